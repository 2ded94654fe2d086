/*
 * Lands hits on three obstacles that count hit points. The base class's OnTick calls Apply once a
 * hit's delay has run below zero, and takes the hit off the list afterwards. A hit that carries a
 * special costs no hit point, because the base has already marked that special on the slot it
 * struck.
 */
namespace Larkspur.Board;

/// <summary>Wears the coffers down.</summary>
public sealed class CofferEraseSystem(MapModel mapModel) : ObstacleEraseSystem<CofferComp>(mapModel, mapModel.mapData.cofferComps)
{
    protected override void Apply(FrameData frameData, CofferComp coffer, PendingHit hit, bool carriesSpecial)
    {
        if (carriesSpecial)
            return;
        Log.Info("触发保险箱消除");
        coffer.Hp--;
        if (coffer.cofferEntity is { } element)
            ShowHit(frameData, element, hit.EraseSlot, EraseReason.CofferErase, coffer.Hp);
        // Further hits may land after the last point is gone and take Hp to -1; testing for
        // exactly 0 counts and vacates the coffer only once.
        if (coffer.Hp != 0)
            return;
        CountDestroyed(ObjectiveType.OBJ_COFFER);
        coffer.cofferEntity = null;
        Vacate(coffer, covered => covered.RemoveCoffer());
    }
}

/// <summary>Wears the wood crushers down. It is their views that free the slots.</summary>
public sealed class WoodCrusherEraseSystem(MapModel mapModel)
    : ObstacleEraseSystem<WoodCrusherComp>(mapModel, mapModel.mapData.woodCrusherComps)
{
    protected override void Apply(FrameData frameData, WoodCrusherComp crusher, PendingHit hit, bool carriesSpecial)
    {
        Log.Info("木头破碎机消除");
        if (carriesSpecial)
            return;
        crusher.Hp--;
        if (crusher.woodCusherEntity is { } element)
            ShowHit(frameData, element, hit.EraseSlot, EraseReason.WoodCrusherErase, crusher.Hp, crusher.masterSlot);
        if (crusher.Hp == 0)
            CountDestroyed(ObjectiveType.OBJ_WOOD_CRUSHER);
    }
}

/// <summary>Wears the flowerbeds down.</summary>
public sealed class FlowerbedEraseSystem(MapModel mapModel) : ObstacleEraseSystem<FlowerbedComp>(mapModel, mapModel.mapData.flowerbedComps)
{
    const float DetachDelay = 0.05f;

    protected override void Apply(FrameData frameData, FlowerbedComp bed, PendingHit hit, bool carriesSpecial)
    {
        // The entity is null once the bed is used up, so hits still waiting in the same tick end
        // here before they lower Hp.
        if (carriesSpecial || bed.flowerbedEntity is not { } element)
            return;
        var isLast = --bed.Hp == 0;
        // From Hp 2, the first hit shows 1 without a master slot, and the second shows 0 with it.
        ShowHit(frameData, element, hit.EraseSlot, EraseReason.FlowerbedErase, bed.Hp, isLast ? bed.masterSlot : null);
        if (!isLast)
            return;
        bed.flowerbedEntity = null;
        // OnTick walks a copy of this list, so removing the bed here doesn't disturb its loop.
        mapData.flowerbedComps.Remove(bed);
        // The box counts the bed as its picture goes; the board's own count knows at once.
        if (mapData.HasObjective(ObjectiveType.OBJ_FLOWERBED))
            mapData.ChangeObjectiveOnBoard(ObjectiveType.OBJ_FLOWERBED, -1);
        Delay(DetachDelay, () => Vacate(bed, covered => covered.RemoveFlowerbed()));
    }
}
