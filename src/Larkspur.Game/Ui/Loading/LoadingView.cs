/*
 * Builds the loading screen's tree and keeps the pieces that MainLoadingDialog changes as it runs.
 * The dialog fills the bar and percentage, sets the version text on start, and reveals the tip and
 * title at set marks.
 */
namespace Larkspur.Ui;

/// <summary>The loading screen's pieces.</summary>
public sealed class LoadingView : DialogViewBase
{
    public Image? progressBar;
    public SceneObject? bgImg;
    public Label progressText = null!;
    public Label loadingTipText = null!;
    public SceneObject title = null!;
    public Label textVersion = null!;

    [Template("Dialogs/Main_Loading_Dialog")]
    static SceneObject Build() => Kit.FullScreen<MainLoadingDialog, LoadingView>((view, root) =>
    {
        view.openSound = view.closeSound = "";
        view.bgImg = root.Backdrop("backdrop/loading").Node;
        // The clip plays each time the group is shown, so the title pops in when the dialog
        // activates it again.
        view.title = root.Group("Title").At(-330, 320).Playing(new Clip("title", 0.25f).PopIn("", length: 0.25f));
        view.title.AddImage("backdrop/title").Scaled(0.9f).Sparkles(900, 260);
        view.progressBar = root.FillBar(960, 60);
        view.progressText = view.progressBar.Track().At(0, -430).Number("0%", 38).At(0, 2);
        view.loadingTipText = root.Title(size: 42, width: 1400).At(0, -355).Hidden();
        view.textVersion = root.Title(size: 28, width: 200).FlushRight().At(930, -505);
    });
}
