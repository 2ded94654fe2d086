/*
 * Turns the marks on slots into erased elements and their consequences. OnTick offers each slot to
 * TryErase, which passes its hit to TryEraseOneElement; that tries the top, front and attachment
 * layers, then the normal layer, and last the ground. AfterPieceHit handles what a hit piece sets
 * off: neighbours, bows, blasts, carpet, jam and new specials. The slot turns busy only after its
 * hit is done, which keeps it from being hit again while that lasts. carpetRollSlot outlives the
 * tick and links a carpet roll to later hits in its row and column.
 */
using static Larkspur.Board.ElementCompType;
using static Larkspur.Board.ElementType;
using static Larkspur.Board.PuzzleLayer;

namespace Larkspur.Board;

/// <summary>Carries out one waiting hit on each marked slot in each tick, working through its layers from the top.</summary>
public sealed partial class EraseSystem(MapModel mapModel) : SystemBase(mapModel)
{
    const float MergeTime = 0.5f;
    const float FiringDropLock = 0.1f;

    /// <summary>Where a carpet roll last went off. Hits on its row and column lay carpet even where they clear no piece.</summary>
    SlotEntity? carpetRollSlot;

    public override bool OnTick(InterSet interSet)
    {
        var frameData = interSet.GetFrameData();
        var stable = true;
        // The &= evaluates its right side even when stable is already false, so one erased slot
        // does not keep the rest from their turn.
        foreach (var slot in Slots)
            stable &= !TryErase(frameData, slot);
        return stable;
    }

    bool TryErase(FrameData frameData, SlotEntity slot)
    {
        if (slot.HasCakeDishComp || slot.stateComp.busy || !slot.IsMarkedErase())
            return false;
        // The hit must be read and used before ReduceCounting changes the marker. It counts as
        // used even if TryEraseOneElement did nothing because of a wood crusher.
        TryEraseOneElement(frameData, slot, slot.eraseMarkerComp.hit);
        slot.eraseMarkerComp.ReduceCounting();
        slot.stateComp.MarkBusy();
        return true;
    }

    /// <summary>
    /// Also called directly for a neighbour's knock, which neither uses up a mark nor makes the
    /// slot busy.
    /// </summary>
    void TryEraseOneElement(FrameData frameData, SlotEntity slot, Hit hit)
    {
        if (slot.HasWoodCrusherComp)
            return;
        // This must come before any layer is erased, since it looks at the bow that still lies in
        // the slot.
        FollowUpOnFinishedBow(slot, hit.reason);
        // A bow that comes undone has left the screen, so it must leave the board too, whatever covers it.
        var undoesBow = hit.reason == EraseReason.BowOver && slot.GetNormalElement().Code().IsBow();
        if (undoesBow || !TryEraseCover(frameData, slot, hit))
        {
            if (DoEraseElement(frameData, slot, NormalLayer, hit) is { } piece)
                AfterPieceHit(frameData, slot, piece, hit);
            else
                HitGround(frameData, slot, hit);
        }
        slot.RemoveOperateRoundComp();
    }

    bool TryEraseCover(FrameData frameData, SlotEntity slot, Hit hit)
    {
        // The front layer is tried only if the top one yielded nothing, so a hit harms one of the
        // two at most.
        if ((DoEraseElement(frameData, slot, TopLayer, hit) ?? DoEraseElement(frameData, slot, FrontLayer, hit)) is not null)
            return true;
        if (DoEraseElement(frameData, slot, AttachmentLayer, hit) is null)
            return false;
        // When the attachment is gone, the same hit may go on to the piece below. The result is
        // still true, so AfterPieceHit does not run for that piece.
        if (slot.GetAttachmentElement() is null && slot.GetNormalElement().Has(AfterAttachmentEraseComp))
            DoEraseElement(frameData, slot, NormalLayer, hit);
        return true;
    }

    /// <summary>All that follows when the normal layer's element was removed or lost a stage.</summary>
    void AfterPieceHit(FrameData frameData, SlotEntity slot, ElementEntity piece, Hit hit)
    {
        // Read before MakeSpecial can fill the layer again. It is false for a piece that only lost
        // a stage, which then leaves carpet and ground alone.
        var isGone = slot.GetNormalElement() is null;
        if (isGone && slot.GetAttachmentElement().Has(AfterNormalEraseComp))
            TryCollectElement(frameData, slot, AttachmentLayer, EraseReason.AttachmentErased);
        frameData.TryAddEnergy(piece.type);
        if ((hit.reason is EraseReason.Match or EraseReason.ColorErase || piece.type == COLOR_ERASE) && !piece.closeCross)
            NotifyNeighbors(frameData, slot, piece.type, hit.matchInfo);
        if (piece.type == BOW1 || (hit.reason == EraseReason.BowOver && piece.type.IsBow()))
            FinishBowGroup(frameData, slot, piece.groupId);
        // Specials hit by anything but a match go off here. A matched piece goes off only at the
        // match's origin, further down.
        if (hit.reason != EraseReason.Match && piece.HasComp(TriggerComp))
        {
            slot.dropLockComp.Wait(FiringDropLock);
            Ignite(slot, piece, hit);
        }
        if (isGone)
        {
            LayCarpetUnder(frameData, slot, piece, hit);
            ClearGroundUnder(frameData, slot, piece, hit);
        }
        // All slots of a match share one MatchInfo, so testing for the origin gives one special
        // per match instead of one per slot.
        if (hit is { reason: EraseReason.Match, matchInfo: { } match } && match.originSlot == slot)
        {
            MakeSpecial(frameData, slot, piece, match);
            if (piece.HasComp(MatchTriggerComp))
                Ignite(slot, piece, hit);
        }
    }

    static void Ignite(SlotEntity slot, ElementEntity special, Hit hit)
    {
        // The partner comes from the slot's marker, not from the hit passed in. None means that
        // there is no partner, and the special goes off as its own type.
        var partner = slot.eraseMarkerComp.hit.fromElementType;
        slot.MarkTrigger(
            special.type, partner == None ? special.type : partner, hit.forceSpreadCarpet,
            fromBackLayerType: (hit.fromSlot?.GetBackElement()).Code(), closeCross: special.closeCross);
    }

    void MakeSpecial(FrameData frameData, SlotEntity slot, ElementEntity piece, MatchInfo match)
    {
        var type = PuzzleUtils.GetMergeElementType(match.matchType, piece);
        if (type == None)
            return;
        frameData.AddScore(type switch
        {
            SQUARE_ERASE => PlaneScore.MissileMade,
            BOMB => PlaneScore.BombMade,
            COLOR_ERASE => PlaneScore.ColorBombMade,
            _ => PlaneScore.LineBombMade,
        });
        // The delay covers the merge, and the new special is already on the board while it runs.
        slot.delayerComp.Wait(MergeTime);
        var special = new ElementEntity(type);
        frameData.AddAction(new MergeAction(slot, type, match), special);
        slot.SetNormalElement(special);
        screen.OnSpecialMade(type);
    }

    /// <summary>The hit found no piece that it could harm, and goes down to the back layer.</summary>
    void HitGround(FrameData frameData, SlotEntity slot, Hit hit)
    {
        // With a roll at (3, 5), slots (3, 1) and (7, 5) are in its way and (4, 4) is not.
        var inRollsWay = carpetRollSlot is { } roll && (roll.X == slot.X || roll.Y == slot.Y);
        TrySpreadElement(frameData, slot, hit.forceSpreadCarpet || inRollsWay ? CARPET : SpreadFrom(hit.fromSlot));
        if (slot.Breakable is null)
            DoEraseElement(frameData, slot, BackLayer, hit);
    }

    void LayCarpetUnder(FrameData frameData, SlotEntity slot, ElementEntity piece, Hit hit)
    {
        var forced = hit.forceSpreadCarpet || piece.HasComp(CarpetSpreadComp);
        if (piece.CanHaveCarpet())
            TrySpreadElement(frameData, slot, forced ? CARPET : SpreadFrom(hit.fromSlot));
        // Only a forced hit changes the record: CARPET_ROLL1 sets it to this slot and other pieces
        // reset it to null.
        if (forced)
            carpetRollSlot = piece.type == CARPET_ROLL1 ? slot : null;
    }

    /// <summary>
    /// Ground spreads from the slot that the hit came from, and only if it can spread. None tells
    /// TrySpreadElement to do nothing.
    /// </summary>
    static ElementType SpreadFrom(SlotEntity? source) =>
        source?.GetBackElement() is { } ground && ground.HasComp(SpreadComp) ? ground.type : None;

    void TrySpreadElement(FrameData frameData, SlotEntity slot, ElementType type)
    {
        // Only empty ground is covered, so existing jam or sand is never replaced by carpet.
        if (type == None || slot.GetBackElement() is not null || slot.HasIceMachineComp || slot.HasAirComp)
            return;
        if (slot.conditionalUpGradeComp is not null)
            return;
        var carpet = slot.MakeSpreadAction(frameData, type);
        CheckObjective(carpet);
        slot.SetBackElement(carpet);
    }

    void ClearGroundUnder(FrameData frameData, SlotEntity slot, ElementEntity piece, Hit hit)
    {
        // Jam and sand are alternatives, so a removed piece costs the back layer one hit at most.
        if (slot.HasJam() && JudegJamErase(piece))
        {
            DoEraseElement(frameData, slot, BackLayer, hit);
            slot.TrySetOperateRoundComp(CreateOperateRoundComp());
        }
        else if (slot.GetBackElement() is { type: >= SAND1 and <= FLOWERBUSH2 } && piece.CanEraseSand())
        {
            DoEraseElement(frameData, slot, BackLayer, hit);
        }
    }

    /// <summary>Jam goes with a plain piece, a special or a combination, and stays under anything else.</summary>
    static bool JudegJamErase(ElementEntity piece) =>
        piece.type is (>= NORMAL1 and <= SQUARE_BOMB) or (>= SQUARE_ERASE_DOUBLE and <= LINE_BOMB_AND_COLOR_ERASE);
}
