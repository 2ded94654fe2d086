/*
 * Turns the hits stored in each triggered bubble machine into releases, keeping the remainder for
 * later. Bubbles enter the attachment layer at once, while their actions wait for the machine's
 * TargetDistance, which SlotEntity.MarkErase sets from the hit's delay.
 */
namespace Larkspur.Board;

/// <summary>Fills the bubble machines hit by hit, and has a full one put bubbles on random pieces.</summary>
public sealed class BubbleMakingSystem(MapModel mapModel) : SystemBase(mapModel)
{
    const int HitsPerRelease = 3;
    const int BubblesPerRelease = 4;

    public override bool OnTick(InterSet interSet)
    {
        var stable = true;
        foreach (var machine in mapData.bubbleMachineComps)
            stable &= !TryMakeBubble(interSet.GetFrameData(), machine);
        return stable;
    }

    bool TryMakeBubble(FrameData frameData, BubbleMachineComp machine)
    {
        if (!machine.IsTrigger)
            return false;
        machine.IsTrigger = false;
        // Seven stored hits give two releases, so eight bubbles are asked for, and one hit is left
        // over. With two hits there is no release and TriggerTimes stays as it is.
        var (releases, spare) = Math.DivRem(machine.TriggerTimes, HitsPerRelease);
        frameData.AddAction(new AnimateAction(AnimType.BubbleMachine_1 + spare), machine.machineEntity, machine.TargetDistance);
        if (releases == 0)
            return false;

        foreach (var (index, slot) in mapData.TakeRandom(Slots.FindAll(CanTakeBubble), releases * BubblesPerRelease).Index())
        {
            var bubble = new ElementEntity(ElementType.BUBBLE);
            slot.SetAttachmentElement(bubble);
            // Successive bubbles take the machine's cells in turn as their starting point,
            // wrapping round after the last.
            var nozzle = machine.slots[index % machine.slots.Count];
            frameData.AddAction(new MakeBubbleAction(slot, nozzle, slot.GetNormalElement()), bubble, machine.TargetDistance);
        }
        machine.TargetDistance = 0;
        machine.TriggerTimes = spare;
        return true;
    }

    static bool CanTakeBubble(SlotEntity slot) =>
        !slot.IsMarkedEraseOrTrigger() && !slot.stateComp.busy && slot.IsUncovered()
        && slot.GetNormalElement().Has(ElementCompType.MatchComp);
}
