using static Larkspur.Puzzle.MainPuzzleDialog;
using static Larkspur.Tests.LevelFlow.Flow;

namespace Larkspur.Tests.LevelFlow;

public class WinEndingTests
{
    const int Number = 30;

    /// <summary>The game ends at a moment between the last match and the win dialog, and starts again on the same files.</summary>
    [Theory]
    [InlineData("the last match", true)]
    [InlineData("the last match", false)]
    [InlineData("the banner", true)]
    [InlineData("the banner", false)]
    [InlineData("the moves turning into coins", true)]
    [InlineData("the moves turning into coins", false)]
    [InlineData("the win dialog", true)]
    [InlineData("the win dialog", false)]
    public void A_game_that_ends_during_the_settlement_keeps_the_win_and_its_prizes_once(string moment, bool killed)
    {
        using var game = Playing(Number, "moves 3\ngoals red 3", save => save.MainRecord.MaxWinningtreak = 2);
        var (before, level) = (Holdings.Of(game), game.Level);
        game.Swap("d3", "d4");
        game.WaitUntil(() => level.state == State.Settelment);
        // What a skipped settlement pays: the base, and the specials on the board and the moves left.
        var paid = SettlementCoins.GetBaseCoin(Number) + SettlementCoins.GetBoosterCoin(Number, game.LevelBoard.GetMapBoosterCount() + 2);

        switch (moment)
        {
            case "the last match":
                break;
            case "the banner":
                game.WaitFor<PuzzleCompleteDialog>();
                game.Wait(1.5);
                break;
            case "the moves turning into coins":
                game.WaitUntil(() => level.state == State.Anim && game.MovesLeft < 2);
                break;
            case "the win dialog":
                paid = int.Parse(game.WaitForDialog<MainPuzzleWinDialog>(90).View.coinCount.Text);
                break;
        }
        using var next = game.Restart(killed: killed).WaitForHome();

        AssertWonOnce(next, Number, before.Coins + paid, before.Gems);
        before.BooksAsWon(next, paid);
    }

    /// <summary>
    /// The game ends soon after the swap that wins: closed while the board still settles, or while the boxes still count what the
    /// board has collected, which plays the board out to rest and pays its specials; or killed once the board rests but before the
    /// settlement starts, which keeps what was certain at the booking, the base and the moves left. It starts again twice on the same
    /// files.
    /// </summary>
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.4, false)]
    [InlineData(1.0, false)]
    [InlineData(1.2, true)]
    public void A_game_that_ends_just_after_the_winning_swap_keeps_the_win_and_its_prizes_once(double seconds, bool killed)
    {
        using var game = Entered(Source("moves 3\ngoals red 3"));
        var (before, board) = (Holdings.Of(game), game.LevelBoard);
        game.Swap("d3", "d4");
        game.Wait(seconds);
        if (!killed)
            game.Quit();
        var paid = killed ? CertainCoins(board) : ForeseenCoins(board);
        Assert.True(ForeseenCoins(board) > CertainCoins(board) && CertainCoins(board) > SettlementCoins.GetBaseCoin(Number));

        using var next = game.Restart(killed: killed).WaitForHome();
        using var later = before.KeepsTheWin(next, paid).Restart().WaitForHome();
        before.KeepsTheWin(later, paid);
    }

    /// <summary>
    /// The game is killed once every goal is met on the board and none can rise again, while the board still moves: as the winning
    /// swap's match goes, as the box counts the last jam that the goal needs while more is left, 1.5 s into a fall that lasts three,
    /// or 0.3 s after the hammer has taken the last flowerbed. It keeps what was certain at the booking, the base and the moves left,
    /// and not the specials on the moving board. It starts again twice on the same files.
    /// </summary>
    [Theory]
    [InlineData("the winning match")]
    [InlineData("the last jam")]
    [InlineData("a long fall")]
    [InlineData("the last flowerbed")]
    public void A_game_killed_once_the_board_holds_the_win_keeps_it_once(string moment)
    {
        using var game = Entered(moment switch
        {
            "the winning match" => Source("moves 3\ngoals red 3"),
            "the last jam" => Jam,
            "a long fall" => LongFall,
            _ => Flowerbed,
        }, hammers: 5);
        var (before, board) = (Holdings.Of(game), game.LevelBoard);
        double killedAt;
        if (moment == "the last flowerbed")
        {
            for (var hits = board.mapData.flowerbedComps.Single().Hp; hits > 0; hits--)
            {
                game.Click(game.Level.View.hammerBoosterView);
                game.Tap("a5");
                if (hits > 1)
                    game.WaitForRest();
            }
            game.WaitUntil(() => board.mapData.flowerbedComps.Count == 0);
            killedAt = Time.Now + 0.3;
        }
        else
        {
            var ((from, to), swapped) = (moment == "a long fall" ? ("c2", "d2") : ("d3", "d4"), Time.Now);
            game.Swap(from, to);
            // Jam that is left could spread into the goal again until its box has counted it.
            game.WaitUntil(() => board.mapData.AreObjectivesMetOnBoard() && game.Level.ShownCount(ObjectiveType.OBJ_JAM) == 0);
            killedAt = moment == "a long fall" ? swapped + 1.5 : Time.Now;
        }
        var paid = CertainCoins(board);
        game.Wait(killedAt - Time.Now);
        Assert.False(game.Level.IsDeskStable());

        using var next = game.Restart(killed: true).WaitForHome();
        using var later = before.KeepsTheWin(next, paid).Restart().WaitForHome();
        before.KeepsTheWin(later, paid);
    }

    /// <summary>
    /// The fall after the winning swap leaves one more special on the board than the booking foresaw. The game ends as the
    /// settlement starts, or is closed in the fall.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_booked_in_the_fall_is_paid_once_for_the_specials_that_the_fall_makes(bool killed)
    {
        using var game = Entered(LongFall);
        var (before, board, level) = (Holdings.Of(game), game.LevelBoard, game.Level);
        game.Swap("c2", "d2");
        game.WaitUntil(board.mapData.AreObjectivesMetOnBoard);
        var specials = board.GetMapBoosterCount();
        if (killed)
            game.WaitUntil(() => level.state == State.Settelment);
        else
            game.Quit();
        Assert.Equal(specials + 1, board.GetMapBoosterCount());
        var paid = ForeseenCoins(board);

        using var next = game.Restart(killed: killed).WaitForHome();
        using var later = before.KeepsTheWin(next, paid).Restart().WaitForHome();
        before.KeepsTheWin(later, paid);
    }

    /// <summary>
    /// The row special at c4 takes the three reds that the goal wants, and the column special at g4 goes off after them in the same
    /// chain, once the win is booked. The resting board holds the streak's two head-starts and no move is left, so the win pays the
    /// base and those two: once the settlement plays, and as a game closed in the chain plays it out. A game killed in the chain keeps
    /// what was certain as the win was booked, the base and the moves left, as none are.
    /// </summary>
    [Theory]
    [InlineData("the win dialog", 2)]
    [InlineData("closed in the chain", 2)]
    [InlineData("killed in the chain", 0)]
    public void The_special_that_the_winning_chain_sets_off_is_not_paid(string ending, int paidSpecials)
    {
        using var game = Entered(ChainAfterTheWin);
        var (before, board) = (Holdings.Of(game), game.LevelBoard);
        Assert.Equal(4, board.GetMapBoosterCount());
        game.Fire(game.Cell("c4"));
        game.WaitUntil(board.mapData.AreObjectivesMetOnBoard);
        Assert.Equal((ElementType.LINE_BOMB_V, 0), (game.Cell("g4").GetNormalElement()?.Code(), game.MovesLeft));
        var paid = SettlementCoins.GetBaseCoin(Number) + SettlementCoins.GetBoosterCoin(Number, paidSpecials);

        if (ending == "the win dialog")
        {
            game.WaitUntil(() => game.Level.state == State.Settelment);
            Assert.Equal(2, board.GetMapBoosterCount());
            Assert.Equal(paid, int.Parse(game.WaitForDialog<MainPuzzleWinDialog>(90).View.coinCount.Text));
        }
        else if (ending == "closed in the chain")
            game.Quit();
        else
            Assert.False(game.Level.IsDeskStable());

        using var next = game.Restart(killed: ending == "killed in the chain").WaitForHome();
        before.KeepsTheWin(next, paid);
    }

    /// <summary>A move that loses, and a game that ends as the fail dialog shows or closes while the move still settles.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_level_left_before_it_is_won_keeps_nothing_of_a_win(bool midMove, bool killed)
    {
        using var game = Entered();
        var (coins, energy) = (game.Player.Coin, game.Player.Energy);
        game.Swap("d3", "d4");
        if (midMove)
            game.Wait(0.1);
        else
            game.WaitForDialog<MainPuzzleFailDialog>();

        using var next = game.Restart(killed: killed).WaitForHome();

        var record = next.Player.MainRecord;
        Assert.Equal((Number - 1, 0, coins, energy), (record.MaxClearLevel, record.MaxWinningtreak, next.Player.Coin, next.Player.Energy));
        Assert.Empty(next.Tracked("pass_level"));
    }

    /// <summary>
    /// Three reds in column c, which the swap c2-d2 completes; the blue above them falls into a row of four and makes a special, and
    /// the board rests three seconds after the swap. The head-starts of the streak land on the right.
    /// </summary>
    const string LongFall = """
        moves 3
        colours blue yellow green red pink
        goals red 3

        board
          . . b . . .
          . . y r . .
          . . r . . .
          b b r b . .

        board
          . . . . . .
          . . . . . .
          . . . . starts1 starts1
          . . . . starts2 starts2
        """;

    /// <summary>
    /// Its one move fires the row special at c4, which reaches the column special at g4 last. The head-starts land in the bottom row,
    /// out of the chain's way, and what falls makes no match.
    /// </summary>
    const string ChainAfterTheWin = """
        moves 1
        colours blue yellow green red pink
        goals red 3

        board
          b y g b y g b
          y g b y g b y
          g b y g b y g
          r r H r g b V
          b y g b y g b

        board
          . . . . . . .
          . . . . . . .
          . . . . . . .
          . . . . . . .
          starts1 starts1 . starts2 starts2 . .
        """;

    /// <summary>The swap d3-d4 matches three reds and takes the jam under one; the jam in the corner is left.</summary>
    const string Jam = """
        moves 3
        colours blue yellow green red pink
        goals jam 1

        board
          J . . . . .
          . . . . . .
          . . b r . .
          b K r y g .
          . . . . . .

        board
          . . . . . .
          . . . . . .
          . . . . . .
          . . . . . starts1
          . . . . . starts2

        J = jam
        K = r+jam
        """;

    const string Flowerbed = """
        moves 3
        colours blue yellow green red pink
        goals flowerbed all

        board
          . . . . . .
          . . . . . .
          . . . . . .
          F F . . . .
          F F . . . .

        F = flowerbed
        """;

    /// <summary>Enters the level through its ready dialog, which takes its energy, and waits for the player's turn.</summary>
    static GameSession Entered(string? source = null, int hammers = 0)
    {
        var game = GameSession.BeforeLevel(source ?? Source(), Number, prepare: save =>
        {
            save.MainRecord.MaxWinningtreak = 2;
            save.AddBooster(BoosterType.Hammer, hammers);
        });
        game.Click(game.OpenReady(Number).View.playButton1);
        game.WaitUntil(() => game.Find<MainPuzzleDialog>() != null);
        game.WaitForRest();
        return game;
    }

    /// <summary>What a win pays as soon as it is booked: the base and the moves left, which the settlement turns into specials.</summary>
    static int CertainCoins(MapModel board) =>
        SettlementCoins.GetBaseCoin(Number) + SettlementCoins.GetBoosterCoin(Number, board.mapData.limitData.num);

    /// <summary>What a skipped settlement pays on the resting board: the base, and the specials on the board and the moves left.</summary>
    static int ForeseenCoins(MapModel board)
    {
        var specials = board.GetMapBoosterCount() + board.mapData.limitData.num;
        return SettlementCoins.GetBaseCoin(Number) + SettlementCoins.GetBoosterCoin(Number, specials);
    }

    /// <summary>What the player held in the level, before its win, and the coins that the statistics had booked.</summary>
    sealed record Holdings(int Coins, int Gems, int Energy, int Produced, int WonByLevels)
    {
        public static Holdings Of(GameSession game)
        {
            var (produced, won) = Booked(game.Player.GetStatistics());
            return new(game.Player.Coin, game.Player.Gem, game.Player.Energy, produced, won);
        }

        /// <summary>
        /// The level is passed and the next offered, the streak one longer, the energy back and the prizes paid once, as the statistics
        /// book them.
        /// </summary>
        public GameSession KeepsTheWin(GameSession run, int paid)
        {
            AssertWonOnce(run, Number, Coins + paid, Gems);
            Assert.Equal(Energy + 1, run.Player.Energy);
            BooksAsWon(run, paid);
            return run;
        }

        /// <summary>The statistics book the coins paid, and no more, as won by a level.</summary>
        public void BooksAsWon(GameSession run, int paid)
        {
            var (produced, won) = Booked(run.Player.GetStatistics());
            Assert.Equal((paid, paid), (produced - Produced, won - WonByLevels));
        }

        static (int Produced, int WonByLevels) Booked(StatisticsData statistics) =>
            (statistics.total_produced_coin, statistics.coin_get_detail.GetValueOrDefault("coin_get_level_complete"));
    }
}
