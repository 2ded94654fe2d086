/*
 * Drives the board through the inputs other than a swap: shuffle, settlement, head starts, magic
 * hat and hammer. Most tests send one input and read the action records it produced, before or
 * after letting time pass, since the records hold the delays and slots that the final grid no
 * longer shows. Where chance is involved, a test repeats over many seeds or compares only what
 * must hold for any outcome.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Tests.Board;

public class InputTests
{
    const string Stuck = "r g b y / b y r g / r g b y / b y r g";

    [Fact]
    public void A_stuck_board_shuffles_into_one_with_a_move_and_no_match()
    {
        for (var seed = 0; seed < 25; seed++)
        {
            using var board = new TestBoard(Stuck, seed: seed);
            Assert.False(board.Model.HasMove());
            board.Send(InputType.Shuffle);

            Assert.Equal(16, board.All<ShuffleAction>().Count);
            // The move takes 2.2 seconds. Sorting both texts then compares the pieces without
            // their places, so none may be lost, added or recoloured.
            Assert.Equal(2.2, board.Until(() => board.IsAllStable), 0.04);
            Assert.Equal(Stuck.Order(), board.Grid.Order());
            Assert.True(board.Model.HasMove());
            Assert.Equal(0, board.Matches);
        }
    }

    // The screen hands a bubble to its new piece by the slot that each record leaves.
    [Fact]
    public void Every_piece_of_a_shuffle_leaves_the_slot_it_stood_in_even_when_a_move_is_laid_by_hand()
    {
        for (var seed = 0; seed < 25; seed++)
        {
            // Only r has three pieces here, so a random order seldom leaves a move and the shuffle
            // has to arrange one.
            using var board = new TestBoard("r g b y / p v r g / b y p r", seed: seed);
            // The homes are noted before the shuffle, keyed by the piece itself, because
            // afterwards the slots hold other pieces.
            var homes = board.Map.allSlotsByGravity.ToDictionary(slot => slot.GetNormalElement()!);
            board.Send(InputType.Shuffle);

            Assert.True(board.Model.matchSystem.CanSolve());
            Assert.All(board.All<ShuffleAction>(), record => Assert.Same(homes[record.targetElement!], record.fromSlot));
        }
    }

    /// <summary>
    /// The first two boards have no three pieces of one colour and are given up at once. The last
    /// two have three r pieces but no way to line them up, and are given up only after 1.5 seconds.
    /// </summary>
    [Theory]
    [InlineData("r g / g r", 0)]
    [InlineData("r g B+ice / g r b", 0)]
    [InlineData("r - r - r", 1.5)]
    [InlineData("r r g+cream r", 1.5)]
    public void A_hopeless_board_ends_the_attempt_once(string grid, double seconds)
    {
        using var board = new TestBoard(grid);
        var waited = board.Until(() =>
        {
            // The request is repeated at each check and once more after the end, yet the failure
            // may be reported only once.
            board.Send(InputType.Shuffle);
            return board.isNoResultRetry;
        });
        board.Send(InputType.Shuffle);

        Assert.Equal(seconds, waited, 0.04);
        Assert.Equal(1, board.TimesUnsolvable);
        Assert.Empty(board.All<ShuffleAction>());
    }

    [Fact]
    public void An_opening_board_with_a_ready_match_is_shuffled_unseen()
    {
        using var board = new TestBoard("r r r y / b y b g / p g p y");
        // This is called directly, not sent as an input, and has to leave no records, so that the
        // player sees no shuffle.
        board.Model.shuffleSystem.DefaultShuffle();
        board.Settle();

        Assert.Empty(board.Records);
        Assert.True(board.Model.HasMove());
    }

    [Fact]
    public void Moves_left_turn_into_specials_and_then_fire_one_after_another()
    {
        using var board = new TestBoard("r g b can");
        // Twelve moves are left but only three ordinary pieces can be turned, as the can does not
        // qualify; so there are three replacements.
        board.Send(new InputSet(InputType.Settlement) { steps = 12 });

        var slots = Assert.Single(board.All<StepConvertAction>()).slots;
        // Specials appear 0.15 seconds apart and fire 0.1 apart. The last appears at 1.1 and the
        // first fires at 1.35, so all are in place before any goes off.
        Assert.Equal([0.8, 0.95, 1.1], board.All<ReplaceAction>().Select(replace => Math.Round(replace.delay, 3)));
        Assert.Equal([1.35, 1.45, 1.55], slots.Select(slot => Math.Round(slot.delayerComp.leftTime, 3)));
        Assert.All(slots, slot => Assert.InRange(slot.GetNormalElement()!.type, LINE_BOMB_H, BOMB));
    }

    /// <summary>
    /// Each wanted piece is worth 5 points. With NORMAL5, three moves still give 10, because the
    /// board has only two r pieces. With SQUARE_ERASE both moves become M specials, 2 * 5 = 10.
    /// </summary>
    [Theory]
    [InlineData(SQUARE_ERASE, 2, 10, 2)]
    [InlineData(NORMAL5, 3, 10, 0)]
    [InlineData(NORMAL5, 1, 5, 0)]
    public void The_settlement_favours_the_collection_event(ElementType wanted, int steps, int points, int missiles)
    {
        using var board = new TestBoard("r g b r y p v") { CollectionTarget = wanted };
        board.Send(new InputSet(InputType.Settlement) { steps = steps });
        Assert.Equal((points, missiles), (board.CollectPoints, board.Grid.Count(letter => letter == 'M')));
    }

    [Fact]
    public void After_a_win_the_idle_specials_go_off_by_themselves()
    {
        using var board = new TestBoard("V r V+rope V+ice");
        board.Model.EnableAutoTrigger();
        board.Settle();
        // The free V and the one under ice go off, while the roped one stays.
        Assert.Equal("o r V o", board.Grid);
    }

    [Fact]
    public void Head_starts_land_in_the_levels_areas_with_the_guided_one_first()
    {
        using var board = new TestBoard("r+starts1 g b y+starts2 p");
        List<ElementType> boosters = [BOMB, LINE_BOMB_H, COLOR_ERASE];
        board.Send(new InputSet(InputType.HeaderBooster) { boosters = boosters, guidedHeaderBooster = [COLOR_ERASE] });

        var placed = board.All<ReplaceAction>();
        // COLOR_ERASE is last in the list but placed first because it is the guided one. The two
        // marked cells go to the first two placed, in either order.
        Assert.Equal([COLOR_ERASE, LINE_BOMB_H, BOMB], placed.Select(replace => replace.targetElement!.type));
        Assert.Equal(["a1", "d1"], placed.Take(2).Select(replace => board.NameOf(replace.slot)).Order());
    }

    [Fact]
    public void A_magic_hat_turns_the_other_colours_pink()
    {
        using var board = new TestBoard("hat r - p - g");
        board.Send(InputType.MagicHatCreate, "a1");

        // The p piece already has the right colour, so only r and g need a flight. The grid shows
        // the new colours at once, while the mark on b1 lasts another 1.5 seconds.
        Assert.Equal("# p - p - p", board.Grid);
        Assert.Equal((2, 2), (board.HatFlights, board.Counts.MagicHatCreateCount));
        Assert.Equal(1.5, board.Until(() => !board["b1"].isMagicMark), 0.02);
    }

    /// <summary>
    /// A bare doll cannot be hit, but ice over it can. An empty cell is worth a hit only when
    /// carpet is a goal and the cell has none.
    /// </summary>
    [Theory]
    [InlineData("doll", "red 1", false)]
    [InlineData("doll+ice", "red 1", true)]
    [InlineData("hat", "red 1", true)]
    [InlineData("o", "red 1", false)]
    [InlineData("o", "carpet 1", true)]
    [InlineData("o+carpet", "carpet 1", false)]
    public void The_hammer_needs_something_to_do(string cell, string goal, bool allowed)
    {
        using var board = new TestBoard(cell, $"goals {goal}");
        Assert.Equal(allowed, board.Model.IsValidHammerTarget(board["a1"]));
    }
}
