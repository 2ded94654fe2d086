namespace Larkspur.Board;

/// <summary>A missile in the air, as the board sees it. It lists itself in <see cref="CountManager.Missiles"/> until it lands.</summary>
public interface IMissile
{
    /// <summary>The record it was launched with.</summary>
    AircraftFlyTarget aircraftFlyTarget { get; }

    /// <summary>The slot it is flying to now.</summary>
    SlotEntity mSlotTarget { get; }

    /// <summary>
    /// Offers a new target, if there is one. A missile that declines it must give it back with <c>markAction(slot, false)</c>.
    /// </summary>
    /// <param name="oldSlotWeight">What its present target weighs now.</param>
    /// <param name="isMore">The weights are sums over a line or an area.</param>
    void TryChangeTargetLocalPosition(SlotEntity? slotTarget, int weight, int oldSlotWeight, ReleasePick? markAction, bool isMore);
}
