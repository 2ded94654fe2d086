/*
 * Checks the time at each update, but rewrites the label only when the whole second changes, from
 * a reused buffer.
 */
namespace Larkspur.LevelFlow;

/// <summary>Counts down to a time in hours, minutes and seconds, and is empty after it.</summary>
public sealed class ExpirationTimer : Component
{
    /// <summary>
    /// Minutes, seconds and two colons take 6, which leaves 10 for the hours.
    /// </summary>
    const int LongestTimeLeft = 16;

    public Label timeText = null!;
    public DateTime targetTime;

    readonly char[] shown = new char[LongestTimeLeft];
    long? shownSeconds;

    public static ExpirationTimer Build(SceneItem parent) =>
        parent.TimerPill("", 220).Node.Add<ExpirationTimer>(timer => timer.timeText = timer.Get<Plate>().label);

    public void Init(DateTime dateTime) => targetTime = dateTime;

    protected override void Update()
    {
        var left = targetTime - App.Now;
        // Rounds down, so half a second past the target gives -1 and empties the label; cutting
        // off the fraction would give 0 and show 00:00:00.
        var seconds = (long)Math.Floor(left.TotalSeconds);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        var written = 0;
        if (seconds >= 0)
            shown.AsSpan().TryWrite($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}", out written);
        timeText.SetText(shown.AsSpan(..written));
    }
}
