/*
 * Moves pieces one slot at a time and lets generators create new ones. OnTick makes two passes
 * over the slots, and TryDrop picks the source for one empty slot. Move and the generator branch
 * both end in Arrive, which settles the piece if it can fall no further. Hold makes the slots
 * involved busy, and the busy state is what keeps a piece from moving twice or a slot from being
 * filled twice.
 */
using static Larkspur.Board.PuzzleLayer;

namespace Larkspur.Board;

/// <summary>
/// Gravity and refill. In each tick an empty slot pulls in at most one element: from its generator, its teleport, the slot above or,
/// when all straight drops are done, from a diagonal.
/// </summary>
public sealed class DropSystem(MapModel mapModel) : SystemBase(mapModel)
{
    const float StepTime = 0.05f;
    const float SettleTime = 0.2f;

    readonly SupplyLimit[] limits = SupplyLimit.ForAllItems();

    public override bool OnTick(InterSet interSet)
    {
        var frameData = interSet.GetFrameData();
        // The counts are taken once, before any drop of this tick changes the board.
        foreach (var limit in limits)
            limit.Count(mapData);

        var active = false;
        foreach (var slot in Slots)
        {
            var locked = slot.dropLockComp.Advance(interSet.deltaTime);
            // Busy also bars the slot from the second pass and from giving its piece to a
            // neighbour.
            if (locked)
                slot.stateComp.MarkBusy();
            active |= locked || TryDrop(slot, frameData, containSide: false);
        }
        // Diagonals wait for a second pass so that a slot later in the list gets its straight drop
        // before a neighbour can pull the piece sideways.
        foreach (var slot in Slots)
            active |= TryDrop(slot, frameData, containSide: true);
        return !active;
    }

    bool TryDrop(SlotEntity slot, FrameData frameData, bool containSide)
    {
        if (slot.stateComp.busy)
            return false;
        // A filled or blocked slot needs nothing, but its stable flag is refreshed because the
        // slots around it may have changed.
        if (slot.HasNormalOrAttachElement() || slot.IsDropBlocked())
        {
            slot.stateComp.stable = slot.IsDropStable();
            return false;
        }
        // Must come before the generator is asked, as that is the only source here that creates
        // pieces.
        foreach (var limit in limits)
            limit.WithdrawIfEnough(mapData);

        // The first source that applies settles the matter: if its drop then fails, the later
        // sources are not tried in this call.
        if (slot.CanDropFromGenerator())
            return DoDropFromGenerator(slot, frameData);
        if (slot.CanDropFromTeleport())
            return DoDropFromTeleport(slot, frameData);
        if (slot.CanDropFromTop())
            return DoDropFromTop(slot, frameData);
        return containSide && slot.CanDropFromSideward() && DoDropFromSide(slot, frameData);
    }

    static bool DoDropFromGenerator(SlotEntity slot, FrameData frameData)
    {
        if (slot.generatorComp is not { } generator || generator.GenerateElement() is not { } entry)
            return false;
        var piece = entry.middleType == ElementType.None ? null : new ElementEntity(entry.middleType);
        var attachment = entry.attachmentType == ElementType.None ? null : new ElementEntity(entry.attachmentType);
        slot.SetNormalElement(piece);
        slot.SetAttachmentElement(attachment);
        // The piece leads the animation and the attachment rides along; an attachment without a
        // piece leads on its own layer. An entry with neither queues no action but still uses up
        // the step.
        if ((piece ?? attachment) is { } lead)
        {
            var (layer, rider) = piece is null ? (AttachmentLayer, null) : (NormalLayer, attachment);
            frameData.AddAction(new GenerateAction(slot, generator.emitDir, layer, rider, withAnim: true), lead);
            // The segment starts and ends in the same slot, since the piece enters from outside
            // the board.
            frameData.AddAction(new DropAction(new(slot, slot, SegmentStartType.Generator, SegmentEndType.Normal, forward: true)), lead);
        }
        Arrive(slot);
        return true;
    }

    static bool DoDropFromTeleport(SlotEntity slot, FrameData frameData) =>
        slot.teleportTailComp?.headSlot is { } entrance && CanGive(entrance)
        && Move(frameData, new(entrance, slot, SegmentStartType.Teleport, SegmentEndType.Teleport, forward: true));

    static bool DoDropFromTop(SlotEntity slot, FrameData frameData)
    {
        // A piece under a locked erase stays where it is, so that the pending hit still finds it.
        if (slot.Upstream is not { } above || !CanGive(above) || above.IsMarkedLockedErase())
            return false;
        var start = above.HasAirComp ? SegmentStartType.Air : SegmentStartType.Normal;
        var end = slot.HasAirComp ? SegmentEndType.Air : SegmentEndType.Normal;
        return Move(frameData, new(above, slot, start, end, forward: true));
    }

    static bool DoDropFromSide(SlotEntity slot, FrameData frameData)
    {
        // The second side is used only when the first has nothing to give.
        return (Usable(slot.FirstSideSource) ?? Usable(slot.SecondSideSource)) is { } source
            && Move(frameData, new(source, slot, SegmentStartType.Normal, SegmentEndType.Normal, forward: false));

        static SlotEntity? Usable(SlotEntity? side) => side is not null && !side.IsDropBlocked() && CanGive(side) ? side : null;
    }

    static bool CanGive(SlotEntity slot) => slot.HasElementCanDrop() && !slot.stateComp.busy;

    static bool Move(FrameData frameData, DropSegmentData segment)
    {
        var (from, to) = (segment.fromSlot, segment.toSlot);
        // The target was found empty, so exchanging both layers amounts to a move and leaves the
        // source empty.
        to.Exchange(from, NormalLayer);
        to.Exchange(from, AttachmentLayer);
        frameData.AddAction(new DropAction(segment), to.GetNormalElement() ?? to.GetAttachmentElement());
        // Holding the source too keeps the next piece from following within the same step, which
        // spaces out a falling column.
        Hold(from);
        from.damperComp.Clear();
        Arrive(to);
        return true;
    }

    /// <summary>
    /// Only a piece that has come to rest is damped; one passing through keeps falling.
    /// DollCollectSystem waits for the damping to end.
    /// </summary>
    static void Arrive(SlotEntity slot)
    {
        slot.stateComp.stable = slot.IsDropStable();
        Hold(slot);
        if (slot.stateComp.stable)
            slot.damperComp.Damp(SettleTime);
    }

    static void Hold(SlotEntity slot)
    {
        slot.stateComp.MarkBusy();
        slot.delayerComp.Wait(StepTime);
    }
}
