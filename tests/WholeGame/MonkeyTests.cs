/*
 * Feeds seeded random input to whole game sessions and fails on any exception, any negative
 * balance or any screen with no way home. Rampage is the loop that all the tests share: it now and
 * then restarts the game, performs one act, lets some frames pass and checks the balances. After
 * every 250 inputs a Visitor must find its way to the home screen. The two explicit tests run many
 * seeds in parallel and gather the failures, so that one bad seed does not hide the others.
 */
using System.Globalization;
using Larkspur.Sandbox;

namespace Larkspur.Tests.WholeGame;

public class MonkeyTests
{
    const int InputsBetweenWaysHome = 250;

    [Theory]
    [InlineData(1, false, 1500)]
    [InlineData(2, true, 1500)]
    [InlineData(8006, true, 600)]
    [InlineData(8031, true, 600)]
    public void Random_input_breaks_nothing(int seed, bool isLate, int inputs) => Rampage(seed, isLate, inputs);

    /// <summary>200,000 inputs in all. Run it with <c>-explicit only</c>.</summary>
    [Fact(Explicit = true)]
    public void Nor_does_a_great_deal_of_it()
    {
        // Seeds 100 to 179 at 2,500 inputs each; those divisible by four start as new players, the
        // rest late in the game.
        var failures = Enumerable.Range(100, 80).AsParallel()
            .Select(seed => Record.Exception(() => Rampage(seed, isLate: seed % 4 != 0, inputs: 2500))?.Message).OfType<string>().ToList();
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    /// <summary>
    /// The late game on chosen seeds: <c>MONKEY_SEEDS=8001-8050 MONKEY_INPUTS=4000</c>, with <c>-explicit only</c>. Each seed's
    /// outcome is printed as it ends.
    /// </summary>
    [Fact(Explicit = true)]
    public void Nor_does_it_late_in_the_game_on_chosen_seeds()
    {
        var seeds = SeedsFrom(Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "8001-8050");
        var inputs = int.Parse(Environment.GetEnvironmentVariable("MONKEY_INPUTS") ?? "4000", CultureInfo.InvariantCulture);
        var failures = seeds.AsParallel().Select(seed =>
        {
            var failure = Record.Exception(() => Rampage(seed, isLate: true, inputs))?.Message;
            Console.WriteLine($"seed {seed}: {failure ?? "passed"}");
            return failure;
        }).OfType<string>().ToList();
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    // "8001-8050" or "8006,8013".
    static IEnumerable<int> SeedsFrom(string text) => text.Split(',', StringSplitOptions.TrimEntries).SelectMany(part =>
    {
        // A single number gives an array of one, whose first and last entries are the same, so
        // "8006" yields one seed. "8001-8050" yields 8050 - 8001 + 1 = 50.
        var ends = Array.ConvertAll(part.Split('-', 2), end => int.Parse(end, CultureInfo.InvariantCulture));
        return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
    });

    static void Rampage(int seed, bool isLate, int inputs)
    {
        // Every random choice of a run comes from this one source, so a seed repeats its run.
        // Adding, removing or reordering a draw changes what all the seeds do, including those
        // picked for the tests above.
        var (chance, done) = (new Chance(seed), 0);
        var game = isLate ? LateGame(seed, chance) : new(new() { Seed = seed });
        try
        {
            for (; done < inputs; done++)
            {
                // About three restarts in 1,500 inputs, each after 0 to 59 hours away.
                if (chance.Value < 0.002f)
                    game = game.Restart(TimeSpan.FromHours(chance.Range(0, 60)), killed: chance.Value < 0.5f);
                Act(game, chance);
                // Three times in ten only 0 to 2 frames pass, so that the next input lands while
                // the last one is still taking effect.
                game.Step(chance.Value < 0.3f ? chance.Range(0, 3) : chance.Range(3, 45));
                AssertSolvent(game);
                if ((done + 1) % InputsBetweenWaysHome != 0)
                    continue;
                // Cleared first, so that a server mishap set by an earlier act cannot be what bars
                // the way home.
                game.Sandbox.Server.Mishaps.Clear();
                new Visitor(game, chance).GoHome();
            }
        }
        catch (Exception exception)
        {
            Assert.Fail($"Seed {seed}, input {done}, in {game.TopDialog?.GetType().Name}: {exception}");
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// Draws from the caller's chance, so these draws come ahead of those for the input. The level
    /// is capped at the number of levels there are.
    /// </summary>
    static GameSession LateGame(int seed, Chance chance) =>
        GameSession.AtHome(Math.Min(chance.Range(31, 140), LevelReport.Count), new() { Seed = seed }, popUps: true, prepare: player =>
        {
            GameSession.Furnish(player, roomId: chance.Range(1, 7), slots: chance.Range(0, 8));
            player.AddCoin(chance.Range(0, 4000), "test");
            player.AddGem(chance.Range(0, 600), "test");
        });

    static void Act(GameSession game, Chance chance)
    {
        var visitor = new Visitor(game, chance);
        // The cases are tried in order, on a roll from 0 to 199. In a level, a roll below 150 is a
        // bot's move four times in five; otherwise it falls through, so 100 clicks a control and
        // 140 clicks anywhere. Outside a level the first case never applies, and 130 rolls in 200
        // click a control.
        switch (chance.Range(0, 200))
        {
            case < 150 when game.TopDialog is MainPuzzleDialog { PuzzleModel: not null } && chance.Value < 0.8f:
                new Bot(game).MakeMove();
                break;
            case < 130:
                visitor.ClickAnything();
                break;
            case < 160:
                visitor.ClickAnywhere();
                break;
            case < 180:
                game.Drag(visitor.AnyPoint(), visitor.AnyPoint(), steps: chance.Range(1, 8));
                break;
            case < 184:
                game.ClickAt(visitor.AnyPoint(), holdSeconds: 1.2);
                break;
            case < 188:
                game.Press(Key.Back);
                break;
            case < 191:
                game.Type("a\"<b>湖 ");
                break;
            case < 194:
                // One time in five the absence is long, from 10 hours to nearly 14 days.
                game.Suspend(TimeSpan.FromMinutes(chance.Value < 0.8f ? chance.Range(0, 30) : chance.Range(600, 20_000)));
                break;
            case < 196:
                // May also turn the clock back, by up to 30 hours.
                game.Clock.Advance(TimeSpan.FromHours(chance.Range(-30, 60)));
                break;
            case < 197:
                // Outlasts this act: the mishap stays until the default case, 3 rolls in 200, or
                // the next way home clears it.
                game.Sandbox.Server.Mishaps.Set("", (Mishap)chance.Range(0, Enum.GetValues<Mishap>().Length));
                break;
            default:
                game.Sandbox.Server.Mishaps.Clear();
                break;
        }
    }

    static void AssertSolvent(GameSession game)
    {
        // The player is read only once loading is complete; the var pattern always matches and
        // just names it.
        if (App.Runtime.loadingComplete && game.Player is var player)
            Assert.All(
                Enum.GetValues<BoosterType>().Select(player.BoosterCount).Concat([player.Coin, player.Gem, player.Energy]),
                balance => Assert.True(balance >= 0));
    }
}
