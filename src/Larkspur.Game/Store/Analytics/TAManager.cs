namespace Larkspur.Store;

/// <summary>
/// The one front through which the game reports what the player does: to the publisher's data-log, and to the usage statistics.
/// This file: the service operations. The events are in the others.
/// </summary>
public sealed partial class TAManager : Singleton<TAManager>
{
    const string RechargeTimesKey = "total_recharge_times";
    const string RechargeMoneyKey = "total_money";

    /// <summary>The switch of the usage statistics. The data-log gets its events regardless.</summary>
    public bool TATrackOpen = true;

    int seq;

    static VqEventAnalytics? DataLog => VqEventAnalytics.Instance;

    public void Init()
    {
        UsageStatistics.Identify(Platform.GetUDID());
        UsageStatistics.EnableAutoTrack();
    }

    public void OnUserLogin(string uid) => UsageStatistics.Login(uid);

    public void OnUserLogout()
    {
        Flush();
        UsageStatistics.Logout();
    }

    public void Flush() => UsageStatistics.Flush();

    public void Track(string eventName, bool all_base_event) => Track(eventName, null, all_base_event);

    /// <summary>Sends an event to the usage statistics, whatever the switch. Its own properties win over the base ones.</summary>
    public void Track(string eventName, IEnumerable<KeyValuePair<string, object>>? properties, bool all_base_event)
    {
        var merged = App.Runtime.getBaseEventProperties(all_base_event, ref seq);
        foreach (var (key, value) in properties ?? [])
            merged[key] = value;
        UsageStatistics.Track(eventName, merged);
    }

    public void UserSet(IDictionary<string, object> properties) => UsageStatistics.UserSet(properties);

    public void LoginUserSet() => UserSet(App.Runtime.getBaseEventProperties(all: false, ref seq));

    public void SkipPoltRate(float rate, string poltId, int lv)
    {
        if (TATrackOpen)
            UserSet(Map([("story_skip_rate", rate), ("story_id", poltId), ("lv", lv)]));
    }

    public void TotalRechargeMoneyAndTimes(float money)
    {
        if (!TATrackOpen)
            return;
        var (times, total) = (Prefs.GetInt(RechargeTimesKey) + 1, Prefs.GetFloat(RechargeMoneyKey) + money);
        Prefs.SetInt(RechargeTimesKey, times);
        Prefs.SetFloat(RechargeMoneyKey, total);
        UserSet(Map([("total_recharge_money", total), (RechargeTimesKey, times)]));
    }

    /// <summary>Tracks an event while the switch is on. A property without a value is left out.</summary>
    void Report(string eventName, params ReadOnlySpan<(string Key, object? Value)> properties)
    {
        if (TATrackOpen)
            Track(eventName, Map(properties), all_base_event: true);
    }

    static OrderedDictionary<string, object> Map(ReadOnlySpan<(string Key, object? Value)> properties)
    {
        OrderedDictionary<string, object> map = [];
        foreach (var (key, value) in properties)
        {
            if (value is not null)
                map[key] = value;
        }
        return map;
    }

    static string Text(IFormattable number) => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture);
}
