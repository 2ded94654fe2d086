/*
 * Stores the start time of each tag and subtracts it from the current game time on reading.
 */
namespace Larkspur.Store;

/// <summary>The names of the stopwatches.</summary>
public static class TimeTag
{
    public const string APP_DURATION = "app_duration";
    public const string LEVEL_DURATION = "level_duration";
    public const string DC_LEVEL_DURATION = "dc_level_duration";
    public const string SPELL_LEVEL_DURATION = "spell_level_duration";
}

/// <summary>Named stopwatches on game time. One that is not running reads 0.</summary>
public static class TimeTracker
{
    static readonly PerRun<Dictionary<string, double>> timeMaps = new(() => []);

    /// <summary>
    /// Starting a tag that is already running restarts it from now.
    /// </summary>
    public static void TimeStart(string tag) => timeMaps.Value[tag] = Time.Now;

    /// <summary>
    /// Removes the start as it reads it, so a second call without a new start gives 0.
    /// </summary>
    public static float TimeEnd(string tag) => timeMaps.Value.Remove(tag, out var start) ? (float)(Time.Now - start) : 0;

    public static float TimeGet(string tag) => timeMaps.Value.TryGetValue(tag, out var start) ? (float)(Time.Now - start) : 0;

    public static float TimeGetFromAppStart() => (float)Time.Now;
}
