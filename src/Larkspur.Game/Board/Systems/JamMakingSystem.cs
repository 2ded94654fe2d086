/*
 * MakeJam only queues a spread; OnTick carries it out once the board is stable, or drops the whole
 * queue if jam was erased. Each spread ranks the slots beside jam and picks at random among the
 * best. A tick that works through the queue returns false.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Board;

/// <summary>Grows jam by one slot after each move that cleared none.</summary>
public sealed class JamMakingSystem(MapModel mapModel) : SystemBase(mapModel), IJamMaker
{
    int queuedSpreads;

    public void MakeJam() => queuedSpreads++;

    public override bool OnTick(InterSet interSet)
    {
        // Tested before stability, so the queue is emptied even while the board is still moving.
        if (screen.IsErasedJam)
            queuedSpreads = 0;
        if (queuedSpreads == 0 || !screen.IsAllStable)
            return true;
        for (; queuedSpreads > 0; queuedSpreads--)
            CheckAndMakeJam(interSet.GetFrameData());
        return false;
    }

    void CheckAndMakeJam(FrameData frameData)
    {
        var candidates = Slots.FindAll(slot => slot.GetBackElement() is null && slot.HasJamNeighbor() && !slot.HasPluginsElement());
        // Min skips nulls and gives null when no candidate has a rank; that spread is then used up
        // without effect. Ranks 3, 1, null, 1 give 1, and either slot ranked 1 may be drawn.
        if (candidates.Min(Preference) is not { } best)
            return;
        var target = mapData.RandomOne(candidates.FindAll(slot => Preference(slot) == best));
        var jam = target.MakeSpreadAction(frameData, JAM);
        CheckAddObjective(jam);
        target.SetBackElement(jam);
    }

    /// <summary>Jam takes the slots with the lowest number first, and never one without a number.</summary>
    static int? Preference(SlotEntity slot)
    {
        if (slot.GetNormalElement() is not { type: not SPOON } piece)
            return null;
        // The front element decides before the attachment is looked at: ROPE1 over ICE1 ranks 4,
        // not 3.
        if (slot.GetFrontElement() is { } front)
            return front.type is >= ROPE1 and <= ROPE3 ? 4 : null;
        if (slot.GetAttachmentElement() is { } attachment)
            return attachment.type is (>= ICE1 and <= ICE3) or BUBBLE ? 3 : null;
        if (piece.type is (>= NORMAL1 and <= SQUARE_ERASE) or BALLOON)
            return 1;
        return piece.HasComp(ElementCompType.EraseComp) || piece.HasComp(ElementCompType.DropComp) ? 2 : null;
    }
}
