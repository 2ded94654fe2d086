namespace Larkspur.Board;

/// <summary>A bomb goes off.</summary>
public sealed class ExplodeAction(SlotEntity explodeSlot, EraseReason eraseReason) : ActionData(ActionType.ExplodeAction)
{
    public readonly SlotEntity explodeSlot = explodeSlot;
    public readonly EraseReason eraseReason = eraseReason;
}

/// <summary>A blast along a row, a column or both. Each end is the slot where it stops, or none when it leaves the board.</summary>
public abstract class LineBlastAction(ActionType type, SlotEntity explodeSlot, EraseReason eraseReason, MatchInfo blast)
    : ActionData(type)
{
    public readonly SlotEntity explodeSlot = explodeSlot;
    public readonly EraseReason eraseReason = eraseReason;
    public readonly SlotEntity? leftTo = blast.leftTo;
    public readonly SlotEntity? rightTo = blast.rightTo;
    public readonly SlotEntity? topTo = blast.topTo;
    public readonly SlotEntity? bottomTo = blast.bottomTo;
}

/// <summary>A line bomb's rockets, which may run beside the slot's own column or row.</summary>
public sealed class FireworkAction(SlotEntity explodeSlot, EraseReason eraseReason, MatchInfo blast)
    : LineBlastAction(ActionType.FireworkAction, explodeSlot, eraseReason, blast)
{
    public readonly int Xoffest = blast.Xoffest;
    public readonly int Yoffest = blast.Yoffest;
}

/// <summary>A carpet roll unrolls four ways.</summary>
public sealed class CarpetRollAction(SlotEntity explodeSlot, EraseReason eraseReason, MatchInfo blast)
    : LineBlastAction(ActionType.CarpetRollAction, explodeSlot, eraseReason, blast);

/// <summary>A charged energy bomb bursts four ways.</summary>
public sealed class EnergyBombAction(SlotEntity explodeSlot, EraseReason eraseReason, MatchInfo blast)
    : LineBlastAction(ActionType.EnergyBombAction, explodeSlot, eraseReason, blast);

/// <summary>A missile takes off, or the airplane, which has no slot to start from.</summary>
public sealed class AircraftFlyAction(SlotEntity? fromSlot, AircraftFlyTarget? target, EraseReason reason, float forwardRotation)
    : ActionData(ActionType.AircraftFlyAction)
{
    public readonly SlotEntity? fromSlot = fromSlot;
    public readonly AircraftFlyTarget? target = target;
    public readonly EraseReason reason = reason;
    public readonly float forwardRotation = forwardRotation;
}

/// <summary>A colour bomb reaches for its pieces.</summary>
public sealed class ColorEraseAction(SlotEntity fromSlot, EraseReason reason, MatchInfo blast) : ActionData(ActionType.ColorEraseAction)
{
    public readonly SlotEntity fromSlot = fromSlot;
    public readonly List<SlotEntity> toSlots = blast.matchSlots;
    public readonly IReadOnlyDictionary<SlotEntity, ElementEntity> activitedElements = blast.activitedElements;
    public readonly ElementType colorType = blast.matchColorType;
    public readonly EraseReason reason = reason;
}

/// <summary>The hammer swings. The level screen marks the slot when it lands.</summary>
public sealed class HammerAction(SlotEntity slot, bool forceSpreadCarpet) : ActionData(ActionType.HammerAction)
{
    public readonly SlotEntity slot = slot;
    public readonly bool forceSpreadCarpet = forceSpreadCarpet;
}

/// <summary>The board is shuffled.</summary>
public sealed class WindmillAction() : ActionData(ActionType.WindmillAction);

/// <summary>The moves left turn into specials on these slots.</summary>
public sealed class StepConvertAction(List<SlotEntity> slots) : ActionData(ActionType.StepConvertAction)
{
    public readonly List<SlotEntity> slots = slots;
}

/// <summary>A run of matches. No rule makes it.</summary>
public sealed class ComboAction() : ActionData(ActionType.ComboAction);
