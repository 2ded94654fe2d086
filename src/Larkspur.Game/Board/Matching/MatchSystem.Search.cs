using static Larkspur.Board.ElementCompType;
using static Larkspur.Board.MatchType;

namespace Larkspur.Board;

// The search for moves. It tries each swap on the live board and takes it back, so it must not run during a tick.
public sealed partial class MatchSystem
{
    static readonly DirectionType[] swapSides = [DirectionType.Left, DirectionType.Right, DirectionType.Bottom, DirectionType.Top];
    static readonly MatchType[] strongPatterns = [FIVE_LINE, FIVE_CROSS, FOUR_H_LINE, FOUR_V_LINE, FOUR_SQUARE];

    /// <summary>Lists the strong moves, best first; without any, the threes; without those, the specials to tap.</summary>
    public bool FindBestSolution(out List<MatchSolution> bestSolutions)
    {
        bestSolutions = [.. DoubleBoosterSolutions()];
        foreach (var pattern in strongPatterns)
            bestSolutions.AddRange(Solutions(pattern));
        var found = bestSolutions.Count > 0;
        bestSolutions.RemoveAll(solution => solution.matchType == FOUR_SQUARE && HaveSuqreAndHorV(solution));
        if (found)
            return true;

        bestSolutions.AddRange(Solutions(THREE));
        if (bestSolutions.Count == 0)
            bestSolutions.AddRange(Slots.Where(CanTrigger).Select(slot => new MatchSolution(BOOSTER, slot, null, [slot])));
        return bestSolutions.Count > 0;
    }

    /// <summary>Whether the player could move right now.</summary>
    public bool HasMove() => Slots.Exists(static slot => CanTrigger(slot) || HasMatchingSwap(slot));

    /// <summary>Whether the board has a move at all, even one whose special is still playing an animation.</summary>
    public bool CanSolve() =>
        Slots.Exists(static slot => (slot.GetNormalElement().Has(TouchTriggerComp) && slot.IsWithinReach()) || HasMatchingSwap(slot));

    /// <summary>Whether the shuffle booster is worth suggesting: there is no move better than a three or a single special.</summary>
    public bool WhetherUseWindmill() => !DoubleBoosterSolutions().Any() && !strongPatterns.Any(pattern => Solutions(pattern).Any());

    IEnumerable<MatchSolution> Solutions(MatchType pattern) => Slots.Select(slot => HasSolution(slot, pattern)).OfType<MatchSolution>();

    IEnumerable<MatchSolution> DoubleBoosterSolutions() => Slots.Select(HasDoubleBoosterSolution).OfType<MatchSolution>();

    static MatchSolution? HasDoubleBoosterSolution(SlotEntity slot)
    {
        if (!slot.GetNormalElement().Has(BoosterMergeComp))
            return null;
        foreach (var side in swapSides)
        {
            var to = slot.GetNeighbor(side);
            if (CanSwap(slot, to) && to.GetNormalElement().Has(BoosterMergeComp))
                return new(BOOSTER, slot, to, [to]);
        }
        return null;
    }

    static MatchSolution? HasSolution(SlotEntity slot, MatchType pattern)
    {
        foreach (var side in swapSides)
        {
            if (TrialSwap(slot, side) is not { } to)
                continue;
            var runs = MatchPatterns.CalcContinuousCountAtSlot(to);
            var cells = MatchPatterns.Holds(pattern, to, runs) ? MatchPatterns.Cells(pattern, to, slot, runs) : null;
            slot.SwapElement(to);
            if (cells is not null)
                return new(pattern, slot, to, cells);
        }
        return null;
    }

    static bool HasMatchingSwap(SlotEntity slot)
    {
        foreach (var side in swapSides)
        {
            if (TrialSwap(slot, side) is not { } to)
                continue;
            var matched = IsMatched(to);
            slot.SwapElement(to);
            if (matched)
                return true;
        }
        return false;
    }

    /// <summary>Moves a matchable piece aside, if the player could, and gives the slot it went to. The caller swaps it back.</summary>
    static SlotEntity? TrialSwap(SlotEntity slot, DirectionType side) =>
        slot.GetNormalElement().Has(MatchComp) && slot.GetNeighbor(side) is { } to
        && !slot.IsMatchBlocked() && !to.IsMatchBlocked() && slot.SwapElement(to) ? to : null;

    /// <summary>Whether a square move also makes a line of four. From here on it lights its destination instead of its source.</summary>
    static bool HaveSuqreAndHorV(MatchSolution square)
    {
        square.fromSlot.SwapElement(square.toSlot);
        square.solutionSlots.Remove(square.fromSlot);
        square.solutionSlots.Add(square.toSlot!);
        var makesLine = square.solutionSlots
            .Select(MatchPatterns.CalcContinuousCountAtSlot)
            .Any(runs => runs.hCount > 3 || runs.vCount > 3);
        square.fromSlot.SwapElement(square.toSlot);
        return makesLine;
    }
}
