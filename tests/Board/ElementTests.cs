/*
 * Checks the fixed facts about elements: the capability mask of each code, the goal an element
 * counts for, and the angle of each direction. One test covers behaviour instead: action records
 * added to the same element through FrameData form a queue, in which finishing and checking one
 * record releases the next.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Tests.Board;

public class ElementTests
{
    /// <summary>
    /// A range includes both its ends and gives one mask to all its codes. Changing a mask in the
    /// game's table, or adding a code there, must be matched here, since the whole table is
    /// compared and not a sample.
    /// </summary>
    [Fact]
    public void Every_code_has_the_mask_that_levels_rely_on()
    {
        (int From, int To, ulong Mask)[] ranges =
        [
            (507, 514, 0x4000000), (517, 522, 0x2000), (2112, 2112, 0x2000), (1001, 1001, 0x4000), (1002, 1002, 0x84008040),
            (1003, 1003, 0x4008040), (1004, 1005, 0x4008050), (1006, 1006, 0x4008040), (1007, 1007, 0x4008050),
            (2002, 2007, 0x20342045), (2008, 2012, 0xD000C4), (2013, 2015, 0xC4), (2016, 2016, 0x12044), (2017, 2017, 0x24020044),
            (2018, 2018, 0x23400C5), (2030, 2030, 0x23844), (2031, 2032, 0x4021854), (2033, 2033, 0x23640), (2034, 2034, 0x4021650),
            (2035, 2035, 0x3044), (2036, 2037, 0x1054), (2040, 2040, 0x80210C4), (2041, 2042, 0x21054), (2043, 2043, 0x212C4),
            (2044, 2044, 0x21254), (2111, 2111, 0x10021600), (2113, 2113, 0x20244), (2114, 2115, 0x4020254), (2116, 2116, 0x23660),
            (2117, 2117, 0x21650), (2200, 2200, 0x4023E40), (2201, 2202, 0x4021E50), (2210, 2210, 0x3640), (2211, 2213, 0x1650),
            (2220, 2220, 0x4001640), (2221, 2222, 0x4001650), (2230, 2230, 0x4020740), (2231, 2234, 0x4020750),
            (2235, 2235, 0x200021600), (3001, 3001, 0x44008244), (3002, 3003, 0x44008254), (3004, 3004, 0x4020344),
            (3005, 3005, 0x4020354), (3006, 3006, 0x10000A004), (4005, 4005, 0x4000640), (4006, 4007, 0x4000650),
            (4501, 4501, 0x4020740), (5001, 5011, 0xC0),
            .. Families([2021, 2024, 2027], 0x2000200C, 0, 0),
            .. Families([2022, 2025, 2028], 0x206C0, 1, 0x20650),
            .. Families([2045, 2056, 2067, 2078, 2089, 2100], 0x1000004, 10, 0x4080014),
            .. Families([4001, 4013, 4017, 4021, 4025, 4029, 4033], 0x4020740, 3, 0x4020750),
        ];
        // With both ends included a range has To - From + 1 codes, so 507 to 514 gives 8. A family
        // without stages yields a range from code + 1 to code, whose length is 0, and so adds
        // nothing.
        var expected = ranges.SelectMany(r => Enumerable.Range(r.From, r.To - r.From + 1).Select(code => ((ElementType)code, r.Mask)));

        Assert.Equal(expected.Order(), ElementCompType.capabilities.Select(entry => (entry.Key, entry.Value)).Order());
        Assert.Equal(198, ElementCompType.capabilities.Count);

        // For each lowest code this gives one entry with the last stage's mask and one for the
        // stages above it. With 4001 and 3 stages, 4001 gets the first mask and 4002 to 4004 the
        // other.
        static IEnumerable<(int, int, ulong)> Families(int[] lowest, ulong last, int stages, ulong earlier) =>
            lowest.SelectMany(code => new[] { (code, code, last), (code + 1, code + stages, earlier) });
    }

    /// <summary>
    /// ToObjectiveType is what hitting the element counts for now, ToObjectiveType2 the goal it
    /// leads to in the end. SAND2 leads to sand but does not count yet. The last stage need not
    /// have the lowest number: BOW3 counts.
    /// </summary>
    [Theory]
    [InlineData(SAND1, ObjectiveType.OBJ_SAND, ObjectiveType.OBJ_SAND)]
    [InlineData(SAND2, ObjectiveType.None, ObjectiveType.OBJ_SAND)]
    [InlineData(BOW3, ObjectiveType.OBJ_BOW, ObjectiveType.OBJ_BOW)]
    [InlineData(JEWELRY_BOX1, ObjectiveType.None, ObjectiveType.OBJ_RING)]
    [InlineData(COLLECTION1_GEN1, ObjectiveType.None, ObjectiveType.None)]
    public void Only_a_last_stage_counts_for_its_goal(ElementType type, ObjectiveType counted, ObjectiveType belongsTo) =>
        Assert.Equal((counted, belongsTo), (new ElementEntity(type).ToObjectiveType(), new ElementEntity(type).ToObjectiveType2()));

    [Fact]
    public void The_records_of_one_element_are_released_one_after_another()
    {
        var element = new ElementEntity(NORMAL1);
        var frame = new FrameData();
        ActionData first = new WindmillAction(), second = new WindmillAction(), third = new WindmillAction();
        frame.AddAction(first, element);
        frame.AddAction(second, element);
        frame.AddAction(third, element);
        // All three wait on one element, so only the record added first may act.
        Assert.Equal([true, false, false], frame.actions.Select(action => action.CanAction()));

        first.Complete();
        // With append false the finished record releases nothing and leaves the queue as it was,
        // because the next call can still hand out the second record.
        Assert.False(first.CheckPostActions(out List<ActionData>? _, append: false));
        Assert.True(first.CheckPostActions(out List<ActionData>? ready, append: true));
        Assert.Equal([second], ready);
        // The third record now waits for the second, and the element is not stable while records
        // are pending on it.
        Assert.False(third.CanAction());
        Assert.False(element.IsStable());
    }

    /// <summary>
    /// Each eighth of a turn clockwise takes off 45 degrees. LeftTop is seven such steps, so it
    /// gives -315 and not the equivalent 45. None shares the 0 of Top.
    /// </summary>
    [Theory]
    [InlineData(DirectionType.Top, 0)]
    [InlineData(DirectionType.Right, -90)]
    [InlineData(DirectionType.Bottom, -180)]
    [InlineData(DirectionType.LeftTop, -315)]
    [InlineData(DirectionType.None, 0)]
    public void A_view_turns_clockwise_from_the_top(DirectionType dir, float degrees) =>
        Assert.Equal(degrees, DirectionUtils.ToEular(dir));
}
