/*
 * Runs the colour bomb, alone or combined with another special, and the blast that clears the
 * whole board. TryMarkEraseSameColorElements settles on a colour, gathers its slots and marks them
 * for erasing; in a combination, Convert first turns each replaceable piece into a special and
 * sets when it goes off. ColorEraseNum in the shared counts keeps colour bombs that run together
 * on different ranks of colour.
 */
namespace Larkspur.Board;

// The colour bomb and its combinations.
public sealed partial class TriggerSystem
{
    const float ColorEraseTime = 2.3f;
    const float ConvertDelay = 0.2f;
    const float MissileStagger = 0.15f;
    const float BombLead = 0.1f;
    const float WholeBoardDelay = 1.85f;
    const float WholeBoardCellTime = 0.07f;

    void TryMarkEraseSameColorElements(Blast blast)
    {
        var counts = screen.Counts;
        var match = NewMatch(blast);
        var color = ElementEntity.CanColorErase(blast.Partner) ? blast.Partner : GetMapRandomMaxCountColor(counts.ColorEraseNum);
        var converts = blast.Reason != EraseReason.ColorErase;
        var targets = Slots.FindAll(slot =>
            (converts && slot == blast.Origin)
            || (slot.IsElement(PuzzleLayer.NormalLayer, color) && !slot.IsMarkedTrigger() && !slot.IsMatchBlocked()));
        targets.Reverse();

        // The stagger carries over from slot to slot: one that cannot be replaced goes off with
        // the last converted one. Without conversion it stays 0 and all targets share
        // ColorEraseTime.
        var stagger = 0f;
        foreach (var (index, slot) in targets.Index())
        {
            if (converts && CanReplaceNormalElement(slot))
                stagger = Convert(blast, slot, index, targets.Count, stagger);
            slot.TrySetOperateRoundComp(blast.Round);
            slot.MarkErase(EraseReason.ColorErase, null, blast.Origin, forceSpreadCarpet: blast.Carpet, delay: stagger + ColorEraseTime);
            match.matchSlots.Add(slot);
            if (slot.GetFrontElement() is null && slot.GetNormalElement() is { } piece)
                match.activitedElements[slot] = piece;
        }
        Log.Info($"正在执行的彩虹数量{counts.ColorEraseNum}");
        // Raised only after the colour was chosen, so the first bomb uses rank 0 and the next one
        // rank 1.
        counts.ColorEraseNum++;
        match.matchColorType = color;
        blast.Frame.AddAction(new ColorEraseAction(blast.Origin, blast.Reason, match));
    }

    static bool CanReplaceNormalElement(SlotEntity slot) => slot.IsExposed() && !slot.HasCakeDishComp && !slot.HasTowelRackComp;

    /// <summary>Turns a piece into the combination's other special, and gives how much later than the colour bomb it goes off.</summary>
    float Convert(Blast blast, SlotEntity slot, int index, int count, float stagger)
    {
        // Runs from 0 up to just below 1, so the replacements are spread over less than one unit
        // of time however many targets there are.
        var progress = (float)index / count;
        if (blast.Reason == EraseReason.SquareEraseAndColorErase)
        {
            TryReplace(blast.Frame, slot, ElementType.SQUARE_ERASE, ConvertDelay + progress, withEffects: true, closeCross: true);
            // The gaps shrink towards the end. With 10 targets, index 1 goes off at 0.15 - 0.03 =
            // 0.12, index 2 at 0.12 + 0.105 = 0.225, and index 9 adds nothing.
            return index == 0 ? stagger : stagger + MissileStagger - MissileStagger * (index + 1) / count;
        }
        var type = blast.Reason == EraseReason.BombAndColorErase ? ElementType.BOMB
            : mapData.chance.Range(0, 2) == 1 ? ElementType.LINE_BOMB_H : ElementType.LINE_BOMB_V;
        TryReplace(blast.Frame, slot, type, ConvertDelay + progress);
        // The blast comes 2.0 after its replacement: at progress 0.5 the piece changes at 0.7 and
        // goes off at 0.4 + 2.3 = 2.7.
        return progress - BombLead;
    }

    /// <summary>The commonest colour for the first colour bomb under way, the next for the second, and so on.</summary>
    ElementType GetMapRandomMaxCountColor(int rank)
    {
        var counts = Slots
            .Where(slot => slot.GetNormalElement().Has(ElementCompType.SameColorEraseComp) && !slot.IsMarkedTrigger())
            .CountBy(slot => slot.GetNormalElement().Code())
            .ToList();
        // With counts 12, 9 and 5, rank 1 gives 9. A rank past the last colour gives 0, which no
        // colour has, and the method returns the enum's default value.
        var wanted = counts.Select(color => color.Value).OrderDescending().ElementAtOrDefault(rank);
        return counts.FindLast(color => color.Value == wanted).Key;
    }

    void TryMarkAllElements(Blast blast)
    {
        var match = NewMatch(blast);
        foreach (var slot in Slots.Where(slot => !slot.IsMarkedTrigger()).OrderBy(slot => (slot.X, slot.Y)))
        {
            // Dividing by the slot size turns the distance into cells; a slot 3 cells away is
            // struck at 1.85 + 0.21 = 2.06.
            var cellsAway = Vector2.Distance(slot.positionComp, blast.Origin.positionComp) / SlotEntity.Size;
            Strike(blast, match, slot, WholeBoardDelay + WholeBoardCellTime * cellsAway);
        }
        blast.Frame.AddAction(new ColorEraseAction(blast.Origin, blast.Reason, match));
    }
}
