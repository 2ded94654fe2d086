namespace Larkspur.Store;

/// <summary>Events that count once for each install.</summary>
public static class NewcomerTracker
{
    public static void TrackEventOnceByTA(
        string eventName, Dictionary<string, object>? parameters, bool withFullBaseBI, string? flagName = null)
    {
        if (TakeFlag("ta_" + (flagName ?? eventName)))
            TAManager.Instance.Track(eventName, parameters, withFullBaseBI);
    }

    /// <summary>Only marks the event as done: no service receives it in this build.</summary>
    public static void TrackEventOnce(
        string eventName, Dictionary<string, object>? parameters, bool withFullBaseBI, string? flagName = null) =>
        TakeFlag(flagName ?? eventName);

    static bool TakeFlag(string key)
    {
        var isFirstTime = Prefs.GetInt(key) != 1;
        if (isFirstTime)
            Prefs.SetInt(key, 1);
        return isFirstTime;
    }
}
