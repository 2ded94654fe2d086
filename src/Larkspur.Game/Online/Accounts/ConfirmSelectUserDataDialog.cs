/*
 * Shows the figures of the progress that would survive a choice and passes the player's yes or no
 * to the caller. Build lays out the pieces, then Init fills them for the given choice and wires
 * both buttons to one local answer function. The dialog changes no progress itself; that is left
 * to the callback.
 */
namespace Larkspur.Online;

/// <summary>Asks once more before one copy of the progress replaces the other, and shows what will remain.</summary>
public sealed class ConfirmSelectUserDataDialog : GameViewDialogBase<ConfirmSelectUserDataView>
{
    const int Order = 20100;

    public void Init(UserData serverUserData, SelectUserDataType choice, Action<bool>? onSelect)
    {
        SortingOrder = Order;
        // The figures belong to the copy that stays, not to the one that is lost. Local keeps
        // App.UserData with the upload texts; any other choice keeps the server's copy with the
        // download texts.
        var (kept, title, tip) = choice == SelectUserDataType.Local
            ? (App.UserData, "TID_ACCOUNT_UPLOAD_TITLE", "TID_ACCOUNT_UPLOAD_TIP")
            : (serverUserData, "TID_ACCOUNT_DOWNLOAD_TITLE", "TID_ACCOUNT_DOWNLOAD_TIP");
        LocalizeLabel.SetText(View.titleText, title);
        LocalizeLabel.SetText(View.desText, tip);
        (View.levelText.Text, View.coinText.Text, View.diamondText.Text) = ($"{kept.MainRecord.MaxLevel}", $"{kept.Coin}", $"{kept.Gem}");
        // Init adds handlers and removes none, so call it once per dialog, or one tap would answer
        // twice.
        View.confirmButton.Clicked.Add(() => Answer(true));
        View.cancelButton.Clicked.Add(() => Answer(false));
        CommonTopLayer.PushState(dialogName, TopFlags.NONE);

        void Answer(bool isSure)
        {
            // The caller hears of a refusal too, as false, and hears it before the dialog closes.
            onSelect?.Invoke(isSure);
            CloseDialog();
        }
    }

    [Template("Dialogs/Confirm_Select_UserData_Dialog")]
    static SceneObject Build() => Kit.Dialog<ConfirmSelectUserDataDialog, ConfirmSelectUserDataView>(new(960, 740), "", (view, panel) =>
    {
        panel.Shaded();
        // The panel's own title label is kept because the title depends on the choice, which only
        // Init knows.
        view.titleText = panel.TitleText;
        view.desText = panel.Body(width: 780, height: 130).At(0, 180);
        var figures = panel.Well(780, 230).At(0, -15);
        view.levelText = Figure("icons/star", -250);
        view.coinText = Figure("Texture/coin", 0);
        view.diamondText = Figure("Texture/gem", 250);
        view.cancelButton = panel.Button(Tone.Cream, "TID_CANCEL", width: 360).AtFoot(-200);
        view.confirmButton = panel.Button(Tone.Go, "TID_CONFIRM", width: 360).AtFoot(200);

        Label Figure(string picture, float x)
        {
            figures.Picture(picture, 120).At(x, 35);
            return figures.Text(size: 48, width: 220).At(x, -62);
        }
    });
}

/// <summary>Its pieces.</summary>
public sealed class ConfirmSelectUserDataView : DialogViewBase
{
    public Label titleText = null!;
    public Label desText = null!;
    public Label levelText = null!;
    public Label coinText = null!;
    public Label diamondText = null!;
    public Button confirmButton = null!;
    public Button cancelButton = null!;
}
