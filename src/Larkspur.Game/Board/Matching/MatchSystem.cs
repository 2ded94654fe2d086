using static Larkspur.Board.MatchType;

namespace Larkspur.Board;

/// <summary>Finds lines and squares of equal pieces and marks them; the erase system does the rest.</summary>
public sealed partial class MatchSystem(MapModel mapModel) : SystemBase(mapModel)
{
    static readonly MatchType[] tickOrder = [FIVE_LINE, FIVE_CROSS, FOUR_V_LINE, FOUR_H_LINE, FOUR_SQUARE, THREE];
    static readonly MatchType[] swapOrder = [FIVE_LINE, FIVE_CROSS, FOUR_H_LINE, FOUR_V_LINE, FOUR_SQUARE, THREE];

    readonly List<SlotEntity> origins = [];

    public override bool OnTick(InterSet interSet)
    {
        CalcContinuousCount();
        origins.Clear();
        foreach (var slot in Slots)
        {
            if (MatchPatterns.AnyHolds(slot, slot.connectivityComp) && !slot.dropLockComp.IsRunning && slot.IsAtMostGlazed())
                origins.Add(slot);
        }

        var stable = true;
        foreach (var pattern in tickOrder)
        {
            foreach (var slot in origins)
                stable &= !MatchAndErase(interSet.GetFrameData(), slot, pattern);
        }
        return stable;
    }

    /// <summary>Counts the runs of settled pieces over the whole board, whose counts must be clear.</summary>
    public void CalcContinuousCount()
    {
        // The slots come bottom row first and from the left, so each run is counted forwards, then its length is handed back.
        foreach (var slot in Slots)
        {
            if (!slot.stateComp.stable || slot.IsDamping() || !slot.CanMatch())
                continue;
            ref var runs = ref slot.connectivityComp;
            runs.leftCount = Continued(slot, DirectionType.Left)?.connectivityComp.hCount ?? 0;
            runs.bottomCount = Continued(slot, DirectionType.Bottom)?.connectivityComp.vCount ?? 0;
            runs.hCount = runs.leftCount + 1;
            runs.vCount = runs.bottomCount + 1;
            ExtendRow(slot);
            ExtendColumn(slot);
        }
    }

    /// <summary>Matches one slot of a swap. Only the first find of a move joins its round.</summary>
    public bool TryMatchSlot(FrameData frameData, SlotEntity slot, float delay, ref OperateRoundComp? operateRoundComp)
    {
        if (slot.IsMarkedEraseOrTrigger())
            return false;
        foreach (var pattern in swapOrder)
        {
            if (Find(pattern, slot) is not { } match)
                continue;
            if (operateRoundComp is null)
            {
                operateRoundComp = CreateOperateRoundComp();
                foreach (var cell in match.matchSlots)
                    cell.TrySetOperateRoundComp(operateRoundComp);
            }
            MarkSlotsForErase(frameData, match, delay);
            return true;
        }
        return false;
    }

    /// <summary>Whether the slot is part of a line of three or a square, as the board stands.</summary>
    public static bool IsMatched(SlotEntity slot) => MatchPatterns.AnyHolds(slot, MatchPatterns.CalcContinuousCountAtSlot(slot));

    /// <summary>Whether a piece of this type could stand in the slot without completing a match.</summary>
    public static bool CanRandomElement(SlotEntity slot, ElementType elementType)
    {
        var own = slot.GetNormalElement();
        slot.SetNormalElement(new(elementType));
        var matched = IsMatched(slot);
        slot.SetNormalElement(own);
        return !matched;
    }

    bool MatchAndErase(FrameData frameData, SlotEntity slot, MatchType pattern)
    {
        if (slot.IsMarkedEraseOrTrigger() || Find(pattern, slot) is not { } match || !IsValidMatchInfo(match))
            return false;
        MarkSlotsForErase(frameData, match, delay: 0);
        return true;
    }

    /// <summary>A find waits while a piece that could lengthen it is still settling.</summary>
    static bool IsValidMatchInfo(MatchInfo match) => match.matchSlots.TrueForAll(slot => slot.IsTopStable());

    MatchInfo? Find(MatchType pattern, SlotEntity slot)
    {
        if (!MatchPatterns.Holds(pattern, slot, slot.connectivityComp))
            return null;
        var match = new MatchInfo(this, pattern, slot);
        foreach (var cell in MatchPatterns.Cells(pattern, slot, slot, slot.connectivityComp))
        {
            match.AddMatchSlot(cell);
            if (cell.CanSpread())
                match.spreadSlot = cell;
        }
        match.ResetMatchOriginSlot();
        return match;
    }

    static void MarkSlotsForErase(FrameData frameData, MatchInfo match, float delay)
    {
        foreach (var slot in match.matchSlots)
            slot.MarkErase(EraseReason.Match, match, match.spreadSlot, delay: delay);
        frameData.AddMatchCount(1);
    }

    static SlotEntity? Continued(SlotEntity slot, DirectionType back) =>
        slot.GetNeighbor(back) is { } before && before.GetNormalElement().Code() == slot.GetNormalElement().Code() ? before : null;

    void ExtendRow(SlotEntity end)
    {
        for (var step = 1; step <= end.connectivityComp.leftCount; step++)
        {
            ref var runs = ref mapData.GetSlotEntity(end.X - step, end.Y)!.connectivityComp;
            runs.rightCount++;
            runs.hCount++;
        }
    }

    void ExtendColumn(SlotEntity end)
    {
        for (var step = 1; step <= end.connectivityComp.bottomCount; step++)
        {
            ref var runs = ref mapData.GetSlotEntity(end.X, end.Y - step)!.connectivityComp;
            runs.topCount++;
            runs.vCount++;
        }
    }
}
