namespace Larkspur.LevelFlow;

/// <summary>How the dialogs round a level dress for its difficulty.</summary>
/// <param name="Ink">The colour of captions, and of a hard level's title rim.</param>
/// <param name="Wash">Laid over the panel's face.</param>
public sealed record DifficultyLook(RibbonLook Ribbon, string Tag, string Name, Color Ink, Color Wash)
{
    public static readonly DifficultyLook Normal = new(RibbonLook.Normal, "tag", "TID_LEVEL_GOALS", Color.Bytes(161, 76, 33), Color.Clear);

    public static readonly DifficultyLook Hard =
        new(RibbonLook.Hard, "tag_hard", "TID_LEVEL_HARD", Color.Bytes(169, 5, 0), Color.Hex(0xFF5A4A, 0.13f));

    public static readonly DifficultyLook Arduous =
        new(RibbonLook.Arduous, "tag_arduous", "TID_LEVEL_ARDUOUS", Color.Bytes(128, 0, 203), Color.Hex(0xC040FF, 0.15f));

    public static readonly DifficultyLook[] All = [Normal, Hard, Arduous];

    public static DifficultyLook Of(DifficultyLevel difficulty) => All.ElementAtOrDefault((int)difficulty) ?? Normal;

    /// <summary>Of three backgrounds, in the order normal, hard and arduous, shows only the one for a difficulty.</summary>
    public static void Show(DifficultyLevel difficulty, params ReadOnlySpan<SceneObject> backgrounds)
    {
        for (var i = 0; i < backgrounds.Length; i++)
            backgrounds[i].Active = All[i] == Of(difficulty);
    }

    /// <summary>Builds a hidden piece for each difficulty.</summary>
    public static (SceneObject Normal, SceneObject Hard, SceneObject Arduous) Each(
        SceneItem parent, Action<SceneObject, DifficultyLook> build)
    {
        SceneObject Make(DifficultyLook look) => parent.Group($"{look.Ribbon}").Stretched().Hidden().With(group => build(group, look));
        return (Make(Normal), Make(Hard), Make(Arduous));
    }

    /// <summary>Tints a panel and hangs a ribbon on it.</summary>
    public void Dress(SceneObject panel, string title)
    {
        panel.AddImage("kit/rounded").Stretched(new Edges(27, 27, 27, 40)).Tinted(Wash).SliceScale = 2;
        panel.Ribbon(title).Wear(Ribbon).AnchoredTo(0.5f, 1).At(0, -12);
    }

    /// <summary>The well that the goals lie in, under a tag that names the difficulty.</summary>
    public Image GoalWell(SceneItem panel, float height = 208) =>
        panel.Well(688, height).With(well => well.Tag(Name, this == Normal ? 200 : 320, Tag));
}
