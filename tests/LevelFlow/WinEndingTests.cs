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
        var (coins, gems, level) = (game.Player.Coin, game.Player.Gem, game.Level);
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

        var record = next.Player.MainRecord;
        Assert.Equal((Number, Number + 1, 3), (record.MaxClearLevel, record.MaxLevel, record.MaxWinningtreak));
        Assert.Equal((coins + paid, gems + TableUtil.GameConfig.LevelOrdinaryDiamondNum), (next.Player.Coin, next.Player.Gem));
        Assert.Single(next.Tracked("pass_level"));
        Assert.Equal(Number + 1, next.Home.level);
    }

    /// <summary>
    /// The game ends soon after the swap that wins: closed while the board still settles, or while the boxes still count what the
    /// board has collected, or killed once the board rests. It starts again twice on the same files.
    /// </summary>
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.4, false)]
    [InlineData(1.0, false)]
    [InlineData(1.2, true)]
    public void A_game_that_ends_just_after_the_winning_swap_keeps_the_win_and_its_prizes_once(double seconds, bool killed)
    {
        using var game = Entered("moves 3\ngoals red 3");
        var (coins, gems, energy, board) = (game.Player.Coin, game.Player.Gem, game.Player.Energy, game.LevelBoard);
        game.Swap("d3", "d4");
        game.Wait(seconds);
        if (!killed)
            game.Quit();
        // Once the move has settled, a skipped settlement pays the base, and the specials on the board and the moves left.
        var paid = SettlementCoins.GetBaseCoin(Number)
            + SettlementCoins.GetBoosterCoin(Number, board.GetMapBoosterCount() + board.mapData.limitData.num);
        Assert.True(paid > SettlementCoins.GetBaseCoin(Number));

        using var next = game.Restart(killed: killed).WaitForHome();
        using var later = KeepsTheWin(next).Restart().WaitForHome();
        KeepsTheWin(later);

        GameSession KeepsTheWin(GameSession run)
        {
            var record = run.Player.MainRecord;
            Assert.Equal((Number, Number + 1, 3), (record.MaxClearLevel, record.MaxLevel, record.MaxWinningtreak));
            Assert.Equal((coins + paid, gems + TableUtil.GameConfig.LevelOrdinaryDiamondNum), (run.Player.Coin, run.Player.Gem));
            Assert.Equal(energy + 1, run.Player.Energy);
            Assert.Single(run.Tracked("pass_level"));
            Assert.Equal(Number + 1, run.Home.level);
            return run;
        }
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

    /// <summary>Enters the level through its ready dialog, which takes its energy, and waits for the player's turn.</summary>
    static GameSession Entered(string rules = Hopeless)
    {
        var game = Before(Number, rules, save => save.MainRecord.MaxWinningtreak = 2);
        game.Click(game.OpenReady(Number).View.playButton1);
        game.WaitUntil(() => game.Find<MainPuzzleDialog>() != null);
        game.WaitForRest();
        return game;
    }
}
