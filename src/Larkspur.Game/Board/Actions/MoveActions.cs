namespace Larkspur.Board;

/// <summary>An element falls by one slot.</summary>
public sealed class DropAction(DropSegmentData segmentData) : ActionData(ActionType.DropAction)
{
    public readonly DropSegmentData segmentData = segmentData;
}

/// <summary>A shuffle moves a piece.</summary>
public sealed class ShuffleAction(SlotEntity fromSlot, SlotEntity toSlot) : ActionData(ActionType.ShuffleAction)
{
    public readonly SlotEntity fromSlot = fromSlot;
    public readonly SlotEntity toSlot = toSlot;
}

/// <summary>One piece's half of a swap.</summary>
public sealed class SwapAction(SlotEntity fromSlot, SlotEntity toSlot, bool isFirst) : ActionData(ActionType.SwapAction)
{
    public readonly SlotEntity fromSlot = fromSlot;
    public readonly SlotEntity toSlot = toSlot;
    public readonly bool isFirst = isFirst;
}

/// <summary>A loose element, which is never on the board, flies to the slot where its twin will appear.</summary>
public abstract class FlyToSlotAction(ActionType type, SlotEntity fromSlot, SlotEntity? targetSlot, ElementEntity? targetAttachment)
    : ActionData(type)
{
    public readonly SlotEntity fromSlot = fromSlot;
    public readonly SlotEntity? targetSlot = targetSlot;
    public readonly ElementEntity? targetAttachment = targetAttachment;
}

/// <summary>A gift box sends out its booster. There is no target when the board has no room.</summary>
public sealed class GiftFlyAction(SlotEntity fromSlot, SlotEntity? targetSlot, ElementEntity? targetAttachment)
    : FlyToSlotAction(ActionType.GiftFlyAction, fromSlot, targetSlot, targetAttachment);

/// <summary>A doll box sends out its doll.</summary>
public sealed class CollectionFlyAction(SlotEntity fromSlot, SlotEntity? targetSlot, ElementEntity? targetAttachment)
    : FlyToSlotAction(ActionType.CollectionFlyAction, fromSlot, targetSlot, targetAttachment);
