namespace Larkspur.Board;

/// <summary>An element leaves, or a big obstacle takes a hit and has <c>Hp</c> left. A towel's names no slot.</summary>
public sealed class EraseAction(
    SlotEntity? eraseSlot, MatchInfo? matchInfo, EraseReason eraseReason, bool immediately, int Hp = 0, SlotEntity? masterslot = null)
    : ActionData(ActionType.EraseAction)
{
    public readonly SlotEntity? eraseSlot = eraseSlot;
    public readonly MatchInfo? matchInfo = matchInfo;
    public readonly EraseReason eraseReason = eraseReason;
    public readonly bool immediately = immediately;
    public readonly int Hp = Hp;
    public readonly SlotEntity? masterslot = masterslot;
}

/// <summary>A generator or a bread machine puts out a new element.</summary>
public sealed class GenerateAction(SlotEntity toSlot, DirectionType emitDir, PuzzleLayer layer, ElementEntity? attachment, bool withAnim)
    : ActionData(ActionType.GenerateAction)
{
    public readonly SlotEntity toSlot = toSlot;
    public readonly DirectionType emitDir = emitDir;
    public readonly PuzzleLayer layer = layer;
    public readonly ElementEntity? attachment = attachment;
    public readonly bool withAnim = withAnim;
}

/// <summary>The pieces of a match become a special.</summary>
public sealed class MergeAction(SlotEntity slot, ElementType mergeType, MatchInfo matchInfo) : ActionData(ActionType.MergeAction)
{
    public readonly SlotEntity slot = slot;
    public readonly ElementType mergeType = mergeType;
    public readonly MatchInfo matchInfo = matchInfo;
}

/// <summary>Carpet, jam or flowers appear in a slot's back layer.</summary>
public sealed class SpreadAction(SlotEntity slot, ElementType elementType) : ActionData(ActionType.SpreadAction)
{
    public readonly SlotEntity slot = slot;
    public readonly ElementType elementType = elementType;
}

/// <summary>A new piece takes a slot, as when a booster is placed.</summary>
public sealed class ReplaceAction(SlotEntity slot, ElementEntity? attachment, bool withEffects, bool isHeaderBooster)
    : ActionData(ActionType.ReplaceAction)
{
    public readonly SlotEntity slot = slot;
    public readonly ElementEntity? attachment = attachment;
    public readonly bool withEffects = withEffects;
    public readonly bool isHeaderBooster = isHeaderBooster;
}

/// <summary>An element's next stage appears: <c>attachTarget</c> is the piece under it, <c>attachment</c> the cover over it.</summary>
public abstract class GradeAction(
    ActionType type, SlotEntity slot, PuzzleLayer layer, ElementEntity? attachTarget, ElementEntity? attachment)
    : ActionData(type)
{
    public readonly SlotEntity slot = slot;
    public readonly PuzzleLayer layer = layer;
    public readonly ElementEntity? attachTarget = attachTarget;
    public readonly ElementEntity? attachment = attachment;
}

/// <summary>An element loses a stage.</summary>
public sealed class DownGradeAction(SlotEntity slot, PuzzleLayer layer, ElementEntity? attachTarget, ElementEntity? attachment)
    : GradeAction(ActionType.DownGradeAction, slot, layer, attachTarget, attachment);

/// <summary>A jewellery box shuts. The level screen writes the new element into the layer when it plays this.</summary>
public sealed class UpGradeAction(SlotEntity slot, PuzzleLayer layer, ElementEntity? attachTarget, ElementEntity? attachment)
    : GradeAction(ActionType.UpGradeAction, slot, layer, attachTarget, attachment);

/// <summary>A piece shakes after <c>waitTime</c>: away from the origin slot or, without one, along the direction.</summary>
public sealed class ShockAction(SlotEntity shockSlot, SlotEntity? originSlot, Vector2 shockDirection, EraseReason reason, float waitTime)
    : ActionData(ActionType.ShockAction)
{
    public readonly SlotEntity shockSlot = shockSlot;
    public readonly SlotEntity? originSlot = originSlot;
    public readonly Vector2 shockDirection = shockDirection;
    public readonly EraseReason reason = reason;
    public readonly float waitTime = waitTime;
}
