namespace Larkspur.Engine;

/// <summary>The device's wall clock and time zone, as the host provides them.</summary>
public static class Clock
{
    static readonly PerRun<TimeProvider> provider = new(() => TimeProvider.System);

    public static TimeProvider Provider
    {
        get => provider.Value;
        set => provider.Value = value;
    }

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>The local reading of a moment; a date of unspecified kind counts as UTC.</summary>
    public static DateTime ToLocal(DateTime moment) => moment.Kind == DateTimeKind.Local
        ? moment
        : Shift(moment, Zone.GetUtcOffset(DateTime.SpecifyKind(moment, DateTimeKind.Utc)), DateTimeKind.Local);

    /// <summary>The UTC reading of a moment; a date of unspecified kind counts as local.</summary>
    public static DateTime ToUtc(DateTime moment) => moment.Kind == DateTimeKind.Utc
        ? moment
        : Shift(moment, -Zone.GetUtcOffset(DateTime.SpecifyKind(moment, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    static DateTime Shift(DateTime moment, TimeSpan by, DateTimeKind kind) =>
        new(Math.Clamp(moment.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
