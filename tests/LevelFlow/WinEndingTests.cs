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

    [Fact]
    public void A_level_left_before_it_is_won_keeps_nothing_of_a_win()
    {
        using var game = Playing(Number, prepare: save => save.MainRecord.MaxWinningtreak = 2);
        var coins = game.Player.Coin;
        game.Swap("d3", "d4");
        game.WaitForDialog<MainPuzzleFailDialog>();

        using var next = game.Restart(killed: true).WaitForHome();

        var record = next.Player.MainRecord;
        Assert.Equal((Number - 1, 0, coins), (record.MaxClearLevel, record.MaxWinningtreak, next.Player.Coin));
        Assert.Empty(next.Tracked("pass_level"));
    }
}
