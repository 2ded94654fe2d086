/*
 * Each tick takes the elapsed time off every waiting delay, and once one is used up, Land copies
 * its hit to the slot's ordinary marks.
 */
namespace Larkspur.Board;

/// <summary>Counts down the hits that land later, and turns each into an ordinary mark when its time has come.</summary>
public sealed class LockEraseSystem(MapModel mapModel) : SystemBase(mapModel)
{
    public override bool OnTick(InterSet interSet)
    {
        var stable = true;
        foreach (var slot in Slots)
        {
            var marker = slot.lockEraseMarkerComp;
            // A busy slot's countdown stands still.
            if (!marker.IsMarked || slot.stateComp.busy)
                continue;
            stable = false;
            marker.delay -= interSet.deltaTime;
            // With 0.05 s left and ticks of 0.02 s, the hit lands in the third tick, at -0.01.
            if (marker.delay > 0)
                continue;
            Land(slot, marker.hit);
            marker.ClearMark();
        }
        return stable;
    }

    static void Land(SlotEntity slot, Hit hit)
    {
        var carried = hit.fromElementType;
        slot.MarkErase(hit.reason, hit.matchInfo, hit.fromSlot, carried, hit.forceSpreadCarpet);
        if (carried != ElementType.None)
            slot.MarkTrigger(carried, carried, hit.forceSpreadCarpet, fromBackLayerType: (hit.fromSlot?.GetBackElement()).Code());
    }
}
