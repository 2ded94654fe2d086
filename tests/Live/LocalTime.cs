using System.Globalization;

namespace Larkspur.Tests.Live;

/// <summary>Starts games at a wall-clock time in a zone east or west of UTC.</summary>
static class LocalTime
{
    public static GameOptions At(string wallClock, int hoursEast) => new()
    {
        Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hoursEast), null, null),
        StartUtc = DateTime.SpecifyKind(DateTime.Parse(wallClock, CultureInfo.InvariantCulture).AddHours(-hoursEast), DateTimeKind.Utc),
    };
}
