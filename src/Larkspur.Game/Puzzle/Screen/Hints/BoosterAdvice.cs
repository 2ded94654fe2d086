/*
 * Compares what one row or column would yield with what the objectives still need. CalcuIsInList
 * gathers a line's gains as a flat list, one entry per unit, from the pieces and covers on its
 * slots and from the larger obstacles it touches. HintLastMoveBoosters asks when a single move is
 * left, to choose which button shines.
 */
using static Larkspur.Board.ObjectiveType;

namespace Larkspur.Puzzle;

/// <summary>Works out whether one booster would finish the level.</summary>
public static class BoosterAdvice
{
    public static int CalcuNumAll(MapData map) => map.objectiveLeftNumMap.Values.Sum();

    /// <summary>Whether clearing one row would meet every objective.</summary>
    public static bool CalcuInH(MapData map) => map.allSlotsByGravity.GroupBy(slot => slot.Y).Any(row => CalcuIsInList(map, row));

    public static bool CalcuInV(MapData map) => map.allSlotsByGravity.GroupBy(slot => slot.X).Any(column => CalcuIsInList(map, column));

    static bool CalcuIsInList(MapData map, IEnumerable<SlotEntity> line)
    {
        // Slots with air give no piece or cover, but the obstacles on them still count.
        var gains = line.Where(slot => !slot.HasAirComp).SelectMany(GainsOn).Concat(CalcuPluginInCrossLine(line)).ToList();
        // Every objective must be met by this one line: with 3 carpets and 1 cake left, 3 carpets
        // alone fail.
        return map.objectiveLeftNumMap.All(left => gains.Count(gain => gain == left.Key) >= left.Value);
    }

    static IEnumerable<ObjectiveType> GainsOn(SlotEntity slot)
    {
        if (slot.GetNormalElement() is { } piece)
            yield return piece.ToObjectiveType();
        // A front element hides what lies behind it. A slot without a back element gains a carpet;
        // one that has carpet already gains nothing.
        if (slot.GetFrontElement() is { } front)
            yield return front.ToObjectiveType();
        else if (slot.GetBackElement() is not { } back)
            yield return OBJ_CARPET;
        else if (back.type != ElementType.CARPET)
            yield return back.ToObjectiveType();
    }

    /// <summary>
    /// Distinct counts an obstacle once however many slots of the line it covers. A dish with 3
    /// cakes left yields 3, but a coffer or flowerbed yields only on its last hit point.
    /// </summary>
    static IEnumerable<ObjectiveType> CalcuPluginInCrossLine(IEnumerable<SlotEntity> line) =>
        line.Select(slot => slot.Breakable).Distinct().SelectMany(obstacle => obstacle switch
        {
            CakeDishComp dish => Enumerable.Repeat(OBJ_CAKE, dish.GetLeftCakeCount()),
            TowelRackComp rack => Enumerable.Repeat(OBJ_TOWEL, rack.GetLeftTowelCount()),
            CofferComp { Hp: 1 } => [OBJ_COFFER],
            FlowerbedComp { Hp: 1 } => [OBJ_FLOWERBED],
            _ => [],
        });
}
