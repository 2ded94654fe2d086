/*
 * Levels written as text are loaded into a GameSession and played, to check that what is drawn
 * keeps agreeing with the board. AssertPictureMatchesBoard waits for the board to rest and lists
 * views that have fallen out of step. AssertEveryRecordFoundItsView runs after the level has ended
 * and searches the session's log for complaints of a view that was not found. The remaining tests
 * build boards with no match in reach and follow them into a shuffle or a retry. Every test opens
 * its own session and disposes of it, so no board outlives its test.
 */
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tests.Puzzle;

public class WholeLevelTests
{
    /// <summary>
    /// A board of nine by nine cells. Case matters in the letters: c is cream and h is honey, while
    /// C and H have no line in the legend.
    /// </summary>
    const string Crowded = """
        moves 30
        colours blue yellow green red
        goals red 150, bubble 30, jewel all

        board
          . . . . . . . . .
          . C H . . . B M .
          . M B . . . V C .
          i . . . G . . . i
          h . . . . . . . h
          . . R . u . R . .
          j j . . . . . c c
          U U . E . J . K K
          U U W . . . W K K

        i = ice2
        h = honey2
        G = gift2:H,V,B,M
        R = rope2
        u = bubble
        j = jam
        c = cream
        U = bubbler
        E = energy:red
        J = jewel2
        K = coffer
        W = wood2
        """;

    // Each row: the goals, the two lowest rows of the board, and what their letters mean.
    [Theory]
    [InlineData("sand all", "x x x z z z z", "x x x z z z z", "x = sand1; z = sand3")]
    [InlineData("carpet 30", "x x . . . x x", ". . . z . . .", "x = carpet; z = roll2")]
    [InlineData("jam all", "x x . . . x x", "x x x . x x x", "x = jam")]
    [InlineData("red 40", "x x . z . w w", "x . z z z . w", "x = ice2; z = honey2; w = rope3")]
    [InlineData("wood all, colourwood all", "x . . z . . x", "x x . z . w w", "x = wood2 empty; z = wood2:red empty; w = wood4")]
    [InlineData("cream all, bush all", "x x . . . z z", "x x . . . z z", "x = cream; z = bush2")]
    [InlineData("can all, spoon all, balloon all", "x . z . w w w", ". x . z . . .", "x = can; z = spoon; w = balloon")]
    [InlineData("hanoi all, diamond all", "x . z . x . z", ". . . . . . .", "x = hanoi3; z = diamond3")]
    [InlineData("red 40", "x . . x . . x", ". z . . . w .", "x = gift3:H,V,B,M; z = energy:red; w = energy:blue")]
    [InlineData("doll 3", ". z . x . z .", "w w w w w w w", "x = dollbox2; z = doll; w = collector")]
    [InlineData("bulb all, roadblock all", ". . . . . . .", "x x . . z z z", "x = bulb2; z = roadblock3")]
    [InlineData("rock all, statue all", ". . . . . . .", "x x . . . z z", "x = rock4; z = statue3")]
    [InlineData("jewel all, bread 8", ". . . . . . .", "x . x . z . z", "x = jewel2; z = bread")]
    [InlineData("bow all", ". . . . . . z", "x x x . . z z", "x = bow2; z = bow3")]
    [InlineData("pink 8", ". . . . . . .", ". x . x . x .", "x = hat")]
    [InlineData("cake all, towel all", "x x . . . z z", "x x . . . z z", "x = cake; z = towel:r,g,b,y")]
    [InlineData("coffer all, flowerbed all", "x x . . z z .", "x x . . z z .", "x = coffer; z = flowerbed")]
    [InlineData("flowerbed all, bush all", ". . z z . . .", ". . z z . . .", "z = flowerbed")]
    [InlineData("bubble 12", "x x . . . z z", "x x . w . z z", "x = bubbler; z = freezer; w = bubble")]
    [InlineData("crusher all", ". . . . . . .", "x * * * . . .", "x = crusher:right")]
    [InlineData("red 40", "x - ~ ~ . - -", "- - . . . - z", "x = in:a; z = out:a")]
    public void A_level_with_each_obstacle_is_played_to_its_end_with_no_stale_view(string goals, string upper, string lower, string legend)
    {
        // The rows given by the test data become the fifth and sixth of a board seven cells wide,
        // so each must name seven cells. The legend is split at "; ": "x = sand1; z = sand3" turns
        // into two lines.
        using var game = GameSession.InLevel($"""
            moves 14
            colours blue yellow green red
            goals {goals}

            board
              . . . . . . .
              . . . . . . .
              . M . . . B .
              . . . . . . .
              {upper}
              {lower}

            {legend.Replace("; ", "\n")}
            """);
        var level = game.Level;

        // Winning is not required. PlayToEnd reports how the level went, and that result picks the
        // state to wait for below.
        var won = game.PlayToEnd(afterMove: () => AssertPictureMatchesBoard(game));

        game.WaitUntil(() => level.state == (won ? State.Clear : State.Fail), 120);
        AssertEveryRecordFoundItsView(game);
    }

    /// <summary>
    /// The one seed feeds both the session and the random player, so a failing row can be played
    /// again from its number.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(29)]
    public void A_player_who_never_waits_for_the_board_cannot_break_it(int seed)
    {
        using var game = GameSession.InLevel(Crowded, options: new() { Seed = seed });
        var (level, chance, slots) = (game.Level, new Chance(seed), game.LevelBoard.mapData.allSlotsByGravity);
        foreach (var booster in InLevelBooster.All)
            App.UserData.AddBooster(booster.Type, 99);

        // There is no limit on turns: only the level's own state ends the loop. The comparison
        // leans on the order of State, where every value from Win onwards has to mean that play is
        // over.
        for (var turn = 1; level.state < State.Win; turn++)
        {
            var slot = slots[chance.Range(0, slots.Count)];
            // A booster is tried in about 15 of 100 turns, from the first four in the list. If its
            // button offers no point to click, nothing is clicked. Either way the turn goes on to
            // the fire or swap below.
            if (chance.Value < 0.15f && game.PointOn(InLevelBooster.All[chance.Range(0, 4)].ButtonIn(level.View)) is { } button)
                game.ClickAt(button);
            // A special piece is fired half the time. Otherwise it is swapped like any other
            // piece, with the neighbour in direction 0, 2, 4 or 6; where there is no neighbour the
            // turn makes no swap.
            if (slot.GetNormalElement().Code().IsSpecial() && chance.Value < 0.5f)
                game.Fire(slot);
            else if (slot.GetNeighbor((DirectionType)(2 * chance.Range(0, 4))) is { } neighbour)
                game.Swap(slot, neighbour);
            // Between 0 and 7 steps pass before the next input, so inputs land while earlier moves
            // are still running. Only each 40th turn lets the board settle, because the comparison
            // itself waits for rest.
            game.Step(chance.Range(0, 8));
            if (turn % 40 == 0)
                AssertPictureMatchesBoard(game);
        }

        // Win is only a passing state here, so the log is read after the level has moved on to
        // Clear or Fail.
        game.WaitUntil(() => level.state is State.Clear or State.Fail, 120);
        AssertEveryRecordFoundItsView(game);
    }

    [Fact]
    public void A_board_with_no_move_left_is_shuffled()
    {
        using var game = GameSession.InLevel("""
            moves 9
            colours blue yellow green purple
            goals blue 9
            generators none

            board
              r r p r
              b y g v
              g v b y
              b y g v
            """);

        // The top row r r p r becomes r r r p. The three r pieces go, and with no generators
        // nothing replaces them. What is left has no swap that lines up three.
        game.Swap("c1", "d1");
        // The shuffle can be seen only while it is among the unfinished actions, so it has to be
        // caught before the check below waits for rest.
        game.WaitUntil(() => game.Level.UnfinishedActions.Any(action => action is ShuffleAction), 5);

        AssertPictureMatchesBoard(game);
        Assert.True(game.LevelBoard.HasMove());
    }

    [Fact]
    public void Bubbles_stay_on_their_cells_through_a_shuffle()
    {
        // A shuffle depends on the seed, so four different ones are tried, each in a session that
        // is disposed of before the next begins.
        for (var seed = 1; seed <= 4; seed++)
        {
            // The second board lies over the first, cell for cell: bubbles cover the lower three
            // rows and leave the top row free for the swap.
            using var game = GameSession.InLevel("""
                moves 9
                goals bubble all
                generators none

                board
                  r r p r
                  b y g v
                  g v b y
                  p y g b

                board
                  . . . .
                  u u u u
                  u u u u
                  u u u u

                u = bubble
                """, options: new() { Seed = seed });

            game.Swap("c1", "d1");
            game.WaitUntil(() => game.Level.UnfinishedActions.Any(action => action is ShuffleAction), 5);
            AssertPictureMatchesBoard(game);
        }
    }

    /// <summary>
    /// Neither board can be saved by shuffling. In the first, the move clears three r pieces and
    /// leaves p, b, y, g and v, all different. The second is two by two, too small for three in a
    /// line, so it is hopeless before any move.
    /// </summary>
    [Theory]
    [InlineData("r r p r / b y g v", true)]
    [InlineData("r g / g r", false)]
    public void A_hopeless_board_gives_the_energy_back_and_offers_a_retry(string rows, bool afterAMove)
    {
        using var game = GameSession.AtHome(GameSession.LateLevel);
        App.Energy.ConsumeEnergy("test", 3);
        game.StartLevel($"moves 9\ngoals blue 9\ngenerators none\nboard\n{rows.Replace('/', '\n')}");
        if (afterAMove)
        {
            game.WaitForRest();
            game.Swap("c1", "d1");
        }

        game.WaitUntil(() => game.Sees(App.Translate("TID_UNSOLVABLE_LEVEL")));
        var retry = game.WaitForDialog<MainRetryDialog>();
        // Waiting on shows that the energy is not given back a second time and that no other
        // dialog takes the place of this one.
        game.Wait(3);
        Assert.Equal(3, game.Player.Energy);
        Assert.Same(retry, game.TopDialog);

        game.Click(retry.View.playButton1);
        // While the puzzle dialog is missing, Find gives null, which does not match the pattern,
        // so the wait simply goes on. Playing again then costs one energy, from 3 to 2.
        game.WaitUntil(() => game.Find<MainPuzzleDialog>() is { isNoResultRetry: false, state: State.Play or State.Guiding });
        Assert.Equal(2, game.Player.Energy);
    }

    static void AssertPictureMatchesBoard(GameSession game)
    {
        game.WaitForRest();
        // The last pieces are still bouncing, and an emptied jewellery box stays for two seconds.
        game.Wait(2.1);
        // Something may have started during the pause, so rest is awaited once more.
        game.WaitForRest();
        // A level that has already ended is not compared. During play the stale views are joined
        // into one text, so a failure names all of them.
        if (game.Level.state == State.Play)
            Assert.Equal("", string.Join("; ", game.StaleViews()));
    }

    // A crusher can be dealt more hits at once than it has left; those rightly find nothing.
    static void AssertEveryRecordFoundItsView(GameSession game) =>
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("找不到") && !entry.Message.Contains("WOOD_CRUSHER"));
}
