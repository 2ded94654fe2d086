/*
 * Lets boards come to rest and compares where the pieces end up, first for falling alone and then
 * for generators that refill from named feeds. A feed is either a sequence, given out in order, or
 * a random draw by weight, and what the goals still need limits what a generator may add.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Tests.Board;

public class DropTests
{
    /// <summary>
    /// Under the rock, b2 cannot fill from above, so r slides in from a1. In the teleport row g
    /// goes from a2 to c1 and falls to c2, and r follows as far as c1. A rope holds its piece in
    /// place, while cream lets it fall.
    /// </summary>
    [Theory]
    [InlineData("r / g / o / o", "o / o / r / g")]
    [InlineData("r rock g / y o b", "o # g / y r b")]
    [InlineData("r / ~ / ~ / o", "o / o / o / r")]
    [InlineData("r / ~ / g", "r / o / g")]
    [InlineData("r - o+out:a / g+in:a - o", "o - r / o - g")]
    [InlineData("o+out:a / o / o+in:a", "o / o / o")]
    [InlineData("r+rope / o", "r / o")]
    [InlineData("r+cream / o", "o / r")]
    public void Pieces_fall_slide_round_blockers_and_pass_through_air_and_teleports(string grid, string after)
    {
        using var board = new TestBoard(grid);
        board.Settle();
        Assert.Equal(after, board.Grid);
    }

    /// <summary>
    /// The first piece falls to the bottom, so the column reads r, g, b, r, g upwards and the
    /// sequence starts again after its end. A weight of 0 is never drawn.
    /// </summary>
    [Theory]
    [InlineData("sequence r g b", "g / r / b / g / r")]
    [InlineData("random r 0", "o / o / o / o / o")]
    public void A_generator_follows_its_feed(string feed, string after)
    {
        using var board = new TestBoard("o+gen:s / o / o / o / o", $"feed s {feed}");
        board.Settle();
        Assert.Equal(after, board.Grid);
    }

    [Fact]
    public void A_level_without_colours_draws_from_all_six_and_an_empty_sequence_gives_nothing()
    {
        using var board = new TestBoard("o+gen o+gen:s", "feed s sequence r", adjust: level =>
        {
            // The feed has to be named first, so that b1 has a generator whose list can then be
            // emptied; its coordinates count from zero.
            level.randomElementsData.Clear();
            level.GetSlotGeneratorData(1, 0)!.elements.Clear();
        });
        var drawn = Enumerable.Range(0, 200).Select(_ => board["a1"].generatorComp!.GenerateElement()!.middleType);

        Assert.Equal([NORMAL1, NORMAL2, NORMAL3, NORMAL4, NORMAL5, NORMAL6], drawn.Distinct().Order());
        board.Settle();
        Assert.Equal(None, board.Piece("b1"));
    }

    [Fact]
    public void Generators_stop_giving_a_goal_item_once_the_board_has_enough()
    {
        // The feed holds nothing but spoons, so after the third one the generator has nothing to
        // give and two of the five cells stay empty.
        using var board = new TestBoard("o+gen:s / o / o / o / o", "goals spoon 3; feed s random spoon 1");
        board.Settle();
        Assert.Equal(3, board.Grid.Count(letter => letter == '#'));
    }

    [Fact]
    public void Dolls_leave_at_collectors_and_come_one_at_a_time_until_the_goal_is_met()
    {
        // The first doll is on the board from the start, so the generator must supply exactly two
        // more for the three collected.
        using var board = new TestBoard("doll+gen:s / r+collector", "goals doll 3; feed s random spoon 1, doll 1");
        for (var hits = 0; hits < 6; hits++)
        {
            board.Hit("a2");
            Assert.InRange(board.Map.allSlotsByGravity.Count(slot => slot.GetNormalElement().Code().IsDoll()), 0, 1);
        }

        Assert.Equal(0, board.Left(ObjectiveType.OBJ_COLLECTION));
        Assert.Equal(3, board.All<EraseAction>().Count(erase => erase.eraseReason == EraseReason.Collect));
    }
}
