/*
 * Lays out the choice between two saves: a question above two cards, the device's on the left and
 * the server's on the right. Build hands Fill to the dialog kit, and Fill stores the pieces that
 * SelectUserDataDialog.Init reads.
 */
namespace Larkspur.Ui;

/// <summary>The pieces of the choice between two saves.</summary>
public sealed class SelectUserDataView : DialogViewBase
{
    public ProgressCard local = null!;
    public ProgressCard server = null!;
    public Label serverLastSyncTimeText = null!;

    [Template("Dialogs/Select_Userdata_Dialog")]
    static SceneObject Build() => Kit.Dialog<SelectUserDataDialog, SelectUserDataView>(PanelSize.Wide, "TID_PROGRESS_TITLE", Fill);

    static void Fill(SelectUserDataView view, DialogPanel panel)
    {
        panel.Shaded();
        panel.Body("TID_PROGRESS_QUESTION", width: 1060, height: 90, size: 34).At(0, 262);
        view.local = ProgressCard.AddTo(panel, "TID_PROGRESS_LOCAL", "icons/device", Tone.Brand, x: -275);
        view.server = ProgressCard.AddTo(panel, "TID_PROGRESS_SERVER", "icons/cloud_download", Tone.Go, x: 275);
        // Made on the server's card and given no text here; Init writes the time of the last sync
        // into it.
        view.serverLastSyncTimeText = view.server.Text(size: 26, width: 462).Tinted(Palette.SoftInk).At(0, -146);
    }
}
