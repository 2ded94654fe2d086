namespace Larkspur.Board;

/// <summary>The eight neighbours of a slot, clockwise from below.</summary>
public enum DirectionType
{
    None = -1,
    Bottom = 0,
    LeftBottom = 1,
    Left = 2,
    LeftTop = 3,
    Top = 4,
    RightTop = 5,
    Right = 6,
    RightBottom = 7,
}
