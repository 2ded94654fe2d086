/*
 * Builds the message box with blank lettering and keeps the pieces that CommonMessageDialog.Init
 * fills. All three buttons are made here, and Init hides those that a message does not offer.
 */
namespace Larkspur.Ui;

/// <summary>The message box's pieces.</summary>
public sealed class CommonMessageView : DialogViewBase
{
    public Label titleText = null!;
    public Label contentText = null!;
    public Button closeButon = null!;
    public Label confirmText = null!;
    public Button confirmButton = null!;
    public Label cancelText = null!;
    public Button cancelButton = null!;

    [Template("Dialogs/Common_Message_Dialog")]
    static SceneObject Build() => Kit.Dialog<CommonMessageDialog, CommonMessageView>(new(940, 600), "", (view, panel) =>
    {
        // The ribbon exists because the title passed above is not null, and Init writes its
        // lettering.
        view.titleText = panel.TitleText;
        view.contentText = panel.Well(780, 240).At(0, 46).Body(width: 700, height: 200, size: 40);
        var answers = panel.Row(spacing: 36).AtFoot();
        // Two buttons of 360 and the gap of 36 take 756 of the panel's 940. The locals stay
        // KitButtons so that their Caption can be read.
        var cancel = answers.Button(Tone.Brand, width: 360);
        var confirm = answers.Button(Tone.Go, width: 360);
        (view.cancelButton, view.cancelText) = (cancel, cancel.Caption);
        (view.confirmButton, view.confirmText) = (confirm, confirm.Caption);
        view.closeButon = panel.CloseButton();

        // The stack plays no clips for a dialog without a typed view, so this one pops up by itself.
        panel.Playing(new Clip("pop", 0.2f).Scale("", (0, 0.8f), (0.2f, 1, Ease.OutBack)));
    }, DialogMotion.None);
}
