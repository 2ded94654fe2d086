/*
 * Checks the limited gift offers on the home screen: buying them, their running out, and quitting
 * in the middle of a purchase. Open reaches the offer through the home button, and Buy goes on
 * through payment and reward box. A session at level 45 has a second offer to follow the first,
 * while one at level 20 has none.
 */
namespace Larkspur.Tests.Live;

public class GiftOfferTests
{
    const int Welcome = 101, GemPair = 102;

    [Fact]
    public void A_bought_offer_pays_its_goods_and_the_next_takes_its_place()
    {
        using var game = GameSession.AtHome(level: 45);
        var gems = game.Player.Gem;
        Assert.StartsWith("47:59:", game.Home.View.T_GiftTime.Text);

        Buy(game, Open(game).BuyBtn_one);
        Assert.Equal((GemPair, gems + 200), (game.Player.Gift_Id, game.Player.Gem));

        Buy(game, Open(game).packs[1].button);
        Assert.Equal(gems + 200 + 1300, game.Player.Gem);
        // The single offer is recorded by its own id, the pair by the id of the pack that was
        // bought.
        Assert.Equal([Welcome, 1002], game.Player.List_boughtGift);
        Assert.False(game.Home.View.GiftBtn.Node.Active);
    }

    [Theory]
    [InlineData(20, LimitGiftManager.NoOffer)]
    [InlineData(45, GemPair)]
    public void An_offer_that_runs_out_gets_half_a_minute_more_and_then_the_next_comes(int level, int next)
    {
        using var game = GameSession.AtHome(level);
        // The offer runs for 48 hours, so 49 hours away bring the player back after its end.
        game.Suspend(TimeSpan.FromHours(49));
        var lastChance = game.WaitForDialog<GiftDialog>();
        game.Wait(25);
        Assert.Equal((lastChance, Welcome), (game.TopDialog, game.Player.Gift_Id));

        // 25 and 8 seconds make 33, just past the extra half minute.
        game.Wait(8);
        Assert.Equal(next, game.Player.Gift_Id);
        Assert.Equal(next == GemPair ? 1 : 0, game.FindAll<GiftDialog>().Count);
    }

    [Fact]
    public void The_countdown_waits_for_a_payment()
    {
        using var game = GameSession.AtHome(level: 20);
        var gems = game.Player.Gem;
        game.Suspend(TimeSpan.FromHours(49));
        game.Click(game.WaitForDialog<GiftDialog>().View.BuyBtn_one);
        // Longer than the half minute, so without a pause during payment the offer would be gone
        // before the sheet is paid.
        game.Wait(40);
        game.PayOnSheet();
        game.TakeRewards();
        Assert.Equal(gems + 200, game.Player.Gem);
    }

    [Fact]
    public void Quitting_on_the_reward_box_keeps_what_was_bought()
    {
        using var game = GameSession.AtHome(level: 20);
        var gems = game.Player.Gem;
        game.Click(Open(game).BuyBtn_one);
        game.PayOnSheet();
        game.WaitForDialog<CommonBoxRewardDialog>();

        // The box was never tapped, so the gems must have been booked with the payment.
        using var again = game.Restart().WaitForHome();

        Assert.Equal((gems + 200, LimitGiftManager.NoOffer), (again.Player.Gem, again.Player.Gift_Id));
    }

    static GiftView Open(GameSession game)
    {
        game.Click(game.Home.View.GiftBtn);
        return game.WaitForDialog<GiftDialog>().View;
    }

    static void Buy(GameSession game, Button button)
    {
        game.Click(button);
        game.PayOnSheet();
        game.TakeRewards();
    }
}
