/*
 * Checks that a reward box pays exactly once, whichever way it goes away: a tap, a cleared stack,
 * a restart or a missing counter. OpenBox shows the same list of rewards and counts its close
 * callback in closes, while Wallet reads the save of the current session. Payment comes after the
 * callback, when the rewards land on their counters, and that gap is what the quitting tests
 * probe.
 */
using SceneEvents;

namespace Larkspur.Tests.Ui;

public sealed class RewardBoxTests : IDisposable
{
    /// <summary>
    /// Pairs of id and amount. Five go in, four are drawn, and the wallet can show three of them:
    /// 250 coins, 10 gems and 2 hammers.
    /// </summary>
    const string Rewards = "100002*250,100001*10,100301*2,199999*1,0*5";

    /// <summary>
    /// Emptied before the start, so the wallet later equals what the box paid. Not readonly,
    /// because a restart puts a new session here for Wallet and Dispose to use.
    /// </summary>
    GameSession game = GameSession.AtHome(prepare: save =>
    {
        save.Coin = save.Gem = 0;
        save.ClearAllBooster();
    });

    int closes;

    (int Coins, int Gems, int Hammers) Wallet => (game.Player.Coin, game.Player.Gem, game.Player.BoosterCount(BoosterType.Hammer));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_chest_opens_first_and_each_reward_is_paid_when_its_flight_ends()
    {
        var box = OpenBox();
        game.Wait(1.7);
        Assert.False(box.View.RewardRoot.Active);
        game.Wait(0.2);
        Assert.Equal(4, box.View.RewardRoot.ChildCount);
        Assert.Equal(0.85f, UIManager.Instance.blackMask.Shade.Alpha, 0.001f);

        game.Click(box.View.tapContinueButton);
        game.Wait(0.7);
        // At 0.7 seconds the callback has run but nothing is paid; the money arrives by 0.85.
        Assert.Equal(((0, 0, 0), 1), (Wallet, closes));
        game.Wait(0.15);

        Assert.Equal((250, 10, 2), Wallet);
        Assert.Equal("250", GameMoneyView.Current!.moneyText.Text);
    }

    [Fact]
    public void Clearing_the_stack_pays_without_the_screen_steps()
    {
        OpenBox();
        UIManager.Instance.ClearAllDialogs();
        game.Wait(3);

        // The rewards are paid although the close callback does not run, so payment must not
        // depend on it.
        Assert.Equal(((250, 10, 2), 0), (Wallet, closes));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0.1)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    public void Quitting_at_any_moment_pays_exactly_once(double? secondsAfterClosing)
    {
        // Null quits with the box still open, 0.1 and 0.5 fall before the rewards land, and 1.0
        // after they are paid.
        var box = OpenBox();
        if (secondsAfterClosing is { } seconds)
        {
            game.Click(box.View.tapContinueButton);
            game.Wait(seconds);
        }

        game = game.Restart().WaitForHome();

        Assert.Equal((250, 10, 2), Wallet);
    }

    [Fact]
    public void A_reward_with_no_counter_to_fly_to_is_paid_at_once()
    {
        var box = OpenBox();
        GameGemView.Current!.DestroyNow();

        box.OnClose();

        // Read straight after OnClose with no time passed: the gems are in, while coins and
        // hammers are still flying.
        Assert.Equal((0, 10, 0), Wallet);
    }

    [Fact]
    public void A_single_buff_shows_at_once_with_its_total_time_and_starts_when_it_lands()
    {
        var box = game.Open<CommonBoxRewardDialog>(
            OpenCommonBoxRewardDialog.Create(CommonRewardItem.ParseList("201002*3"), true, "test", null, isDirectDisplay: true));
        // Three of the buff add up to 90 minutes, so one lasts 30.
        Assert.True(game.Sees("1h30min"));
        Assert.False(box.View.tapContinueButton.Node.Active);

        game.Click(box.View.confirmButton);
        game.Wait(1);

        Assert.True(App.Buffs.IsEnergyUnlimitedMode());
    }

    CommonBoxRewardDialog OpenBox() => game.Open<CommonBoxRewardDialog>(
        OpenCommonBoxRewardDialog.Create(CommonRewardItem.ParseList(Rewards), false, "test", () => closes++, false));
}
