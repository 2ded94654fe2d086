/*
 * Builds the scene of the curtain dialog in code and fills the fields through which WaitDialoge
 * later moves the curtain and fades the tip.
 */
using UISystem.Panel;

namespace UISystem.View;

/// <summary>The curtain's pieces.</summary>
public sealed class WaitView : DialogViewBase
{
    public CurtainPair curtains = null!;
    public Image m_LoadingImage = null!;
    public Label m_TipTxt = null!;
    public AlphaGroup m_TipGroup = null!;

    [Template("Dialogs/WaitDialoge")]
    static SceneObject Build() => Kit.FullScreen<WaitDialoge, WaitView>((view, root) =>
    {
        view.openSound = view.closeSound = "";
        root.AddCover(Color.Clear);
        view.curtains = root.Curtains();
        var tip = root.Group("Tip");
        // The group starts at zero opacity because the dialog fades it in to 1 only once the
        // curtain is shutting.
        view.m_TipGroup = tip.Add<AlphaGroup>(group => group.Alpha = 0);
        tip.Glow(760).At(0, 130);
        view.m_TipTxt = tip.Sliced("kit/panel_slim", 1100, 220).At(0, -220).Body(width: 980, height: 130, size: 46).At(0, 6);
        // Starts transparent for the same reason, but through its tint, as it lies outside the tip
        // group.
        view.m_LoadingImage = root.AddImage("kit/blank").At(0, 130).Scaled(2.2f).Tinted(Color.White with { A = 0 }).Bobbing();
    });
}
