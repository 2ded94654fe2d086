/*
 * Checks when the daily bonus appears and what its weekly and monthly progress pay. FirstRun opens
 * a game that has not yet offered the bonus, each restart then stands for a later visit, and Claim
 * takes the bonus through its dialog.
 */
namespace Larkspur.Tests.Live;

public class DailyBonusTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void It_comes_once_a_local_day_from_the_second_run_on(int hoursEast)
    {
        using var first = FirstRun(LocalTime.At("2027-03-10 23:00", hoursEast));
        Assert.IsType<MainRoomDialog>(first.TopDialog);
        var bombs = first.Player.BoosterCount(BoosterType.HeadstartBooster_BombAndBomb);

        using var second = first.Restart();
        Claim(second);
        Assert.Equal((bombs + 1, 1, 1), (second.Player.BoosterCount(BoosterType.HeadstartBooster_BombAndBomb),
            second.Player.SevenDayRewardProgress, second.Player.ThirtyDayRewardProgress));

        // The clock runs on through the restarts: from 23:00 to 23:30, still the same day, and
        // with 40 minutes more to 00:10, when the bonus is due again.
        using var sameDay = second.Restart(TimeSpan.FromMinutes(30)).WaitForHome(popUps: true);
        sameDay.Wait(3);
        Assert.IsType<MainRoomDialog>(sameDay.TopDialog);
        using var nextDay = sameDay.Restart(TimeSpan.FromMinutes(40));
        nextDay.WaitForDialog<DailyBonusDialog>();
    }

    [Fact]
    public void The_seventh_day_pays_gems_and_the_last_chest_begins_a_new_month()
    {
        using var first = FirstRun();
        var player = first.Player;
        (player.SevenDayRewardProgress, player.ThirtyDayRewardProgress, player.ThirtyDayRewardCollectProgress) = (6, 30, 3);
        using var game = first.Restart();

        game.TakeRewards();
        Claim(game);

        // The first session's record still holds the gems from before the restart, so the chest
        // and the seventh day must add 170 between them.
        Assert.Equal(player.Gem + 120 + 50, game.Player.Gem);
        Assert.Equal((0, 0, 0),
            (game.Player.SevenDayRewardProgress, game.Player.ThirtyDayRewardProgress, game.Player.ThirtyDayRewardCollectProgress));
    }

    /// <summary>
    /// Pop-ups stay on, as the bonus is one, and the evaluation dialog is switched off to keep it
    /// from interfering.
    /// </summary>
    static GameSession FirstRun(GameOptions? options = null) =>
        GameSession.AtHome(level: 10, options, player => player.IsShowEvaluationDialog = false, popUps: true);

    static void Claim(GameSession game)
    {
        game.Click(game.WaitForDialog<DailyBonusDialog>().View.receiveButton);
        game.Wait(1.5);
    }
}
