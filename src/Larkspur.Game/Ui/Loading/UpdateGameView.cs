/*
 * Builds the update prompt, with Kit.Dialog supplying the panel, ribbon and popping clips.
 * UpdateGameDialog.Init then sets the message and adapts the buttons to an optional or mandatory
 * update.
 */
namespace Larkspur.Ui;

/// <summary>The update prompt's pieces.</summary>
public sealed class UpdateGameView : DialogViewBase
{
    /// <summary>
    /// Shared with UpdateGameDialog, which puts the update button back at this offset, or at 0 when
    /// the cancel button is hidden.
    /// </summary>
    public const float ButtonOffset = 230;

    public Button CancelButton = null!;
    public Button UpdateButton = null!;
    public Label messageText = null!;

    [Template("Dialogs/UpdateGameDialog")]
    static SceneObject Build() => Kit.Dialog<UpdateGameDialog, UpdateGameView>(new(1040, 640), "TID_UPDATE_TITLE", (view, panel) =>
    {
        // It lies over the resource bar, which the stack's blocker does not cover.
        panel.Shaded(opacity: 0);
        var well = panel.Well(880, 280).At(0, 50);
        well.Picture("icons/app", 210).At(-295, 0).Sparkles(220, 220, rate: 3);
        view.messageText = well.Body(width: 540, height: 230, size: 40).At(120, 0);
        view.CancelButton = panel.Button(Tone.Brand, "TID_UPDATE_LATER").AtFoot(-ButtonOffset);
        view.UpdateButton = panel.Button(Tone.Go, "TID_UPDATE_NOW").AtFoot(ButtonOffset);
    });
}
