/*
 * Fills the mail box's rows and connects their buttons to MailManager. Dress builds the widgets of
 * a row; Init then stores the mail, writes its texts, has the subclass connect the buttons through
 * InitButton, and checks the expiry last. Opening a mail first reports it, by deletion in
 * MailItem_Common and by ReadMails in MailItem_Reward, and the details follow only on success.
 * Deleting and claiming end in ShowOutcome, which refreshes the list or shows a prompt.
 */
using MailDialogEvent;

namespace Larkspur.Online;

/// <summary>What the mail box's two kinds of row share. A row that is given an expired mail deletes it.</summary>
public abstract class MailBoxItem : Component
{
    public Label title = null!;
    public Label content = null!;
    public Label leftTime = null!;
    public Button detailsBtn = null!;
    public MailData mailData = null!;

    /// <summary>Such as "2d 5h" or "3h 12m" in English; empty for less than a minute.</summary>
    public static string DescribeTimeLeft(long milliseconds)
    {
        // 191,520,000 ms are 3192 minutes, or 53 hours and 12 minutes, and so 2 days, 5 hours and
        // 12 minutes. The divisions drop what is left over, so 59,999 ms gives three zeros.
        var (allHours, minutes) = Math.DivRem(milliseconds / TimeSpan.MillisecondsPerMinute, TimeSpan.MinutesPerHour);
        var (days, hours) = Math.DivRem(allHours, TimeSpan.HoursPerDay);
        return TimeTexts.OfLargestParts(days, hours, minutes);
    }

    /// <summary>Has the list drawn again after a change, or says that the change failed.</summary>
    public static void ShowOutcome(bool isOk)
    {
        if (isOk)
            RefreshMailDialogView.Create().Send();
        else
            App.Prompt("TID_NO_INTERNET");
    }

    public virtual void Init(MailData data)
    {
        // Stored first, because InitTimeStamp reads the expiry from it and may delete the mail.
        mailData = data;
        (title.Text, content.Text) = (data.Title.Readable(), data.GetContent<MailContent_System>().content.Readable());
        InitButton();
        InitTimeStamp();
    }

    /// <summary>
    /// ShowOutcome is static, so the answer is shown even if this row has gone by then.
    /// </summary>
    public void DoDeleteMail() => MailManager.Instance.DeleteOnce(mailData, ShowOutcome);

    protected abstract void InitButton();

    /// <summary>Reports the mail to the server, and shows it in full once that has gone through.</summary>
    protected void OpenAfter(Action<Action<bool>> report)
    {
        // Kept in a local, since the row may hold another mail by the time the server answers.
        var mail = mailData;
        report(isOk =>
        {
            // If the player has left the mail dialog or opened another over it, a success shows
            // nothing.
            if (!isOk)
                ShowOutcome(false);
            else if (UIManager.Instance.GetTop() is MailDialog)
                UIManager.Instance.PushDialog<MailDetailsDialog>(nameof(MailDetailsDialog))?.Init(mail);
        });
    }

    /// <summary>
    /// Creates the labels and the button that Init uses, so Dress has to run before Init. The card
    /// copies the row's size at this moment, so the row must have its size already.
    /// </summary>
    protected Image AddCard(string look, string icon, float textWidth)
    {
        var card = this.Card(Node.Size.X, Node.Size.Y, look);
        card.Picture(icon, 104).At(-534, 20);
        leftTime = card.Text("", 26, 130).Tinted(Palette.SoftInk).At(-534, -48);
        title = card.PlayerText(38, textWidth).FlushLeft().At(-452, 44);
        content = card.PlayerText(28).Sized(textWidth, 76).Tinted(Palette.SoftInk).FlushLeft().At(-452, -22);
        content.Wraps = true;
        detailsBtn = this.RoundButton(Tone.Brand, "icons/info", 84).At(340, 2);
        return card;
    }

    void InitTimeStamp()
    {
        // Uses the server's time, brought to Unix milliseconds to match ExpireTimeStamp. A mail
        // that expires at exactly this moment counts as expired.
        var now = new DateTimeOffset(Clock.ToUtc(App.Runtime.GetServerTimeUTC())).ToUnixTimeMilliseconds();
        var hasExpired = now >= mailData.ExpireTimeStamp;
        leftTime.Text = hasExpired ? "" : DescribeTimeLeft(mailData.ExpireTimeStamp - now);
        if (hasExpired)
            DoDeleteMail();
    }
}

/// <summary>A mail without attachments. Opening it also deletes it.</summary>
public sealed class MailItem_Common : MailBoxItem
{
    public Button panelButton = null!;
    public Button concalBtn = null!;

    public static void Dress(SceneObject row) => row.Add<MailItem_Common>(item =>
    {
        item.panelButton = item.AddCard("row", "icons/envelope", 720).AsButton();
        item.concalBtn = row.SmallButton(Tone.Danger, "TID_MAIL_DELETE", 200).At(500, 2);
    });

    public void OpenDetailDialog() => OpenAfter(onComplete => MailManager.Instance.DeleteOnce(mailData, onComplete));

    protected override void InitButton()
    {
        // A tap anywhere on the card does the same as the info button.
        panelButton.Clicked.Set(OpenDetailDialog);
        detailsBtn.Clicked.Set(OpenDetailDialog);
        concalBtn.Clicked.Set(DoDeleteMail);
    }
}

/// <summary>A mail with attachments.</summary>
public sealed class MailItem_Reward : MailBoxItem
{
    public RewardListView rewardList = null!;
    public Button receivedBtn = null!;

    public static void Dress(SceneObject row) => row.Add<MailItem_Reward>(item =>
    {
        item.AddCard("row_gold", "icons/gift", 400);
        item.rewardList = RewardListView.AddTo(row).At(10, 4);
        item.receivedBtn = row.SmallButton(Tone.Go, "TID_BOTTON_CLAIM", 200).At(500, 2);
    });

    public override void Init(MailData data)
    {
        // GetContent parses anew at each call, so base.Init reads the texts from a separate
        // object.
        rewardList.Init(data.GetContent<MailContent_System>().attaches);
        base.Init(data);
    }

    public void OpenDetailDialog() => OpenAfter(DoRead);

    /// <summary>
    /// Wraps the one mail in a list and has the shape that OpenAfter expects of a report.
    /// </summary>
    public void DoRead(Action<bool> onComplete) => MailManager.Instance.ReadMails([mailData], onComplete);

    public void DoReceive()
    {
        // Off until the answer comes, so a second tap cannot send the claim again.
        receivedBtn.Interactable = false;
        MailManager.Instance.Receive(mailData, isOk =>
        {
            // The row may be gone when the answer arrives; the outcome is shown regardless.
            if (this.IsAlive())
                receivedBtn.Interactable = true;
            ShowOutcome(isOk);
        });
    }

    protected override void InitButton()
    {
        // A row that is given a new mail may still have the button off from a claim on the last
        // one.
        receivedBtn.Interactable = true;
        detailsBtn.Clicked.Set(OpenDetailDialog);
        receivedBtn.Clicked.Set(DoReceive);
    }
}
