/*
 * Assembles the debug dialog's widgets in code and stores them in fields that ReleaseDebugDialog
 * reads. The fields start as null and are filled by the Build callback.
 */
namespace Larkspur.DevTools;

/// <summary>The pieces of the <see cref="ReleaseDebugDialog"/>.</summary>
public sealed class ReleaseDebugDialogView : DialogViewBase
{
    public SceneObject panel = null!;
    public Button backButton = null!;
    public Button buttonTemplate = null!;
    public Label logLabel = null!;
    public SceneObject debugInfoRoot = null!;
    public Label fpsLabel = null!;

    [Template("Dialogs/Release_Debug_Dialog")]
    static SceneObject Build() => Kit.Dialog<ReleaseDebugDialog, ReleaseDebugDialogView>(PanelSize.Wide, "Debug", (view, panel) =>
    {
        view.panel = panel.Node;
        (view.debugInfoRoot, view.logLabel, view.fpsLabel) = panel.Readout(1100, 550, textSize: 27);
        view.debugInfoRoot.At(0, 20);
        // Stays hidden as the pattern for command buttons; its parent row is where the copies are
        // placed.
        view.buttonTemplate = panel.Row().At(0, -315).FlatButton("", 280, 76, textSize: 32).Hidden();
        view.backButton = panel.CloseButton();
    });
}
