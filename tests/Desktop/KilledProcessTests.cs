using System.Diagnostics;
using IapEvents;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Desktop;

public class KilledProcessTests(ITestOutputHelper output)
{
    /// <summary>The game saves once a second; the rest is slack for a machine that is busy with the other tests.</summary>
    static readonly TimeSpan LongestLag = TimeSpan.FromSeconds(5);

    const string Pack = "larkspur.hammer_12";
    const int PackSize = 12;

    [Fact]
    public void A_killed_game_leaves_a_save_that_loads() => KillAgainAndAgain(times: 3);

    [Fact(Explicit = true)]
    public void So_does_one_that_is_killed_a_hundred_times() => KillAgainAndAgain(times: 100);

    /// <summary>
    /// Every third run starts on a payment that a crash kept from its delivery, and is itself killed at a random moment around the
    /// late answer of the delivery check: before it, between the grant and the next save, or after that.
    /// </summary>
    void KillAgainAndAgain(int times)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb.");
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var config = Path.Combine(data.Path, "late_delivery.json");
        File.WriteAllText(config, """{"sandbox_delay": "QueryZrDeliver", "sandbox_delay_seconds": "1"}""");
        int hammers;
        using (var first = GameSession.AtHome(level: 3, Options(data)))
        {
            hammers = first.Player.BoosterCount(BoosterType.Hammer);
            first.Quit();
        }

        var (save, chance, version, worst) = (Path.Combine(data.Path, "userdata.dat"), new Chance(1), 0L, TimeSpan.Zero);
        var (payments, beforeDelivery) = (0, 0);
        for (var kill = 0; kill < times; kill++)
        {
            var afterPayment = kill % 3 == 1;
            if (afterPayment)
                payments += PayAndCrash(data);
            var killedAt = afterPayment
                ? PlayAndKill(display, save, chance, saves: 1, strikeWithin: 3000, "--data-dir", data.Path, "--mute", "--config", config)
                : PlayAndKill(display, save, chance, saves: 2, strikeWithin: kill % 2 == 0 ? null : 1000, "--data-dir", data.Path, "--mute");
            worst = TimeSpan.FromTicks(Math.Max(worst.Ticks, (killedAt - File.GetLastWriteTimeUtc(save)).Ticks));

            using var run = new Run();
            var record = new UserData();
            record.LoadFromFile(save);
            Assert.Equal(3, record.MainRecord.Level);
            Assert.True(record.Version > version, "The save is newer than the last.");
            version = record.Version;
            Assert.Equal(hammers + PackSize * Delivered(record), record.BoosterCount(BoosterType.Hammer));
            beforeDelivery += afterPayment && Delivered(record) < payments ? 1 : 0;
        }

        using var last = new GameSession(Options(data)).WaitForHome();
        last.WaitUntil(() => PendingOrders.All.Count == 0, limitSeconds: 60);
        var delivered = Delivered(last.Player);
        Assert.Equal((payments, payments), (last.PaidOrders.Count, delivered));
        Assert.Equal(hammers + PackSize * payments, last.Player.BoosterCount(BoosterType.Hammer));
        last.Quit();
        output.WriteLine($"{times} kills; {payments} came after a payment that no delivery had followed, and {beforeDelivery} of those " +
            $"before the save had its goods. The save was at most {worst.TotalSeconds:0.00} s old, and each of the {payments} paid " +
            "orders was delivered once.");
        Assert.True(worst < LongestLag, $"The save was {worst} old.");
    }

    static GameOptions Options(TemporaryFolder data) => new() { DataFolder = data.Path, StartUtc = DateTime.UtcNow };

    static int Delivered(UserData record) => record.orders.Keys.Count(record.HasShippedOrder);

    /// <summary>Buys a pack of hammers and ends with no warning once it is paid, while the delivery check is unanswered.</summary>
    static int PayAndCrash(TemporaryFolder data)
    {
        var game = new GameSession(Options(data)).WaitForHome();
        Http.Hangs = call => call.Url.Contains("QueryZrDeliver");
        IapBuyProductByProdId.Create(Pack).Send();
        game.Click(game.WaitFor<PaySheet>().PayButton);
        game.Wait(2);
        Assert.True(VqPayManager.Instance.IsPaying);
        game.Dispose();
        return 1;
    }

    /// <param name="saves">How many saves to wait for before the kill.</param>
    /// <param name="strikeWithin">Strike at a random moment within this many milliseconds; without it, at the moment that the
    /// next save's draft appears.</param>
    static DateTime PlayAndKill(VirtualDisplay display, string save, Chance chance, int saves, int? strikeWithin, params string[] arguments)
    {
        using var game = new GameProcess(display, arguments);
        for (var saved = 0; saved < saves; saved++)
        {
            var last = File.GetLastWriteTimeUtc(save);
            for (var waited = Stopwatch.StartNew(); File.GetLastWriteTimeUtc(save) == last; Thread.Sleep(20))
            {
                game.AssertRunning();
                Assert.True(waited.Elapsed.TotalSeconds < 90, "The game never saved.");
            }
        }
        if (strikeWithin is { } within)
            Thread.Sleep(chance.Range(0, within));
        else
            SpinWait.SpinUntil(() => File.Exists(save + ".tmp"), TimeSpan.FromSeconds(1.5));
        return DateTime.UtcNow;
    }
}
