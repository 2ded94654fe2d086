/*
 * Lands hits on obstacles that hold pieces. Each hit pops one piece and shows it, and once none
 * remain the holder is shown too, cleared and detached from its slots. A hit that carries a
 * special still costs the dish a cake, but leaves the rack's towels alone.
 */
namespace Larkspur.Board;

/// <summary>Takes a cake for every hit on a dish, and the dish with the last.</summary>
public sealed class CakeEraseSystem(MapModel mapModel) : ObstacleEraseSystem<CakeDishComp>(mapModel, mapModel.mapData.cakeDishComps)
{
    protected override void Apply(FrameData frameData, CakeDishComp dish, PendingHit hit, bool carriesSpecial)
    {
        if (dish.dishEntity is not { } element || dish.PopElementEntity() is not var (cake, slot))
            return;
        ShowHit(frameData, cake, slot, EraseReason.CakeDishErase);
        CheckObjective(cake);
        if (dish.Remaining > 0)
            return;
        ShowHit(frameData, element, slot, EraseReason.CakeDishErase);
        dish.dishEntity = null;
        Vacate(dish, covered => covered.RemoveCakeDish());
    }
}

/// <summary>Takes the towels off a rack, and the rack with the last.</summary>
public sealed class TowelEraseSystem(MapModel mapModel) : ObstacleEraseSystem<TowelRackComp>(mapModel, mapModel.mapData.towelRackComps)
{
    protected override void Apply(FrameData frameData, TowelRackComp rack, PendingHit hit, bool carriesSpecial)
    {
        // The pop comes last because it removes the towel, which must not happen when an earlier
        // test ends the hit. A colour with no towel left pops nothing.
        if (carriesSpecial || rack.rackEntity is not { } element || rack.PopElementEntity(hit.FromElement) is not { } towel)
            return;
        ShowHit(frameData, towel, null, EraseReason.TowelErase);
        CheckObjective(towel);
        if (rack.Remaining > 0)
            return;
        ShowHit(frameData, element, null, EraseReason.TowelErase);
        rack.rackEntity = null;
        Vacate(rack, covered => covered.RemoveTowelRack());
    }
}
