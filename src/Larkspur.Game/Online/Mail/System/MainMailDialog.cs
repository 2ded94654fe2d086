/*
 * Lists the mails that EmailManager holds and leads the player through claiming them. RefreshMails
 * rebuilds the rows from a hidden template, and each row calls back into Claim, ShowMail or
 * OnGiftShowClick. A mail with a text slides in as a letter while the list is hidden, and is
 * claimed there. EmailManager takes a claimed mail off its list before it calls back, so the
 * refresh that follows draws the rows without it. One reward pop-up is shared by the rows and
 * moves between them.
 */
namespace Larkspur.Online;

/// <summary>Lists the system mails, to be read and claimed.</summary>
public sealed class MainMailDialog : GameViewDialogBase<MainMailView>
{
    const float SlideSeconds = 0.5f;
    const float PopUpSeconds = 0.5f;
    const float PopUpStays = 1.5f;

    static EmailManager Post => Client.Get<EmailManager>();

    public void Init()
    {
        // Once the dialog is gone, the main room, if there is one, is told to bring its mail count
        // up to date.
        View.closeBtn.Clicked.Add(() =>
            UIManager.Instance.PopDialog(this, () => UIManager.Instance.GetDialog<MainRoomDialog>()?.InitMailBtnCount()));
        RefreshMails(Post.Mails);
    }

    public void RefreshMails(IReadOnlyList<MailInfo> mails)
    {
        // The pop-up may be under a row that is about to go.
        HidePopUp();
        InitMessage(mails);
        // Spares the first child, so the row template must stay first in the content.
        DestroyItem(View.contentTran);
        foreach (var mail in mails)
            View.mailItem.CopyTo(View.contentTran).With(item => item.SetActive(true)).Init(mail);
    }

    /// <summary>Claims a mail that has no text.</summary>
    public void Claim(MailInfo mail)
    {
        HidePopUp();
        Post.Claim(mail, () => RefreshMails(Post.Mails));
    }

    public void ShowMail(MailInfo mailInfo)
    {
        var letter = View.mailMessageView;
        (letter.title.Text, letter.content.Text) = (mailInfo.Title.Readable(), mailInfo.Content.Readable());
        InitMailRewards(mailInfo.CommonRewardItems);
        // Undoes the blanking that an earlier claim left on this shared letter.
        letter.ShowWriting(true);
        SlideLetter(isOut: true);
        letter.getBtnText.Text = App.Translate("TID_BOTTON_CLAIM");
        letter.getBtn.Clicked.Set(() =>
        {
            // The handler is removed before the claim, so that a second tap does nothing while the
            // rewards are shown. The next ShowMail sets it again.
            letter.getBtn.Clicked.Clear();
            letter.ShowWriting(false);
            // The callback comes when the reward box closes, or at once when there is nothing to
            // pay, and only then does the letter slide away.
            Post.Claim(mailInfo, MailGetBtnOnClick);
        });
    }

    /// <summary>Shows all of a mail's rewards beside its chest, for a moment.</summary>
    public void OnGiftShowClick(IReadOnlyList<CommonRewardItem> rewardItems, SceneObject tran)
    {
        var popUp = View.rewardsContentView;
        // Stops the tweens of an earlier showing and returns the scale to 0; otherwise an old
        // delayed shrink could close the new pop-up early.
        HidePopUp();
        ShowRewards(View.rewardsContentItem, rewardItems);
        popUp.ScaleTo(1, PopUpSeconds);
        popUp.ScaleTo(0, PopUpSeconds).Delayed(PopUpStays);
        // The pop-up becomes a child of the chest and would be destroyed with its row, so
        // HidePopUp has to take it back before rows are removed.
        popUp.SetParent(tran);
        popUp.At(0, 0);
    }

    /// <summary>Replaces the copies that stand beside a hidden entry with one for each reward.</summary>
    public static List<Plate> ShowRewards(Plate template, IEnumerable<CommonRewardItem> rewards)
    {
        DestroyItem(template.Node.Parent!);
        return [.. rewards.Select(reward => template.CopyTo(template.Node.Parent).With(entry =>
        {
            entry.SetActive(true);
            entry.Show(reward, App.Buffs.CalcuBuffOrBooster(reward) ?? "");
        }))];
    }

    /// <summary>Destroys every child but the first, which is the template of the others.</summary>
    static void DestroyItem(SceneObject parent)
    {
        foreach (var child in parent.Children.Skip(1))
            child.Destroy();
    }

    void InitMessage(IReadOnlyList<MailInfo> mails) => (View.Message.Active, View.NoMessage.Active) = (mails.Count > 0, mails.Count == 0);

    void InitMailRewards(IReadOnlyList<CommonRewardItem> commonRewards) => ShowRewards(View.mailMessageView.rewardItem, commonRewards);

    void MailGetBtnOnClick()
    {
        SlideLetter(isOut: false);
        DestroyItem(View.mailMessageView.mailRewardsTran);
        RefreshMails(Post.Mails);
    }

    void SlideLetter(bool isOut)
    {
        // The background and the dialog's first child are hidden while the letter is out, and
        // return as soon as it starts to slide back.
        View.bg.Active = Node.ChildAt(0).Active = !isOut;
        // Ends a slide that is still running, so that two do not pull the letter in opposite
        // directions.
        View.mailMessageView.Node.KillTweens();
        View.mailMessageView.Node.MoveTo(isOut ? Vector2.Zero : MailMessageView.RestingPlace, SlideSeconds, Space.Anchored);
    }

    void HidePopUp()
    {
        View.rewardsContentView.KillTweens();
        View.rewardsContentView.Scaled(0).SetParent(Node);
    }
}
