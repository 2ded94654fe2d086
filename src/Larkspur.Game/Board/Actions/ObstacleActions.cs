namespace Larkspur.Board;

/// <summary>A machine plays one of its animations.</summary>
public sealed class AnimateAction(AnimType anim) : ActionData(ActionType.AnimateAction)
{
    public readonly AnimType anim = anim;
}

/// <summary>An ice machine freezes a piece. No rule makes it.</summary>
public sealed class MakeIceAction(SlotEntity slot, ElementEntity? attachTarget, IceMachineComp iceMachine)
    : ActionData(ActionType.MakeIceAction)
{
    public readonly SlotEntity slot = slot;
    public readonly ElementEntity? attachTarget = attachTarget;
    public readonly IceMachineComp iceMachine = iceMachine;
}

/// <summary>A bubble floats from its machine onto a piece.</summary>
public sealed class MakeBubbleAction(SlotEntity toSlot, SlotEntity fromSlot, ElementEntity? attachTarget)
    : ActionData(ActionType.MakeBubbleAction)
{
    public readonly SlotEntity toSlot = toSlot;
    public readonly SlotEntity fromSlot = fromSlot;
    public readonly ElementEntity? attachTarget = attachTarget;
}

/// <summary>The bows shake because one was hit.</summary>
public sealed class BowShakeAction(SlotEntity slot, ElementType elementType) : ActionData(ActionType.BowShankAction)
{
    public readonly SlotEntity slot = slot;
    public readonly ElementType elementType = elementType;
}

/// <summary>A bow of a finished group comes undone, pulled from a neighbour.</summary>
public sealed class BowOverAction(SlotEntity slot, SlotEntity fromSlot) : ActionData(ActionType.BowOverAction)
{
    public readonly SlotEntity slot = slot;
    public readonly SlotEntity fromSlot = fromSlot;
}

/// <summary>The number of bow groups left, for the goal counter.</summary>
public sealed class BowCollectAction(int Count) : ActionData(ActionType.BowCollectAction)
{
    public readonly int Count = Count;
}

/// <summary>A magic hat was hit.</summary>
public sealed class MagicHatAttackAction(SlotEntity slot) : ActionData(ActionType.MagicHatAttackAction)
{
    public readonly SlotEntity slot = slot;
}
