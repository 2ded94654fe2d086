namespace Larkspur.Board;

/// <summary>The few counters that the board and the level screen share over a level. None goes below 0.</summary>
public sealed class CountManager : Module
{
    /// <summary>A missile adds itself when it starts and removes itself when it lands.</summary>
    public readonly List<IMissile> Missiles = [];

    public readonly List<int> OverBowGroups = [];

    /// <summary>Colour erases under way: the board raises it, and the screen lowers it when one has played.</summary>
    public int ColorEraseNum { get; set => field = Math.Max(0, value); }

    /// <summary>Wood crushers whose views are at work.</summary>
    public int RunningWoodCrusher { get; set => field = Math.Max(0, value); }

    /// <summary>Pieces made by magic hats in this level.</summary>
    public int MagicHatCreateCount { get; set => field = Math.Max(0, value); }

    public override void OnAwake() => OnAwakeComplete();

    public void AddOverBowGroup(int groupId)
    {
        if (!GetThisBowGroupIsOver(groupId))
            OverBowGroups.Add(groupId);
    }

    public bool GetThisBowGroupIsOver(int groupId) => OverBowGroups.Contains(groupId);

    public void ClearOverBowGroup() => OverBowGroups.Clear();

    public void Reset()
    {
        Missiles.Clear();
        ClearOverBowGroup();
        ColorEraseNum = RunningWoodCrusher = MagicHatCreateCount = 0;
    }
}
