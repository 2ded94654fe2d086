/*
 * Accumulates what the player earns, spends, watches and visits into plain fields that are saved
 * as they stand. Most currency and advert methods go through Book, which raises a total and, when
 * a reason is given, the matching entry in a breakdown. Session figures are fed by separate calls,
 * and the average is stored rather than worked out on reading, so it is only as fresh as the last
 * call that computes it.
 */
namespace Larkspur.Store;

/// <summary>The player's lifetime usage figures, saved with the player's record.</summary>
public sealed class StatisticsData
{
    [JSD] public int total_produced_coin;
    [JSD] public int total_consumed_coin;
    [JSD] public int total_produced_energy;
    [JSD] public int total_consumed_energy;
    [JSD] public int total_produced_gem;
    [JSD] public int total_consumed_gem;
    [JSD] public int total_insert_ad_count;
    [JSD] public int total_rewarded_ad_count;
    [JSD] public int total_app_times;
    [JSD] public float total_app_duration;
    [JSD] public float max_app_duratioin;
    [JSD] public float avg_app_duration;
    [JSD] public float last_app_duration;
    [JSD] public Dictionary<string, int> total_used_boosters = [];
    [JSD] public Dictionary<string, float> total_page_stay_durations = [];
    [JSD] public Dictionary<string, float> last_page_stay_durations = [];
    [JSD] public Dictionary<string, int> total_page_open_times = [];
    [JSD] public Dictionary<string, int> last_page_open_times = [];
    [JSD] public string exit_page = "";
    [JSD] public float exit_page_stay_duration;
    [JSD] public Dictionary<string, int> coin_cost_detail = [];
    [JSD] public Dictionary<string, int> coin_get_detail = [];
    [JSD] public Dictionary<string, int> gem_cost_detail = [];
    [JSD] public Dictionary<string, int> gem_get_detail = [];
    [JSD] public Dictionary<string, int> rv_detail = [];
    [JSD] public Dictionary<string, int> insert_detail = [];

    /// <summary>
    /// For example, 50 coins with the reason "shop" raise the total by 50 and the entry
    /// "coin_get_shop" by 50.
    /// </summary>
    public void AddProducedCoin(int coin, string? reason) => Book(ref total_produced_coin, coin_get_detail, "coin_get_", reason, coin);

    public void AddConsumedCoin(int coin, string? reason) => Book(ref total_consumed_coin, coin_cost_detail, "coin_cost_", reason, coin);

    public void AddProducedGem(int gem, string? reason) => Book(ref total_produced_gem, gem_get_detail, "gem_get_", reason, gem);

    public void AddConsumedGem(int gem, string? reason) => Book(ref total_consumed_gem, gem_cost_detail, "gem_cost_", reason, gem);

    public void AddProducedEnergy(int energy, string? reason) => total_produced_energy += energy;

    public void AddConsumedEnergy(int energy) => total_consumed_energy += energy;

    /// <summary>
    /// Books 1 for each call, so both the total and the entry for the reason count adverts.
    /// </summary>
    public void AddRewardedAdCount(string? reason) => Book(ref total_rewarded_ad_count, rv_detail, "", reason, 1);

    public void AddInsertAdCount(string? reason) => Book(ref total_insert_ad_count, insert_detail, "", reason, 1);

    public void AddUsedBooster(string? type, int num)
    {
        // A null or blank type is dropped, since there is no booster to book the number under.
        if (!string.IsNullOrWhiteSpace(type))
            GameUtils.Tally(total_used_boosters, type, num);
    }

    public void AddAppTimes() => total_app_times++;

    public void AddAppDuration(float duration) => total_app_duration += duration;

    public void TrySetMaxAppDuration(float duration)
    {
        // Only a longer session moves the maximum, but the last duration is overwritten each time:
        // with a maximum of 300, a session of 120 leaves 300 and 120.
        max_app_duratioin = Math.Max(max_app_duratioin, duration);
        last_app_duration = duration;
    }

    /// <summary>
    /// Call this after the launch count and total duration are updated. 600 seconds over 4 launches
    /// give 150, and the floor of 1 avoids a division by zero before any launch is counted.
    /// </summary>
    public void TryClacAvgAppDuration() => avg_app_duration = total_app_duration / Math.Max(1, total_app_times);

    public void TrySetTrackPageData(
        Dictionary<string, float> deltaPageDurations, Dictionary<string, int> deltaPageOpenTimes,
        Dictionary<string, float> lastPageDurations, Dictionary<string, int> lastPageOpenTimes,
        string exitPage, float exitPageStayDuration)
    {
        // The deltas are added to the lifetime totals, so they must cover only the time since the
        // previous call, or the same seconds are counted twice.
        foreach (var (page, seconds) in deltaPageDurations)
            GameUtils.Tally(total_page_stay_durations, page, seconds);
        foreach (var (page, count) in deltaPageOpenTimes)
            GameUtils.Tally(total_page_open_times, page, count);
        // The last-page figures replace the old ones, and are copied so that later changes to the
        // caller's dictionaries do not reach the record.
        last_page_stay_durations = new(lastPageDurations);
        last_page_open_times = new(lastPageOpenTimes);
        exit_page = exitPage;
        exit_page_stay_duration = exitPageStayDuration;
    }

    static void Book(ref int total, Dictionary<string, int> detail, string prefix, string? reason, int amount)
    {
        total += amount;
        // Without a reason the amount still counts in the total, so the breakdown can add up to
        // less than the total.
        if (!string.IsNullOrWhiteSpace(reason))
            GameUtils.Tally(detail, prefix + reason, amount);
    }
}
