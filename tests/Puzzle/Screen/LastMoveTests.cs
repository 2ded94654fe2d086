/*
 * Checks what happens around a level's final move, and which booster buttons shine as a hint. The
 * first two tests give the board one move and make it charge something that acts by itself; that
 * action must run before the level may fail. The others build a board with Shining and compare the
 * names of the glowing buttons.
 */
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tests.Puzzle;

public class LastMoveTests
{
    [Fact]
    public void An_airplane_charged_by_the_last_move_flies_before_the_level_is_lost()
    {
        using var game = GameSession.InLevel("""
            moves 1
            colours blue yellow green purple pink
            goals can 1
            generators none

            board
              r g r b p
              y r b v y
              v p y g K

            K = can
            """);
        // The bar is left a hair short of full, so the three reds of the swap fill it. The can is
        // out of that match's reach, and without generators no later piece can help, so only the
        // airplane can win.
        game.LevelBoard.mapData.AddEnergy(0.9999f);

        game.Swap("b1", "b2");
        game.WaitUntil(() => game.Level.state != State.Play);

        Assert.Equal(State.Win, game.Level.state);
    }

    [Fact]
    public void A_hat_filled_by_the_last_move_throws_before_the_level_is_lost()
    {
        using var game = GameSession.InLevel("""
            moves 1
            colours blue yellow green purple
            goals pink 30
            generators none

            board
              r g r T b
              y r b v y
              v b y g b

            T = hat
            """, level: 5);
        // State 2 readies the hat so that the match beside it fills it. The goal of 30 pinks
        // cannot be met, so the level surely fails, and the landing sound must have come by then.
        game.Level.FindBelow<MagicHatView>()!.state = 2;

        game.Swap("b1", "b2");
        game.WaitUntil(() => game.Level.state == State.Fail);

        Assert.Contains("m_cat_bottle_cat_land", game.Sounds);
    }

    // The board offers nothing better than a three, so the windmill shines as well.
    [Theory]
    [InlineData("red 1", "Booster1 Booster4")]
    [InlineData("red 2", "Booster2 Booster4")]
    [InlineData("purple 2", "Booster3 Booster4")]
    [InlineData("red 3", "Booster4")]
    public void The_booster_that_would_finish_the_level_shines(string goals, string shining) =>
        Assert.Equal(shining, string.Join(' ', Shining(moves: 1, goals, lastRow: "p r g r b")));

    /// <summary>
    /// With reds on a5, b5 and d5, moving c4 down makes four in a row, so the windmill stays dark.
    /// </summary>
    [Theory]
    [InlineData("p r g r b", "Booster4")]
    [InlineData("r r g r b", "")]
    public void The_windmill_shines_whatever_the_moves_while_the_board_offers_nothing_better_than_a_three(string lastRow, string shining) =>
        Assert.Equal(shining, string.Join(' ', Shining(moves: 20, "red 10", lastRow)));

    static List<string> Shining(int moves, string goals, string lastRow)
    {
        using var game = GameSession.InLevel($"""
            moves {moves}
            colours blue yellow green pink
            goals {goals}

            board
              b v p g y
              y g b y p
              p v y g b
              g b r b y
              {lastRow}
            """);
        // The query is lazy, so it is copied into a list before the session is disposed of.
        return [.. Shining(game)];
    }

    static IEnumerable<string> Shining(GameSession game) => game.Level.FindAllBelow<BoosterView>()
        .Where(button => button.sweepAnim.Get<ClipPlayer>().Playing != null)
        .Select(button => button.Node.Name);
}
