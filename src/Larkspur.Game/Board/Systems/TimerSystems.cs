namespace Larkspur.Board;

/// <summary>Counts down each slot's wait, and keeps it busy meanwhile.</summary>
public sealed class WaitSystem(MapModel mapModel) : SystemBase(mapModel)
{
    public override bool OnTick(InterSet interSet)
    {
        var stable = true;
        foreach (var slot in Slots)
        {
            if (!slot.delayerComp.Advance(interSet.deltaTime))
                continue;
            slot.stateComp.MarkBusy();
            stable = false;
        }
        return stable;
    }
}

/// <summary>Counts down the time in which a piece that has landed settles.</summary>
public sealed class DampingSystem(MapModel mapModel) : SystemBase(mapModel)
{
    public override bool OnTick(InterSet interSet)
    {
        var stable = true;
        foreach (var slot in Slots)
            stable &= !slot.damperComp.Advance(interSet.deltaTime);
        return stable;
    }
}
