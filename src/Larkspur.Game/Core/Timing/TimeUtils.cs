using System.Globalization;

namespace Nuvra;

/// <summary>Converts between time stamps, dates and the date ranges of the tables.</summary>
public static class TimeUtils
{
    public const string KEY_TIME_OFFSET_DAY = "z.tof1";
    public const string KEY_TIME_OFFSET_SEC = "z.tof2";

    public static readonly DateTime epochStart = DateTime.UnixEpoch;
    public static readonly DateTime LocalStart = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    // The tables write their dates on the UTC+8 wall clock.
    static readonly DateTime TableEpoch = LocalStart.AddHours(8);

    /// <summary>The device's time in Unix seconds, plus the test shift kept in the preferences.</summary>
    public static long LocalTimestamp =>
        GameUtils.GetUnixTimestamp() + Prefs.GetInt(KEY_TIME_OFFSET_DAY, 0) * TimeSpan.SecondsPerDay + Prefs.GetInt(KEY_TIME_OFFSET_SEC, 0);

    public static bool IsSecondStamp(long stamp) => stamp is >= 1_000_000_000 and <= 9_999_999_999;

    /// <summary>The local time of a stamp of 10 digits (seconds) or 13 (milliseconds); the smallest date for any other.</summary>
    public static DateTime Parse(long milli) =>
        IsSecondStamp(milli) ? ToDateTime(milli, utc: false)
        : IsSecondStamp(milli / 1000) ? Clock.ToLocal(epochStart.AddTicks(milli * TimeSpan.TicksPerMillisecond))
        : DateTime.MinValue;

    public static DateTime ToDateTime(long ts, bool utc) => utc ? epochStart.AddSeconds(ts) : Clock.ToLocal(epochStart.AddSeconds(ts));

    /// <summary>The stamps of the starts of both days of a range "Y-M-D,Y-M-D"; -1 for a malformed one.</summary>
    public static void CalcStartAndEndTime(string text, out long start, out long end) =>
        (start, end) = ReadRange(text) is var (first, last) ? (CalcTimeStampByDateTime(first), CalcTimeStampByDateTime(last)) : (-1, -1);

    /// <summary>The starts of both days of a range "Y-M-D,Y-M-D", as local times.</summary>
    public static void CalcStartAndEndTime(string text, out DateTime startDate, out DateTime endDate) =>
        (startDate, endDate) = ReadRange(text) ?? (TableEpoch, TableEpoch);

    /// <summary>The stamp of a clock reading on the tables' time base, whatever its kind.</summary>
    public static long CalcTimeStampByDateTime(DateTime dateTime) => (dateTime - TableEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static bool IsInSameDay(DateTime dateTime1, DateTime dateTime2) => dateTime1.Date == dateTime2.Date;

    public static bool IsInSameDay(long timeStamp1, long timeStamp2) => IsInSameDay(Parse(timeStamp1), Parse(timeStamp2));

    static (DateTime, DateTime)? ReadRange(string text)
    {
        if (text.Split(',').Select(ReadDay).ToArray() is [{ } first, { } last])
            return (first, last);
        Log.Error("开始结束字符串格式异常！  字符串---> " + text);
        return null;
    }

    static DateTime? ReadDay(string text) =>
        DateOnly.TryParseExact(text.Trim(), "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day.ToDateTime(TimeOnly.MinValue, DateTimeKind.Local)
            : null;
}
