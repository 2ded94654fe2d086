/*
 * Counts the distinct bow group ids on the board, then stores the number as the objective's
 * remainder and sends it on as an action. Cells sharing a groupId count once: ids 3, 3, 7 and 7
 * give two groups.
 */
namespace Larkspur.Board;

/// <summary>Tells the level screen, five times a second, how many bow groups are left.</summary>
public sealed class BowsCollectSystem(MapModel mapModel) : SystemBase(mapModel)
{
    const float Interval = 0.2f;

    readonly HashSet<int> groups = [];
    float time;

    public override bool OnTick(InterSet interSet)
    {
        if (!mapData.HasObjective(ObjectiveType.OBJ_BOW) || (time += interSet.deltaTime) <= Interval)
            return true;
        // Time past the interval is dropped, not carried over, so reports come slightly more than
        // 0.2 seconds apart.
        time = 0;
        groups.Clear();
        foreach (var slot in Slots)
        {
            if (slot.GetNormalElement() is { } element && element.type.IsBow())
                groups.Add(element.groupId);
        }
        BoardLog.Trace($"当前蝴蝶结的组数：{groups.Count}");
        mapData.objectiveLeftOnBoard[ObjectiveType.OBJ_BOW] = groups.Count;
        interSet.GetFrameData().AddAction(new BowCollectAction(groups.Count));
        return true;
    }
}
