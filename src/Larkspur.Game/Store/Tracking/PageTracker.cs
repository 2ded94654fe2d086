/*
 * Charges elapsed game time to whichever page tag is last on a stack, and counts how often each
 * tag is pushed. Pushing, popping, clearing and reading the durations all start with Flush, which
 * books the time since the last change and moves the mark on. Totals grow until a reset, while the
 * snapshot methods give only the growth since the previous snapshot.
 */
namespace Larkspur.Store;

/// <summary>Counts how often each dialog is opened in this run, and how long it stays on top.</summary>
public static class PageTracker
{
    static readonly PerRun<State> state = new(() => new());

    static State Pages => state.Value;

    static float Now => (float)Time.Now;

    public static void PagePush(string tag)
    {
        // This must run before the stack changes, or the covered page's time would go to the new
        // one. With A pushed at 10 and B at 14, A is booked 4 seconds.
        Flush();
        Pages.Stack.Add(tag);
        GameUtils.Tally(Pages.OpenTimes, tag, 1);
        (Pages.LastPage, Pages.LastPageEnterTime) = (tag, Now);
        Trace("PagePush({0}) at {1}", tag, Now);
    }

    public static float PagePop(string tag)
    {
        // The result is the time since the last change, not the whole stay: with A pushed at 0, B
        // pushed at 5 and popped at 8, popping A at 10 gives 2, while A's total is 7.
        var seconds = Flush();
        Pages.Stack.Remove(tag);
        Trace("PagePop({0}) at {1}, duration is {2}", tag, Now, seconds);
        return seconds;
    }

    public static void PageClear()
    {
        Flush();
        Pages.Stack.Clear();
        Trace("PageClear  at {0}", Now);
    }

    /// <summary>The seconds on each page since the last snapshot.</summary>
    public static Dictionary<string, float> SnapshotPageStayDurations() => Since(ref Pages.StaySnapshot, TotalPageStayDurations());

    /// <summary>The openings of each page since the last snapshot.</summary>
    public static Dictionary<string, int> SnapshotPageOpenTimes() => Since(ref Pages.OpenSnapshot, TotalPageOpenTimes());

    public static Dictionary<string, float> TotalPageStayDurations()
    {
        Flush();
        return new(Pages.StayDurations);
    }

    public static Dictionary<string, int> TotalPageOpenTimes() => new(Pages.OpenTimes);

    public static string LastPage() => Pages.LastPage;

    public static float LastPageStayDuration() => Now - Pages.LastPageEnterTime;

    public static void ResetTracker() => state.Value = new() { ChangedTime = Now, LastPageEnterTime = Now };

    // Gives the time since the last change to the page on top.
    static float Flush()
    {
        // With no page open the mark still moves on, so that idle time is charged to no page.
        var seconds = Pages.Stack.Count > 0 ? Now - Pages.ChangedTime : 0;
        if (Pages.Stack is [.., var top])
            GameUtils.Tally(Pages.StayDurations, top, seconds);
        Pages.ChangedTime = Now;
        return seconds;
    }

    static Dictionary<string, T> Since<T>(ref Dictionary<string, T> snapshot, Dictionary<string, T> totals) where T : struct, INumber<T>
    {
        // The old totals must be kept before the snapshot is overwritten. A page at 5 then and 8
        // now gives 3, and one missing from the old totals counts from 0.
        var before = snapshot;
        snapshot = totals;
        return totals.ToDictionary(page => page.Key, page => page.Value - before.GetValueOrDefault(page.Key));
    }

    static void Trace(string format, params object[] args) => GameLogger.Log(GameLogger.Enable, nameof(PageTracker), format, args);

    sealed class State
    {
        public readonly List<string> Stack = [];
        public readonly Dictionary<string, float> StayDurations = [];
        public readonly Dictionary<string, int> OpenTimes = [];
        public Dictionary<string, float> StaySnapshot = [];
        public Dictionary<string, int> OpenSnapshot = [];
        public float ChangedTime;
        public string LastPage = "";
        public float LastPageEnterTime;
    }
}
