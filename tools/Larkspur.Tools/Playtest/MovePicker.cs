/*
 * Rates the moves on the board with a fixed scale of worths and returns the best. MovesFrom lists
 * the double taps and swaps of a slot, SwapWorth and BlastWorth put a number on them, and both
 * come down to the worth of the cells struck, nudged or carpeted. Worths depend on which
 * objectives are still open, so the same move can rate differently later in a level. Swaps are
 * tried out on the live map and undone at once, so nothing else may use the map meanwhile.
 */
using static Larkspur.Board.DirectionType;
using static Larkspur.Board.ElementCompType;
using MatchType = Larkspur.Board.MatchType;

namespace Larkspur.Tools;

/// <summary>A swap, or with no <paramref name="To"/> a double tap.</summary>
sealed record Move(SlotEntity From, SlotEntity? To, float Worth);

/// <summary>
/// Picks the move that does most for the goals right now. It sees the board as a player does, and nothing of the refills.
/// </summary>
sealed class MovePicker(MapData map)
{
    const float GoalWorth = 6;
    const float ObstacleWorth = 2;
    const float PieceWorth = 0.3f;

    static readonly DirectionType[] Sides = [Left, Right, Bottom, Top];

    /// <summary>The patterns from best to worst, with the worth of the special that each leaves behind.</summary>
    static readonly (MatchType Pattern, float Worth)[] Patterns =
    [
        (MatchType.FIVE_LINE, 30), (MatchType.FIVE_CROSS, 18), (MatchType.FOUR_H_LINE, 11), (MatchType.FOUR_V_LINE, 11),
        (MatchType.FOUR_SQUARE, 9), (MatchType.THREE, 0),
    ];

    List<SlotEntity> Slots => map.allSlotsByGravity;

    /// <summary>
    /// Null when there is no move at all. A swap is placed by its destination; a goal there adds 2,
    /// and one three steps away adds 0.5, so nearness seldom outweighs a goal worth 6.
    /// </summary>
    public Move? Best()
    {
        var goals = Slots.FindAll(HoldsGoalObstacle);
        return Slots.SelectMany(MovesFrom).MaxBy(move => move.Worth + Nearness(move.To ?? move.From, goals));
    }

    // Between equals, play near the goals, and low down where more will fall.
    static float Nearness(SlotEntity slot, List<SlotEntity> goals) =>
        (goals.Count == 0 ? 0 : 2f / (1 + goals.Min(goal => Math.Abs(goal.X - slot.X) + Math.Abs(goal.Y - slot.Y)))) - slot.Y * 0.03f;

    /// <summary>
    /// Lists the layers from top to back, an order that NudgeWorth relies on, and drops the empty
    /// ones.
    /// </summary>
    static IEnumerable<ElementEntity> ElementsOf(SlotEntity slot) =>
        new[] { slot.GetTopElement(), slot.GetFrontElement(), slot.GetAttachmentElement(), slot.GetNormalElement(), slot.GetBackElement() }
            .OfType<ElementEntity>();

    IEnumerable<Move> MovesFrom(SlotEntity slot)
    {
        var piece = slot.GetNormalElement();
        if (SystemBase.CanTrigger(slot) && piece!.type != ElementType.COLOR_ERASE)
            yield return new(slot, null, BlastWorth(piece.type, slot));
        foreach (var to in Sides.Select(slot.GetNeighbor))
        {
            if (SystemBase.CanSwap(slot, to) && SwapWorth(slot, to) is { } worth)
                yield return new(slot, to, worth);
        }
        // Offers COLOR_ERASE the double tap that was held back above, at worth 0, so that it gives
        // way to moves that achieve something.
        if (SystemBase.CanTrigger(slot))
            yield return new(slot, null, 0);
    }

    /// <summary>
    /// Null means that the swap does nothing. Merging two specials comes first: blasts worth 8 and
    /// 6 give 1.5 * 14 + 10 = 31. COLOR_ERASE is priced only as the piece that moves; the opposite
    /// direction is tried from its own slot.
    /// </summary>
    float? SwapWorth(SlotEntity from, SlotEntity to)
    {
        var (piece, other) = (from.GetNormalElement()!, to.GetNormalElement());
        if (piece.Has(BoosterMergeComp) && other.Has(BoosterMergeComp))
            return 1.5f * (BlastWorth(piece.type, to) + BlastWorth(other.type, to)) + 10;
        // Counts every slot that holds the same piece as one large match.
        if (piece.type == ElementType.COLOR_ERASE && other.Code().IsColor())
            return MatchWorth(Slots.FindAll(slot => other!.SameTo(slot.GetNormalElement())), other!.type);
        // Makes the swap for real, since the match tests read the map itself.
        if (!from.SwapElement(to))
            return null;
        var (there, here) = (MatchAt(to), MatchAt(from));
        // Must run before any return below, or later moves would be rated on a changed board.
        from.SwapElement(to);
        return there == null && here == null ? null : (there ?? 0) + (here ?? 0);
    }

    float? MatchAt(SlotEntity slot)
    {
        if (!slot.CanMatch())
            return null;
        var runs = MatchPatterns.CalcContinuousCountAtSlot(slot);
        // The first pattern that holds wins, so the order of the table matters: five in a line
        // also contains three, and must not be priced as such.
        foreach (var (pattern, worth) in Patterns)
        {
            if (MatchPatterns.Holds(pattern, slot, runs))
                return worth + MatchWorth(MatchPatterns.Cells(pattern, slot, slot, runs), slot.GetNormalElement()!.type);
        }
        return null;
    }

    float MatchWorth(List<SlotEntity> cells, ElementType colour)
    {
        // An obstacle that spans several slots shares one Breakable, so it is counted once however
        // many of its slots touch the match.
        var beside = cells.SelectMany(cell => Sides.Select(cell.GetNeighbor)).OfType<SlotEntity>().Except(cells)
            .DistinctBy(slot => (object?)slot.Breakable ?? slot);
        return CarpetWorth(cells) + cells.Distinct().Sum(HitWorth) + beside.Sum(slot => NudgeWorth(slot, colour));
    }

    /// <summary>
    /// Line bombs take a row or column. SQUARE_ERASE is taken to hit its own cell and the most
    /// valuable one on the board. Other types take a disc of up to 21 cells, a five by five square
    /// without its corners.
    /// </summary>
    float BlastWorth(ElementType special, SlotEntity at)
    {
        var cells = special switch
        {
            ElementType.LINE_BOMB_H => Slots.FindAll(slot => slot.Y == at.Y),
            ElementType.LINE_BOMB_V => Slots.FindAll(slot => slot.X == at.X),
            ElementType.SQUARE_ERASE => [at, Slots.MaxBy(HitWorth)!],
            _ => Slots.FindAll(slot => Vector2.DistanceSquared(new(slot.X, slot.Y), new(at.X, at.Y)) <= 5),
        };
        return (at.CanSpread() ? CarpetWorth(cells) : 0) + cells.Sum(HitWorth);
    }

    /// <summary>
    /// Carpet spreads only from a cell that can pass it on. A match on three cells, one of them
    /// carpeted and two with no back element, earns 12.
    /// </summary>
    float CarpetWorth(List<SlotEntity> cells) =>
        Wants(ObjectiveType.OBJ_CARPET) && cells.Exists(cell => cell.CanSpread())
            ? GoalWorth * cells.Count(cell => cell.GetBackElement() == null)
            : 0;

    /// <summary>What it is worth to strike a cell itself.</summary>
    float HitWorth(SlotEntity slot)
    {
        if (slot.Breakable != null)
            return GoalWorth;
        // Clearing below a doll in the same column counts as work for a goal, while the doll
        // itself adds nothing.
        var underDoll = Slots.Exists(other => other.X == slot.X && other.Y > slot.Y && other.GetNormalElement().Code().IsDoll());
        return ElementsOf(slot).Where(element => !element.type.IsDoll()).Sum(WorthOf) + (underDoll ? GoalWorth : 0);
    }

    /// <summary>What it is worth to match beside a cell.</summary>
    float NudgeWorth(SlotEntity slot, ElementType colour)
    {
        // A coffer, or a towel rack with no towel of this colour, gains nothing from the match.
        // With no rack the comparison is with null, which isn't true, so the goal's worth stands.
        if (slot.HasBigObstacle)
            return slot.HasCofferComp || slot.towelRackComp?.elements.All(towel => !IsTowelOf(towel, colour)) == true ? 0 : GoalWorth;
        return ElementsOf(slot).FirstOrDefault(element => element.Has(AfterNeighborMatchComp)) is { } top ? WorthOf(top) : 0;
    }

    /// <summary>
    /// Compares positions in the two runs of the enum, so towels and colours must stay in the same
    /// order. A null towel matches no colour.
    /// </summary>
    static bool IsTowelOf(ElementEntity? towel, ElementType colour) => towel?.type - ElementType.TOWEL_1 == colour - ElementType.NORMAL1;

    /// <summary>
    /// Carpet is 0 here because CarpetWorth counts it. A colour earns 3 while it is wanted and 0.3
    /// otherwise; other elements earn 6 or 2.
    /// </summary>
    float WorthOf(ElementEntity element) =>
        element.type == ElementType.CARPET ? 0
        : element.type.IsColor() ? (Wants(element.ToObjectiveType2()) ? GoalWorth / 2 : PieceWorth)
        : Wants(element.ToObjectiveType2()) || element.Has(MagicHatComp) ? GoalWorth
        : ObstacleWorth;

    bool HoldsGoalObstacle(SlotEntity slot) =>
        slot.Breakable != null || ElementsOf(slot).Any(element => !element.type.IsColor() && WorthOf(element) == GoalWorth);

    bool Wants(ObjectiveType goal) => map.ObjectiveLeft(goal) > 0;
}
