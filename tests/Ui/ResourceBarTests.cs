/*
 * Covers the bar at the top of the screen with its money, gem and energy counters, and the flights
 * and prompts drawn over the game. States pushed on the bar by name decide which slots show, and
 * popping the name brings back what was there before. The energy tests shift timestamps or add
 * buffs on the running session and then compare the counter's text as game time passes. The flight
 * tests record callbacks to check order and timing. Each test has its own session, which Dispose
 * ends.
 */
namespace Larkspur.Tests.Ui;

public sealed class ResourceBarTests : IDisposable
{
    readonly GameSession game = GameSession.AtHome();

    static CommonTopLayer Bar => CommonTopLayer.instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Slots_rise_out_of_sight_for_a_pushed_state_and_return_when_it_is_popped()
    {
        // Money has no flag in this state, so its slot slides up by 110 and is switched off. The
        // gem slot stays visible, but its disable flag keeps the pointer from the button.
        CommonTopLayer.PushState("shop", TopFlags.GEM_SHOW | TopFlags.GEM_DISABLE);
        game.Wait(0.25);
        Assert.Equal((false, 110f, true), (Bar.moneySlot.Node.Active, Bar.moneySlot.Node.AnchoredPosition.Y, Bar.gemSlot.Node.Active));
        Assert.Null(game.PointOn(Bar.gemSlot.button));

        // A name that was not pushed must be ignored and leave the shop state to be popped by the
        // next call.
        CommonTopLayer.PopState("never pushed");
        CommonTopLayer.PopState("shop");
        game.Wait(0.25);
        Assert.Equal(0, Bar.moneySlot.Node.AnchoredPosition.Y);
        Assert.NotNull(game.PointOn(Bar.gemSlot.button));
    }

    [Fact]
    public void An_immediate_show_stops_a_hide_that_is_under_way()
    {
        CommonTopLayer.PushState("shop", TopFlags.GEM_SHOW);
        game.Wait(0.1);
        CommonTopLayer.PopState("shop", immediately: true);
        // Waits well past the end of the hide, which took under 0.25 seconds above; if it were
        // still running it would switch the slot off again.
        game.Wait(0.5);

        Assert.Equal((true, 1f), (Bar.moneySlot.Node.Active, Bar.moneySlot.GetProgress()));
    }

    [Fact]
    public void Energy_counts_down_and_gains_exactly_one_unit_per_interval()
    {
        var (counter, interval) = (GameEnergyView.Current!, TableUtil.GameConfig.LightningRecoverTime);
        App.Energy.ConsumeEnergy("enter_game", 3);
        var before = game.Player.Energy;
        Assert.Equal(GameEnergyView.CalLeftTime(interval), counter.timerText.Text);

        // Leaves three seconds until the next unit. After 1.1 seconds one whole second has gone,
        // hence 00:02; five more pass zero once and must add one unit, not several.
        game.Player.LastGainEnergyTimestamp -= interval - 3;
        game.Wait(1.1);
        Assert.Equal("00:02", counter.timerText.Text);
        game.Wait(5);

        Assert.Equal((before + 1, $"{before + 1}"), (game.Player.Energy, counter.energyText.Text));
    }

    [Fact]
    public void The_timer_keeps_ticking_under_either_energy_buff()
    {
        var timer = GameEnergyView.Current!.timerText;
        App.Buffs.AddBuff(201101, 1);
        App.Energy.ConsumeEnergy("enter_game");
        game.Wait(2.1);
        // After 2.1 seconds two whole seconds are off the full interval, so the first buff leaves
        // the recovery countdown running.
        Assert.Equal(GameEnergyView.CalLeftTime(TableUtil.GameConfig.LightningRecoverTime - 2), timer.Text);

        App.Buffs.AddBuff(201001, 1);
        game.Wait(2.5);
        Assert.Equal("04:57", timer.Text);
    }

    [Fact]
    public void Gems_arrive_in_order_and_a_bolt_reports_before_it_fades()
    {
        var (arrivals, bolts) = (new List<int>(), 0);
        // Each gem reports its index on arrival and the final callback adds -1, so the list shows
        // the order and that the end comes last.
        UIEvents.PlayFlyGenAnim.Create(3, default, new(2, 2), 0.5f, arrivals.Add, () => arrivals.Add(-1), 3, true).Send();
        UIEvents.PlayFlyEnergyAnim.Create(default, new(2, 2), 1, 1, 0, 1.5f, true, () => bolts++).Send();
        var flying = game.Find<CommonPromptLayer>()!.effectRoot;
        game.Wait(1.6);
        Assert.Equal([0, 1, 2, -1], arrivals);
        // The bolt has reported but its object is still under the effect root; a quarter of a
        // second later it has to be gone.
        Assert.Equal((1, 1), (bolts, flying.ChildCount));
        game.Wait(0.25);
        Assert.Equal(0, flying.ChildCount);
    }

    /// <summary>
    /// Hours are left out below one hour and do not roll over into days: 3725 is 1 h 2 min 5 s, and
    /// 88200 is 24 h 30 min.
    /// </summary>
    [Fact]
    public void Unlimited_time_gains_hours_only_when_there_are_any() => Assert.Equal(
        ["00:59", "01:02:05", "24:30:00"], ((long[])[59, 3725, 88200]).Select(GameEnergyView.UnlimitedTime));

    [Fact]
    public void The_energy_counter_leads_to_a_refill_for_gems()
    {
        // Exactly one refill's price, so that buying leaves zero gems.
        game.Player.Gem = TableUtil.GameConfig.EnergyPrice;
        App.Energy.ConsumeEnergy("enter_game", 2);

        game.Click(GameEnergyView.Current!.energyButton);
        game.Click(game.WaitForDialog<GemToEnergyDialog>().View.buyButton);
        game.WaitForDialog<MainRoomDialog>();

        // ALL_SHOW proves that the dialogs on the way have taken their own bar states off again.
        Assert.Equal((0, true, TopFlags.ALL_SHOW), (game.Player.Gem, App.Energy.IsEnergyFull(), Bar.GetCurrentState()));
    }

    /// <summary>
    /// The first and last rows both have no energy: the unlimited buff must win over the offer to
    /// refill.
    /// </summary>
    [Theory]
    [InlineData(0, false, typeof(RewardedAdToEnergyDialog))]
    [InlineData(5, false, typeof(EnergyFullDialog))]
    [InlineData(0, true, typeof(EnergyUnlimitedDialog))]
    public void The_energy_counter_opens_the_dialog_that_suits_it(int energy, bool isUnlimited, Type expected)
    {
        // Spends the difference, so that exactly the row's amount is left.
        App.Energy.ConsumeEnergy("enter_game", game.Player.Energy - energy);
        if (isUnlimited)
            App.Buffs.AddBuff(new Buff(BuffType.UnlimitedEnergy, 600, App.Now));

        game.Click(GameEnergyView.Current!.energyButton);

        Assert.IsType(expected, game.TopDialog);
    }

    [Fact]
    public void Unlimited_energy_counts_down_and_then_gives_the_number_back()
    {
        var counter = GameEnergyView.Current!;
        App.Buffs.AddBuff(new Buff(BuffType.UnlimitedEnergy, 3, App.Now));
        // Of three seconds 1.5 remain, shown as 00:01. The next wait goes past the end, and the
        // normal icon must come back by itself.
        game.Wait(1.5);
        Assert.Equal(("00:01", false), (counter.timerText.Text, counter.normalIcon.Active));

        game.Wait(2);
        Assert.True(counter.normalIcon.Active);
    }

    [Fact]
    public void A_raised_limit_does_not_make_the_save_look_newer_with_every_frame()
    {
        App.Buffs.AddBuff(new Buff(BuffType.EnergyLimit, 600, App.Now));
        var before = game.Player.Version;

        game.Wait(5);

        // Five seconds at 60 frames make 300 frames, so at most 299 changes rule out one per
        // frame; at least one change is still expected.
        Assert.InRange(game.Player.Version - before, 1, 5 * 60 - 1);
    }

    [Fact]
    public void Flying_coins_and_gems_count_their_counters_up()
    {
        // Recording has to start before the flight, or the first steps would be missed.
        var coins = Core.CoreHost.Record((UIEvents.UpdateCoinUI e) => (e.value, e.isLast));
        var flying = 2;

        App.Runtime.FlyCoinCommon(100, 130, 3, default, () => flying--);
        App.Runtime.FlyGemCommon(0, 5, 2, default, () => flying--);
        // Both flights lower the same counter when they end, so zero means that coins and gems
        // have arrived.
        game.WaitUntil(() => flying == 0, 3);

        // Three coins share the rise from 100 to 130, so each adds 10, and the last one carries
        // the flag.
        Assert.Equal([(110, false), (120, false), (130, true)], coins);
        Assert.Equal(("130", "5"), (GameMoneyView.Current!.moneyText.Text, GameGemView.Current!.gemText.Text));
    }

    [Fact]
    public void A_second_prompt_replaces_the_first_and_stays_its_full_time()
    {
        UIEvents.ShowPromptText.Create("First").Send();
        game.Wait(0.5);
        UIEvents.ShowPromptText.Create("Second").Send();
        // By now 2.7 seconds have passed since the first prompt but 2.2 since the second, so a
        // timer left over from the first would have hidden it. It has to go by 2.35.
        game.Wait(2.2);
        Assert.True(game.Sees("Second"));
        game.Wait(0.15);
        Assert.False(game.Sees("Second"));
    }

    /// <summary>
    /// Exploding first makes the flight 0.54 seconds longer. Having nothing to draw must change
    /// neither the order nor the time, as callers wait for the callbacks.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1.16)]
    [InlineData(true, false, 1.7)]
    [InlineData(false, true, 1.16)]
    public void Coins_arrive_in_order_and_on_time_even_when_there_is_nothing_to_show(bool explode, bool withoutTemplate, double seconds)
    {
        var (steps, start) = (new List<int>(), Time.Now);
        var flight = UIEvents.PlayFlyCoinAnim.Create(30, default, new(3, 4), 1, steps.Add, () => steps.Add(-1), 3, explode);
        // Calls the layer directly, because the event gives no way to pass in a template of kind
        // None.
        if (withoutTemplate)
            game.Find<CommonPromptLayer>()!.Fly(new(ReusableSceneObjectType.None, "ui_coin_fly_en"), flight);
        else
            flight.Send();

        game.WaitUntil(() => steps.Contains(-1), 3);

        Assert.Equal([0, 1, 2, -1], steps);
        Assert.Equal(seconds, Time.Now - start, 0.06);
    }
}
