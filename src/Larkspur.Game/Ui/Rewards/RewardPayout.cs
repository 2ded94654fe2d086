namespace Larkspur.Ui;

/// <summary>
/// What a reward box still owes the player. It outlives the box, and pays each entry and records the claim exactly once, even if
/// the box is cleared away or the app quits first.
/// </summary>
public sealed class RewardPayout : Component
{
    readonly List<CommonRewardItem> unpaid = [];
    string reason = "";
    Action? recordClaim;

    public static RewardPayout Begin(IEnumerable<CommonRewardItem> rewards, string reason, Action? recordClaim) =>
        UIManager.Instance.AddPart<RewardPayout>(nameof(RewardPayout), payout =>
        {
            payout.unpaid.AddRange(rewards);
            (payout.reason, payout.recordClaim) = (reason, recordClaim);
        });

    public void Pay(CommonRewardItem reward)
    {
        if (unpaid.Remove(reward))
            Credit(reward);
    }

    public void RecordClaim()
    {
        var record = recordClaim;
        recordClaim = null;
        record?.Invoke();
    }

    /// <summary>Pays all that is left, now.</summary>
    public void Settle()
    {
        while (unpaid is [var next, ..])
            Pay(next);
        RecordClaim();
    }

    protected override void LateUpdate()
    {
        if (unpaid.Count == 0 && recordClaim == null)
            Node.Destroy();
    }

    protected override void OnQuit() => Settle();

    // A purchase that is finished on the way out opens its box too late to hear of the quit.
    protected override void OnDestroy() => Settle();

    void Credit(CommonRewardItem reward)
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
