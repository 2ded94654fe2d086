namespace Larkspur.Board;

public enum AircraftTargetType { Slot, CakeDish, TowelRack, Coffer, Flowerbed }

/// <summary>Gives a picked slot back to the targeting: at once, or shortly after a landing.</summary>
public delegate void ReleasePick(SlotEntity slot, bool needDelay);

/// <summary>Where a missile or the airplane is going, and what its landing carries.</summary>
public sealed class AircraftFlyTarget(SlotEntity targetSlot, AircraftTargetType targetType, Vector2 targetPosition)
{
    public SlotEntity targetSlot = targetSlot;
    public AircraftTargetType targetType = targetType;

    /// <summary>The slot's centre, or that of the big obstacle on it.</summary>
    public Vector2 targetPosition = targetPosition;

    public EraseReason eraseReason;
    public SlotEntity? fromSlot;
    public bool forceSpreadCarpet;
    public OperateRoundComp? operateRoundComp;
    public int weight;
    public ReleasePick? markAction;
    public bool deleteTakeOffEffect;

    public void CopyFrom(AircraftFlyTarget other) =>
        (targetSlot, targetType, targetPosition) = (other.targetSlot, other.targetType, other.targetPosition);
}
