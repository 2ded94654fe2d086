/*
 * Follows the charge station, which pays a reward for each advert watched, through a whole day and
 * through a restart in the middle of a reward. Both tests open its dialog with Open and earn a
 * stage with Watch.
 */
namespace Larkspur.Tests.Live;

public class ChargeStationTests
{
    const int Level = 16;

    [Fact]
    public void Four_adverts_pay_four_stages_with_waits_between_and_the_next_day_starts_again()
    {
        using var game = GameSession.AtHome(Level);
        var (gems, hammers) = (game.Player.Gem, game.Player.BoosterCount(BoosterType.Hammer));
        var view = Open(game);
        // The minutes that pass after each advert: 5, 15 and 30 make the button usable for the
        // next, and 0 follows the last, as no stage is left.
        foreach (var minutes in (int[])[5, 15, 30, 0])
        {
            Watch(game, view);
            game.TakeRewards();
            Assert.False(view.adBtn.Interactable);
            game.Suspend(TimeSpan.FromMinutes(minutes));
            game.Wait(1.1);
        }
        game.Click(view.closeBtn);
        game.Wait(1);
        Assert.Equal((gems + 10, hammers + 1), (game.Player.Gem, game.Player.BoosterCount(BoosterType.Hammer)));

        using var later = game.Restart(TimeSpan.FromHours(1)).WaitForHome();
        Assert.False(later.Home.View.chargeRewardWidget.Node.Active);
        using var tomorrow = later.Restart(TimeSpan.FromHours(12)).WaitForHome();
        Assert.True(tomorrow.Home.View.chargeRewardWidget.redDotGo.IsLive);
        Assert.Equal(0, tomorrow.Player.CurChargeStage);
    }

    [Fact]
    public void Quitting_on_the_reward_box_pays_the_stage_once()
    {
        using var game = GameSession.AtHome(Level);
        var gems = game.Player.Gem;
        Watch(game, Open(game));
        game.WaitForDialog<CommonBoxRewardDialog>();

        using var again = game.Restart().WaitForHome();
        Assert.Equal((gems + 10, 1), (again.Player.Gem, again.Player.CurChargeStage));
        // Five minutes of waiting began with the payment, so 04:50 to 04:59 shows that the restart
        // neither reset nor skipped it.
        Assert.StartsWith("04:5", again.Home.View.chargeRewardWidget.timerText.Text);
    }

    static ChargeAdRewardView Open(GameSession game)
    {
        game.Click(game.Home.View.chargeRewardWidget.enterBtn);
        return game.WaitForDialog<ChargeAdRewardDialog>().View;
    }

    /// <summary>
    /// The advert must be ready before the click, and is then watched to earn the stage.
    /// </summary>
    static void Watch(GameSession game, ChargeAdRewardView view)
    {
        game.WaitForAdvert();
        game.Click(view.adBtn);
        game.WatchAdvert();
    }
}
