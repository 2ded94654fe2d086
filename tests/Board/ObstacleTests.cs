/*
 * Checks how hits, matches and moves wear down obstacles, on small boards drawn as text and played
 * by TestBoard. A test draws a grid, strikes it through Hit, Swap or a direct mark, lets the board
 * come to rest, then reads the cells, the goals left or the recorded actions. Columns are letters
 * and rows count from the top, so "a1" is the top left cell. Where the text cannot express a case,
 * the adjust callback alters the level data before the puzzle is built.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Tests.Board;

public class ObstacleTests
{
    /// <summary>
    /// Lists the elements of a cell in PuzzleLayer value order, not from top to bottom. Empty
    /// layers give null, which OfType drops, so a cleared cell gives an empty string.
    /// </summary>
    static string Layers(SlotEntity slot) =>
        string.Join(' ', Enum.GetValues<PuzzleLayer>().Select(layer => slot.layersComp[layer]?.type).OfType<ElementType>());

    /// <summary>
    /// Wood takes two hits, from WOOD2 to WOOD1 to gone, so the third hit in the second row has to
    /// clear the red piece and the sand under it together. A can behaves differently: its hit
    /// leaves the sand. A bread machine stays, and the hit lowers the sand below it from 2 to 1.
    /// </summary>
    [Theory]
    [InlineData("r+wood2+sand", 1, "SAND1 NORMAL5 WOOD1")]
    [InlineData("r+wood2+sand", 3, "")]
    [InlineData("r+bubble", 1, "")]
    [InlineData("r+ice+cream", 1, "NORMAL5 ICE1")]
    [InlineData("spoon+ice", 1, "")]
    [InlineData("can+sand", 1, "SAND1")]
    [InlineData("bread+sand2", 1, "SAND1 BREAD_MACHINE")]
    public void A_hit_works_through_the_layers_from_the_top(string cell, int hits, string left)
    {
        using var board = new TestBoard(cell);
        board.Hit("a1", hits);
        Assert.Equal(left, Layers(board["a1"]));
    }

    /// <summary>
    /// The three reds match in a1 to c1, so d1 is struck only as a neighbour. Coloured wood gives
    /// way to its own colour alone: red goes from 2 to 1 while blue stays at 2.
    /// </summary>
    [Theory]
    [InlineData("g+wood2:red", "NORMAL4 RED_WOOD1")]
    [InlineData("g+wood2:blue", "NORMAL4 BLUE_WOOD2")]
    [InlineData("g+honey", "NORMAL4")]
    [InlineData("can+ice", "CAN ICE1")]
    [InlineData("can+bubble", "")]
    [InlineData("rock", "ROCK1")]
    public void A_match_knocks_on_what_lies_beside_it(string cell, string left)
    {
        using var board = new TestBoard($"r r r {cell}");
        board.Settle();
        Assert.Equal(left, Layers(board["d1"]));
    }

    /// <summary>
    /// The swap makes three reds in a1 to c1. In the first row no jam is touched, so one jam
    /// becomes two. In the second the match clears the jam under a1, so the other does not spread
    /// and one is left. The goal "jam all" has to follow the count both ways.
    /// </summary>
    [Theory]
    [InlineData("r r g r y b+jam", 2)]
    [InlineData("r+jam r g r y b+jam", 1)]
    public void Jam_grows_by_one_cell_after_a_move_that_clears_none(string grid, int after)
    {
        using var board = new TestBoard(grid, "goals jam all");
        board.Swap("d1", "c1");
        board.Settle();

        Assert.Equal(after, board.Map.allSlotsByGravity.Count(slot => slot.HasJam()));
        Assert.Equal(after, board.Left(ObjectiveType.OBJ_JAM));
    }

    [Fact]
    public void An_opened_jewellery_box_shuts_after_the_next_move()
    {
        // The first swap lines up reds in b1 to d1, beside the box, and opens it. The second lines
        // up blues in g1 to i1, beyond the hole at f1, so it cannot strike the box and only the
        // passing of a move shuts it.
        using var board = new TestBoard("jewel r r g r - b b y b");
        board.Swap("e1", "d1");
        board.Settle();
        Assert.Equal(JEWELRY_BOX2, board.Piece("a1"));

        board.Swap("j1", "i1");
        board.Settle();
        Assert.Equal(JEWELRY_BOX1, board.Piece("a1"));
    }

    [Fact]
    public void A_gift_box_turns_a_piece_into_its_booster()
    {
        using var board = new TestBoard("gift2:B - r");
        board.Hit("a1", times: 2);
        Assert.Equal("o - B", board.Grid);
    }

    /// <summary>
    /// The rock is the only other cell and cannot take the gift. The flight is still recorded, with
    /// a null target, so whatever reads that record has to accept null.
    /// </summary>
    [Fact]
    public void A_gift_box_goes_even_when_its_gift_has_nowhere_to_land()
    {
        using var board = new TestBoard("gift:B rock");
        board.Hit("a1");

        Assert.Equal("o #", board.Grid);
        Assert.Null(Assert.Single(board.All<GiftFlyAction>()).targetSlot);
    }

    /// <summary>
    /// An empty booster list and a list whose only booster has weight 0 must end alike: the box
    /// goes and no flight is recorded.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_box_with_nothing_to_give_just_goes(bool listsWeightlessBooster)
    {
        using var board = new TestBoard("gift:B - r", adjust: level =>
            level.giftBoxesData![0].boosters = listsWeightlessBooster ? new() { [(int)BOMB] = 0 } : []);
        board.Hit("a1");

        Assert.Equal("o - r", board.Grid);
        Assert.Empty(board.All<GiftFlyAction>());
    }

    /// <summary>
    /// The number after the colon is the group. One hit finishes bow1, and b1 and c1 go with it
    /// although they stand at higher levels, while d1 in group 2 stays.
    /// </summary>
    [Fact]
    public void The_last_hit_on_a_bow_takes_its_whole_group_and_no_other()
    {
        using var board = new TestBoard("bow1:1 bow5:1 bow3:1 bow2:2", "goals bow 2");
        board.Hit("a1");
        // Hit has already brought the board to rest; this runs a further quarter of a second (15
        // ticks of 1/60 s) before the records are read.
        board.Tick(15);

        Assert.Equal("o o o #", board.Grid);
        Assert.Equal(1, board.All<BowCollectAction>()[^1].Count);
    }

    [Fact]
    public void A_covered_bow_goes_with_its_group_and_leaves_its_cover()
    {
        using var board = new TestBoard("bow1 bow2+wood2 bow2");
        board.Hit("a1");
        // Grid shows only the piece layer, so b1 reads as empty although its wood is still there.
        // The second value checks that the wood has lost no level.
        Assert.Equal(("o o o", WOOD2), (board.Grid, board["b1"].GetFrontElement().Code()));
    }

    /// <summary>
    /// With no group data at all, the last hit must neither fail nor spread to the bow beside it.
    /// </summary>
    [Fact]
    public void A_bow_without_a_group_ends_alone()
    {
        using var board = new TestBoard("r bow1 bow2 g", adjust: level => level.bowGroupsData = null);
        board.Hit("b1");
        Assert.Equal("r o # g", board.Grid);
    }

    /// <summary>
    /// The reds in column c touch the cake through rows 1 and 2, so it is struck twice. The towel
    /// is touched through two cells as well and holds two reds, yet it gives up only one.
    /// </summary>
    [Fact]
    public void A_match_takes_a_cake_through_each_cell_it_touches_but_one_towel_of_its_colour()
    {
        using var board = new TestBoard("cake cake r T T / cake cake r T T / - - r - -", "T = towel:g,r,r");
        board.Settle();

        // Leaves out the records of the matched pieces themselves, so that only those of the
        // obstacles remain.
        var taken = board.All<EraseAction>().Where(erase => erase.eraseReason != EraseReason.Match);
        Assert.Equal([CAKE_4, CAKE_8, TOWEL_5], taken.Select(erase => erase.targetElement!.type));
    }

    /// <summary>
    /// Both hits land on a1, and the obstacle holds all its cells until the second. The goals show
    /// what counts: each hit on a cake or towel counts one, but a coffer or crusher counts one for
    /// both hits together. The flowerbed's goal starts at 0 and has to end there.
    /// </summary>
    [Theory]
    [InlineData("cake2 cake2 / cake2 cake2", "cake 2")]
    [InlineData("towel:r,g towel:r,g / towel:r,g towel:r,g", "towel 2")]
    [InlineData("coffer2 coffer2 / coffer2 coffer2", "coffer 1")]
    [InlineData("flowerbed2 flowerbed2 / flowerbed2 flowerbed2", "red 0")]
    [InlineData("crusher:right * * / - - -", "crusher 1")]
    public void A_big_obstacle_frees_its_cells_with_its_last_hit(string grid, string goal)
    {
        using var board = new TestBoard(grid, $"goals {goal}");
        board.Hit("a1");
        Assert.True(board["a1"].HasBigObstacle);

        board.Hit("a1");
        Assert.DoesNotContain(board.Map.allSlotsByGravity, slot => slot.HasBigObstacle);
        Assert.Equal([0], board.Map.objectiveLeftNumMap.Values);
    }

    [Theory]
    [InlineData("cake1", 0.25f)]
    [InlineData("towel:r", 0.25f)]
    [InlineData("coffer1", 0.4f)]
    [InlineData("flowerbed1", 0.25f)]
    public void Nothing_falls_into_a_big_obstacle_s_cells_while_it_goes(string obstacle, float wait)
    {
        using var board = new TestBoard($"r g / y b / {obstacle} {obstacle} / {obstacle} {obstacle}");
        // Marks the cell directly because Hit would wait for rest, and by then the fall to be
        // timed would be over.
        board["a3"].MarkErase(EraseReason.Hammer);
        board.Until(() => !board["a3"].HasBigObstacle);

        // Until counts from zero on each call, so this measures only from the tick in which the
        // obstacle let go of a3. A wait of 0.25 s is 15 ticks.
        var empty = board.Until(() => board.Piece("a3") != ElementType.None || board.Piece("b3") != ElementType.None);
        Assert.True(empty >= wait, $"A piece fell in after {empty} s.");
    }

    /// <summary>
    /// The hammer deals the last blow and a bomb lands on the same cell 0.1 s later. The goal is 2,
    /// one more than the obstacle is worth, so 1 left means one count, where a second count would
    /// leave 0. The single ExplodeAction proves that the bomb did go off.
    /// </summary>
    [Theory]
    [InlineData("coffer1 coffer1 / coffer1 coffer1", "coffer 2")]
    [InlineData("crusher:right * / - -", "crusher 2")]
    public void A_special_that_lands_after_the_last_blow_does_not_count_the_obstacle_again(string grid, string goal)
    {
        using var board = new TestBoard(grid, $"goals {goal}");
        board["a1"].MarkErase(EraseReason.Hammer);
        board["a1"].MarkLockErase(EraseReason.SquareEraseAndBomb, null, null, BOMB, forceSpreadCarpet: false, delay: 0.1f);
        board.Settle();

        Assert.Single(board.All<ExplodeAction>());
        Assert.Equal([1], board.Map.objectiveLeftNumMap.Values);
    }

    /// <summary>
    /// A length below one still covers the crusher's own cell, and a huge one stops at the fourth
    /// cell, where the row ends.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue, 4)]
    public void A_crusher_with_a_garbled_length_covers_only_what_the_board_has(int length, int covered)
    {
        using var board = new TestBoard("crusher:right * o o", adjust: level => level.woodCrusherData![0].num = length);
        Assert.Equal(covered, board.Map.woodCrusherComps[0].slots.Count);
    }

    /// <summary>
    /// Each hit plays one animation, numbered 2, 3 and then 1: the third hit blows the bubbles and
    /// takes the machine back to its first state.
    /// </summary>
    [Fact]
    public void A_bubble_machine_blows_four_bubbles_on_every_third_hit()
    {
        using var board = new TestBoard("bubbler bubbler r g b / bubbler bubbler y p v");
        board.Hit("a1", times: 2);
        Assert.Empty(board.All<MakeBubbleAction>());

        board.Hit("a1");
        Assert.Equal(4, board.Map.allSlotsByGravity.Count(slot => slot.GetAttachmentElement()?.type == BUBBLE));
        Assert.Equal([2, 3, 1], board.All<AnimateAction>().Select(animate => (int)animate.anim));
    }

    /// <summary>
    /// The bomb in c1 has the lower order and is charged first, though it stands further right. It
    /// needs 1 of the 3 energy from the match and goes off. In the first family the 2 left over
    /// pass to a1, which drops from 4 to 2; in the second a1 stays at 4.
    /// </summary>
    [Theory]
    [InlineData("b", ENERGY_BOMB_A_0, 2)]
    [InlineData("y", ENERGY_BOMB_B_0, 4)]
    public void Energy_bombs_charge_in_turn_and_only_the_first_family_passes_energy_back(
        string color, ElementType charged, int secondNeeds)
    {
        using var board = new TestBoard($"o roadblock o roadblock {color} {color} {color}");
        board["a1"].SetNormalElement(new(charged + 4) { order = 2 });
        board["c1"].SetNormalElement(new(charged + 1) { order = 1 });
        board.Settle();

        Assert.Equal(charged + secondNeeds, board.Piece("a1"));
        Assert.Single(board.All<EnergyBombAction>());
    }

    [Fact]
    public void A_doll_box_turns_a_piece_into_its_doll()
    {
        using var board = new TestBoard("dollbox1:2 - r");
        board.Hit("a1");
        Assert.Equal((None, COLLECTION2), (board.Piece("a1"), board.Piece("c1")));
    }
}
