namespace Larkspur.Puzzle;

/// <summary>Orders, places and directions on the board, as the screen and its views need them.</summary>
static class BoardGeometry
{
    /// <summary>Every slot, column by column from the left, each from the bottom up.</summary>
    public static IEnumerable<SlotEntity> ByColumns(this MapData map) => map.allSlotsByGravity.OrderBy(slot => (slot.X, slot.Y));

    public static Vector2 Coordinates(this SlotEntity slot) => new(slot.X, slot.Y);

    /// <summary>The unit vector of one of the four straight directions; zero for any other.</summary>
    public static Vector2 Straight(this DirectionType dir) =>
        DirectionUtils.ToOffset(dir) is var (x, y) && x * y == 0 ? new(x, y) : default;
}
