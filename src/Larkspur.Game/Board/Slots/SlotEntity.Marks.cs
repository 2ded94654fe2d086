namespace Larkspur.Board;

// Nothing is removed directly: a rule marks the slot, and a later system carries the mark out.
public sealed partial class SlotEntity
{
    /// <summary>Hits the slot. A delay above 0 holds it that long first; any other leaves a running wait alone.</summary>
    public void MarkErase(
        EraseReason reason, MatchInfo? matchInfo = null, SlotEntity? fromSlot = null, ElementType fromElementType = ElementType.None,
        bool forceSpreadCarpet = false, float delay = 0)
    {
        stateComp.MarkBusy();
        if (TryHitBreakable(matchInfo, ElementType.None, forceSpreadCarpet, delay))
            return;
        if (bubbleMachineComp is { } machine)
        {
            machine.TargetDistance = delay;
            machine.MarkErase(matchInfo);
            return;
        }
        eraseMarkerComp.Mark(new(reason, matchInfo, fromSlot, fromElementType, forceSpreadCarpet));
        if (delay > 0)
            delayerComp.Wait(delay);
    }

    /// <summary>
    /// Books a hit that lands after the delay. <paramref name="fromElementType"/> is a special that goes off where it lands.
    /// </summary>
    public void MarkLockErase(
        EraseReason reason, MatchInfo? matchInfo, SlotEntity? fromSlot, ElementType fromElementType, bool forceSpreadCarpet, float delay)
    {
        stateComp.MarkBusy();
        if (!TryHitBreakable(matchInfo, fromElementType, forceSpreadCarpet, delay))
            lockEraseMarkerComp.Mark(new(reason, matchInfo, fromSlot, fromElementType, forceSpreadCarpet), delay);
    }

    public void MarkTrigger(
        ElementType triggerElementType, ElementType fromNormalLayerType = ElementType.None, bool forceSpreadCarpet = false,
        float delay = 0, ElementType fromBackLayerType = ElementType.None, bool closeCross = false)
    {
        var marker = triggerMarkerComp;
        marker.flag = true;
        marker.triggerElementType = triggerElementType;
        marker.fromNormalLayerType = fromNormalLayerType;
        marker.fromBackLayerType = fromBackLayerType;
        marker.forceSpreadCarpet = forceSpreadCarpet;
        marker.closeCross = closeCross;
        if (delay > 0)
            delayerComp.Wait(delay);
    }

    /// <summary>Notes that the jewellery box here has just been opened.</summary>
    public void MarkConditionUpGrade() => conditionalUpGradeComp?.flag = true;

    /// <summary>Whether a hit is waiting; under a breakable obstacle, whether that is used up.</summary>
    public bool IsMarkedErase() => Breakable?.IsMarkedErase() ?? eraseMarkerComp.IsMarked;

    public bool IsMarkedLockedErase() => lockEraseMarkerComp.IsMarked;

    public bool IsMarkedTrigger() => triggerMarkerComp.flag;

    public bool IsMarkedEraseOrTrigger() => IsMarkedTrigger() || IsMarkedErase();

    /// <summary>Joins the slot to a move, unless it is part of one already.</summary>
    public void TrySetOperateRoundComp(OperateRoundComp? comp)
    {
        if (comp is null || operateRoundComp is not null)
            return;
        operateRoundComp = comp;
        comp.IncreaseRef();
    }

    public void RemoveOperateRoundComp()
    {
        operateRoundComp?.ReduceRef();
        operateRoundComp = null;
    }

    public void MakeEraseAction(FrameData frameData, ElementEntity element, MatchInfo? matchInfo, EraseReason eraseReason, float delay = 0)
    {
        var immediately = element.HasComp(ElementCompType.EraseImmediatelyComp);
        frameData.AddAction(new EraseAction(this, matchInfo, eraseReason, immediately), element, delay);
    }

    /// <summary>Makes a new element and the record of its spreading here. The caller puts it into the back layer.</summary>
    public ElementEntity MakeSpreadAction(FrameData frameData, ElementType elementType, float delay = 0)
    {
        var element = new ElementEntity(elementType);
        frameData.AddAction(new SpreadAction(this, elementType), element, delay);
        return element;
    }

    bool TryHitBreakable(MatchInfo? matchInfo, ElementType fromElement, bool forceSpreadCarpet, float delay)
    {
        if (Breakable is not { } obstacle || obstacle.LetsThrough(matchInfo))
            return false;
        obstacle.MarkErase(matchInfo, delay, fromElement, this, forceSpreadCarpet);
        return true;
    }
}
