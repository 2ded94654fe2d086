namespace Larkspur.Board;

/// <summary>Turning and stepping with <see cref="DirectionType"/>.</summary>
public static class DirectionUtils
{
    public const int Count = 8;

    static readonly (int X, int Y)[] offsets = [(0, -1), (-1, -1), (-1, 0), (-1, 1), (0, 1), (1, 1), (1, 0), (1, -1)];

    public static int ToIndex(DirectionType dir) => (int)dir;

    /// <summary>The step to the neighbour in that direction, y upwards.</summary>
    public static (int X, int Y) ToOffset(DirectionType dir) => IsReal(dir) ? offsets[(int)dir] : (0, 0);

    /// <summary>The direction of a single step; <see cref="DirectionType.None"/> for any other offset.</summary>
    public static DirectionType FromOffset(int x, int y) => (DirectionType)Array.IndexOf(offsets, (x, y));

    public static DirectionType ToOpposite(DirectionType dir) => IsReal(dir) ? (DirectionType)(((int)dir + 4) % Count) : dir;

    public static DirectionType Rotate45CW(DirectionType dir) => (DirectionType)(((int)dir + 1) % Count);

    public static DirectionType Rotate45CCW(DirectionType dir) => dir > DirectionType.Bottom ? dir - 1 : DirectionType.RightBottom;

    /// <summary>The rotation, in degrees, of a view that faces the direction: 0 for Top, falling clockwise to -315.</summary>
    public static float ToEular(DirectionType dir) => IsReal(dir) ? -45 * (int)ToOpposite(dir) : 0;

    static bool IsReal(DirectionType dir) => (uint)dir < Count;
}
