namespace Larkspur.Board;

/// <summary>Something that covers several slots, all of which share this one component.</summary>
public abstract class BigObstacleComp(List<SlotEntity> slots)
{
    /// <summary>The covered slots, the master first.</summary>
    public readonly List<SlotEntity> slots = slots;

    /// <summary>The bottom-left slot of a block, or a crusher's own.</summary>
    public readonly SlotEntity masterSlot = slots[0];

    /// <summary>The obstacle's centre on the board view. The level screen sets it when it lays the board out.</summary>
    public Vector2 position;
}
