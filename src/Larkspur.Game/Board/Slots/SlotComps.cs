namespace Larkspur.Board;

/// <summary>A slot's eight neighbours.</summary>
public sealed class NeighborsComp
{
    readonly SlotEntity?[] data = new SlotEntity?[DirectionUtils.Count];

    public SlotEntity? this[DirectionType dir]
    {
        get => (uint)dir < data.Length ? data[(int)dir] : null;
        set
        {
            if ((uint)dir < data.Length)
                data[(int)dir] = value;
        }
    }
}

/// <summary>A slot's six layers.</summary>
public sealed class LayersComp
{
    readonly ElementEntity?[] data = new ElementEntity?[(int)PuzzleLayer.MaxLayerCount];

    public ElementEntity? this[PuzzleLayer layer]
    {
        get => (uint)layer < data.Length ? data[(int)layer] : null;
        set
        {
            if ((uint)layer < data.Length)
                data[(int)layer] = value;
        }
    }
}

/// <summary>
/// How many equal pieces lie beyond a slot on each side, and the lengths of the two runs through it (0 when not counted).
/// </summary>
public struct ConnectivityComp
{
    public int leftCount, rightCount, topCount, bottomCount, hCount, vCount;
}

/// <summary>A slot's flags for one tick. The later systems of a tick leave a busy slot alone.</summary>
public sealed class StateComp
{
    public bool busy;
    public bool stable;

    public void MarkBusy() => busy = true;

    public void Clear() => busy = stable = false;
}

/// <summary>A countdown on a slot, in seconds.</summary>
public abstract class SlotTimer
{
    public float leftTime;

    public bool IsRunning => leftTime > 0;

    /// <summary>Counts down, and tells whether the timer was still running.</summary>
    public bool Advance(float deltaTime)
    {
        if (!IsRunning)
            return false;
        leftTime -= deltaTime;
        return true;
    }
}

/// <summary>Keeps a slot busy while an animation plays on it.</summary>
public sealed class DelayerComp : SlotTimer
{
    public void Wait(float time) => leftTime = time;
}

/// <summary>Keeps a piece that has just landed out of matches.</summary>
public sealed class DamperComp : SlotTimer
{
    public void Damp(float time) => leftTime = time;

    public void Clear() => leftTime = 0;
}

/// <summary>Keeps a slot from being refilled.</summary>
public sealed class DropLockComp : SlotTimer
{
    public void Wait(float time) => leftTime = time;
}

/// <summary>Marks a gap that pieces fall through.</summary>
public sealed class AirComp;

/// <summary>Takes the dolls that come to rest on its slot.</summary>
public sealed class DollCollectorComp(SlotEntity entity)
{
    public readonly SlotEntity entity = entity;
}

/// <summary>A teleport's entrance.</summary>
public sealed class TeleportHeadComp(SlotEntity tailSlot)
{
    public readonly SlotEntity tailSlot = tailSlot;
}

/// <summary>A teleport's exit.</summary>
public sealed class TeleportTailComp(SlotEntity headSlot)
{
    public readonly SlotEntity headSlot = headSlot;

    /// <summary>Set while a search for a source passes through, so that teleports laid in a ring end it.</summary>
    internal bool searching;
}
