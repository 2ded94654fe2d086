using System.Diagnostics.CodeAnalysis;
using static Larkspur.Board.ElementType;

namespace Larkspur.Board;

/// <summary>Short tests on element codes, and on layers that may be empty.</summary>
public static class ElementKinds
{
    public static bool IsColor(this ElementType type) => type is >= NORMAL1 and <= NORMAL6;

    /// <summary>One of the five pieces that a match can earn.</summary>
    public static bool IsSpecial(this ElementType type) => type is >= LINE_BOMB_H and <= SQUARE_ERASE;

    public static bool IsDoll(this ElementType type) => type is COLLECTION1 or COLLECTION2 or COLLECTION3;

    public static bool IsBow(this ElementType type) => type is >= BOW1 and <= BOW5;

    public static bool IsColoredWood(this ElementType type) => type is >= RED_WOOD1 and <= PURPEL_WOOD4;

    /// <summary>Whether there is an element and it has every capability of the mask.</summary>
    public static bool Has([NotNullWhen(true)] this ElementEntity? element, ulong mask) => element is not null && element.HasComp(mask);

    /// <summary>The element's code, or <see cref="None"/> for an empty layer.</summary>
    public static ElementType Code(this ElementEntity? element) => element?.type ?? None;
}
