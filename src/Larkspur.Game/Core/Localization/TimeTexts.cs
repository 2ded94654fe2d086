namespace Larkspur.Core;

/// <summary>Spans of time in the units of the player's language, such as 2d 5h in English or 2 T. 5 Std. in German.</summary>
public static class TimeTexts
{
    /// <summary>Room enough for any language's two parts.</summary>
    public const int Longest = 48;

    /// <summary>The two largest parts: days and hours from a day on, hours and minutes from an hour, else minutes and seconds.</summary>
    public static int WriteTwoParts(Span<char> text, TimeSpan left) =>
        left.Days > 0 ? App.WriteText(text, "TID_TIME_DAYS_HOURS", left.Days, left.Hours)
        : left.Hours > 0 ? App.WriteText(text, "TID_TIME_HOURS_MINUTES", left.Hours, left.Minutes)
        : App.WriteText(text, "TID_TIME_MINUTES_SECONDS", left.Minutes, left.Seconds);

    public static int WriteDaysAndHours(Span<char> text, TimeSpan left) =>
        App.WriteText(text, "TID_TIME_DAYS_HOURS", left.Days, left.Hours);

    public static string DaysAndHours(TimeSpan left) => App.Translate("TID_TIME_DAYS_HOURS", left.Days, left.Hours);

    public static string HoursAndMinutes(TimeSpan left) => App.Translate("TID_TIME_HOURS_MINUTES", left.Hours, left.Minutes);

    /// <summary>Whole minutes, as 45m, 2h or 1h 30m.</summary>
    public static string OfMinutes(int minutes) => Math.DivRem(Math.Max(0, minutes), TimeSpan.MinutesPerHour) switch
    {
        (0, var rest) => App.Translate("TID_TIME_MINUTES", rest),
        (var hours, 0) => App.Translate("TID_TIME_HOURS", hours),
        var (hours, rest) => App.Translate("TID_TIME_HOURS_MINUTES", hours, rest),
    };

    /// <summary>Whole days, hours and minutes, the largest two that are not nought; empty under a minute.</summary>
    public static string OfLargestParts(long days, long hours, long minutes) => (days, hours, minutes) switch
    {
        ( > 0, > 0, _) => App.Translate("TID_TIME_DAYS_HOURS", days, hours),
        ( > 0, _, _) => App.Translate("TID_TIME_DAYS", days),
        (_, > 0, > 0) => App.Translate("TID_TIME_HOURS_MINUTES", hours, minutes),
        (_, > 0, _) => App.Translate("TID_TIME_HOURS", hours),
        (_, _, > 0) => App.Translate("TID_TIME_MINUTES", minutes),
        _ => "",
    };
}
