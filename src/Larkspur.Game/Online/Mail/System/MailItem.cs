/*
 * Shows one system mail as a row with its title, time, rewards and a button. AddTo builds the row,
 * which MainMailDialog copies for its mails and fills through Init. Clicks are passed up to that
 * dialog, which opens the letter, claims the mail or shows the rewards of a chest; the row itself
 * changes no mail.
 */
namespace Larkspur.Online;

/// <summary>One row of the system mails.</summary>
public sealed class MailItem : Component
{
    /// <summary>
    /// Up to three rewards are drawn in the row; from four on, the chest replaces them.
    /// </summary>
    const int FewestInChest = 4;
    const float RewardStep = 150;

    public Image icon = null!;
    public Label emailTitle = null!;
    public Label time = null!;
    public Plate rewardItem = null!;
    public SceneObject mailRewardItems = null!;
    public Label btnText = null!;
    public Button btnGo = null!;

    /// <summary>The chest that stands for many rewards.</summary>
    public Button baoXiang = null!;
    public MailInfo mail = null!;

    /// <summary>
    /// Searched for upwards at the time of use, so the row must stand under a MainMailDialog when
    /// it is clicked.
    /// </summary>
    MainMailDialog Dialog => FindAbove<MainMailDialog>()!;

    public static MailItem AddTo(SceneItem parent) => parent.Card(1244, 148, "row").Node.Add<MailItem>(item =>
    {
        item.icon = item.Picture("icons/envelope", 116).At(-534, 4).Turned(6);
        item.emailTitle = item.PlayerText(40, 420).FlushLeft().At(-452, 24);
        item.time = item.Text("", 26, 420).Tinted(Palette.SoftInk).FlushLeft().At(-452, -26);
        item.mailRewardItems = item.Group("Rewards");
        item.rewardItem = item.mailRewardItems.Reward(size: 96).At(26, 6).Hidden();
        var button = item.SmallButton(Tone.Go, width: 200).At(500, 2);
        (item.btnGo, item.btnText) = (button, button.Caption);
        item.baoXiang = item.Picture("icons/chest_3_closed", 132).At(320, 4).AsButton();
    });

    public void Init(MailInfo mailInfo)
    {
        mail = mailInfo;
        btnText.Text = App.Translate(mail.Type == MailType.Normal ? "TID_BOTTON_CHECK" : "TID_BOTTON_CLAIM");
        (emailTitle.Text, time.Text) = (mail.Title.Readable(), mail.Time);
        btnGo.Clicked.Set(OnGoBtnClick);

        var needsChest = mail.CommonRewardItems.Count >= FewestInChest;
        (mailRewardItems.Active, baoXiang.Node.Active) = (!needsChest, needsChest);
        if (needsChest)
            baoXiang.Clicked.Set(() => Dialog.OnGiftShowClick(mail.CommonRewardItems, baoXiang.Node));
        else
            InitRewards(mail.CommonRewardItems);
    }

    public void OnGoBtnClick()
    {
        // A mail with a text is claimed from its letter, after it has been opened; one with only a
        // title is claimed at once.
        if (mail.Type == MailType.Normal)
            Dialog.ShowMail(mail);
        else
            Dialog.Claim(mail);
    }

    void InitRewards(IReadOnlyList<CommonRewardItem> commonRewards)
    {
        // The copies come back in the order of the rewards and start from the template's place.
        // Each is moved on by its index, so three rewards stand at 0, 150 and 300 from there.
        foreach (var (index, entry) in MainMailDialog.ShowRewards(rewardItem, commonRewards).Index())
            entry.Node.AnchoredPosition += new Vector2(RewardStep * index, 0);
    }
}
