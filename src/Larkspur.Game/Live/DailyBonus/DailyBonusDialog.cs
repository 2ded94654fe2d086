/*
 * Runs the daily bonus from opening to closing. Init fills the week's cells, grants the chests
 * that earlier days have earned and starts the entrance, which flies a light to the bar, counts
 * today there and enables the button. Taking the gift writes the day to the player's record, pays
 * out, sends the icon flying and closes the dialog. The dialog's own progress fields are copies
 * for display, so they can differ from the record in between.
 */
using System.Collections;
using UIEvents;

namespace Larkspur.Live;

/// <summary>The day's gift on a track of seven, beside a bar that counts thirty days up to four chests.</summary>
public sealed class DailyBonusDialog : GameViewDialogBase<DailyBonusView>
{
    public const int CycleDays = 30;

    /// <summary>
    /// Counted from zero: the seventh day, which pays gems where the others pay boosters.
    /// </summary>
    const int GemDay = 6;
    const int MostChestItems = 5;
    const int IconOrder = 8;
    const float LightFlightSeconds = 1;
    const float BarSeconds = 0.5f;
    const float GiftFlightSeconds = 0.8f;
    const string Reason = "daily_gift";

    static readonly Vector2 AboveLevelButton = new(0, 2.3f);
    static readonly Vector2 AboveChest = new(0, 0.43f);

    int SevenDayProgress;
    int ThirtyDayProgress;
    /// <summary>
    /// The days needed by the last chest opened in this showing, or -1 if none was; it is reported
    /// with the gift.
    /// </summary>
    int TANeedDay = -1;
    /// <summary>
    /// When today was put on the bar, and null before that and once the record has it.
    /// </summary>
    DateTime? countedAt;
    bool isCountedOnBar;
    Action? levelBtnFeedBack;

    static UserData Player => App.UserData;

    /// <summary>
    /// Follows the dialog's copy, so it still means today's cell after the record has moved on.
    /// </summary>
    SevenDayView Today => View.sevenDayViews[SevenDayProgress];

    public void Init(Action? levelBtnFeedBack)
    {
        // The progress is clamped because it indexes the seven cells.
        CommonTopLayer.SwitchState(dialogName, TopFlags.ALL_SHOW);
        (SevenDayProgress, ThirtyDayProgress) = (Math.Clamp(Player.SevenDayRewardProgress, 0, GemDay), Player.ThirtyDayRewardProgress);
        this.levelBtnFeedBack = levelBtnFeedBack;
        foreach (var (day, cell) in View.sevenDayViews.Index())
        {
            var gift = GiftOf(day);
            (cell.dayText.Text, cell.countText.Text, cell.icon.Sprite) = ($"{day + 1}", $"x{gift.Count}", gift.Icon);
            cell.gotGo.Active = day < SevenDayProgress;
        }
        UpdateProgressUI();
        StartRoutine(DoEnterAnim());
    }

    /// <summary>
    /// Days count from 0 here and from 1 in the table. The first reward of the day's list is the
    /// gift.
    /// </summary>
    static CommonRewardItem GiftOf(int day) => CommonRewardItem.ParseList(TableManager.Instance.GetDailyGiftByID(day + 1)!.RewardId)[0];

    void ShowDayCount()
    {
        View.dayProgressText.Text = App.Translate("TID_DAILY_LOGIN_ACCUMULATION", ThirtyDayProgress);
        View.dayProgressBar.FillAmount = (float)ThirtyDayProgress / CycleDays;
    }

    /// <summary>
    /// Runs before today is counted, so chests open for days already on record. A chest that needs
    /// 7 days is still a preview while the seventh gift is being taken, and is granted the next
    /// time the dialog opens.
    /// </summary>
    void UpdateProgressUI()
    {
        ShowDayCount();
        foreach (var (index, chest) in View.thirtyDayRewardViews.Index())
        {
            var row = TableManager.Instance.GetDailyAccumulationGiftByID(index + 1)!;
            chest.Show(row.NeedDays, isOpen: index < Player.ThirtyDayRewardCollectProgress);
            if (index < Player.ThirtyDayRewardCollectProgress)
                continue;
            // A chest not yet earned shows its contents when tapped.
            if (ThirtyDayProgress < row.NeedDays)
            {
                chest.button.Clicked.Set(() => Preview(row, chest));
                continue;
            }
            Collect(row, chest);
            if (index == View.thirtyDayRewardViews.Length - 1)
                App.PlaySound("ui_monthly_item_en");
            TANeedDay = row.NeedDays;
        }
    }

    void Collect(TableDailyAccumulationGift.Entry row, ThirtyDayRewardView chest)
    {
        chest.Show(row.NeedDays, isOpen: true);
        RewardPayout.Grant(CommonRewardItem.ParseList(row.Reward1).Take(MostChestItems).ToList(), Reason);
        // The last chest starts a new round by clearing both counters. The dialog's own day count
        // keeps its value, so the bar stays as it was for this showing.
        if (Player.ThirtyDayRewardCollectProgress < View.thirtyDayRewardViews.Length - 1)
            Player.ThirtyDayRewardCollectProgress++;
        else
            Player.ThirtyDayRewardCollectProgress = Player.ThirtyDayRewardProgress = 0;
    }

    void Preview(TableDailyAccumulationGift.Entry row, ThirtyDayRewardView chest)
    {
        View.thirtyDayRewardContentView.Show(row.Reward1);
        View.preview.Node.Position = chest.Node.Position + AboveChest;
        // Stopping first lets a tap during a running preview start it over.
        View.preview.Stop();
        View.preview.Play();
        App.PlaySound("ui_dialog_en");
    }

    IEnumerator DoEnterAnim()
    {
        yield return Wait.Seconds(1);
        // The gem day's large cell gets neither the raised icon nor the glow.
        if (SevenDayProgress < GemDay)
        {
            Today.icon.GetOrAdd<Canvas>().SortingOrder = SortingOrder + IconOrder;
            View.rewardTargetEffect.SetParent(Today.Node);
            View.rewardTargetEffect.Active = true;
        }
        View.flyEffectA.Position = View.flyEffectB.Position = Today.Node.Position;
        View.flyEffectA.Active = View.flyEffectB.Active = true;
        // The bar has not been filled yet, so the light lands at the end of yesterday's stretch,
        // where the next burst also starts.
        View.flyEffectB.MoveTo(GetProgressHeadPosition(), LightFlightSeconds).Eased(Ease.InOutSine);
        App.PlaySound("ui_weekly_step_fly_en");
        yield return Wait.Seconds(LightFlightSeconds);

        View.flyEffectA.Active = View.flyEffectB.Active = false;
        // Nothing is awaited between here and CountToday, so a click finds the day already
        // counted.
        View.receiveButton.Clicked.Add(OnReceiveButtonClick);
        View.receiveButton.Interactable = true;
        View.flyEffectC.Position = GetProgressHeadPosition();
        View.flyEffectC.Active = true;
        CountToday();
        View.dayProgressBar.FillTo((float)ThirtyDayProgress / CycleDays, BarSeconds);
        App.PlaySound("ui_weekly_step_en");
        yield return Wait.Seconds(BarSeconds);

        View.flyEffectC.Active = false;
        ShowDayCount();
    }

    // The bar shows today at once, but the record counts it only with the day's gift, so that a game that ends before the
    // gift is taken offers the day again.
    void CountToday()
    {
        // A bar already at 30 takes no further day, and RecordToday then leaves the day counter
        // alone too.
        isCountedOnBar = ThirtyDayProgress < CycleDays;
        if (isCountedOnBar)
            ThirtyDayProgress++;
        countedAt = App.Runtime.GetServerTimeUTC();
    }

    /// <summary>
    /// Stores the time at which the day was counted, not the time of the click. Clearing it makes a
    /// further call do nothing.
    /// </summary>
    void RecordToday()
    {
        if (countedAt is not { } time)
            return;
        if (isCountedOnBar)
            Player.ThirtyDayRewardProgress++;
        Player.UpdateCollectDailyBonusTime(time);
        countedAt = null;
    }

    /// <summary>
    /// The bar's x is measured from its centre: at 3 of 30 days on a length of 520, the head is at
    /// -208. ToWorld then accounts for the bar's turn.
    /// </summary>
    Vector2 GetProgressHeadPosition()
    {
        var bar = View.dayProgressBar;
        return bar.Node.ToWorld(new((bar.FillAmount - 0.5f) * bar.Node.Size.X, 0));
    }

    void OnReceiveButtonClick()
    {
        // Cleared first, so a second click cannot pay the gift twice.
        View.receiveButton.Clicked.Clear();
        App.PlaySound("ui_monthly_en");
        View.rewardTargetEffect.Active = false;
        var gift = GiftOf(SevenDayProgress);
        TAManager.Instance.DailyGift(TANeedDay, gift.Id);
        RecordToday();
        if (SevenDayProgress < GemDay)
        {
            // Without a main room dialog the target is null, and FlyGift finishes at once.
            FlyGift(UIManager.Instance.GetDialog<MainRoomDialog>()?.LevelButton.Position + AboveLevelButton, null);
            Player.AddBooster(BoosterFactory.GetBoosterTypeById(gift.Id), gift.Count);
            Player.SevenDayRewardProgress++;
        }
        else
        {
            // The gems are the record's at once; their counter waits for them to land.
            Player.AddGem(gift.Count, Reason);
            Player.SevenDayRewardProgress = 0;
            // If 20 gems raise the record from 500 to 520, the counter is set to 500 here and to
            // 520 on arrival.
            UpdateGemUI.Create(Player.Gem - gift.Count, UpdateGemUI.UpdateType.Immediately, isLast: false).Send();
            FlyGift(GameGemView.Current?.iconTrans.Position,
                () => UpdateGemUI.Create(Player.Gem, UpdateGemUI.UpdateType.Immediately, isLast: false).Send());
        }
        CloseDialog();
    }

    /// <summary>
    /// Ends in Arrive with or without a target, so the gem counter and the level button's feedback
    /// do not depend on the flight.
    /// </summary>
    void FlyGift(Vector2? target, Action? onArrival)
    {
        var icon = Today.icon.Node;
        icon.Find<Canvas>()?.DestroyNow();
        void Arrive()
        {
            onArrival?.Invoke();
            icon.Destroy();
            levelBtnFeedBack?.Invoke();
        }
        if (target is { } to)
            PlayFlyObjectAnim.Create(icon, icon.Position, to, 1, 1.2f, 0, 0, GiftFlightSeconds, true, Ease.InQuad, Arrive).Send();
        else
            Arrive();
    }
}
