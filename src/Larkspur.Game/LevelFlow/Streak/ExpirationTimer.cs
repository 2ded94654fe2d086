namespace Larkspur.LevelFlow;

/// <summary>Counts down to a time in hours, minutes and seconds, and is empty after it.</summary>
public sealed class ExpirationTimer : Component
{
    public Label timeText = null!;
    public DateTime targetTime;

    long? shownSeconds;

    public static ExpirationTimer Build(SceneItem parent) =>
        parent.TimerPill("", 220).Node.Add<ExpirationTimer>(timer => timer.timeText = timer.Get<Plate>().label);

    public static string Format(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    public void Init(DateTime dateTime) => targetTime = dateTime;

    protected override void Update()
    {
        var left = targetTime - App.Now;
        var seconds = (long)Math.Floor(left.TotalSeconds);
        if (seconds != shownSeconds)
            (shownSeconds, timeText.Text) = (seconds, seconds < 0 ? "" : Format(left));
    }
}
