/*
 * Checks, from a game that starts on a Wednesday, how the configured weekdays decide whether a win
 * streak survives an absence and when the running days finish.
 */
using GameWinningStreakModel;

namespace Larkspur.Tests.LevelFlow;

public class StreakCalendarTests
{
    // A test's game starts on a Wednesday.
    [Theory]
    [InlineData("1,2,3,4,5", 2, 4, 3)]
    [InlineData("1,3", 2, 0, 1)]
    [InlineData("3,4,5,6,0", 4, 4, 4)]
    [InlineData("0,6", 0, 4, 0)]
    public void A_day_off_earlier_in_the_week_ends_the_streak_and_a_run_of_days_ends_with_Saturday(
        string days, int daysAway, int streak, int daysLeft)
    {
        using var game = GameSession.AtHome(30, prepare: save =>
        {
            typeof(TableGameConfig.Entry).GetProperty(nameof(TableGameConfig.Entry.ActivityWinningStreak1))!
                .SetValue(TableUtil.GameConfig, days);
            save.RecordLoginTime(App.Now.AddDays(-daysAway));
            save.MainRecord.MaxWinningtreak = 4;
        });
        var calendar = Client.Get<GameWinningSteakManager>();

        Assert.Equal((streak, daysLeft > 0), (game.Player.MainRecord.MaxWinningtreak, calendar.IsOn()));
        // The finish is the midnight after the run's last day: days 1 to 5 give Wednesday plus 3,
        // the start of Saturday, and no run today gives today's own date.
        Assert.Equal(App.Now.Date.AddDays(daysLeft), calendar.GetActivityFinishTime(1));
    }
}
