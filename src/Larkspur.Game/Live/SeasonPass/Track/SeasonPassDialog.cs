/*
 * Draws the season pass dialog from the player's record and redraws it when the refresh event
 * arrives. Draw sets the header, rebuilds the level icons and reward cells, and then starts the
 * countdown and ScrollAndLevelUp, which scrolls to the player's place and plays the level-ups that
 * are due. Both routines are started through Run, so that StopLevelUps can end them before a
 * redraw or on closing.
 */
using System.Collections;

namespace Larkspur.Live;

/// <summary>The season pass: a track with a free and a paid reward for each level. This file: drawing it, and closing.</summary>
public sealed partial class SeasonPassDialog : GameViewDialogBase<SeasonPassView>
{
    const float SettleSeconds = 0.2f;
    const float RewardFlightSeconds = 1.2f;

    readonly List<LevelIconItem> levelIconList = [];
    Action? OnCompleted;
    /// <summary>
    /// The experience that the bar was last drawn with. PlayLevelUps compares it with the
    /// requirement to learn whether the bar started overfull.
    /// </summary>
    int shownExp;

    /// <summary>The cells in level order, free before paid. A level without a reward has none.</summary>
    public List<SeasonPassItem> ItemList { get; } = [];

    static UserData Player => App.UserData;

    /// <param name="getExp">The experience that has just been won, which the bar has yet to show.</param>
    public void Init(int getExp, bool isOpenAni, Action? onCompleted)
    {
        OnCompleted = onCompleted;
        Listen<OnSeasonPassRefreash>(e => RefreshDialog(e.isOpenAni));
        View.CloseButton.Clicked.Add(OnClose);
        View.TipButton.Clicked.Add(() => SceneEvents.OpenSeasonPassPropsDialog.Create().Send());
        View.BuyButton.Clicked.Add(() => SceneEvents.OpenSeasonPassBuyDialog.Create().Send());
        // With 7 held, 4 of them just won and 5 needed, the bar starts at 3/5 and the level-up
        // fills it. If no level-up is due, it shows the record's value at once.
        Draw(SeasonPass.IsLevelUpDue ? Player.CurrentLevelExp - getExp : Player.CurrentLevelExp, isOpenAni);
    }

    public void RefreshDialog(bool isOpenAni)
    {
        if (IsClosing)
            return;
        StopLevelUps();
        // A redraw shows at most a full bar: 12 held with 10 needed reads 10/10, and the level-ups
        // that Draw starts go on from there.
        Draw(Math.Min(Player.CurrentLevelExp, SeasonPass.Requirement), isOpenAni);
    }

    public override void OnClose()
    {
        if (IsClosing)
            return;
        StopLevelUps();
        CommonTopLayer.PopState(dialogName);
        CloseDialog();
        SeasonPass.RedrawButton();
        OnCompleted?.Invoke();
    }

    // The reward box brings the counters out; they go again once its rewards have landed.
    public override void OnBecomeTop() => this.Delay(RewardFlightSeconds, () =>
    {
        // The dialog may have been covered or closed during the delay, and the counters then
        // belong to whatever is on top.
        if (UIManager.Instance.GetTop() != this)
            return;
        CommonTopLayer.PopState(dialogName);
        CommonTopLayer.PushState(dialogName, TopFlags.NONE);
    });

    void Draw(int exp, bool isOpenAni)
    {
        View.BuyButton.SetActive(!Player.IsBuyNuvraPass);
        ShowGoal();
        ShowLevel();
        ProgressChange(shownExp = exp);
        InitLevelIcon();
        SetSeasonPassItem();
        View.baoxianxiang.Init();
        Run(CountDown());
        Run(ScrollAndLevelUp());
        if (isOpenAni)
            ShowAni();
    }

    /// <summary>Shows what the bar leads to: a level, gems, or nothing more.</summary>
    void ShowGoal()
    {
        View.DiamondsIcon.SetActive(SeasonPass.FillsGemBox);
        View.MaxLevelIcon.SetActive(SeasonPass.Requirement == 0);
        View.LevelBadge.Enabled = View.LevelText.Enabled = !SeasonPass.FillsGemBox;
    }

    /// <summary>
    /// The badge names the level being worked towards, or the player's own level when no row is
    /// left.
    /// </summary>
    void ShowLevel() => View.LevelText.Text = $"{SeasonPass.NextRow?.Id ?? Player.SeasonPassLevel}";

    void ProgressChange(int currentExp)
    {
        var needed = SeasonPass.Requirement;
        View.ProgressText.Text = needed == 0 ? "0/0" : $"{currentExp}/{needed}";
        // Without a requirement the bar is drawn full, which also avoids a division by zero.
        View.ProgressBar.FillAmount = needed == 0 ? 1 : (float)currentExp / needed;
    }

    void InitLevelIcon()
    {
        levelIconList.ForEach(icon => icon.Node.DestroyNow());
        levelIconList.Clear();
        // ProgressChangeOver finds an icon by its place in levelIconList, so place and level must
        // agree: the rows' keys have to run from 0 upwards without a gap.
        foreach (var level in SeasonPass.Rows.Keys)
        {
            var icon = View.LevelItem.CopyTo(View.LevelItem.Node.Parent);
            icon.SetActive(true);
            icon.Init(level);
            levelIconList.Add(icon);
        }
    }

    void SetSeasonPassItem()
    {
        ItemList.Clear();
        // The children are gathered into a list first, so that the loop does not walk the lanes
        // while it is destroying what is in them.
        foreach (var cell in View.FreePassContent.Children.Concat(View.NuvraPassContent.Children).ToList())
            cell.Hidden().Destroy();
        foreach (var reward in SeasonPass.Rows.Values.SelectMany(PassReward.Of))
        {
            // An empty reward gets NullItem, which has no SeasonPassItem. The copy only holds the
            // place in its lane, keeping later cells under their levels, and is left out of
            // ItemList.
            var original = reward.Items == "" ? View.NullItem : reward.IsFree ? View.FreePassItem : View.NuvraPassItem;
            if (original.CopyTo(reward.IsFree ? View.FreePassContent : View.NuvraPassContent).Find<SeasonPassItem>() is not { } cell)
                continue;
            cell.Init(reward, OnRewardClick, OnClose);
            ItemList.Add(cell);
        }
        // Thirty rows and a gem box 460 wide make 30 * 210 + 460 = 6760. The box is anchored to
        // the right end, so this length decides where it stands.
        var length = SeasonPass.Rows.Count * SeasonPassTemplate.Pitch + View.baoxianxiang.Node.Size.X;
        View.TotalContent.SizeDelta = View.TotalContent.SizeDelta with { X = length };
    }

    IEnumerator ScrollAndLevelUp()
    {
        yield return Wait.Seconds(SettleSeconds);
        // Falls back to -1, which SetContentPosition takes for the gem box, when no cell is ahead.
        var stopItem = ItemList.Find(cell => cell.Reward.IsAhead)?.Reward.Level ?? -1;
        // With a level-up due the view goes to the level the player still has, as the lights fly
        // on from there.
        yield return SetContentPosition(SeasonPass.IsLevelUpDue ? Player.SeasonPassLevel : stopItem);
        if (SeasonPass.IsLevelUpDue)
            Run(PlayLevelUps());
    }

    /// <summary>
    /// Scrolls to a level, or for a negative one to the gem box, by the cells' own width and spacing. The whole length takes a second.
    /// </summary>
    Tween SetContentPosition(int item)
    {
        var (width, spacing, lane) = (View.FreePassItem.Size.X, View.FreePassContent.Get<StackLayout>().Spacing, View.FreePassContent.Size.X);
        // The place is a fraction of the scroll range. For level 10 of 30, with cells 210 wide and
        // no spacing, it is (210 + 210 * 9) / 6300 = 1/3, and the scroll then takes a third of a
        // second.
        var place = item == 0 ? 0
            : item < 0 || item >= levelIconList.Count - 1 ? 1
            : Math.Clamp((width + (spacing + width) * (item - 1)) / lane, 0, 1);
        return Tween.To(() => View.Scroll.Fraction, at => View.Scroll.Fraction = at, place, duration: place, View.Scroll);
    }

    IEnumerator CountDown()
    {
        // Decided once for this routine, for both the wording and the wait. A redraw starts the
        // routine anew and decides again.
        var isLastDay = (Player.PassEndTime - App.Now).Days < 1;
        while (true)
        {
            var left = TimeSpan.FromTicks(Math.Max(0, (Player.PassEndTime - App.Now).Ticks));
            View.DateTimeText.Text = isLastDay ? TimeTexts.HoursAndMinutes(left) : TimeTexts.DaysAndHours(left);
            yield return Wait.Seconds(isLastDay ? TimeSpan.SecondsPerMinute : TimeSpan.SecondsPerHour);
        }
    }

    void ShowAni()
    {
        PlaySound("ui_battle_pass_unlock");
        View.LockEffect.Active = true;
        // Started on the view and not through Later, so a redraw's StopLevelUps does not cancel it
        // and leave the effect showing.
        View.Delay(View.LockAni.Play("Ani-Lock") + 0.1f, () => View.LockEffect.Active = false);
    }
}
