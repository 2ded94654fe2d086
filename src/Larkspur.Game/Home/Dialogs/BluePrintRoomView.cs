/*
 * Builds the blueprint dialog's scene: a page with the painted picture and the blueprint on top of
 * it, a tap area, a hint, fireworks and a celebration banner. The dialog sets the sprites, then
 * either calls LayOnPaper for a page that is tapped away, or plays the fireworks and the banner
 * for a finished room. Clips reach their nodes by name, so "Page" and "Star0" to "Star2" must stay
 * the same in the clips and in the building code.
 */
namespace Larkspur.Home;

/// <summary>The pieces and the template of <see cref="BluePrintRoomDialoge"/>.</summary>
public sealed class BluePrintRoomView : DialogViewBase
{
    public const string PageClip = "Ani-page turning";
    public const string CelebrateClip = "animation";

    /// <summary>
    /// The width shrinks to nothing about the page's left edge, where Build puts the pivot, so the
    /// page folds away sideways. The dialog waits for the length that Play gives before it closes.
    /// </summary>
    static readonly Clip PageTurn = new Clip(PageClip, 0.8f)
        .ScaleX("Page", (0, 1), (0.7f, 0, Ease.InOutSine))
        .ScaleY("Page", (0, 1), (0.7f, 1.25f, Ease.InQuad))
        .Turn("Page", (0, 0), (0.7f, 5, Ease.InQuad));

    static readonly Clip Celebrate = new Clip(CelebrateClip, 1.5f)
        .PopIn("Glow", length: 0.4f).PopIn("Ribbon", 0.05f, 0.35f).PopIn("Star0", 0.25f).PopIn("Star1", 0.4f).PopIn("Star2", 0.55f);

    /// <summary>
    /// The base for the bursts: Build copies it with a new delay and palette for each entry of
    /// Bursts, so a change here reaches them all.
    /// </summary>
    static readonly ParticleStyle Rocket = new()
    {
        Pictures = ["fx/star", "fx/sparkle"],
        Burst = 54,
        Duration = 0.1f,
        Life = (0.9f, 1.4f),
        Speed = (380, 1000),
        Drag = 3.4f,
        Gravity = 130,
        Size = (30, 58),
        Spin = (-160, 160),
        SizeOverLife = new((0, 1), (1, 0.3f)),
    };

    /// <summary>
    /// Positions are in the dialog's space, not the emitter's, and the order of the entries is the
    /// order of firing.
    /// </summary>
    static readonly (float X, float Y, uint Colour)[] Bursts =
    [
        (-620, 250, 0xFFD030), (600, 200, 0xFF7FC4), (-380, -230, 0x9BF06A), (420, -260, 0xFFD030), (-80, 230, 0xFF7FC4),
        (-660, -40, 0xFFFFFF), (300, 60, 0x9BF06A), (-260, 20, 0xFFD030), (680, -90, 0xFFFFFF),
    ];

    public Button m_Btn = null!;
    public ClipPlayer m_Anim = null!;
    public Image m_BlueImage = null!;
    public Image m_Colormage = null!;
    public ParticleEmitter m_FireworksFx = null!;
    public Skeleton m_CelebrateSkeleton = null!;
    public SceneObject hint = null!;
    public SceneObject desk = null!;
    public SceneObject paper = null!;
    public Image shade = null!;

    /// <summary>Shows the pictures on a sheet of paper, rather than in the room's place.</summary>
    public void LayOnPaper()
    {
        // Paper and shade are hidden by Build, so without this call the picture is shown at full
        // size with neither of them.
        paper.Active = shade.Node.Active = true;
        desk.At(0, 44).Scaled(0.55f).ScaleTo(0.76f, 0.35f).Eased(Ease.OutBack);
    }

    [Template("Dialogs/BluePrintRoomDialoge")]
    static SceneObject Build() => Kit.FullScreen<BluePrintRoomDialoge, BluePrintRoomView>((view, root) =>
    {
        (view.openSound, view.closeSound) = ("", "");
        view.m_Btn = root.TapArea();
        view.shade = root.AddImage("home/shade").Stretched().Hidden();
        view.desk = root.Group("Desk").Animated(PageTurn);
        view.m_Anim = view.desk.Get<ClipPlayer>();
        // Half of 2048 to the left with a pivot on the left edge keeps the page centred, yet lets
        // it fold about that edge.
        var page = view.desk.Group("Page", 2048, 1080).Pivoted(0, 0.5f).At(-1024, 0);
        view.paper = page.Card(2048 + 90, 1080 + 104).At(0, -6).Hidden().Node;
        view.m_Colormage = page.AddImage("kit/blank").Named("Painted").Stretched();
        // Added last, so it covers the painted picture. NormalDisPlay moves it to index 1, just
        // above the paper, so that the colours can fade in over it.
        view.m_BlueImage = page.AddImage("kit/blank").Named("Blueprint").Stretched();
        view.hint = root.Card(980, 100).At(0, -466).With(card => card.Text("TID_BLUEPRINT_HINT", 38, 900).At(0, 5)).Hidden().Node;

        view.m_FireworksFx = root.Confetti(playsAtOnce: false).At(0, -420);
        foreach (var (index, (x, y, colour)) in Bursts.Index())
        {
            // The first burst fires at 0.2 s and the ninth at 0.2 + 8 * 0.27 = 2.36 s. Its last
            // sparks are gone by 3.86 s, before the celebration closes at 5 s.
            var style = Rocket with { Delay = 0.2f + index * 0.27f, Palette = [Color.Hex(colour), Color.Hex(colour), Palette.Cream] };
            // Taking away the emitter's own height of -420 cancels its offset: y = 250 becomes 670
            // from the emitter.
            view.m_FireworksFx.AddPart<ParticleEmitter>("Rocket", burst => (burst.Style, burst.PlayOnEnable) = (style, false))
                .At(x, y - view.m_FireworksFx.Node.AnchoredPosition.Y);
        }
        view.m_CelebrateSkeleton = Banner(root);
    });

    static Skeleton Banner(SceneObject root)
    {
        var banner = root.AddPart<Skeleton>("Banner", skeleton => skeleton.Add(Celebrate)).At(0, -60).Scaled(1.25f);
        // The dialog fetches this group to fade the whole banner at once.
        banner.Node.Add<AlphaGroup>();
        banner.Glow(900).At(0, 90);
        for (var i = 0; i < 3; i++)
            banner.Picture("icons/star", i == 1 ? 220 : 170).Named($"Star{i}").At((i - 1) * 200, i == 1 ? 205 : 165).Turned((1 - i) * 14);
        banner.Ribbon("TID_ROOM_COMPLETE", wide: true).Wear(RibbonLook.Gold);
        return banner;
    }
}
