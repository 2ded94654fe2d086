namespace Larkspur.Board;

/// <summary>The details of one hit on a slot.</summary>
/// <param name="fromSlot">Where it came from; carpet spreads from there.</param>
/// <param name="fromElementType">The piece a colour bomb was swapped with, or the special a missile carries.</param>
public readonly record struct Hit(
    EraseReason reason, MatchInfo? matchInfo, SlotEntity? fromSlot, ElementType fromElementType, bool forceSpreadCarpet);

/// <summary>The hits waiting on a slot. They are counted, and the last one's details stand for all.</summary>
public sealed class EraseMarkerComp
{
    public Hit hit;
    public int eraseCounting;

    public bool IsMarked => eraseCounting > 0;

    public void Mark(in Hit newHit)
    {
        eraseCounting = newHit.reason == EraseReason.ColorErase ? 1 : eraseCounting + 1;
        hit = newHit;
    }

    public void ReduceCounting() => eraseCounting = Math.Max(0, eraseCounting - 1);

    public void ClearMark() => eraseCounting = 0;
}

/// <summary>Hits that land later, such as the airplane's. Nothing falls out of the slot meanwhile.</summary>
public sealed class LockEraseMarkerComp
{
    public Hit hit;
    public float delay;
    public int eraseCounting;

    public bool IsMarked => eraseCounting > 0;

    public void Mark(in Hit newHit, float newDelay)
    {
        hit = newHit;
        delay = newDelay;
        eraseCounting++;
    }

    public void ClearMark() => eraseCounting--;
}

/// <summary>A special that will go off on the slot in the next tick. The details outlast the mark.</summary>
public sealed class TriggerMarkerComp
{
    public bool flag;
    public ElementType triggerElementType;
    public ElementType fromNormalLayerType;
    public ElementType fromBackLayerType;
    public bool forceSpreadCarpet;
    public bool closeCross;

    public void ClearMark() => flag = false;
}

/// <summary>Is told when a move has run its course.</summary>
public interface IJamMaker
{
    void MakeJam();
}

/// <summary>One move of the player's, shared by the slots it touches. When the last of them lets go, jam may grow.</summary>
public sealed class OperateRoundComp(IJamMaker jamMaker)
{
    int refCount;

    public void IncreaseRef() => refCount++;

    public void ReduceRef()
    {
        if (--refCount == 0)
            jamMaker.MakeJam();
    }
}

/// <summary>Remembers in which round a jewellery box was opened, so that it can shut after the next move.</summary>
public sealed class ConditionalUpGradeComp(SlotEntity slot)
{
    public readonly SlotEntity slot = slot;
    public bool flag;
    public int lastTriggerRound;
    public int triggeredTimes;

    public void Reset()
    {
        flag = false;
        triggeredTimes = 0;
    }
}
