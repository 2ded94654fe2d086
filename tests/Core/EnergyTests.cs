/*
 * Checks how energy is spent, regained, bought and altered by buffs. Most tests use a bare
 * CoreHost with a new player, whose bar is full at 5, and move its clock by waiting or suspending;
 * the restart test runs whole game sessions.
 */
using UIEvents;

namespace Larkspur.Tests.Core;

public class EnergyTests
{
    static int Interval => TableUtil.GameConfig.LightningRecoverTime;

    static long Now => GameInfo.Instance.ServerSecondTimestamp;

    /// <summary>
    /// After 2.25 intervals, 2 energy becomes 4 and a quarter of an interval carries over. From 4
    /// the bar fills at 5 and nothing carries over. A gain time that lies ahead, as after a clock
    /// change, gives nothing and is left alone.
    /// </summary>
    [Theory]
    [InlineData(2, 2.25, 4, 0.25)]
    [InlineData(4, 2.25, 5, 0)]
    [InlineData(2, 0.5, 2, 0.5)]
    [InlineData(2, -3, 2, -3)]
    public void Energy_returns_one_unit_an_interval_and_keeps_the_part_served(int energy, double intervals, int expected, double served)
    {
        using var host = new CoreHost();
        (App.UserData.Energy, App.UserData.LastGainEnergyTimestamp) = (energy, Now - (long)(intervals * Interval));

        Assert.Equal(expected, App.Energy.GetEnergy());
        // Read after GetEnergy, which credits the units and moves the timestamp forward.
        Assert.Equal((long)(served * Interval), Now - App.UserData.LastGainEnergyTimestamp);
    }

    [Fact]
    public void The_interval_starts_when_the_bar_leaves_full()
    {
        using var host = new CoreHost();
        App.Energy.ConsumeEnergy("enter_game");
        host.Suspend(TimeSpan.FromSeconds(Interval - 1));
        // Spending again one second before the unit is due must not restart the interval, so a
        // single second more brings 3 back to 4.
        App.Energy.ConsumeEnergy("enter_game");
        Assert.Equal(3, App.Energy.GetEnergy());

        host.Wait(1);

        Assert.Equal(4, App.Energy.GetEnergy());
    }

    [Fact]
    public void Unlimited_energy_is_neither_spent_nor_lacking_until_its_extended_time_is_up()
    {
        using var host = new CoreHost();
        App.Energy.ConsumeEnergy("enter_game", 5);
        var ends = CoreHost.Record((OnBuffFinishEvt _) => Math.Round(Time.Real, 1));
        App.Buffs.AddBuff(new Buff(BuffType.UnlimitedEnergy, 3, App.Now));
        host.Wait(2);
        App.Buffs.AddBuff(new Buff(BuffType.UnlimitedEnergy, 3, App.Now));

        Assert.False(App.Energy.ConsumeEnergy("enter_game") || App.Energy.IsLackOfEnergy());
        host.Wait(5);

        // The second buff adds its 3 s to the first: one end at 6 s, not at 2 + 3 = 5.
        Assert.Equal([6], ends);
        Assert.True(App.Energy.IsLackOfEnergy());
    }

    [Fact]
    public void Gems_refill_the_bar_unless_it_is_full_or_they_are_short()
    {
        using var host = new CoreHost();
        var offers = CoreHost.Record((SceneEvents.OpenShopDialog _) => "shop");
        var tips = CoreHost.Record((ShowPromptText e) => e.text);
        App.UserData.Gem = TableUtil.GameConfig.EnergyPrice;

        Assert.False(App.Energy.BuyRefill());
        App.Energy.ConsumeEnergy("enter_game", 3);
        Assert.True(App.Energy.BuyRefill());
        Assert.Equal((5, 0), (App.Energy.GetEnergy(), App.UserData.Gem));
        App.Energy.ConsumeEnergy("enter_game");
        Assert.False(App.Energy.BuyRefill());

        // The two refusals give one prompt and one shop offer in all, and the refused purchase
        // leaves 4 energy.
        Assert.Equal((1, 1, 4), (tips.Count, offers.Count, App.Energy.GetEnergy()));
    }

    [Fact]
    public void A_raised_limit_fills_to_eight_runs_down_across_a_restart_and_returns_to_five()
    {
        var first = new GameSession();
        first.WaitUntil(() => App.Runtime.loadingComplete);
        var row = TableManager.Instance.GetBuff().entries.First(buff => (BuffType)buff.Type == BuffType.EnergyLimit);
        App.Buffs.AddBuff(row.Id, 1);
        App.UserData.PassEndTime = App.Now.AddYears(1);

        // Returns one minute before the buff runs out. The range below allows for the seconds that
        // loading takes.
        using var second = first.Restart(after: TimeSpan.FromMinutes(row.Duration - 1));
        second.WaitUntil(() => App.Runtime.loadingComplete);
        Assert.Equal(8, App.Energy.GetEnergy());
        Assert.InRange(App.Buffs.GetBuff(BuffType.EnergyLimit)!.LastTime, 50, 61);
        second.Suspend(TimeSpan.FromSeconds(61));

        // Reads the stored value, not GetEnergy, to show that the surplus above 5 is really gone.
        Assert.Equal(5, App.UserData.Energy);
        Assert.Empty(App.UserData.BuffData);
    }

    [Fact]
    public void Restoring_the_buffs_never_shows_listeners_the_normal_limit()
    {
        using var host = new CoreHost();
        // The bomb buff is added first, so its start event may come before the limit is back. A
        // listener that reads the energy then would see 8 cut down to the normal limit.
        App.Buffs.AddBuff(new Buff(BuffType.Bomb, 100, App.Now));
        App.Buffs.AddBuff(new Buff(BuffType.EnergyLimit, 100, App.Now));
        App.UserData.Energy = 8;
        var seen = CoreHost.Record((OnBuffStartEvt _) => App.Energy.GetEnergy());

        App.Buffs.Init();

        Assert.Equal([8, 8], seen);
    }
}
