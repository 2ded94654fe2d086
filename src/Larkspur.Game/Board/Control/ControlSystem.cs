/*
 * Dispatches one player input and handles the two kinds that can cost a move, the swap and the
 * tap. A swap first looks for a merge of two boosters; otherwise it exchanges the pieces, fires
 * what was swapped in, looks for matches and swaps back if neither opened a round. The outcome
 * goes into consumeStep. Marks and locks set here are acted on later, by TriggerSystem and
 * DropSystem among others, so delays passed along must cover the swap animation.
 */
using static Larkspur.Board.ElementCompType;

namespace Larkspur.Board;

/// <summary>Applies one input. It marks slots and replaces pieces; the ticked systems carry out what follows.</summary>
public sealed partial class ControlSystem(MapModel mapModel) : SystemBase(mapModel)
{
    const float SwapTime = 0.12f;
    const float ColorEraseTime = 2.3f;

    public void Apply(InputSet input, InterSet interSet)
    {
        var frameData = interSet.GetFrameData();
        // The pattern { } slot also demands that slot1 is not null; an input that lacks its slot
        // matches no case and does nothing. The cases with _ ignore the slot.
        switch (input.inputType, input.slot1)
        {
            case (InputType.Swap, { } slot):
                // Without a second slot the result is false and no move is spent.
                interSet.consumeStep = input.slot2 is { } other && TrySwap(frameData, slot, other);
                break;
            case (InputType.Trigger, { } slot):
                interSet.consumeStep = TryDoubleClickTrigger(slot);
                break;
            case (InputType.Hammer, { } slot):
                TryEraseOneLayer(frameData, slot);
                break;
            case (InputType.Firewark, { } slot):
                TryEraseCross(slot);
                break;
            case (InputType.Bomb, { } slot):
                TrySetBomb(frameData, slot);
                break;
            case (InputType.LineBombH, { } slot):
                TryEraseLineBombH(slot);
                break;
            case (InputType.LineBombV, { } slot):
                TryEraseLineBombV(slot);
                break;
            case (InputType.MagicHatCreate, { } hat):
                TryMagicHatCerate(frameData, hat);
                break;
            case (InputType.Windmill or InputType.Shuffle, _):
                TryShuffle(interSet, isSkillShuffle: input.inputType == InputType.Windmill);
                break;
            case (InputType.Airplane, _):
                TryEraseByAirplane(frameData);
                break;
            case (InputType.Settlement, _):
                TrySettle(frameData, input.steps);
                break;
            case (InputType.Gravity or InputType.HeaderBooster, _):
                TrySetBoosters(frameData, input);
                break;
        }
    }

    bool TrySwap(FrameData frameData, SlotEntity slot1, SlotEntity slot2)
    {
        mapData.ClearAllFlags();
        foreach (var slot in Slots)
            slot.stateComp.stable = true;
        // This refusal comes before any piece is touched, so there is nothing to undo.
        if (slot1.IsMarkedEraseOrTrigger() || slot2.IsMarkedEraseOrTrigger())
            return false;
        var (first, second) = (slot1.GetNormalElement(), slot2.GetNormalElement());
        // A merge decides the input by itself: if it is refused, the two pieces are not exchanged
        // and no match is sought.
        if (first.Has(BoosterMergeComp) && second.Has(BoosterMergeComp))
            return MergeBooster(frameData, slot1, first, slot2, second);

        // The exchange is made on the board first, because FireSwapped and the matcher read the
        // pieces where they now lie.
        Swap(frameData, slot1, slot2);
        var matcher = mapModel.matchSystem;
        matcher.CalcContinuousCount();
        // The second call is made only if the first opened no round. The round then goes by
        // reference through both match checks, so everything from one swap can share it.
        var round = FireSwapped(slot1, slot2) ?? FireSwapped(slot2, slot1);
        matcher.TryMatchSlot(frameData, slot1, SwapTime, ref round);
        matcher.TryMatchSlot(frameData, slot2, SwapTime, ref round);

        // Whatever fired or matched has opened a round.
        if (round is null)
            Swap(frameData, slot1, slot2);
        return round is not null;
    }

    /// <summary>
    /// Undoing a swap goes through here too and queues its own actions, so a refused swap is shown
    /// going there and back.
    /// </summary>
    static void Swap(FrameData frameData, SlotEntity slot1, SlotEntity slot2)
    {
        var (first, second) = (slot1.GetNormalElement(), slot2.GetNormalElement());
        slot1.Exchange(slot2, PuzzleLayer.NormalLayer);
        slot1.Exchange(slot2, PuzzleLayer.AttachmentLayer);
        if (first is not null)
            frameData.AddAction(new SwapAction(slot1, slot2, isFirst: true), first);
        // If the first slot was empty this action takes over the isFirst role, so exactly one
        // action has it whenever a piece moved.
        if (second is not null)
            frameData.AddAction(new SwapAction(slot2, slot1, isFirst: first is null), second);
    }

    /// <summary>Sets off a special that was swapped into the slot, and gives the round that this opens.</summary>
    OperateRoundComp? FireSwapped(SlotEntity slot, SlotEntity partnerSlot)
    {
        var special = slot.GetNormalElement();
        var partner = partnerSlot.GetNormalElement().Code();
        var isColorBomb = special.Code() == ElementType.COLOR_ERASE;
        // Expects the exchange to be done already. A colour bomb is turned away if its partner is
        // no kind that it can erase; the caller may then swap back.
        if (!special.Has(TouchTriggerComp) || (isColorBomb && !ElementEntity.CanColorErase(partner)))
            return null;
        var round = CreateOperateRoundComp();
        slot.TrySetOperateRoundComp(round);
        slot.MarkErase(EraseReason.Operate, null, partnerSlot, partner, delay: SwapTime);
        if (isColorBomb)
        {
            // The partner piece itself is among the targets, as it now lies in partnerSlot. Each
            // target is its own source and waits the long colour bomb time, not SwapTime.
            foreach (var target in Slots.Where(target => target.IsElement(PuzzleLayer.NormalLayer, partner)))
                target.MarkErase(EraseReason.ColorErase, fromSlot: target, delay: ColorEraseTime);
        }
        return round;
    }

    bool MergeBooster(FrameData frameData, SlotEntity from, ElementEntity moved, SlotEntity to, ElementEntity absorbed)
    {
        // Fails before anything is changed, so a refused merge leaves both slots as they were.
        if (!moved.MergeBooster(absorbed, out var duration))
            return false;
        Log.Info($"merge type:{moved.type}");
        screen.OnSpecialsMerged(moved.type);
        // The moved piece survives in the target slot, the absorbed one lives on only in its erase
        // action, and the slot left behind is empty.
        to.SetNormalElement(moved);
        from.SetNormalElement(null);
        // DropSystem marks a slot busy while this lock runs, so neither slot is refilled or
        // emptied by gravity until the merge has played out.
        from.dropLockComp.Wait(duration + SwapTime);
        to.dropLockComp.Wait(duration + SwapTime);
        from.stateComp.MarkBusy();
        if (from.GetAttachmentElement() is { } attachment)
        {
            from.SetAttachmentElement(null);
            frameData.AddAction(new EraseAction(from, null, EraseReason.None, immediately: true), attachment);
        }
        frameData.AddAction(new SwapAction(from, to, isFirst: true), moved);
        frameData.AddAction(new EraseAction(to, null, EraseReason.None, immediately: true), absorbed, SwapTime);

        to.TrySetOperateRoundComp(CreateOperateRoundComp());
        // Carpet spreads if either slot could spread it, since the blast has only the target slot
        // as its origin.
        to.MarkErase(EraseReason.Operate, fromSlot: from, forceSpreadCarpet: from.CanSpread() || to.CanSpread(), delay: SwapTime);
        return true;
    }

    bool TryDoubleClickTrigger(SlotEntity slot)
    {
        if (!slot.GetNormalElement().Has(TouchTriggerComp))
            return false;
        slot.TrySetOperateRoundComp(CreateOperateRoundComp());
        // Unlike a swap there is no movement to wait for, so no delay is given.
        slot.MarkErase(EraseReason.Operate);
        return true;
    }
}
