namespace Larkspur.Board;

/// <summary>A cell that a blast reaches: its offset from the centre, and the value that sets its delay.</summary>
readonly record struct MaskCell(int X, int Y, float Value);

/// <summary>The shapes of the area blasts, column by column. None includes its centre.</summary>
static class BlastMasks
{
    /// <summary>Distances from the centre, by the larger and then the smaller offset.</summary>
    static readonly float[][] distances =
    [
        [0],
        [1, 1.414f],
        [2, 2.236f, 2.828f],
        [3, 3.162f, 3.606f, 4.242f],
        [4, 4.123f, 4.472f, 5, 5.656f],
        [5, 5.099f, 5.385f, 5.831f, 6.403f, 7.07f],
    ];

    public static readonly MaskCell[] BOOSTER_AREA_MASK_SMALL = Within(2);
    public static readonly MaskCell[] BOOSTER_AREA_MASK_BIG = Within(3);
    public static readonly MaskCell[] BOMB_AREA_MASK_SMALL = Within(2.236f);
    public static readonly MaskCell[] BOMB_SHOCK_AREA_MASK_SMALL = Within(3.162f);
    public static readonly MaskCell[] BOMB_AREA_MASK_BIG = Square(4);
    public static readonly MaskCell[] BOMB_SHOCK_AREA_MASK_BIG = Square(5);
    public static readonly MaskCell[] BOMB_AREA_MASK_BALLOON = ByRing(Square(1));
    public static readonly MaskCell[] BOMB_SHOCK_MASK_BALLOON = ByRing(Within(2.236f));

    static MaskCell[] Square(int reach) =>
    [
        .. from x in Enumerable.Range(-reach, 2 * reach + 1)
           from y in Enumerable.Range(-reach, 2 * reach + 1)
           where x != 0 || y != 0
           select new MaskCell(x, y, distances[Ring(x, y)][Math.Min(Math.Abs(x), Math.Abs(y))]),
    ];

    static MaskCell[] Within(float distance) => Array.FindAll(Square((int)distance), cell => cell.Value <= distance);

    static MaskCell[] ByRing(MaskCell[] cells) => Array.ConvertAll(cells, cell => cell with { Value = Ring(cell.X, cell.Y) });

    static int Ring(int x, int y) => Math.Max(Math.Abs(x), Math.Abs(y));
}
