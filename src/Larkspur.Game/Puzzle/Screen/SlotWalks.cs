namespace Larkspur.Puzzle;

/// <summary>Ways in which the screen walks the board.</summary>
static class SlotWalks
{
    /// <summary>Every slot, column by column from the left, each from the bottom up.</summary>
    public static IEnumerable<SlotEntity> ByColumns(this MapData map) => map.allSlotsByGravity.OrderBy(slot => (slot.X, slot.Y));

    public static Vector2 Coordinates(this SlotEntity slot) => new(slot.X, slot.Y);
}
