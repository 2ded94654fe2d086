namespace Larkspur.Live;

/// <summary>How the events count and caption their rewards.</summary>
static class RewardAmounts
{
    /// <summary>How long a buff reward lasts.</summary>
    public static int Minutes(this CommonRewardItem buff) => buff.Count * buff.Duration();

    /// <summary>The minutes in one unit of a buff.</summary>
    public static int Duration(this CommonRewardItem buff) => TableManager.Instance.GetBuffByID(buff.Id)!.Duration;

    /// <summary>An item counted in packs, as so many single ones.</summary>
    public static CommonRewardItem Unpacked(this CommonRewardItem item) =>
        item with { Count = item.Count * TableManager.Instance.GetItemByID(item.Id)!.Num };

    /// <summary>The bare count of an item, or a buff's time.</summary>
    public static string Caption(this CommonRewardItem reward) =>
        reward.Type == ItemType.Buff ? GameUtils.GetTimeString(reward.Minutes()) : $"{reward.Count}";

    /// <summary>"x3" for an item; for a buff, whose amount is in minutes, "45m", "2h" or "1h 30m" in English.</summary>
    public static string Caption(ItemType kind, int amount) => kind == ItemType.Booster ? $"x{amount}" : TimeTexts.OfMinutes(amount);
}
