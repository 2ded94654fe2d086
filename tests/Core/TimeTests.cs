/*
 * Checks the clocks: the server's time carried on by the device, stamps and date ranges turned
 * into times, and timers. The tests move time themselves through the host's Wait and Suspend, so
 * exact moments can be expected. Clock.Advance moves the device clock alone.
 */
using game.GameTimeModel;

namespace Larkspur.Tests.Core;

public class TimeTests
{
    [Fact]
    public void The_server_clock_follows_real_time_through_a_pause_but_not_the_device_clock()
    {
        using var host = new HeadlessHost();
        GameInfo.Instance.SetServerSecondStamp(100);

        host.Wait(2.5);
        host.Suspend(TimeSpan.FromSeconds(600.6));
        host.Clock.Advance(TimeSpan.FromDays(1));

        // 100 + 2.5 + 600.6 is 703.1, cut to whole seconds; the day added to the device clock does
        // not count.
        Assert.Equal(703_000, GameInfo.Instance.ServerMilliTimestamp);
    }

    [Fact]
    public void A_stamp_is_read_with_the_summer_time_of_its_own_date()
    {
        using var host = new HeadlessHost(new() { Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin") });
        var julyNoon = new DateTimeOffset(2027, 7, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        Assert.Equal(new DateTime(2027, 7, 1, 14, 0, 0), TimeUtils.Parse(julyNoon));
        // A stamp a thousand times as large is taken as milliseconds; a tenth, with nine digits,
        // gives MinValue.
        Assert.Equal(TimeUtils.Parse(julyNoon), TimeUtils.Parse(julyNoon * 1000));
        Assert.Equal(DateTime.MinValue, TimeUtils.Parse(julyNoon / 10));
    }

    [Theory]
    [InlineData("2023-5-1,2023-05-08", 1682870400, 1683475200)]
    [InlineData("2023-5-1", -1, -1)]
    [InlineData("2023/5/1,2023/5/8", -1, -1)]
    [InlineData("2023-5-1,2023-2-30", -1, -1)]
    public void A_date_range_runs_between_midnights_at_eight_hours_east(string text, long start, long end)
    {
        using var run = new Run();

        // 1682870400 is 16:00 UTC on 30 April, midnight eight hours further east. If either date
        // cannot be read, both results are -1.
        TimeUtils.CalcStartAndEndTime(text, out long first, out long last);

        Assert.Equal((start, end), (first, last));
    }

    [Fact]
    public void Timers_obey_their_clock_their_pauses_and_their_owner()
    {
        using var host = new HeadlessHost();
        var (timers, owner, fired) = (GameTimeManager.Instance, SceneObject.Create("owner"), new List<string>());
        Action Note(string name) => () => fired.Add($"{name} {Time.Real:F0}");
        timers.Register(2, Note("game"));
        timers.Register(4, Note("looped"), isLooped: true, useRealTime: true);
        timers.Register(1, Note("orphan"), useRealTime: true, autoDestroyOwner: owner);
        var paused = timers.Register(2, Note("paused"), useRealTime: true);
        paused.Pause();
        owner.Destroy();

        // Game time stands still for 5 real seconds, then runs double: the game timer's 2 seconds
        // end at 6, the paused one goes on from 5 to 7, and the looped one fires at 4 and 8.
        Time.Scale = 0;
        host.Wait(5);
        Assert.Equal(2, paused.GetTimeRemaining());
        Time.Scale = 2;
        paused.Resume();
        host.Wait(4);

        Assert.Equal(["looped 4", "game 6", "paused 7", "looped 8"], fired);
        Assert.Single(timers.Timers);
    }
}
