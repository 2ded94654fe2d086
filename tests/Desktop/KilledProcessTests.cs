using System.Diagnostics;
using IapEvents;
using Larkspur.Sandbox;
using System.Text.Json.Nodes;
using SkiaSharp;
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

    /// <summary>From the winning swap until the board has settled it and the boxes have counted it, with slack.</summary>
    const int SwapMilliseconds = 1000;

    /// <summary>How long a way through the window's screens may take, on a machine as busy as it gets.</summary>
    const int PatienceSeconds = 180;

    /// <summary>How long a tap's screen is waited for before the picture is looked at afresh, and the tap made again if lost.</summary>
    const double TapSeconds = 20;

    /// <summary>How far the mean colour of a cell's middle may stray from a look for the picture to show it.</summary>
    const double Likeness = 12;

    [Fact]
    public void A_killed_game_leaves_a_save_that_loads() => KillAgainAndAgain(times: 5);

    [Fact(Explicit = true)]
    public void So_does_one_that_is_killed_a_hundred_times() => KillAgainAndAgain(times: 100);

    /// <summary>
    /// The runs take turns. One starts on a payment that a crash kept from its delivery, and is itself killed at a random moment around
    /// the late answer of the delivery check: before it, between the grant and the next save, or after that. One wins the level in a
    /// copy of the game's folder and is killed or closed during its settlement, and one claims a mail there and ends in its reward box.
    /// The others are killed at home, except that every tenth run of a long series makes the winning swap in a copy and is killed or
    /// closed within the second after it.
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
        var mail = MailMoves.Learn();
        using (var first = GameSession.AtHome(Level, Options(data)))
        {
            hammers = first.Player.BoosterCount(BoosterType.Hammer);
            win = WinningMoves.Learn(first, data);
            first.Quit();
        }

        var (save, chance, version, worst) = (Path.Combine(data.Path, "userdata.dat"), new Chance(1), 0L, TimeSpan.Zero);
        var (payments, beforeDelivery, wins, closes, mails, mailCloses, claimed) = (0, 0, 0, 0, 0, 0, 0);
        var (swaps, swapCloses, swapsKept, swapsUnsaved) = (0, 0, 0, 0);
        for (var kill = 0; kill < times; kill++)
        {
            var (afterPayment, inSettlement, inMailBox) = (kill % 5 == 1, kill % 5 == 3, kill % 5 == 4);
            // In place of a home run that follows a mail's: the one after a payment delivers it at home, before the next copy is made.
            if (kill % 10 == 5)
            {
                var (ending, kept) = SwapAndEnd(display, data, win, chance);
                (swaps, swapCloses, swapsKept) = (swaps + 1, swapCloses + (ending.Killed ? 0 : 1), swapsKept + (kept ? 1 : 0));
                swapsUnsaved += ending.Saved ? 0 : 1;
                continue;
            }
            if (inSettlement)
            {
                closes += WinAndEnd(display, data, win, chance).Killed ? 0 : 1;
                wins++;
                continue;
            }
            if (inMailBox)
            {
                var (ending, kept) = ClaimAndEnd(display, data, mail, chance);
                (mails, mailCloses, claimed) = (mails + 1, mailCloses + (ending.Killed ? 0 : 1), claimed + (kept ? 1 : 0));
                continue;
            }
            if (afterPayment)
                payments += PayAndCrash(data);
            var killedAt = afterPayment
                ? PlayAndKill(display, save, chance, saves: 1, strikeWithin: 3000, "--data-dir", data.Path, "--mute", "--config", config)
                : PlayAndKill(display, save, chance, saves: 2, strikeWithin: kill % 5 == 0 ? null : 1000, "--data-dir", data.Path, "--mute");
            worst = TimeSpan.FromTicks(Math.Max(worst.Ticks, (killedAt - File.GetLastWriteTimeUtc(save)).Ticks));

            using var run = new Run();
            var record = Load(save);
            Assert.Equal(Level, record.MainRecord.Level);
            Assert.True(record.Version > version, "The save is newer than the last.");
            version = record.Version;
            Assert.Equal(hammers + PackSize * Delivered(record), record.BoosterCount(BoosterType.Hammer));
            beforeDelivery += afterPayment && Delivered(record) < payments ? 1 : 0;
        }

        // A payment that no run got as far as delivering is delivered here, and its order is forgotten only by the start after that.
        var delivering = new GameSession(Options(data)).WaitForHome();
        delivering.WaitUntil(() => Delivered(delivering.Player) == payments, limitSeconds: 60);
        using var last = delivering.Restart().WaitForHome();
        last.WaitUntil(() => PendingOrders.All.Count == 0, limitSeconds: 60);
        var delivered = Delivered(last.Player);
        Assert.Equal((payments, payments), (last.PaidOrders.Count, delivered));
        Assert.Equal(hammers + PackSize * payments, last.Player.BoosterCount(BoosterType.Hammer));
        last.Quit();
        output.WriteLine($"{times} endings; {payments} came after a payment that no delivery had followed, and {beforeDelivery} of those " +
            $"before the save had its goods. The save was at most {worst.TotalSeconds:0.00} s old, and each of the {payments} paid " +
            $"orders was delivered once. {wins} games ended during a won level's settlement, {wins - closes} killed and {closes} " +
            "closed, and each kept the level passed, its coins and gems, and one more win in a row, once. " +
            $"{mails} ended in a mail's reward box, {mails - mailCloses} killed and {mailCloses} closed; {claimed} kept the mail claimed " +
            $"with its goods, and {mails - claimed} offered it again with none of them. {swaps} ended within a second of the winning " +
            $"swap, {swaps - swapCloses} killed and {swapCloses} closed; {swapsUnsaved} came before the save held the win, and each of " +
            $"the {swaps - swapsUnsaved} after it kept the win. {swapsKept} kept the level passed with its " +
            $"prizes and its energy, once, and {swaps - swapsKept} offered the level again with its energy spent and none of them.");
        Assert.True(worst < LongestLag, $"The save was {worst} old.");
        Assert.Equal((times + 1) / 5, wins);
        Assert.Equal(times / 5, mails);
        Assert.Equal((times + 4) / 10, swaps);
    }

    static GameOptions Options(TemporaryFolder data) => new() { DataFolder = data.Path, StartUtc = DateTime.UtcNow };

    static UserData Load(string save)
    {
        var record = new UserData();
        record.LoadFromFile(save);
        return record;
    }

    /// <summary>A game's folder as it stands, for a run whose ending is looked at on its own.</summary>
    static TemporaryFolder CopyOf(TemporaryFolder data)
    {
        var copy = new TemporaryFolder();
        foreach (var file in Directory.EnumerateFiles(data.Path, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Path, Path.GetRelativePath(data.Path, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>
    /// How a game ended: killed or closed, and whether its save held the level won by then. The game books a win and saves it in one
    /// step, as soon as the board has met every goal, so a save that holds it tells that the win was certain before the ending.
    /// </summary>
    readonly record struct Ending(bool Killed, bool Saved);

    /// <summary>Ends the game at a random moment within this many milliseconds: killed, or closed as the window's button does.</summary>
    Ending End(VirtualDisplay display, GameProcess game, string save, Chance chance, int within, string after)
    {
        var killed = chance.Range(0, 2) == 0;
        var since = Stopwatch.StartNew();
        Thread.Sleep(chance.Range(0, within));
        bool saved;
        using (new Run())
            saved = Load(save).MainRecord.MaxClearLevel == Level;
        output.WriteLine($"The game was {(killed ? "killed" : "closed")} {since.Elapsed.TotalSeconds:0.00} s after {after}" +
            (saved ? ", once its save held the win." : "."));
        if (!killed)
        {
            display.CloseWindow(Title);
            Assert.Equal(0, game.WaitForExit().Code);
        }
        return new(killed, saved);
    }

    /// <summary>
    /// Claims the welcome mail in a copy of the game's folder, and ends the game while the reward box shows its goods. Answers how it
    /// ended, and whether the save kept the mail claimed; whichever it did, it holds the mail's goods exactly as often. A payment that
    /// the game's folder has not yet had delivered may be delivered in the copy, and adds its own goods.
    /// </summary>
    (Ending Ending, bool Claimed) ClaimAndEnd(VirtualDisplay display, TemporaryFolder data, MailMoves mail, Chance chance) =>
        EndInACopy(display, data, [], (game, save) => mail.Claim(display, game, save), chance, MailMoves.BoxMilliseconds,
            "the mail was claimed", (before, after, ending) =>
            {
                var claimed = after.MailIds.Contains(MailMoves.Welcome);
                Assert.True(ending.Killed || claimed, "A closed game forgot the claim.");
                var delivered = new Wallet(0, 0, PackSize * (Delivered(after) - Delivered(before)));
                Assert.Equal(Wallet.Of(before) + delivered + (claimed ? MailMoves.Goods : default), Wallet.Of(after));
                return (ending, claimed);
            });

    /// <summary>
    /// Plays in a copy of the game's folder and ends the game at a random moment as <see cref="End"/> does, then judges the save that
    /// it left beside the one that it found.
    /// </summary>
    T EndInACopy<T>(VirtualDisplay display, TemporaryFolder data, string[] settings, Action<GameProcess, string> play, Chance chance,
        int within, string after, Func<UserData, UserData, Ending, T> judge)
    {
        using var copy = CopyOf(data);
        var save = Path.Combine(copy.Path, "userdata.dat");
        UserData before;
        using (new Run())
            before = Load(save);

        Ending ending;
        using (var game = new GameProcess(display, ["--data-dir", copy.Path, "--mute", .. settings]))
        {
            play(game, save);
            ending = End(display, game, save, chance, within, after);
        }

        using var run = new Run();
        return judge(before, Load(save), ending);
    }

    /// <summary>Coins, gems and boosters of all kinds.</summary>
    readonly record struct Wallet(int Coins, int Gems, int Boosters)
    {
        public static Wallet Of(UserData player) => new(player.Coin, player.Gem, player.boosters.Values.Sum());

        public static Wallet operator +(Wallet a, Wallet b) => new(a.Coins + b.Coins, a.Gems + b.Gems, a.Boosters + b.Boosters);
    }

    /// <summary>The mean red, green and blue of the middle of a cell round a point of the game's screen, as a picture shows it.</summary>
    readonly record struct Look(Vector2 Point, double Red, double Green, double Blue)
    {
        /// <summary>A third of a cell, in the game's units.</summary>
        const int Middle = 36;

        /// <summary>The look of a point in the game's own picture, drawn on the headless host.</summary>
        public static Look Of(SKBitmap picture, Vector2 point)
        {
            var colours = Enumerable.Range(-Middle / 2, Middle).SelectMany(dy => Enumerable.Range(-Middle / 2, Middle).Select(dx =>
                picture.GetPixel((int)point.X + dx, Screen.Height - (int)point.Y + dy))).ToList();
            return new(point, colours.Average(colour => colour.Red), colours.Average(colour => colour.Green),
                colours.Average(colour => colour.Blue));
        }

        /// <summary>The look of the same point in the window's picture on the display.</summary>
        public static Look Of(VirtualDisplay display, (int X, int Y, int Width, int Height) window, Vector2 point) =>
            Of(display.Colours(), window, point);

        /// <summary>The same in a picture of the display, as <see cref="VirtualDisplay.Colours"/> gives it.</summary>
        public static Look Of(int[] picture, (int X, int Y, int Width, int Height) window, Vector2 point)
        {
            var (centre, half) = (On(window, point), Middle * window.Width / Screen.Width / 2);
            var colours = Enumerable.Range(-half, 2 * half).SelectMany(dy => Enumerable.Range(-half, 2 * half).Select(dx =>
                picture[(centre.Y + dy) * VirtualDisplay.Width + centre.X + dx])).ToList();
            return new(point, colours.Average(colour => colour >> 16 & 0xFF), colours.Average(colour => colour >> 8 & 0xFF),
                colours.Average(colour => colour & 0xFF));
        }

        /// <summary>Whether no channel's mean strays further than this from the other look's.</summary>
        public bool IsLike(Look other, double by = Likeness) =>
            Math.Max(Math.Abs(Red - other.Red), Math.Max(Math.Abs(Green - other.Green), Math.Abs(Blue - other.Blue))) < by;

        public bool In(SKBitmap picture, double by = Likeness) => IsLike(Of(picture, Point), by);

        public bool Shows(int[] picture, (int X, int Y, int Width, int Height) window) => IsLike(Of(picture, window, Point));

        public bool Shows(VirtualDisplay display, (int X, int Y, int Width, int Height) window) => Shows(display.Colours(), window);

        public override string ToString() => $"({Red:0}, {Green:0}, {Blue:0}) at ({Point.X:0}, {Point.Y:0})";
    }

    /// <summary>A screen on the way somewhere, known by the look of the button that a tap on it goes to.</summary>
    readonly record struct Step(string Screen, Look Button)
    {
        /// <summary>
        /// The steps through screens, each drawn on the headless host and given with the point of its button; the last screen, where
        /// the way ends, has none. Each button's look is one that no other of these screens shows there.
        /// </summary>
        public static Step[] Apart(params (string Screen, SKBitmap Picture, Vector2? Button)[] screens)
        {
            var steps = screens.Where(screen => screen.Button != null)
                .Select(screen => new Step(screen.Screen, Look.Of(screen.Picture, screen.Button!.Value))).ToArray();
            foreach (var step in steps)
            {
                foreach (var other in screens.Where(other => other.Screen != step.Screen))
                    Assert.False(step.Button.In(other.Picture, by: 2 * Likeness),
                        $"{other.Screen} looks like {step.Screen} at {step.Button.Point}: {Look.Of(other.Picture, step.Button.Point)}.");
            }
            return steps;
        }
    }

    /// <summary>
    /// Taps its way through screens in the window until the goal comes. Each round it finds the furthest step whose screen the picture
    /// shows, and has shown for a moment, taps its button, and waits until a later screen shows or the goal comes. A tap that the game
    /// was not ready for is so made again once the picture still shows its screen, and none is made on a clock.
    /// </summary>
    static void Walk(VirtualDisplay display, GameProcess game, string goal, Func<bool> reached, params Step[] steps)
    {
        var seen = "no window";
        for (var waited = Stopwatch.StartNew(); !reached(); Thread.Sleep(100))
        {
            game.AssertRunning();
            Assert.True(waited.Elapsed.TotalSeconds < PatienceSeconds, $"{goal} never came. The window last showed {seen}.");
            if (display.WindowArea(Title) is not { } window)
                continue;
            int Showing(int[] picture) => Array.FindLastIndex(steps, step => step.Button.Shows(picture, window));
            int ShowingNow() => Showing(display.Colours());
            var picture = display.Colours();
            var at = Showing(picture);
            seen = at >= 0 ? steps[at].Screen : "none of " + string.Join(", ", steps.Select(step =>
                $"{step.Screen} ({step.Button}, not {Look.Of(picture, window, step.Button.Point)})"));
            Thread.Sleep(300);
            if (at < 0 || ShowingNow() != at)
                continue;
            var tap = On(window, steps[at].Button.Point);
            display.Click(tap.X, tap.Y);
            Within(TapSeconds, () => reached() || ShowingNow() > at);
        }
    }

    /// <summary>Where the player's pointer goes to claim the welcome mail from the home screen, and what each tap there opens.</summary>
    sealed class MailMoves
    {
        public const string Welcome = "welcome";

        /// <summary>From the claim until the box is closed by hand, or by itself, with slack.</summary>
        public const int BoxMilliseconds = 3000;

        public static readonly Wallet Goods = new(200, 10, 1);

        /// <summary>The home screen, the mail list and the welcome letter, each with the button that leads on.</summary>
        public required Step[] Steps { get; init; }

        /// <summary>Finds the buttons in a game of its own, which claims nothing in the folder that the runs share.</summary>
        public static MailMoves Learn()
        {
            using var game = GameSession.AtHome(Level);
            using var home = game.Screenshot();
            var mailButton = game.PointOn(game.Home.View.mailBtn)!.Value;
            var view = game.OpenMail();
            game.WaitUntil(() => game.Find<MailItem>(row => row.mail.MailId == Welcome) != null);
            game.Wait(1);
            using var list = game.Screenshot();
            var letter = game.Find<MailItem>(row => row.mail.MailId == Welcome)!.btnGo;
            var letterPoint = game.PointOn(letter)!.Value;
            game.Click(letter);
            game.Wait(1);
            using var opened = game.Screenshot();
            var claimButton = game.PointOn(view.mailMessageView.getBtn)!.Value;
            game.Click(view.mailMessageView.getBtn);
            game.WaitForDialog<CommonBoxRewardDialog>();
            using var box = game.Screenshot();
            return new() { Steps = Step.Apart([("the home screen", home, mailButton), ("the mail list", list, letterPoint),
                ("the welcome letter", opened, claimButton), ("the reward box", box, null)]) };
        }

        /// <summary>Opens the mails from the home screen and claims the welcome mail; returns as the claim is reported.</summary>
        public void Claim(VirtualDisplay display, GameProcess game, string save)
        {
            var usage = Path.Combine(Path.GetDirectoryName(save)!, "sandbox", "usage.jsonl");
            var claims = Reports(usage, "claim_mail");
            Walk(display, game, "The claim of the mail", () => Reports(usage, "claim_mail") > claims, Steps);
        }
    }

    /// <summary>
    /// Wins the level in a copy of the game's folder, by the one swap it takes, and kills the game or closes its window at a random
    /// moment between the win and the win dialog. Answers how it ended.
    /// </summary>
    Ending WinAndEnd(VirtualDisplay display, TemporaryFolder data, WinningMoves win, Chance chance) =>
        EndInACopy(display, data, ["--config", win.Config], (game, save) => win.Play(display, game, save), chance,
            SettlementMilliseconds, "the level was won", (before, after, ending) =>
            {
                AssertWonOnce(before, after);
                return ending;
            });

    /// <summary>
    /// Makes the winning swap in a copy of the game's folder, and kills the game or closes its window at a random moment within the
    /// second after it. Answers how it ended, and whether the save kept the win: a closed game always does, and so does one that ended
    /// once its save held the win, whenever in the swap's resolving that came. A game killed before it holds the level passed with its
    /// prizes and energy, or the level to play again with its energy spent and nothing paid.
    /// </summary>
    (Ending Ending, bool Kept) SwapAndEnd(VirtualDisplay display, TemporaryFolder data, WinningMoves win, Chance chance) =>
        EndInACopy(display, data, ["--config", win.Config], (game, save) => win.SwapOnce(display, game, save), chance,
            SwapMilliseconds, "the winning swap", (before, after, ending) =>
            {
                var kept = after.MainRecord.MaxClearLevel == Level;
                Assert.True(ending.Killed || kept, "A closed game forgot the win.");
                Assert.True(kept || !ending.Saved, "A game ended once its save held the win forgot the win.");
                if (kept)
                    AssertWonOnce(before, after);
                else
                {
                    var record = after.MainRecord;
                    Assert.Equal((Level - 1, Level, before.StreakVictoryCount),
                        (record.MaxClearLevel, record.MaxLevel, after.StreakVictoryCount));
                    Assert.Equal((before.Coin, before.Gem, before.Energy - 1), (after.Coin, after.Gem, after.Energy));
                }
                output.WriteLine(
                    kept ? "It kept the level passed, its prizes and its energy." : "It kept the level to play again, and no prize.");
                return (ending, kept);
            });

    /// <summary>The level is passed once, with its energy back, one more win in a row, and coins and gems that statistics book.</summary>
    static void AssertWonOnce(UserData before, UserData after)
    {
        var (was, now) = (before.GetStatistics(), after.GetStatistics());
        Assert.Equal((Level, Level + 1), (after.MainRecord.MaxClearLevel, after.MainRecord.MaxLevel));
        Assert.Equal((before.StreakVictoryCount + 1, before.Energy), (after.StreakVictoryCount, after.Energy));
        var (coins, gems) = (after.Coin - before.Coin, after.Gem - before.Gem);
        Assert.True(coins > 0 && gems > 0, $"The win paid {coins} coins and {gems} gems.");
        Assert.Equal((coins, gems), (Won(now.coin_get_detail, was.coin_get_detail, "coin"), Won(now.gem_get_detail, was.gem_get_detail, "gem")));

        // What the statistics booked as won by a level, in the same save.
        static int Won(Dictionary<string, int> now, Dictionary<string, int> was, string currency) =>
            now.GetValueOrDefault($"{currency}_get_level_complete") - was.GetValueOrDefault($"{currency}_get_level_complete");
    }

    /// <summary>A level that one swap wins, offered by the game's level server, and where the player's pointer goes to play it.</summary>
    sealed class WinningMoves
    {
        /// <summary>How far the look of a swapped piece's cell goes as the piece leaves it.</summary>
        const double SwapChange = 40;

        public required string Config { get; init; }

        /// <summary>The home screen and the level's ready dialog, each with the button that leads on.</summary>
        public required Step[] Entrance { get; init; }

        /// <summary>The middle of the two pieces that the swap exchanges, as the board stands before it.</summary>
        public required (Look From, Look To) Swap { get; init; }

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

            using var home = game.Screenshot();
            var levelButton = game.PointOn(game.Home.View.levelButton)!.Value;
            var ready = game.OpenReady(Level);
            using var readyPicture = game.Screenshot();
            var playButton = game.PointOn(ready.View.playButton1)!.Value;
            game.StartLevel(source, Level);
            game.WaitForRest();
            using var board = game.Screenshot();
            var swap = (Look.Of(board, game.PointOf(game.Cell("d3"))), Look.Of(board, game.PointOf(game.Cell("d4"))));
            Assert.False(swap.Item1.IsLike(swap.Item2, by: 2 * SwapChange), $"The two pieces look alike: {swap}.");
            var entrance = Step.Apart(("the home screen", home, levelButton), ("the ready dialog", readyPicture, playButton),
                ("the level", board, null));
            return new() { Config = config, Entrance = entrance, Swap = swap };
        }

        /// <summary>Goes from the home screen into the level and wins it; returns as the level screen reports the win.</summary>
        public void Play(VirtualDisplay display, GameProcess game, string save)
        {
            var usage = Path.Combine(Path.GetDirectoryName(save)!, "sandbox", "usage.jsonl");
            var wins = Reports(usage, "use_steps");
            SwapOnce(display, game, save);
            Assert.True(Within(PatienceSeconds, () => Reports(usage, "use_steps") > wins), "The level was never won.");
        }

        /// <summary>
        /// Goes from the home screen into the level and makes the winning swap once, by two taps on a board that stands still; returns
        /// as soon as the picture shows the swapped piece moving off its cell. Taps that the level was not ready for, which leave both
        /// pieces where they were, are made again.
        /// </summary>
        public void SwapOnce(VirtualDisplay display, GameProcess game, string save)
        {
            var usage = Path.Combine(Path.GetDirectoryName(save)!, "sandbox", "usage.jsonl");
            var entries = Reports(usage, "enter_level");
            Walk(display, game, "The level's start", () => Reports(usage, "enter_level") > entries, Entrance);
            for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(100))
            {
                game.AssertRunning();
                Assert.True(waited.Elapsed.TotalSeconds < PatienceSeconds, "The winning swap was never made: the board never stood still.");
                if (display.WindowArea(Title) is not { } window)
                    continue;
                bool Ready() => Swap.From.Shows(display, window) && Swap.To.Shows(display, window);
                if (!Ready() || Within(1, () => !Ready()))
                    continue;
                display.Click(On(window, Swap.From.Point).X, On(window, Swap.From.Point).Y);
                display.Click(On(window, Swap.To.Point).X, On(window, Swap.To.Point).Y);
                if (Within(TapSeconds, () => !Look.Of(display, window, Swap.From.Point).IsLike(Swap.From, by: SwapChange)))
                    return;
            }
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

    /// <summary>Waits for a condition, looking every 50 ms, for at most this many seconds. Answers whether it came.</summary>
    static bool Within(double seconds, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (waited.Elapsed.TotalSeconds > seconds)
                return false;
        }
        return true;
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
