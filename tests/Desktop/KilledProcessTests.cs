using System.Diagnostics;
using IapEvents;
using Larkspur.Sandbox;
using System.Text.Json.Nodes;
using Larkspur.Tests.LevelFlow;

namespace Larkspur.Tests.Desktop;

public class KilledProcessTests(ITestOutputHelper output)
{
    /// <summary>The game saves once a second; the rest is slack for a machine that is busy with the other tests.</summary>
    static readonly TimeSpan LongestLag = TimeSpan.FromSeconds(5);

    const string Pack = "larkspur.hammer_12";
    const int PackSize = 12;
    /// <summary>A level that has no guide of its own, which would stand in the way of the swap that wins.</summary>
    const int Level = 14;
    const string Title = "Larkspur";

    /// <summary>From the win to the win dialog, with slack.</summary>
    const int SettlementMilliseconds = 10_000;

    [Fact]
    public void A_killed_game_leaves_a_save_that_loads() => KillAgainAndAgain(times: 4);

    [Fact(Explicit = true)]
    public void So_does_one_that_is_killed_a_hundred_times() => KillAgainAndAgain(times: 100);

    /// <summary>
    /// The runs take turns. One starts on a payment that a crash kept from its delivery, and is itself killed at a random moment around
    /// the late answer of the delivery check: before it, between the grant and the next save, or after that. One wins the level in a
    /// copy of the game's folder and is killed or closed during its settlement. The others are killed at home.
    /// </summary>
    void KillAgainAndAgain(int times)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb.");
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var config = Path.Combine(data.Path, "late_delivery.json");
        File.WriteAllText(config, """{"sandbox_delay": "QueryZrDeliver", "sandbox_delay_seconds": "1"}""");
        int hammers;
        WinningMoves win;
        using (var first = GameSession.AtHome(Level, Options(data)))
        {
            hammers = first.Player.BoosterCount(BoosterType.Hammer);
            win = WinningMoves.Learn(first, data);
            first.Quit();
        }

        var (save, chance, version, worst) = (Path.Combine(data.Path, "userdata.dat"), new Chance(1), 0L, TimeSpan.Zero);
        var (payments, beforeDelivery, wins, closes) = (0, 0, 0, 0);
        for (var kill = 0; kill < times; kill++)
        {
            var (afterPayment, inSettlement) = (kill % 4 == 1, kill % 4 == 3);
            if (inSettlement)
            {
                closes += WinAndEnd(display, data, win, chance) ? 0 : 1;
                wins++;
                continue;
            }
            if (afterPayment)
                payments += PayAndCrash(data);
            var killedAt = afterPayment
                ? PlayAndKill(display, save, chance, saves: 1, strikeWithin: 3000, "--data-dir", data.Path, "--mute", "--config", config)
                : PlayAndKill(display, save, chance, saves: 2, strikeWithin: kill % 4 == 0 ? null : 1000, "--data-dir", data.Path, "--mute");
            worst = TimeSpan.FromTicks(Math.Max(worst.Ticks, (killedAt - File.GetLastWriteTimeUtc(save)).Ticks));

            using var run = new Run();
            var record = Load(save);
            Assert.Equal(Level, record.MainRecord.Level);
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
            $"orders was delivered once. {wins} games ended during a won level's settlement, {wins - closes} killed and {closes} " +
            "closed, and each kept the level passed, its coins and gems, and one more win in a row, once.");
        Assert.True(worst < LongestLag, $"The save was {worst} old.");
        Assert.Equal(times / 4, wins);
    }

    static GameOptions Options(TemporaryFolder data) => new() { DataFolder = data.Path, StartUtc = DateTime.UtcNow };

    static UserData Load(string save)
    {
        var record = new UserData();
        record.LoadFromFile(save);
        return record;
    }

    /// <summary>
    /// Wins the level in a copy of the game's folder, by the one swap it takes, and kills the game or closes its window at a random
    /// moment between the win and the win dialog. Answers whether it was killed.
    /// </summary>
    bool WinAndEnd(VirtualDisplay display, TemporaryFolder data, WinningMoves win, Chance chance)
    {
        using var copy = new TemporaryFolder();
        foreach (var file in Directory.EnumerateFiles(data.Path, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Path, Path.GetRelativePath(data.Path, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        var save = Path.Combine(copy.Path, "userdata.dat");
        UserData before;
        using (new Run())
            before = Load(save);

        var killed = chance.Range(0, 2) == 0;
        var game = new GameProcess(display, "--data-dir", copy.Path, "--mute", "--config", win.Config);
        try
        {
            win.Play(display, game, save);
            var wonAt = Stopwatch.StartNew();
            Thread.Sleep(chance.Range(0, SettlementMilliseconds));
            output.WriteLine($"The game was {(killed ? "killed" : "closed")} {wonAt.Elapsed.TotalSeconds:0.0} s after the level was won.");
            if (!killed)
            {
                display.CloseWindow(Title);
                Assert.Equal(0, game.WaitForExit().Code);
            }
        }
        finally
        {
            game.Dispose();
        }

        using var run = new Run();
        var after = Load(save);
        var (was, now) = (before.GetStatistics(), after.GetStatistics());
        Assert.Equal((Level, Level + 1), (after.MainRecord.MaxClearLevel, after.MainRecord.MaxLevel));
        Assert.Equal(before.StreakVictoryCount + 1, after.StreakVictoryCount);
        var (coins, gems) = (after.Coin - before.Coin, after.Gem - before.Gem);
        Assert.True(coins > 0 && gems > 0, $"The win paid {coins} coins and {gems} gems.");
        Assert.Equal((coins, gems), (Won(now.coin_get_detail, was.coin_get_detail, "coin"), Won(now.gem_get_detail, was.gem_get_detail, "gem")));
        return killed;

        // What the statistics booked as won by a level, in the same save.
        static int Won(Dictionary<string, int> now, Dictionary<string, int> was, string currency) =>
            now.GetValueOrDefault($"{currency}_get_level_complete") - was.GetValueOrDefault($"{currency}_get_level_complete");
    }

    /// <summary>A level that one swap wins, offered by the game's level server, and where the player's pointer goes to play it.</summary>
    sealed class WinningMoves
    {
        public required string Config { get; init; }

        public required Vector2 LevelButton { get; init; }

        public required Vector2 PlayButton { get; init; }

        public required (Vector2 From, Vector2 To) Swap { get; init; }

        /// <summary>Publishes the level in the game's folder and finds its buttons and cells in a game at home before it.</summary>
        public static WinningMoves Learn(GameSession game, TemporaryFolder data)
        {
            var source = Flow.Source("moves 3\ngoals red 3");
            var json = new LevelSource(source).Json;
            json["id"] = Level;
            var levels = Directory.CreateDirectory(Path.Combine(data.Path, "levels")).FullName;
            File.WriteAllText(Path.Combine(levels, $"{Level}.json"), json.ToJsonString());
            var config = Path.Combine(data.Path, "levels.json");
            File.WriteAllText(config, new JsonObject { ["sandbox_levels"] = levels }.ToJsonString());

            var levelButton = game.PointOn(game.Home.View.levelButton)!.Value;
            var ready = game.OpenReady(Level);
            var playButton = game.PointOn(ready.View.playButton1)!.Value;
            game.StartLevel(source, Level);
            game.WaitForRest();
            var swap = (game.PointOf(game.Cell("d3")), game.PointOf(game.Cell("d4")));
            return new() { Config = config, LevelButton = levelButton, PlayButton = playButton, Swap = swap };
        }

        /// <summary>Goes from the home screen into the level and wins it; returns as the level screen reports the win.</summary>
        public void Play(VirtualDisplay display, GameProcess game, string save)
        {
            var usage = Path.Combine(Path.GetDirectoryName(save)!, "sandbox", "usage.jsonl");
            var (entries, wins) = (Reports(usage, "enter_level"), Reports(usage, "use_steps"));
            for (var waited = Stopwatch.StartNew(); Reports(usage, "use_steps") == wins; Thread.Sleep(200))
            {
                game.AssertRunning();
                Assert.True(waited.Elapsed.TotalSeconds < 180, "The level was never won.");
                if (display.WindowArea(Title) is not { } window)
                    continue;
                if (Reports(usage, "enter_level") == entries)
                {
                    display.Click(On(window, LevelButton).X, On(window, LevelButton).Y);
                    Thread.Sleep(2500);
                    display.Click(On(window, PlayButton).X, On(window, PlayButton).Y);
                    Thread.Sleep(2500);
                }
                else
                {
                    // A tap on a piece and one on its neighbour swap the two.
                    display.Click(On(window, Swap.From).X, On(window, Swap.From).Y);
                    display.Click(On(window, Swap.To).X, On(window, Swap.To).Y);
                    Thread.Sleep(1000);
                }
            }
        }

        /// <summary>How often the analytics have been told of an event.</summary>
        static int Reports(string usage, string name) =>
            File.Exists(usage) ? Shared(usage).Split('\n').Count(line => line.Contains($"\"{name}\"", StringComparison.Ordinal)) : 0;

        static string Shared(string path)
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }

        /// <summary>A point of the game's screen on the display: the picture is letterboxed in the window, and y runs down.</summary>
        static (int X, int Y) On((int X, int Y, int Width, int Height) window, Vector2 point)
        {
            var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
            var (left, top) = ((window.Width - Screen.Width * scale) / 2, (window.Height - Screen.Height * scale) / 2);
            return ((int)(window.X + left + point.X * scale), (int)(window.Y + top + (Screen.Height - point.Y) * scale));
        }
    }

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
