namespace Larkspur.Board;

/// <summary>A hit on its way to a big obstacle.</summary>
/// <param name="FromElement">The colour matched beside it, or the special that a missile carried.</param>
public readonly record struct PendingHit(float Delay, ElementType FromElement, SlotEntity EraseSlot, bool ForceSpreadCarpet);

/// <summary>A big obstacle that is worn down. Hits wait on it, so that it reacts in step with the blast that dealt them.</summary>
public abstract class BreakableComp(List<SlotEntity> slots) : BigObstacleComp(slots)
{
    /// <summary>The matches that have hit it since its system last ran.</summary>
    public readonly HashSet<MatchInfo> matchFlags = [];

    public readonly List<PendingHit> pendingHits = [];

    /// <summary>The hits it still takes.</summary>
    public abstract int Remaining { get; }

    /// <summary>Whether one match may hit it through several of its slots.</summary>
    protected virtual bool isHaveAOE => false;

    /// <summary>None for an obstacle whose slots are aimed at one by one.</summary>
    protected virtual AircraftTargetType? TargetType => null;

    public AircraftFlyTarget? MakeAircraftFlyTarget() => TargetType is { } type ? new(masterSlot, type, position) : null;

    /// <summary>Whether it is used up.</summary>
    public abstract bool IsMarkedErase();

    /// <summary>Whether a hit of this match goes to the slot underneath instead.</summary>
    public virtual bool LetsThrough(MatchInfo? matchInfo) => false;

    public virtual void MarkErase(MatchInfo? matchInfo, float delay, ElementType fromElement, SlotEntity eraseSlot, bool forceSpreadCarpet)
    {
        if (matchInfo is null || matchFlags.Add(matchInfo) || isHaveAOE)
            pendingHits.Add(new(delay, fromElement, eraseSlot, forceSpreadCarpet));
    }
}

/// <summary>A breakable obstacle that holds a few things, and loses one to each hit.</summary>
public abstract class HolderComp(List<SlotEntity> slots, int places) : BreakableComp(slots)
{
    public readonly ElementEntity?[] elements = new ElementEntity?[places];

    public override int Remaining
    {
        get
        {
            var count = 0;
            foreach (var element in elements)
                count += element is null ? 0 : 1;
            return count;
        }
    }

    /// <summary>What is left that no waiting hit has claimed.</summary>
    protected int Unclaimed => Remaining - pendingHits.Count;

    public override bool IsMarkedErase() => Unclaimed < 1;

    protected ElementEntity? Take(int place)
    {
        if (place < 0)
            return null;
        var element = elements[place];
        elements[place] = null;
        return element;
    }
}

/// <summary>A breakable obstacle with hit points.</summary>
public abstract class HitPointsComp(List<SlotEntity> slots, int hp) : BreakableComp(slots)
{
    public int Hp = hp;

    public override int Remaining => Hp;

    public override bool IsMarkedErase() => Hp < 1;
}
