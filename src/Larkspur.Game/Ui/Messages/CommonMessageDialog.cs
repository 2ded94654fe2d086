/*
 * Shows a message box and passes on one answer. Init fills the texts and ties each button to its
 * callback, and every button or back key press goes through Answer, which closes the box and
 * leaves the callback to PopDialog.
 */
namespace Larkspur.Ui;

/// <summary>A title, a message and up to three buttons. Each callback runs once the box has left the stack.</summary>
public sealed class CommonMessageDialog : GameDialogBase
{
    public const int CLOSE = 1;
    public const int CONFIRM = 2;
    public const int CANCEL = 4;
    public const int CONFIRM_CLOSE = CONFIRM | CLOSE;
    public const int CONFIRM_CANCEL = CONFIRM | CANCEL;
    public const int CONFIRM_CANCEL_CLOSE = CONFIRM | CANCEL | CLOSE;

    Action? onCancel;

    public CommonMessageView View => (CommonMessageView)view;

    public void Init(
        string title, string content, int buttonsState, string confirm, Action? onConfirm, string cancel, Action? onCancel, Action? onClose)
    {
        (View.titleText.Text, View.contentText.Text) = (title, content);
        (View.confirmText.Text, View.cancelText.Text) = (confirm, cancel);
        this.onCancel = onCancel;
        Offer(View.confirmButton, CONFIRM, onConfirm);
        Offer(View.cancelButton, CANCEL, onCancel);
        Offer(View.closeButon, CLOSE, onClose);

        void Offer(Button button, int bit, Action? answer)
        {
            // Listeners are added, not replaced, so call Init once for each box.
            button.Clicked.Add(() => Answer(answer));
            // CONFIRM_CANCEL is 6, and 6 & CLOSE is 0, which hides the close button.
            button.SetActive((buttonsState & bit) != 0);
        }
    }

    /// <summary>
    /// Counts as cancel even when no cancel button is shown.
    /// </summary>
    public override void OnBackKey() => Answer(onCancel);

    public void CloseWithAnim(Action? onComplete) => UIManager.Instance.PopDialog(this, onComplete);

    void Answer(Action? answer)
    {
        // Lets only the first answer through while the box closes.
        if (IsClosing)
            return;
        // The back key has no button to sound for it.
        PlaySound("click");
        CloseWithAnim(answer);
    }
}
