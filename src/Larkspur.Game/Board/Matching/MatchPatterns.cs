using static Larkspur.Board.DirectionType;
using static Larkspur.Board.MatchType;

namespace Larkspur.Board;

/// <summary>The six shapes that match, tested at one slot from the runs that pass through it.</summary>
static class MatchPatterns
{
    public static bool Holds(MatchType pattern, SlotEntity slot, in ConnectivityComp runs) => pattern switch
    {
        FIVE_LINE => runs.hCount >= 5 || runs.vCount >= 5,
        FIVE_CROSS => runs.hCount > 2 && runs.vCount > 2,
        FOUR_V_LINE => runs.hCount == 4,
        FOUR_H_LINE => runs.vCount == 4,
        FOUR_SQUARE => SquareCorner(slot, runs) != None,
        _ => runs.hCount >= 3 || runs.vCount >= 3,
    };

    /// <summary>Every shape holds a line of three or a square.</summary>
    public static bool AnyHolds(SlotEntity slot, in ConnectivityComp runs) => Holds(THREE, slot, runs) || Holds(FOUR_SQUARE, slot, runs);

    /// <summary>
    /// The slots of a shape that holds: <paramref name="first"/>, a square's diagonal, then the arms left, right, down and up.
    /// </summary>
    public static List<SlotEntity> Cells(MatchType pattern, SlotEntity slot, SlotEntity first, in ConnectivityComp runs)
    {
        List<SlotEntity> cells = [first];
        var isSquare = pattern == FOUR_SQUARE;
        if (isSquare)
            AddArm(SquareCorner(slot, runs), 1);
        if (isSquare || (runs.hCount > 2 && pattern != FOUR_H_LINE))
        {
            AddArm(Left, runs.leftCount);
            AddArm(Right, runs.rightCount);
        }
        if (isSquare || (runs.vCount > 2 && pattern != FOUR_V_LINE))
        {
            AddArm(Bottom, runs.bottomCount);
            AddArm(Top, runs.topCount);
        }
        return cells;

        void AddArm(DirectionType dir, int length)
        {
            for (var next = slot.GetNeighbor(dir); next is not null && length-- > 0; next = next.GetNeighbor(dir))
                cells.Add(next);
        }
    }

    /// <summary>The runs through one slot as the board stands, whether or not their pieces have settled.</summary>
    public static ConnectivityComp CalcContinuousCountAtSlot(SlotEntity slot)
    {
        var piece = slot.GetNormalElement();
        if (!piece.Has(ElementCompType.MatchComp))
            return default;
        var (left, right, bottom, top) = (Count(Left), Count(Right), Count(Bottom), Count(Top));
        return new()
        {
            leftCount = left,
            rightCount = right,
            bottomCount = bottom,
            topCount = top,
            hCount = left + right + 1,
            vCount = bottom + top + 1,
        };

        int Count(DirectionType dir)
        {
            var count = 0;
            for (var next = slot.GetNeighbor(dir); next is not null && IsSameElement(piece, next); next = next.GetNeighbor(dir))
                count++;
            return count;
        }
    }

    static bool IsSameElement(ElementEntity piece, SlotEntity slot) => piece.SameTo(slot.GetNormalElement()) && slot.CanMatch();

    static DirectionType SquareCorner(SlotEntity slot, in ConnectivityComp runs) => runs switch
    {
        { leftCount: > 0, topCount: > 0 } when slot.SameToDiagonalLine(LeftTop) => LeftTop,
        { leftCount: > 0, bottomCount: > 0 } when slot.SameToDiagonalLine(LeftBottom) => LeftBottom,
        { rightCount: > 0, topCount: > 0 } when slot.SameToDiagonalLine(RightTop) => RightTop,
        { rightCount: > 0, bottomCount: > 0 } when slot.SameToDiagonalLine(RightBottom) => RightBottom,
        _ => None,
    };
}
