namespace Larkspur.Board;

/// <summary>A move to hint at.</summary>
/// <param name="toSlot">The slot to swap with; none for a double tap.</param>
/// <param name="solutionSlots">The slots to light up.</param>
public sealed record MatchSolution(MatchType matchType, SlotEntity fromSlot, SlotEntity? toSlot, List<SlotEntity> solutionSlots);
