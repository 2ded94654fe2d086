/*
 * Once enabled, each tick marks the idle specials with a delayed erase and returns false if it
 * marked one. Marked or busy slots are skipped, so a burning fuse is not lit twice; a tick may
 * thus return true while fuses still burn.
 */
namespace Larkspur.Board;

/// <summary>Sets off every idle special, once a level is won.</summary>
public sealed class AutoTriggerSystem(MapModel mapModel) : SystemBase(mapModel)
{
    const float Fuse = 0.3f;

    bool flag;

    public void EnableAutoTrigger() => flag = true;

    public void DisableAutoTrigger() => flag = false;

    public override bool OnTick(InterSet interSet)
    {
        if (!flag)
            return true;
        var stable = true;
        foreach (var slot in Slots)
        {
            if (!HoldsIdleSpecial(slot))
                continue;
            slot.MarkErase(EraseReason.AutoTrigger, delay: Fuse);
            stable = false;
        }
        return stable;
    }

    static bool HoldsIdleSpecial(SlotEntity slot) =>
        slot.GetNormalElement() is { } piece && piece.HasComp(ElementCompType.TriggerComp)
        && !piece.HasComp(ElementCompType.MatchTriggerComp)
        && !slot.stateComp.busy && !slot.IsMarkedEraseOrTrigger() && slot.IsAtMostGlazed();
}
