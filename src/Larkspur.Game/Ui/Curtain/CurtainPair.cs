namespace Larkspur.Ui;

/// <summary>
/// Two curtain halves in a level's colour. Their movements: "Curtain_01" comes in to frame the screen and "Curtain_06" leaves
/// again; "Curtain_02" and "Curtain_05" shut; "Curtain_03" opens.
/// </summary>
public sealed class CurtainPair : Component
{
    const float FigureScale = 100;
    const float RevealSeconds = 0.05f;
    const float LeftX = 500f * Screen.Width / Screen.Height;
    const float RightX = -475f * Screen.Width / Screen.Height;

    static readonly string[] Skins = ["Yellow", "Red", "Purple"];

    // How far a half's inner edge lies from the middle of the screen, and how much of its width is unfolded.
    static readonly Pose Away = new(-990, 0.4f);
    static readonly Pose Framing = new(-760, 0.4f);
    static readonly Pose Shut = new(4, 1);

    static readonly (string Name, Pose From, Pose To, float Seconds, Ease Ease)[] Movements =
    [
        ("Curtain_01", Away, Framing, 0.5f, Ease.OutBack),
        ("Curtain_02", Away, Shut, 1, Ease.InOutCubic),
        ("Curtain_03", Shut, Away, 0.95f, Ease.InOutCubic),
        ("Curtain_05", Away, Shut, 0.9f, Ease.OutCubic),
        ("Curtain_06", Framing, Away, 0.25f, Ease.InQuad),
    ];

    public Skeleton left = null!;
    public Skeleton right = null!;

    /// <summary>Adds a pair that is out of sight until it moves.</summary>
    public static CurtainPair AddTo(SceneItem parent) => parent.AddPart<CurtainPair>("Curtains", pair =>
        (pair.left, pair.right) = (AddHalf(pair, "_L", LeftX, facing: 1), AddHalf(pair, "_R", RightX, facing: -1)));

    /// <summary>An unknown difficulty keeps the colour.</summary>
    public void Wear(DifficultyLevel difficulty)
    {
        if (Skins.ElementAtOrDefault((int)difficulty) is not { } skin)
            return;
        left.SetSkin(skin);
        right.SetSkin(skin);
    }

    public void Play(string movement)
    {
        left.Play(movement + "_L", loop: false);
        right.Play(movement + "_R", loop: false);
    }

    /// <summary>Starts a movement, and shows the halves a moment into it.</summary>
    public void Enter(string movement)
    {
        Play(movement);
        left.Node.Scale = right.Node.Scale = Vector2.Zero;
        this.Delay(RevealSeconds, () => left.Node.Scale = right.Node.Scale = new(FigureScale));
    }

    static Skeleton AddHalf(SceneItem pair, string side, float x, int facing)
    {
        var half = pair.AddPart<Skeleton>("Curtain" + side).At(x, 0).Scaled(FigureScale);
        var rig = half.Group("Rig").At(-x / FigureScale, 0).Scaled(facing / FigureScale, 1 / FigureScale);
        rig.AddImage("backdrop/curtain_yellow").Named("Cloth").Pivoted(1, 0.5f).At(Away.Edge, 0);
        foreach (var skin in Skins)
            half.AddSkin(skin, "Cloth", $"backdrop/curtain_{skin.ToLowerInvariant()}");
        foreach (var (name, from, to, seconds, ease) in Movements)
        {
            half.Add(new Clip(name + side, seconds)
                .X("Cloth", (0, from.Edge), (seconds, to.Edge, ease))
                .ScaleX("Cloth", (0, from.Spread), (seconds, to.Spread, ease)));
        }
        return half;
    }

    readonly record struct Pose(float Edge, float Spread);
}
