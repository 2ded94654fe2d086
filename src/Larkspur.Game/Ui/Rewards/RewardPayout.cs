namespace Larkspur.Ui;

/// <summary>
/// What a reward box still owes the player. It outlives the box, and pays each entry exactly once, even if the box is cleared away
/// or the app quits first. A claim that is marked in the save pays through <see cref="Grant"/> instead, in the same step.
/// </summary>
public sealed class RewardPayout : Component
{
    readonly List<CommonRewardItem> unpaid = [];
    string reason = "";

    public static RewardPayout Begin(IEnumerable<CommonRewardItem> rewards, string reason) =>
        UIManager.Instance.AddPart<RewardPayout>(nameof(RewardPayout), payout =>
        {
            payout.unpaid.AddRange(rewards);
            payout.reason = reason;
        });

    public void Pay(CommonRewardItem reward)
    {
        if (unpaid.Remove(reward))
            Credit(reward, reason);
    }

    /// <summary>Pays the rewards into the record in this step, for a box that then only shows them. Those that a box would
    /// not show, and so would not pay, are left out here too.</summary>
    public static void PayNow(IEnumerable<CommonRewardItem> rewards, string reason)
    {
        foreach (var reward in rewards)
            if (reward is { Id: > 0, Count: > 0, Type: ItemType.Booster or ItemType.Buff, Icon: not null })
                Credit(reward, reason);
    }

    /// <summary>
    /// Pays the rewards into the record and opens a box that only shows them, so that the save which holds a claim's mark, written
    /// in this step too, holds its goods as well. The counters catch up as the goods land; the callback waits for the box to close.
    /// </summary>
    public static void Grant(IReadOnlyList<CommonRewardItem> rewards, string reason, Action? onClose = null, bool isDirectDisplay = false)
    {
        PayNow(rewards, reason);
        SceneEvents.OpenCommonBoxRewardDialog.Create(rewards, false, reason, onClose, isDirectDisplay, isPaid: true).Send();
    }

    /// <summary>Pays all that is left, now.</summary>
    public void Settle()
    {
        while (unpaid is [var next, ..])
            Pay(next);
    }

    protected override void LateUpdate()
    {
        if (unpaid.Count == 0)
            Node.Destroy();
    }

    protected override void OnQuit() => Settle();

    // A purchase that is finished on the way out opens its box too late to hear of the quit.
    protected override void OnDestroy() => Settle();

    static void Credit(CommonRewardItem reward, string reason)
    {
        switch (reward)
        {
            case { Type: ItemType.Buff }:
                UIEvents.UpdateUIImmediately.Create().Send();
                UIEvents.PlayEnterLevelButtonShakeAnim.Create().Send();
                App.Buffs.AddBuff(reward.Id, reward.Count);
                break;
            case { Id: CommonRewardItem.GemId }:
                App.UserData.AddGem(reward.Count, reason);
                break;
            case { Id: CommonRewardItem.CoinId }:
                App.UserData.AddCoin(reward.Count, reason);
                UIEvents.UpdateUIImmediately.Create().Send();
                break;
            default:
                UIEvents.PlayEnterLevelButtonShakeAnim.Create().Send();
                App.UserData.AddBooster(BoosterFactory.GetBoosterTypeById(reward.Id), reward.Count);
                break;
        }
    }
}
