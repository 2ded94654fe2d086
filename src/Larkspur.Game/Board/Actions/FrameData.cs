namespace Larkspur.Board;

/// <summary>What one board call produced. Its reader hands it back to the pool, so that a board at rest makes no garbage.</summary>
public sealed class FrameData : Poolable<FrameData>
{
    /// <summary>The records, in the order they were made.</summary>
    public readonly List<ActionData> actions = [];

    public int matchCount;

    /// <summary>Points towards the airplane.</summary>
    public int score;

    /// <summary>Single specials fired.</summary>
    public int triggerCount;

    readonly int[] energy = new int[EnergyBombs.Families];

    protected override void OnFetch()
    {
        matchCount = score = triggerCount = 0;
        Array.Clear(energy);
        actions.Clear();
    }

    /// <summary>Adds a record, queued behind the earlier ones of its element when it has one.</summary>
    public void AddAction(ActionData action, ElementEntity? target = null, float delay = 0)
    {
        action.targetElement = target;
        action.delay = delay;
        target?.AddAction(action);
        actions.Add(action);
    }

    public void AddMatchCount(int num)
    {
        matchCount += num;
        AddScore(PlaneScore.Match, num);
    }

    public void AddScore(PlaneScore id, int num = 1) => score += num * BoardTables.Points(id);

    public void AddTriggerCount(int num) => triggerCount += num;

    /// <summary>A cleared plain piece gives one energy of its colour, which lasts for this call only.</summary>
    public void TryAddEnergy(ElementType elementType)
    {
        if (elementType.IsColor())
            energy[elementType - ElementType.NORMAL1]++;
    }

    /// <summary>
    /// Gives an energy bomb as much as it needs or as there is, and raises <paramref name="count"/> when that charges it.
    /// </summary>
    public int TryConsumeEnergy(ElementType elementType, ref int count)
    {
        if (!elementType.IsEnergyBomb())
            return 0;
        ref var available = ref energy[EnergyBombs.Family(elementType)];
        var need = EnergyBombs.Need(elementType);
        var taken = Math.Min(available, need);
        available -= taken;
        if (taken > 0 && taken == need)
            count++;
        return taken;
    }
}
