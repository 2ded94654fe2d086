namespace Larkspur.Board;

// The standard changes to a slot, each with the records that show it.
public abstract partial class SystemBase
{
    /// <summary>Puts a new piece into the slot. The old one counts as cleared, and both records play after the same delay.</summary>
    public void TryReplace(
        FrameData frameData, SlotEntity slot, ElementType type, float delay = 0, bool isHeaderBooster = false, bool withEffects = false,
        bool closeCross = false)
    {
        if (slot.GetNormalElement() is { } old)
        {
            CheckObjective(old);
            slot.MakeEraseAction(frameData, old, null, EraseReason.Replace, delay);
            frameData.TryAddEnergy(old.type);
        }
        var element = new ElementEntity(type) { closeCross = closeCross && type == ElementType.SQUARE_ERASE };
        frameData.AddAction(new ReplaceAction(slot, slot.GetAttachmentElement(), withEffects, isHeaderBooster), element, delay);
        slot.SetNormalElement(element);
    }

    /// <summary>Hits a slot, unless a hit is waiting on it already.</summary>
    public static void TryMarkEraseElement(SlotEntity? slot, EraseReason reason, bool forceSpreadCarpet, float delay)
    {
        if (slot?.IsMarkedErase() == false)
            slot.MarkErase(reason, forceSpreadCarpet: forceSpreadCarpet, delay: delay);
    }

    protected static ElementType GetDownGradeElementType(ElementType type, int stages) => type - stages;

    protected static ElementType GetUpGradeElementType(ElementType type, int stages) => type + stages;

    /// <summary>Takes a layer's element off the board, if it has one, and counts it for its goal.</summary>
    protected void TryCollectElement(FrameData frameData, SlotEntity slot, PuzzleLayer layer, EraseReason reason)
    {
        if (slot.layersComp[layer] is not { } element)
            return;
        CheckObjective(element);
        slot.MakeEraseAction(frameData, element, null, reason);
        slot.layersComp[layer] = null;
    }

    /// <summary>Shakes an uncovered piece away from the origin of a blast.</summary>
    protected static void TryShockElement(FrameData frameData, SlotEntity? slot, SlotEntity originSlot, EraseReason reason, float delay)
    {
        if (Shakeable(slot) is { } element)
            frameData.AddAction(new ShockAction(slot!, originSlot, Vector2.Zero, reason, delay), element);
    }

    protected static void TryShockElementByDirection(
        FrameData frameData, SlotEntity slot, Vector2 direction, EraseReason reason, float delay)
    {
        if (Shakeable(slot) is { } element)
            frameData.AddAction(new ShockAction(slot, null, direction, reason, delay), element);
    }

    static ElementEntity? Shakeable(SlotEntity? slot) =>
        slot?.GetNormalElement() is { } element && element.HasComp(ElementCompType.ShockComp) && slot.IsUncovered() ? element : null;
}
