/*
 * Spreads the effect of a cleared piece to the four slots around it. NotifyNeighbors is called
 * from AfterPieceHit and offers a knock to each side; a slot that takes it is hit at once, in the
 * same tick, through TryEraseOneElement, unless a breakable or bubble machine takes the mark
 * instead. Bows spread by delayed marks: FinishBowGroup sends a BowOver hit to each touching bow
 * of the group, and that hit leads back to FinishBowGroup when it is carried out, so the group
 * comes off bow by bow.
 */
using static Larkspur.Board.DirectionType;
using static Larkspur.Board.ElementCompType;
using static Larkspur.Board.ElementType;

namespace Larkspur.Board;

// What a cleared piece does to the slots beside it: a match knocks on blockers, and a bow's end runs through its group.
public sealed partial class EraseSystem
{
    const float BowShakeInterval = 0.02f;
    const float BowFollowUpDelay = 0.06f;
    const float BowOverStagger = 0.01f;
    const float BowOverHitDelay = 0.05f;

    /// <summary>The colour that breaks each coloured wood: red, yellow, blue, green, pink, purple.</summary>
    static readonly ElementType[] woodColors = [NORMAL5, NORMAL2, NORMAL1, NORMAL4, NORMAL3, NORMAL6];

    /// <summary>
    /// One throttle serves all slots, so a shake at one bow can hold back a shake at another.
    /// </summary>
    readonly Throttle bowShake = new(mapModel.clock, BowShakeInterval);

    void NotifyNeighbors(FrameData frameData, SlotEntity slot, ElementType cleared, MatchInfo? match)
    {
        foreach (var side in (ReadOnlySpan<DirectionType>)[Bottom, Left, Top, Right])
        {
            if (slot.GetNeighbor(side) is { stateComp.busy: false } neighbor)
                NotifySlotNeighborMatched(frameData, neighbor, slot, match, cleared);
        }
    }

    /// <summary>
    /// The first case that fits takes the knock. The hit made here has reason NeighborMatched,
    /// which does not by itself notify further neighbours, so a knock normally stops one slot away;
    /// only a COLOR_ERASE piece passes it on.
    /// </summary>
    void NotifySlotNeighborMatched(FrameData frameData, SlotEntity slot, SlotEntity fromSlot, MatchInfo? match, ElementType cleared)
    {
        if (slot.HasCofferComp)
            return;
        if (slot.Breakable is { } obstacle)
            obstacle.MarkErase(match, delay: 0, cleared == COLOR_ERASE ? ElementType.None : cleared, slot, forceSpreadCarpet: false);
        else if (slot.bubbleMachineComp is { } machine)
            machine.MarkErase(match);
        else if (CoverLetsMatchIn(slot, cleared) && HasBrittleLayer(slot))
            TryEraseOneElement(frameData, slot, new(EraseReason.NeighborMatched, null, fromSlot, ElementType.None, false));
    }

    static bool CoverLetsMatchIn(SlotEntity slot, ElementType color)
    {
        if ((Opaque(slot.GetFrontElement()) ?? Opaque(slot.GetAttachmentElement())) is not { } cover)
            return true;
        // Each wood colour takes four consecutive types, so the division gives the index in
        // woodColors: RED_WOOD1 + 5 gives 5 / 4 = 1, which is NORMAL2. Reordering the types or the
        // table breaks this.
        return cover.HasComp(AfterNeighborMatchComp) && (!cover.type.IsColoredWood() || woodColors[(cover.type - RED_WOOD1) / 4] == color);

        static ElementEntity? Opaque(ElementEntity? element) => element.Has(ExposeNormal) ? null : element;
    }

    static bool HasBrittleLayer(SlotEntity slot)
    {
        for (var layer = PuzzleLayer.TopLayer; layer >= PuzzleLayer.NormalLayer; layer--)
        {
            if (slot.layersComp[layer].Has(AfterNeighborMatchComp))
                return true;
        }
        return false;
    }

    /// <summary>A blast on a bow whose group is finished is followed by the hit that takes it off.</summary>
    void FollowUpOnFinishedBow(SlotEntity slot, EraseReason reason)
    {
        // BowOver is excluded because the hit ordered here is itself a BowOver, and would order
        // another each time it landed.
        if (reason is not (EraseReason.NeighborMatched or EraseReason.BowOver)
            && slot.GetNormalElement() is { } bow && bow.type.IsBow() && screen.Counts.GetThisBowGroupIsOver(bow.groupId))
            slot.MarkErase(EraseReason.BowOver, fromSlot: slot, delay: BowFollowUpDelay);
    }

    void FinishBowGroup(FrameData frameData, SlotEntity slot, int groupId)
    {
        screen.Counts.AddOverBowGroup(groupId);
        ReadOnlySpan<DirectionType> sides = [Top, Bottom, Left, Right];
        for (var i = 0; i < sides.Length; i++)
        {
            // The flag keeps a bow that touches two finished ones from being marked by both.
            if (slot.GetNeighbor(sides[i]) is not { isBowOverMark: false } neighbor)
                continue;
            if (neighbor.GetNormalElement() is not { } bow || !bow.type.IsBow() || bow.groupId != groupId)
                continue;
            // The delay follows the side, not the number of bows found: a bow on the right starts
            // at 0.04 s and is hit at 0.09 s, even if it is the only one.
            var delay = (i + 1) * BowOverStagger;
            slot.eraseMarkerComp.ClearMark();
            neighbor.eraseMarkerComp.ClearMark();
            frameData.AddAction(new BowOverAction(neighbor, slot), bow, delay);
            neighbor.MarkErase(EraseReason.BowOver, fromSlot: slot, delay: delay + BowOverHitDelay);
            neighbor.isBowOverMark = true;
        }
    }

    void MakeBowShankAction(FrameData frameData, SlotEntity slot)
    {
        // A shake that comes too early is dropped, not queued.
        if (!bowShake.TimeIsOver())
            return;
        BoardLog.Trace($"Bow shakes at {slot}");
        frameData.AddAction(new BowShakeAction(slot, BOW1));
    }
}
