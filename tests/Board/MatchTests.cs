/*
 * Checks what a swap does from the first move to the last refill, which special each shape makes
 * and where, and what the move search finds. Swap returns whether the move was good, Settle runs
 * the cascades to their end, and Announced lists the specials made along the way. The search tests
 * matter to the shuffle and the hints alike, as they require FindBestSolution, HasMove and
 * CanSolve to agree.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Tests.Board;

public class MatchTests
{
    [Fact]
    public void A_bad_swap_goes_back_and_costs_nothing()
    {
        using var board = new TestBoard("r g r / b y b");
        Assert.False(board.Swap("a1", "b1"));
        board.Settle();

        Assert.Equal("r g r / b y b", board.Grid);
        // There are two records for the way there and two for the way back, one per piece.
        Assert.Equal(["b1", "a1", "b1", "a1"], board.All<SwapAction>().Select(swap => board.NameOf(swap.toSlot)));
        Assert.Equal(0, board.Map.currentRound);
    }

    [Fact]
    public void A_good_swap_costs_one_move_cascades_and_refills()
    {
        const string Feeds = "feed s sequence v y; feed t sequence p b; feed u sequence y";
        // Columns a and c both name feed s, yet each generator runs through it from the start:
        // both give v first.
        using var board = new TestBoard("y+gen:s b+gen:t p+gen:s v+gen:u / p g g b / r r g r", $"goals red 5, green 2; {Feeds}");
        // The swap lines up r in a3 to c3. After the fall, g stands in b3 to d3 and goes as a
        // second match. That leaves 5 - 3 = 2 red and no green, for one move.
        Assert.True(board.Swap("d3", "c3"));
        board.Settle();

        Assert.Equal("v b y y / y p v v / p b p b", board.Grid);
        Assert.Equal((1, 2), (board.Map.currentRound, board.Matches));
        Assert.Equal((2, 0), (board.Left(ObjectiveType.OBJ_NORMAL5), board.Left(ObjectiveType.OBJ_NORMAL4)));
    }

    /// <summary>
    /// Four in a row make the special that clears a column, and four in a column the one that
    /// clears a row. The special appears on the cell the piece was moved to, not on the first cell
    /// of the shape.
    /// </summary>
    [Theory]
    [InlineData("g b r g / r r y r", "c1", "c2", LINE_BOMB_V)]
    [InlineData("r g / r b / y r / r g", "b3", "a3", LINE_BOMB_H)]
    [InlineData("r y r / r r g", "c1", "b1", SQUARE_ERASE)]
    [InlineData("b r g b / g r b g / r y r r", "a3", "b3", BOMB)]
    [InlineData("g b r g b / r r y r r", "c1", "c2", COLOR_ERASE)]
    public void A_shape_makes_its_special_on_the_swapped_cell(string grid, string from, string to, ElementType special)
    {
        using var board = new TestBoard(grid);
        board.Swap(from, to);
        board.Until(() => board.Announced.Count > 0);

        Assert.Equal([special], board.Announced);
        Assert.Equal(special, board.Piece(to));
    }

    /// <summary>
    /// Ice or a rope takes the hit in place of its piece, so r stays in a1 and the special moves on
    /// to b1. Honey keeps its piece out of the match, so nothing happens at all.
    /// </summary>
    [Theory]
    [InlineData("r r r r", "V o o o")]
    [InlineData("r+ice r r r", "r V o o")]
    [InlineData("r+rope r r r", "r V o o")]
    [InlineData("r / r / r / r", "o / o / o / H")]
    [InlineData("r r+honey r r", "r r r r")]
    public void A_standing_four_makes_its_special_on_its_first_free_cell(string grid, string after)
    {
        using var board = new TestBoard(grid);
        board.Settle();
        Assert.Equal(after, board.Grid);
    }

    [Fact]
    public void Overlapping_finds_hit_their_shared_cells_twice()
    {
        using var board = new TestBoard("r r r / r r r");
        board.Tick();

        Assert.Equal(2, board.Matches);
        // Six cells get eight hits, because the two finds have two cells in common and each find
        // counts on its own.
        Assert.Equal([1, 1, 1, 2, 2, 1], board.Map.allSlotsByGravity.Select(slot => slot.eraseMarkerComp.eraseCounting));
    }

    [Fact]
    public void Random_pieces_start_without_a_match()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            // Each dot is a piece drawn at random. With only four colours on 49 cells, matches
            // would be common if the draw did not avoid them.
            using var board = new TestBoard(string.Join('/', Enumerable.Repeat(". . . . . . .", 7)), "colours red green blue yellow", seed);
            Assert.False(board.Model.shuffleSystem.CanEraseDirectly());
        }
    }

    /// <summary>
    /// A single special is a move without a second cell, so its line ends in a blank. Two specials
    /// side by side are listed in both directions. Cream, ice or a rope on a piece that the move
    /// needs rules it out.
    /// </summary>
    [Theory]
    [InlineData("g b r g b / r r y r r", "FIVE_LINE c1 c2")]
    [InlineData("g b r / r r y", "THREE c1 c2")]
    [InlineData("g b B", "BOOSTER c1 ")]
    [InlineData("g H B", "BOOSTER b1 c1,BOOSTER c1 b1")]
    [InlineData("g b r / r r y+cream", "")]
    [InlineData("g b r+cream / r r y", "")]
    [InlineData("g b B+ice", "")]
    [InlineData("g b B+rope", "")]
    [InlineData("g b B+cream", "")]
    public void The_search_lists_the_best_moves_that_the_player_can_really_make(string grid, string moves)
    {
        using var board = new TestBoard(grid);
        var before = board.Grid;
        var found = board.Model.FindBestSolution(out var solutions);

        var listed = solutions.Select(move => $"{move.matchType} {board.NameOf(move.fromSlot)} {board.NameOf(move.toSlot)}");
        Assert.Equal(moves, string.Join(',', listed));
        Assert.Equal((moves != "", found, found), (found, board.Model.HasMove(), board.Model.matchSystem.CanSolve()));
        // Searching must leave the pieces exactly as they were.
        Assert.Equal(before, board.Grid);
    }
}
