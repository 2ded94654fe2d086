/*
 * Shows one mail and lets the player claim what is attached to it. Init must run first, as it
 * stores the mail that the claim button later hands to MailManager.Receive. A mail that is not of
 * the system kind gets a working close button and nothing else from Init. The static Build in the
 * view class makes the pieces that Init fills.
 */
using MailDialogEvent;

namespace Larkspur.Online;

/// <summary>One mail of the mail box, in full.</summary>
public sealed class MailDetailsDialog : GameViewDialogBase<MailDetailsDialogView>
{
    MailData mailData = null!;

    public void Init(MailData data)
    {
        mailData = data;
        View.closeBtn.Clicked.Set(OnCloseButtonClick);
        if (data.Type != MailTpye.SYSTEM)
            return;
        var letter = data.GetContent<MailContent_System>();
        View.rewardListView.Node.Active = View.receiveBtn.Node.Active = letter.HasAttach();
        // Shifts the first cell left by half of the row's extra width, so that the row stays
        // centred: one attachment gives 0, two give -75 and three give -150.
        View.rewardListView.At((1 - letter.attaches.Count) * MailDetailsDialogView.CellSize / 2, -110).Init(letter.attaches);
        View.receiveBtn.Clicked.Set(OnReceiveButtonClick);
        (View.title.Text, View.content.Text) = (data.Title.Readable(), letter.content.Readable());
    }

    public void OnCloseButtonClick()
    {
        CloseDialog();
        RefreshMailDialogView.Create().Send();
    }

    public void OnReceiveButtonClick()
    {
        View.receiveBtn.Interactable = false;
        MailManager.Instance.Receive(mailData, isOk =>
        {
            // The outcome is shown even if the dialog was closed while the server was answering;
            // the lines after the check touch the view and need it alive.
            MailBoxItem.ShowOutcome(isOk);
            if (!this.IsAlive())
                return;
            View.receiveBtn.Interactable = true;
            if (isOk)
                CloseDialog();
        });
    }
}

/// <summary>The pieces of an opened mail.</summary>
public sealed class MailDetailsDialogView : DialogViewBase
{
    public const float CellSize = 150;

    public Label title = null!;
    public Label content = null!;
    public RewardListView rewardListView = null!;
    public Button closeBtn = null!;
    public Button receiveBtn = null!;

    [Template("Dialogs/MailDetailsDialog")]
    static SceneObject Build() => Kit.Dialog<MailDetailsDialog, MailDetailsDialogView>(MailMessageView.Sheet, null, (view, panel) =>
    {
        (view.title, view.content) = MailMessageView.AddWords(panel);
        view.rewardListView = RewardListView.AddTo(panel, CellSize);
        view.receiveBtn = panel.Button(Tone.Go, "TID_BOTTON_CLAIM").AtFoot();
        view.closeBtn = panel.CloseButton();
    });
}
