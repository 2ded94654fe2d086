using static Larkspur.Board.ElementCompType;

namespace Larkspur.Board;

/// <summary>
/// Feeds the colours cleared in a tick to the energy bombs, one bomb of a family after another, and fires the full ones.
/// </summary>
public sealed class ColorEnergySystem(MapModel mapModel) : SystemBase(mapModel)
{
    /// <summary>Whose turn it is to charge, in each family.</summary>
    readonly int[] turns = [1, 1, 1, 1, 1, 1];

    public override bool OnTick(InterSet interSet)
    {
        var frameData = interSet.GetFrameData();
        var active = AbsorbEverywhere(frameData);
        foreach (var slot in Slots)
            active |= TryExplode(frameData, slot);
        return !active;
    }

    bool AbsorbEverywhere(FrameData frameData)
    {
        var absorbed = false;
        foreach (var slot in Slots)
            absorbed |= TryAbsorbEnergy(frameData, slot);
        return absorbed;
    }

    bool TryAbsorbEnergy(FrameData frameData, SlotEntity slot)
    {
        var bomb = slot.GetNormalElement();
        if (!bomb.Has(EnergyAbsorbComp) || IsSmothered(slot) || !EnergyCalculate(bomb, frameData))
            return false;

        // Only the first family passes what is left on to a bomb that the walk has gone by.
        if (bomb.type == ElementType.ENERGY_BOMB_A_0)
            AbsorbEverywhere(frameData);
        return true;
    }

    bool EnergyCalculate(ElementEntity bomb, FrameData frameData)
    {
        ref var turn = ref turns[EnergyBombs.Family(bomb.type)];
        var taken = turn < bomb.order ? 0 : frameData.TryConsumeEnergy(bomb.type, ref turn);
        if (taken == 0)
            return false;
        bomb.type -= taken;
        screen.EnergyNumChange(bomb);
        return true;
    }

    bool TryExplode(FrameData frameData, SlotEntity slot)
    {
        if (slot.stateComp.busy || !CanEnergyBombExplode(slot) || slot.GetNormalElement() is not { } bomb)
            return false;
        TryCollectElement(frameData, slot, PuzzleLayer.FrontLayer, EraseReason.None);
        TryCollectElement(frameData, slot, PuzzleLayer.AttachmentLayer, EraseReason.None);
        TryCollectElement(frameData, slot, PuzzleLayer.NormalLayer, EraseReason.None);
        slot.MarkTrigger(bomb.type);
        slot.MarkErase(EraseReason.LineBombDouble, fromSlot: slot);
        slot.delayerComp.Wait(bomb.GetEraseDuration());
        return true;
    }

    static bool CanEnergyBombExplode(SlotEntity slot) => slot.GetNormalElement().Has(ExplosibleComp) && !IsSmothered(slot);

    static bool IsSmothered(SlotEntity slot) =>
        slot.GetFrontElement().Has(MatchBlockerComp) || slot.GetAttachmentElement().Has(MatchBlockerComp);
}
