namespace Larkspur.Board;

/// <summary>A machine on four slots that blows bubbles on every third hit. It is never removed.</summary>
public sealed class BubbleMachineComp(List<SlotEntity> slots) : BigObstacleComp(slots)
{
    public readonly ElementEntity machineEntity = new(ElementType.BUBBLE_MACHINE);

    readonly HashSet<MatchInfo> matchFlags = [];

    /// <summary>Seconds until its next reaction shows.</summary>
    public float TargetDistance { get; set; }

    /// <summary>Hits counted towards the next release.</summary>
    public int TriggerTimes { get; set; }

    /// <summary>Whether a hit has come since it last reacted.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Counts a hit; a match counts once, however many of the slots it touches.</summary>
    public void MarkErase(MatchInfo? matchInfo)
    {
        if (matchInfo is not null && !matchFlags.Add(matchInfo))
            return;
        IsTrigger = true;
        TriggerTimes++;
    }
}

/// <summary>A block of four slots that never changes.</summary>
public sealed class IceMachineComp(List<SlotEntity> slots, List<SlotEntity> aroundSlots) : BigObstacleComp(slots)
{
    public readonly ElementEntity machineEntity = new(ElementType.ICE_MACHINE);
    public readonly List<SlotEntity> aroundSlots = aroundSlots;
}
