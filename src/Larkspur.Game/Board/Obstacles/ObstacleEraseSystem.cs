namespace Larkspur.Board;

/// <summary>Lands the hits that wait on one kind of big obstacle, each when its delay has run out.</summary>
public abstract class ObstacleEraseSystem<T>(MapModel mapModel, List<T> registry) : SystemBase(mapModel) where T : BreakableComp
{
    readonly List<T> walk = [];

    public sealed override bool OnTick(InterSet interSet)
    {
        // A hit may take its obstacle out of the registry.
        walk.Clear();
        walk.AddRange(registry);
        var stable = true;
        foreach (var obstacle in walk)
        {
            obstacle.matchFlags.Clear();
            stable &= obstacle.pendingHits.Count == 0;
            LandDueHits(interSet, obstacle);
        }
        return stable;
    }

    /// <param name="carriesSpecial">The hit brought a special, which goes off on the slot where it landed.</param>
    protected abstract void Apply(FrameData frameData, T obstacle, PendingHit hit, bool carriesSpecial);

    protected static void ShowHit(
        FrameData frameData, ElementEntity element, SlotEntity? slot, EraseReason reason, int hp = 0, SlotEntity? masterSlot = null)
    {
        var immediately = element.HasComp(ElementCompType.EraseImmediatelyComp);
        frameData.AddAction(new EraseAction(slot, null, reason, immediately, hp, masterSlot), element);
    }

    /// <summary>Lowers a goal that the level has, even below 0.</summary>
    protected void CountDestroyed(ObjectiveType type)
    {
        if (mapData.HasObjective(type))
            mapData.ChangeObjective(type, -1);
    }

    protected static void Vacate(T obstacle, Action<SlotEntity> detach)
    {
        obstacle.slots.ForEach(detach);
        obstacle.slots.Clear();
    }

    void LandDueHits(InterSet interSet, T obstacle)
    {
        var hits = obstacle.pendingHits;
        for (var i = 0; i < hits.Count; i++)
        {
            var hit = hits[i] = hits[i] with { Delay = hits[i].Delay - interSet.deltaTime };
            if (hit.Delay >= 0)
                continue;
            var carriesSpecial = ElementCompType.HasComp(hit.FromElement, ElementCompType.TriggerComp);
            if (carriesSpecial)
                hit.EraseSlot.MarkTrigger(hit.FromElement, forceSpreadCarpet: hit.ForceSpreadCarpet);
            Apply(interSet.GetFrameData(), obstacle, hit, carriesSpecial);
            hits.RemoveAt(i--);
        }
    }
}
