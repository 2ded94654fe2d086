namespace Larkspur.Core;

// A daily id is a date written as the number yyyymmdd; with half-days, one more digit follows: 1 for morning, 2 for afternoon.
public static partial class GameUtils
{
    const int EarliestDailyId = 19970101;
    const int DailyChallengeLagHours = 6;
    const int NearMidnightSeconds = 120;

    static readonly string[] MonthNames =
        ["JANUARY", "FEBRUARY", "MARCH", "APRIL", "MAY", "JUNE", "JULY", "AUGUST", "SEPTEMBER", "OCTOBER", "NOVEMBER", "DECEMBER"];

    static readonly string[] WeekDayNames = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

    /// <summary>False across kinds: convert both times first.</summary>
    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Kind == dt2.Kind && dt1.Date == dt2.Date;

    public static bool IsSameDay(DateTime dt1, int dailyId2, bool utc)
    {
        var converted = dt1.Kind == DateTimeKind.Unspecified ? dt1 : utc ? Clock.ToUtc(dt1) : Clock.ToLocal(dt1);
        return IsSameDay(converted, DailyIdToDateTime(dailyId2, utc));
    }

    public static bool IsSameDay(int dailyId1, DateTime dt2, bool utc) => IsSameDay(dt2, dailyId1, utc);

    /// <summary>Weeks run from Monday to Sunday.</summary>
    public static bool IsSameWeek(DateTime dt1, DateTime dt2) => WeekNumber(dt1) == WeekNumber(dt2);

    public static bool IsSameWeek(DateTime dt1, int dailyId2) => IsSameWeek(dt1, DailyIdToDateTime(dailyId2, utc: true));

    public static bool IsSameWeek(int dailyId1, DateTime dt2) => IsSameWeek(dt2, dailyId1);

    public static bool IsSameWeek(int dailyId1, int dailyId2) => IsSameWeek(DailyIdToDateTime(dailyId1, utc: true), dailyId2);

    public static DateTime DailyIdToDateTime(int dailyId, bool utc)
    {
        ParseDailyId(Math.Max(dailyId, EarliestDailyId), out var y, out var m, out var d);
        return new(y, m, d, 0, 0, 0, utc ? DateTimeKind.Utc : DateTimeKind.Local);
    }

    public static int GetDailyIdByDate(DateTime dt) => GetDailyIdByDate(dt.Year, dt.Month, dt.Day);

    public static int GetDailyIdByDate(int y, int m, int d) => y * 10000 + m * 100 + d;

    public static int GetDailyIdByDateWithAM(int y, int m, int d, bool am) => GetDailyIdByDate(y, m, d) * 10 + (am ? 1 : 2);

    public static void ParseDailyId(int id, out int y, out int m, out int d) => (y, m, d) = (id / 10000, id / 100 % 100, id % 100);

    public static void ParseDailyIdWithAM(int id, out int shortDailyId, out bool am) => (shortDailyId, am) = (id / 10, id % 10 == 1);

    public static void ParseDailyIdWithAM(int id, out int y, out int m, out int d, out bool am)
    {
        ParseDailyIdWithAM(id, out var dailyId, out am);
        ParseDailyId(dailyId, out y, out m, out d);
    }

    public static bool IsAM(DateTime dt) => dt.Hour < 12;

    public static bool IsNearOtherDay(DateTime dt) =>
        dt.TimeOfDay.TotalSeconds is < NearMidnightSeconds or > TimeSpan.SecondsPerDay - NearMidnightSeconds;

    public static DateTime LocalTimeToDailyChallengeTime(DateTime localDt) => localDt.AddHours(-DailyChallengeLagHours);

    public static DateTime DailyChallengeTimeToLocalTime(DateTime dcDt) => dcDt.AddHours(DailyChallengeLagHours);

    public static long GetUnixTimestamp() => ToUnixTimestamp(Clock.UtcNow);

    /// <summary>Whole seconds from 1970 to the clock reading, whatever its kind.</summary>
    public static long ToUnixTimestamp(DateTime utcTime) => (utcTime.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>The text id of a month's name. No screen shows one yet, so the text tables have no such rows.</summary>
    public static string GetMonthTID(int month) => month is >= 1 and <= 12 ? string.Join('_', "TID", "CODE", MonthNames[month - 1]) : "";

    public static string GetWeekDayName(int weekDay) => WeekDayNames.ElementAtOrDefault(weekDay) ?? "";

    // The first day of year 1 was a Monday.
    static int WeekNumber(DateTime date) => DateOnly.FromDateTime(date).DayNumber / 7;
}
