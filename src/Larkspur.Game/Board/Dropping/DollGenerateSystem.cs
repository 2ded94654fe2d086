/*
 * Picks the empty generator slots that are free to spawn, in random order, and queues a doll in
 * each while two caps allow it. The generator hands the queued piece over later, when DropSystem
 * asks for it. A level without a collection goal is stable at once.
 */
namespace Larkspur.Board;

/// <summary>Feeds dolls into the generators: never more at once than the level began with, nor more in all than its goal needs.</summary>
public sealed class DollGenerateSystem(MapModel mapModel) : SystemBase(mapModel)
{
    readonly List<GeneratorComp> waiting = [];
    /// <summary>
    /// Dolls queued so far; it only goes up.
    /// </summary>
    int CollectionNumOnQuen;

    public override bool OnTick(InterSet interSet)
    {
        if (mapData.ObjectiveLeft(ObjectiveType.OBJ_COLLECTION) is not { } stillNeeded)
            return true;
        waiting.Clear();
        foreach (var generator in mapData.generatorComps)
        {
            if (IsAboutToSpawn(generator.entity))
                waiting.Add(generator);
        }
        // When the caps allow fewer dolls than there are generators waiting, chance decides which
        // get one.
        GameUtils.Shuffle(waiting, mapData.chance);
        var stable = true;
        foreach (var generator in waiting)
            stable &= !TryGeneratepDoll(generator, stillNeeded);
        return stable;
    }

    static bool IsAboutToSpawn(SlotEntity slot) => !slot.stateComp.busy && !slot.HasNormalOrAttachElement() && !slot.IsDropBlocked();

    bool TryGeneratepDoll(GeneratorComp generator, int stillNeeded)
    {
        var target = mapData.objectivesData.FindLast(goal => goal.ObjectiveType == ObjectiveType.OBJ_COLLECTION)?.num ?? 0;
        // With 2 dolls at the start and a target of 5, at most 3 are queued in all and 2 are in
        // play together, or 1 once a single doll is needed. Queuing changes the generator, so it
        // is tested last.
        if (DollsInPlay() >= Math.Min(mapData.InitCollectionCount, stillNeeded)
            || CollectionNumOnQuen >= target - mapData.InitCollectionCount
            || !generator.TryAddCollectionElementToQueue())
            return false;
        CollectionNumOnQuen++;
        return true;
    }

    int DollsInPlay()
    {
        var count = 0;
        foreach (var generator in mapData.generatorComps)
            count += generator.GetCollectionCount();
        foreach (var slot in Slots)
            count += slot.GetNormalElement()?.IsCollection() == true ? 1 : 0;
        return count;
    }
}
