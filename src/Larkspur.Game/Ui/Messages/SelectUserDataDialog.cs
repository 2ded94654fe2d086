/*
 * Has the player settle which of two saves to keep. Init raises a runtime flag, fills both cards
 * and wires their buttons. A press only opens a confirmation; once that is answered with yes, the
 * choice is reported, the flag lowered, the top layer's state popped and the dialog closed.
 */
namespace Larkspur.Ui;

/// <summary>Shows the progress on this device beside the server's. The only way out is to choose one and confirm it.</summary>
public sealed class SelectUserDataDialog : GameViewDialogBase<SelectUserDataView>
{
    const int Order = 20000;

    public void Init(UserData serverUserData, Action<SelectUserDataType>? onSelect)
    {
        App.Runtime.SelectingUserData = true;
        View.local.Show(App.UserData);
        View.server.Show(serverUserData);
        View.serverLastSyncTimeText.Text = App.Translate("TID_PROGRESS_LAST_SAVED", App.FormatDate(serverUserData.LastSyncTime));
        SortingOrder = Order;
        View.local.selectButton.Clicked.Add(() => AskToConfirm(SelectUserDataType.Local));
        View.server.selectButton.Clicked.Add(() => AskToConfirm(SelectUserDataType.Server));
        CommonTopLayer.PushState(dialogName, TopFlags.NONE);

        void AskToConfirm(SelectUserDataType choice) => SceneEvents.OpenConfirmSelectUserDataDialog.Create(serverUserData, choice, isSure =>
        {
            // A no leaves the flag, the top layer's state and the dialog as they were, so the
            // player can choose again.
            if (!isSure)
                return;
            onSelect?.Invoke(choice);
            App.Runtime.SelectingUserData = false;
            CommonTopLayer.PopState(dialogName);
            CloseDialog();
        }, null).Send();
    }
}
