/*
 * Runs a reward box from its opening to the payout. Init makes an entry for each usable reward,
 * collects in payable those that can be shown, and either begins a payout or, for goods already
 * paid, holds the counters back. DoEnterAnim times the chest and then reveals the result. OnClose
 * sends the payable rewards flying and pops the dialog, and Land pays each one or refreshes the
 * counters when it arrives. OnPop settles matters if the dialog goes without that closing.
 */
using System.Collections;

namespace Larkspur.Ui;

/// <summary>
/// A chest that opens on a list of rewards. When it is closed each of them flies to where it belongs, and is paid there; the goods of
/// a purchase or of a claim are paid before the box opens, and their counters catch up as they land.
/// </summary>
public sealed class CommonBoxRewardDialog : GameViewDialogBase<CommonBoxRewardView>
{
    const float FlightSeconds = 0.8f;
    const float FlightScale = 1.2f;

    static readonly Vector2 AboveLevelButton = new(0, 2);

    readonly List<(CommonRewardItem Reward, CommonRewardItemView Entry)> payable = [];
    bool showButtons;
    Action? onClose;
    /// <summary>
    /// Stays null for goods that were paid beforehand, which tells Land to refresh the counters and
    /// pay nothing.
    /// </summary>
    RewardPayout? payout;
    bool isPaid;

    public override float BlackMaskOpacity => 0.85f;

    public void Init(
        IReadOnlyList<CommonRewardItem> rewardItems, bool showButtons, Action? onClose, string reason, bool isDirectDisplay,
        bool isPaid = false)
    {
        CommonTopLayer.PushState(dialogName, TopFlags.ALL_SHOW);
        (this.showButtons, this.onClose) = (showButtons, onClose);
        ShowResult(false);
        foreach (var button in (Button[])[View.confirmButton, View.watchButton, View.tapContinueButton])
            button.Clicked.Add(OnClose);
        foreach (var reward in rewardItems.Where(reward => reward is { Id: > 0, Count: > 0 }))
        {
            var entry = View.commonRewardItemView.CopyTo(View.RewardRoot);
            entry.SetActive(true);
            // A reward that Show turns down keeps its place in the row but is neither flown nor
            // paid.
            if (entry.Show(reward))
                payable.Add((reward, entry));
        }
        this.isPaid = isPaid;
        // Both branches read payable, so they have to come after the loop that fills it.
        if (isPaid)
            HoldCounters();
        else
            payout = RewardPayout.Begin(payable.Select(each => each.Reward), reason);
        // The chest is left out only when a direct display was asked for and the list holds
        // exactly one reward; two rewards get the chest either way. The count is of the list as
        // passed in, before the filter.
        View.RewardBox.Active = !isDirectDisplay || rewardItems.Count != 1;
        // Reads the number of entries and whether the chest is active, so both must be settled by
        // now.
        View.ArrangeRewards();
        if (View.RewardBox.Active)
            StartRoutine(DoEnterAnim());
        else
            ShowResult(true);
    }

    public override void OnClose()
    {
        // Keeps a second press during the closing from sending the rewards off again.
        if (IsClosing)
            return;
        foreach (var (reward, entry) in payable)
            Fly(reward, entry);
        UIManager.Instance.PopDialog(this, onClose);
    }

    public override void OnPop()
    {
        base.OnPop();
        // When OnClose began the closing, the flights carry the payment. Otherwise no flight was
        // sent, and the payout or the held counters have to be put right here.
        var isClearedAway = !IsClosing;
        if (isClearedAway)
            payout?.Settle();
        if (isClearedAway && isPaid)
            UIEvents.UpdateUIImmediately.Create().Send();
    }

    // Rewards that are paid already would show on their counters before the chest has opened. Those wait for the flights.
    void HoldCounters()
    {
        // Entries with the same id are added up: with 500 gems in the save and entries of 50 and
        // 20, the counter shows 430 until they land.
        int Paid(int id) => payable.Where(each => each.Reward.Id == id).Sum(each => each.Reward.Count);
        UIEvents.UpdateGemUI.Create(App.UserData.Gem - Paid(CommonRewardItem.GemId), UIEvents.UpdateGemUI.UpdateType.Immediately, false)
            .Send();
        UIEvents.UpdateCoinUI
            .Create(App.UserData.Coin - Paid(CommonRewardItem.CoinId), UIEvents.UpdateCoinUI.UpdateType.Immediately, false).Send();
    }

    static void Land(RewardPayout? owed, CommonRewardItem reward)
    {
        if (owed is not null)
        {
            owed.Pay(reward);
            return;
        }
        UIEvents.UpdateUIImmediately.Create().Send();
        if (reward.Id is not (CommonRewardItem.GemId or CommonRewardItem.CoinId))
            UIEvents.PlayEnterLevelButtonShakeAnim.Create().Send();
    }

    /// <summary>Where a reward lands; null when that is a counter which is not there.</summary>
    static Vector2? TargetOf(CommonRewardItem reward) => reward switch
    {
        { Id: CommonRewardItem.GemId } => GameGemView.Current?.iconTrans.Position,
        { Id: CommonRewardItem.CoinId } => GameMoneyView.Current?.iconTrans.Position,
        { Type: ItemType.Buff } when IsEnergyBuff(reward.Id) => GameEnergyView.Current?.iconTrans.Position,
        _ => UIManager.Instance.GetDialog<MainRoomDialog>()?.LevelButton.Position + AboveLevelButton ?? Vector2.Zero,
    };

    /// <summary>
    /// An id without a buff gives null, which matches neither type, so the answer is false.
    /// </summary>
    static bool IsEnergyBuff(int id) =>
        (BuffType?)TableManager.Instance.GetBuffByID(id)?.Type is BuffType.UnlimitedEnergy or BuffType.EnergyLimit;

    IEnumerator DoEnterAnim()
    {
        PlaySound("m_drop_landing_en");
        yield return Wait.Seconds(CommonBoxRewardView.OpensAt);
        PlaySound("ui_chest_claim_en");
        // Waits out the rest of the chest's clip, 2.1 - 0.8 = 1.3 seconds, so the rewards appear
        // as it ends.
        yield return Wait.Seconds(CommonBoxRewardView.EntranceSeconds - CommonBoxRewardView.OpensAt);
        ShowResult(true);
    }

    void ShowResult(bool shown)
    {
        View.RewardRoot.Active = View.title.Active = shown;
        View.buttons.Active = shown && showButtons;
        // Takes the place of the buttons, so a shown result has one or the other and never both.
        View.tapContinueButton.SetActive(shown && !showButtons);
    }

    void Fly(CommonRewardItem reward, CommonRewardItemView entry)
    {
        var owed = isPaid ? null : payout;
        // With no counter to fly to, the reward is landed at once so that its payment is not lost.
        if (TargetOf(reward) is not { } target)
        {
            Land(owed, reward);
            return;
        }
        entry.decoration.Active = false;
        // Gems and coins take their count along; anything else flies as the icon alone.
        var flyer = reward.Id is CommonRewardItem.GemId or CommonRewardItem.CoinId ? entry.prize : entry.icon.Node;
        UIEvents.PlayFlyObjectAnim.Create(flyer, flyer.Position, target, 1, FlightScale, 0, 0, FlightSeconds, true, Ease.InQuad, () =>
        {
            Land(owed, reward);
            // The flight moved this object out of the dialog and under the prompt layer's
            // effectRoot, so closing the dialog does not remove it.
            flyer.Destroy();
        }).Send();
    }
}
