/*
 * Sets off specials, boosters and the airplane on boards drawn as text, and checks which cells
 * they hit, how soon, and what they aim at. A blast starts with Fire, Swap, Send or MarkTrigger.
 * Some checks come after a few ticks, while marks, delays and missiles in flight can still be
 * read; others come after Settle, when the resulting grid is compared. In the text a slash ends a
 * row, columns are lettered from the left and rows numbered from the top, and o stands for an
 * empty cell.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Tests.Board;

/// <summary>
/// Field's letter index grows by 1 along a row and by 2 down a column, modulo 5, so no two
/// neighbours are alike and nothing matches by itself. The default v at f5 occurs nowhere else on
/// the board.
/// </summary>
public class BlastTests
{
    /// <summary>Nine by nine without a match, with the given cells at e5 and f5.</summary>
    static string Field(string centre, string right = "v") => string.Join('/', Enumerable.Range(0, 9).Select(y =>
        string.Join(' ', Enumerable.Range(0, 9).Select(x => (x, y) switch
        {
            (4, 4) => centre,
            (5, 4) => right,
            _ => $"{"bypgr"[(x + 2 * y) % 5]}",
        }))));

    static int Marked(TestBoard board) => board.Map.allSlotsByGravity.Count(slot => slot.IsMarkedErase());

    /// <summary>
    /// H and V hit 8 cells, which is a line of nine without the special's own cell. C hits 16: with
    /// e5 and f5 taken out of the pattern, b, y, p and r have 16 cells each and g has 15, so the
    /// count is that of one whole colour.
    /// </summary>
    [Theory]
    [InlineData("B", 20)]
    [InlineData("H", 8)]
    [InlineData("V", 8)]
    [InlineData("M", 4)]
    [InlineData("C", 16)]
    public void A_special_hits_its_own_shape(string special, int cells)
    {
        using var board = new TestBoard(Field(special));
        board.Fire("e5");
        Assert.Equal(cells, Marked(board));
    }

    /// <summary>
    /// The rows put the partners in either order, as with M first beside V but second beside H,
    /// because the compound must not depend on which special stood in e5. Missiles are counted
    /// apart from the marked cells. H with V marks 16, a row and a column of 8 each around the
    /// shared cell.
    /// </summary>
    [Theory]
    [InlineData("M", "M", SQUARE_ERASE_DOUBLE, 8, 3)]
    [InlineData("B", "B", BOMB_DOUBLE, 80, 0)]
    [InlineData("H", "V", LINE_BOMB_DOUBLE, 16, 0)]
    [InlineData("C", "C", COLOR_ERASE_DOUBLE, 81, 0)]
    [InlineData("H", "M", SQUARE_ERASE_AND_LINE_BOMB_H, 4, 1)]
    [InlineData("M", "V", SQUARE_ERASE_AND_LINE_BOMB_V, 4, 1)]
    [InlineData("M", "B", SQUARE_ERASE_AND_BOMB, 4, 1)]
    [InlineData("C", "M", SQUARE_ERASE_AND_COLOR_ERASE, 17, 0)]
    [InlineData("V", "B", BOMB_AND_LINE_BOMB, 45, 0)]
    [InlineData("B", "C", BOMB_AND_COLOR_ERASE, 17, 0)]
    [InlineData("H", "C", LINE_BOMB_AND_COLOR_ERASE, 17, 0)]
    public void Two_specials_swapped_together_fire_as_one(string centre, string right, ElementType compound, int cells, int missiles)
    {
        using var board = new TestBoard(Field(centre, right));
        Assert.True(board.Swap("f5", "e5"));
        // The marks and missiles exist only once the swap has ended and the trigger on e5 has been
        // worked off, hence the wait and then one more tick.
        board.Until(board["e5"].IsMarkedTrigger);
        board.Tick();

        Assert.Equal([compound], board.Announced);
        Assert.Equal((cells, missiles), (Marked(board), board.Counts.Missiles.Count));
        board.Settle();
    }

    [Fact]
    public void A_line_runs_at_six_hundredths_a_cell_and_stops_at_a_roadblock()
    {
        using var board = new TestBoard("H r g b roadblock2 y");
        board.Fire("a1");

        // The first cell is reached after 0.1 seconds and each further one 0.06 later, so e1 gets
        // 0.1 + 3 * 0.06 = 0.28. The 0 belongs to f1, behind the roadblock, which the line never
        // reaches.
        Assert.Equal([0.1, 0.16, 0.22, 0.28, 0], "bcdef".Select(x => Math.Round(board[$"{x}1"].delayerComp.leftTime, 3)));
        var rockets = Assert.Single(board.All<FireworkAction>());
        // The special stands in the leftmost cell, so its left half has nowhere to go and its end
        // is null.
        Assert.Equal((null, board["e1"]), (rockets.leftTo, rockets.rightTo));
        board.Settle();
        Assert.Equal((ROADBLOCK1, NORMAL2), (board.Piece("e1"), board.Piece("f1")));
    }

    [Theory]
    [InlineData(InputType.LineBombH, "r roadblock g", "c1", "o o o")]
    [InlineData(InputType.LineBombV, "r / roadblock / g", "a3", "o / o / o")]
    public void A_booster_line_crosses_the_whole_board_through_roadblocks(InputType booster, string grid, string cell, string after)
    {
        using var board = new TestBoard(grid);
        // Send answers false although the booster does its work, so the result must not be read as
        // a failure.
        Assert.False(board.Send(booster, cell));
        board.Settle();
        Assert.Equal(after, board.Grid);
    }

    [Fact]
    public void A_colour_bomb_takes_the_colour_it_is_swapped_with_and_otherwise_the_commonest()
    {
        // Here g has three pieces and r only two, so taking the r pieces shows that the swapped
        // colour outranks the commonest one. The second board fires the same bomb without a
        // partner, and then the three g pieces go.
        using (var board = new TestBoard("g r g C r g"))
        {
            board.Swap("d1", "e1");
            board.Settle();
            Assert.Equal("g o g o o g", board.Grid);
        }
        using (var board = new TestBoard("g r g C r g"))
        {
            board.Fire("d1");
            board.Settle();
            Assert.Equal("o r o o r o", board.Grid);
        }
    }

    [Fact]
    public void A_swapped_bomb_spares_the_special_that_the_same_swap_made()
    {
        // The swap completes r r r r in the second row, which makes a V at c2, and sends the bomb
        // to c1 directly above it. The V must still stand after that blast.
        using var board = new TestBoard("g b r g / r r B r");
        board.Swap("c2", "c1");
        board.Settle();
        Assert.Equal("o o o o / o o V o", board.Grid);
    }

    [Fact]
    public void Missiles_share_out_what_the_goals_need_and_only_the_first_is_offered_another_target()
    {
        // Two swapped M specials launch three missiles, and the goal needs just as many cans, so
        // each missile has to pick a different one.
        using var board = new TestBoard(Field("M", "M"), "goals can 3");
        string[] cans = ["a9", "b9", "i9"];
        Array.ForEach(cans, cell => board.Put(cell, CAN));
        board.Swap("f5", "e5");
        board.Until(() => board.Counts.Missiles.Count == 3);
        board.Tick(5);

        Assert.Equal(cans, board.Counts.Missiles.Select(missile => board.NameOf(missile.mSlotTarget)).Order());
        // Five ticks have passed since the launch, so the first missile has been offered a target
        // once per tick and the others not at all.
        Assert.Equal([5, 0, 0], board.Counts.Missiles.Cast<TestBoard.Missile>().Select(missile => missile.Offers));
        board.Settle();
        Assert.Equal(0, board.Left(ObjectiveType.OBJ_CAN));
    }

    [Fact]
    public void A_missile_with_a_line_bomb_has_no_target_on_an_empty_board()
    {
        // Once the two specials are used up, no cell is left to aim at. The flight is still
        // recorded, so its target has to be allowed to be null.
        using var board = new TestBoard("M H / - - / - - / - -");
        board.Swap("a1", "b1");
        board.Settle();
        Assert.Null(Assert.Single(board.All<AircraftFlyAction>()).target);
    }

    [Fact]
    public void The_airplane_lands_on_a_goal_after_a_second_and_three_quarters()
    {
        using var board = new TestBoard("r g b can y", "goals can 1");
        Assert.False(board.Send(InputType.Airplane));
        // Until returns the seconds that passed before its condition held, here accepted within
        // 0.04 of 1.75.
        Assert.Equal(1.75, board.Until(() => board.Piece("d1") == None), 0.04);
        Assert.Equal("r g b o y", board.Grid);
    }

    /// <summary>
    /// The doll stands in b2, so the choice is b3 below it. On the second board a2 is the only cell
    /// that has no carpet yet.
    /// </summary>
    [Theory]
    [InlineData("r g y / b doll g / y v r", "doll 1", "b3")]
    [InlineData("r+carpet g+carpet / b y+carpet", "carpet 1", "a2")]
    public void The_airplane_prefers_the_slot_under_a_doll_and_one_without_carpet(string grid, string goal, string target)
    {
        using var board = new TestBoard(grid, $"goals {goal}");
        board.Send(InputType.Airplane);
        Assert.Equal(target, board.NameOf(Assert.Single(board.All<AircraftFlyAction>()).target!.targetSlot));
    }

    [Theory]
    [InlineData(BOMB, "g5", 0.125, 36)]
    [InlineData(BALLOON, "f6", 0.44, 20)]
    [InlineData(SQUARE_ERASE, "f5", 0.1, 12)]
    [InlineData(CARPET_ROLL1, "h5", 0.16, 28)]
    [InlineData(BOOSTER_CROSS, "h5", 0.72, 28)]
    public void A_blast_reaches_a_slot_in_its_own_time_and_shakes_the_pieces_around(ElementType type, string cell, double delay, int shaken)
    {
        using var board = new TestBoard(Field("o"));
        // The trigger is set on the empty centre cell, so the type alone decides the blast and no
        // piece or swap plays a part.
        board["e5"].MarkTrigger(type);
        board.Tick();

        Assert.Equal(delay, board[cell].delayerComp.leftTime, 0.001);
        // A slot may be shaken by more than one record, so slots are counted, not records.
        Assert.Equal(shaken, board.All<ShockAction>().DistinctBy(shock => shock.shockSlot).Count());
    }

    [Fact]
    public void The_cross_booster_clears_a_row_and_a_column_and_the_bomb_booster_only_places_its_bomb()
    {
        using var board = new TestBoard("r g b / y v p / g b r");
        Assert.False(board.Send(InputType.Firewark, "b2"));
        board.Until(() => board.Piece("b1") == None);
        // Row and column have three cells each and share b2, so 3 + 3 - 1 = 5 pieces are erased.
        Assert.Equal(5, board.All<EraseAction>().Count);

        board.Settle();
        Assert.False(board.Send(InputType.Bomb, "a3"));
        board.Settle();
        // The bomb is still there after the board has come to rest, which shows that placing it
        // does not set it off.
        Assert.Equal(BOMB, board.Piece("a3"));
    }

    [Fact]
    public void A_line_lays_carpet_from_where_it_picks_it_up()
    {
        using var board = new TestBoard("H r g+carpet b y", "goals carpet 4");
        board.Fire("a1");
        board.Settle();

        // The line passes b1 before it meets carpet at c1, so a1 and b1 stay bare. Only d1 and e1
        // are newly covered, which takes the goal from 4 to 2.
        Assert.Equal([None, None, CARPET, CARPET, CARPET], board.Map.allSlotsByGravity.Select(slot => slot.GetBackElement().Code()));
        Assert.Equal(2, board.Left(ObjectiveType.OBJ_CARPET));
    }
}
