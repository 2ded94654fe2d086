/*
 * Turns a list of boosters into the special pieces they grant, using one table for the start of a
 * level and another for extra moves, both read by Look.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Puzzle;

/// <summary>The specials that boosters put on the board.</summary>
static class BoosterPieces
{
    static readonly Dictionary<BoosterType, ElementType[]> HeadStarts = new()
    {
        [BoosterType.HeadstartBooster_BombAndBomb] = [BOMB, BOMB],
        [BoosterType.HeadstartBooster_LineBombHV] = [LINE_BOMB_H, LINE_BOMB_V],
        [BoosterType.HeadstartBooster_ColorErase] = [COLOR_ERASE],
    };

    static readonly Dictionary<BoosterType, ElementType[]> Extras = new()
    {
        [BoosterType.HeadstartBooster_LineBombHV] = [LINE_BOMB_H, LINE_BOMB_V],
        [BoosterType.HeadstartBooster_ColorErase] = [COLOR_ERASE],
        [BoosterType.EnterGameOneViewBomb] = [BOMB],
    };

    public static List<ElementType> AtStart(List<BoosterType>? boosters) => Look(HeadStarts, boosters);

    public static List<ElementType> WithExtraMoves(List<BoosterType>? boosters) => Look(Extras, boosters);

    /// <summary>
    /// Null counts as an empty list, and a booster missing from the table adds nothing. Order is
    /// kept and repeats count again: LineBombHV twice gives H, V, H, V.
    /// </summary>
    static List<ElementType> Look(Dictionary<BoosterType, ElementType[]> table, List<BoosterType>? boosters) =>
        [.. (boosters ?? []).SelectMany(booster => table.GetValueOrDefault(booster, []))];
}
