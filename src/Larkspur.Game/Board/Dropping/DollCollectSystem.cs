/*
 * Each tick tries every collector slot and reports stable only when no doll was taken.
 */
namespace Larkspur.Board;

/// <summary>Takes the dolls that have settled on a collector off the board.</summary>
public sealed class DollCollectSystem(MapModel mapModel) : SystemBase(mapModel)
{
    public override bool OnTick(InterSet interSet)
    {
        var stable = true;
        foreach (var collector in mapData.dollCollectorComps)
            stable &= !TryCollectDoll(interSet.GetFrameData(), collector.entity);
        return stable;
    }

    bool TryCollectDoll(FrameData frameData, SlotEntity slot)
    {
        // A busy or damping slot holds a piece that has not settled; it is tried again next tick.
        if (slot.stateComp.busy || slot.IsDamping() || !slot.GetNormalElement().Has(ElementCompType.DollComp) || !slot.IsUncovered())
            return false;
        TryCollectElement(frameData, slot, PuzzleLayer.NormalLayer, EraseReason.Collect);
        // While busy, the slot is passed over by DropSystem.
        slot.stateComp.MarkBusy();
        return true;
    }
}
