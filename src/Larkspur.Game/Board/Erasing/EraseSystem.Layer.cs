/*
 * Applies one hit to one layer of a slot and decides whether the element there answers, loses a
 * stage, opens as a gift box or disappears. DoEraseElement is the entry to these steps: it records
 * score, animation and goal first, and only then lets DownGrade, OpenGiftBox or Remove change the
 * layer. An element without EraseComp goes to Knock and stays where it is. Animations are queued
 * as actions on the frame, while the layers themselves change at once.
 */
using static Larkspur.Board.ElementCompType;
using static Larkspur.Board.ElementType;
using static Larkspur.Board.PuzzleLayer;

namespace Larkspur.Board;

// What one hit does to the element of one layer.
public sealed partial class EraseSystem
{
    const float GroundUnderCompoundDelay = 0.6f;
    const float GiftFlightTime = 0.7f;

    /// <summary>Gives the element that was removed or lost a stage; none when the hit passes on.</summary>
    ElementEntity? DoEraseElement(FrameData frameData, SlotEntity slot, PuzzleLayer layer, Hit hit)
    {
        if (slot.layersComp[layer] is not { } element)
            return null;
        if (!element.HasComp(EraseComp))
        {
            Knock(frameData, slot, element);
            return null;
        }

        frameData.AddScore(element.HasComp(MatchComp) ? PlaneScore.Piece : PlaneScore.OtherErase);
        // TakeEraseDelay clears the slot's marker when it grants a delay, so it must be called
        // only once per erased element.
        slot.MakeEraseAction(frameData, element, hit.matchInfo, hit.reason, TakeEraseDelay(slot, element));
        hit.matchInfo?.fromElement = element;
        CheckObjective(element);
        if (element.type == JAM)
            screen.IsErasedJam = true;

        // BowOver skips the stepping down, so an element with stages left goes in one hit.
        if (hit.reason != EraseReason.BowOver && element.HasComp(DownGradeComp))
            DownGrade(frameData, slot, layer, element);
        else if (element.giftBoxComp is { } gifts)
            OpenGiftBox(frameData, slot, layer, gifts);
        else
            Remove(slot, layer, element);
        return element;
    }

    /// <summary>A hit on something that cannot be harmed, though it may answer.</summary>
    void Knock(FrameData frameData, SlotEntity slot, ElementEntity element)
    {
        if (element.HasComp(MakeBreadComp) && IsNormalObjective(element))
        {
            MakeBread(frameData, slot);
            CheckObjective(element);
        }
        if (element.HasComp(MagicHatComp))
        {
            Log.Info("检测到魔法被打--执行魔法帽相关action");
            frameData.AddAction(new MagicHatAttackAction(slot), element);
        }
    }

    /// <summary>The bread is only shown, coming and going; it never enters a layer.</summary>
    static void MakeBread(FrameData frameData, SlotEntity slot)
    {
        var bread = new ElementEntity(BREAD);
        frameData.AddAction(new GenerateAction(slot, DirectionType.None, NormalLayer, null, withAnim: false), bread);
        slot.MakeEraseAction(frameData, bread, null, EraseReason.None);
    }

    /// <summary>The ground under a combination stays in sight while that winds up.</summary>
    static float TakeEraseDelay(SlotEntity slot, ElementEntity element)
    {
        var marker = slot.triggerMarkerComp;
        // Only ground codes, JAM to FLOWERBUSH2, take the delay. For other elements the marker is
        // left in place, so that a ground layer hit later can still use it.
        if (marker.fromNormalLayerType < COMPOUND_ELEMENT_BEGIN || element.type is not (>= JAM and <= FLOWERBUSH2))
            return 0;
        marker.fromNormalLayerType = None;
        return GroundUnderCompoundDelay;
    }

    /// <summary>
    /// Puts a new entity one stage lower into the layer. The gift contents move over to it, since
    /// otherwise the last stage would have nothing to open. The group comes from the normal-layer
    /// piece, whichever layer was hit, and is NoGroup when there is none.
    /// </summary>
    void DownGrade(FrameData frameData, SlotEntity slot, PuzzleLayer layer, ElementEntity element)
    {
        var piece = slot.GetNormalElement();
        var lower = new ElementEntity(GetDownGradeElementType(element.type, 1)) { groupId = piece?.groupId ?? ElementEntity.NoGroup };
        (lower.giftBoxComp, element.giftBoxComp) = (element.giftBoxComp, null);
        // The action gets the neighbouring element of the pair: the piece for an attachment, the
        // attachment for a piece, and null for both on other layers.
        var under = layer == AttachmentLayer ? piece : null;
        var over = layer == NormalLayer ? slot.GetAttachmentElement() : null;
        frameData.AddAction(new DownGradeAction(slot, layer, under, over), lower);
        if (piece.Code().IsBow())
            MakeBowShankAction(frameData, slot);
        if (element.type == JEWELRY_BOX1)
            slot.MarkConditionUpGrade();
        slot.layersComp[layer] = lower;
    }

    static void Remove(SlotEntity slot, PuzzleLayer layer, ElementEntity element)
    {
        slot.RemoveConditionalUpGradeComp();
        slot.layersComp[layer] = null;
        // Removing ground does not hold up the slot; in other layers it waits as long as the
        // removal plays, for example 0.3 seconds for WOOD1.
        if (layer != BackLayer)
            slot.delayerComp.Wait(element.GetEraseDuration());
    }

    void OpenGiftBox(FrameData frameData, SlotEntity slot, PuzzleLayer layer, GiftBoxComp gifts)
    {
        // The target is chosen while the box still occupies its layer. If no gift is drawn, the
        // box simply vanishes; if there is a gift but no target, the flight is still queued but no
        // slot receives it.
        var target = GetRandomGiftTarget();
        var gift = gifts.GenerateGift(mapData.chance);
        slot.layersComp[layer] = null;
        if (gift == None)
            return;
        if (target is not null)
        {
            // The drop lock and the replacement share the flight time, so the target stays put
            // until the gift arrives.
            target.dropLockComp.Wait(GiftFlightTime);
            TryReplace(frameData, target, gift, GiftFlightTime);
        }
        frameData.AddAction(new GiftFlyAction(slot, target, (target ?? slot).GetAttachmentElement()), new(gift));
    }

    /// <summary>An uncovered plain piece if there is one, otherwise an empty slot.</summary>
    SlotEntity? GetRandomGiftTarget()
    {
        // Find takes the first match, so it is the shuffle that makes the choice random. Slots
        // that are busy or already marked for a trigger or an erase are left out of both searches.
        var free = mapData.Shuffled(Slots).FindAll(slot => !slot.IsMarkedTrigger() && !slot.IsMarkedLockedErase() && !slot.stateComp.busy);
        return free.Find(slot => slot.IsNormalElementType() && slot.IsUncovered() && !slot.HasBubbleMachineComp && !slot.HasIceMachineComp)
            ?? free.Find(slot => slot.IsEmpty(NormalLayer));
    }
}
