namespace Larkspur.Engine;

/// <summary>A wall clock that moves only when told to. Other threads may read it.</summary>
public sealed class HeadlessClock(DateTime startUtc, TimeZoneInfo zone) : TimeProvider
{
    long ticks = startUtc.Ticks;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);
}
