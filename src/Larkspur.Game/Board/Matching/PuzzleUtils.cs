/*
 * Picks by the shape of the match, with the guard arm tested first, so an element without
 * NormalMergeComp gives None even for a FIVE_LINE; a THREE falls to the last arm and gives None
 * too.
 */
namespace Larkspur.Board;

/// <summary>The special piece that a match earns.</summary>
public static class PuzzleUtils
{
    public static ElementType GetMergeElementType(MatchType matchType, ElementEntity element) => matchType switch
    {
        _ when !element.HasComp(ElementCompType.NormalMergeComp) => ElementType.None,
        MatchType.FOUR_SQUARE => ElementType.SQUARE_ERASE,
        MatchType.FOUR_V_LINE => ElementType.LINE_BOMB_V,
        MatchType.FOUR_H_LINE => ElementType.LINE_BOMB_H,
        MatchType.FIVE_CROSS => ElementType.BOMB,
        MatchType.FIVE_LINE => ElementType.COLOR_ERASE,
        _ => ElementType.None,
    };
}
