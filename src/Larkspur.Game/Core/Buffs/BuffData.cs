namespace game.GameSkillModel;

/// <summary>A running buff as it is saved: the seconds left, and when that was so.</summary>
public sealed class BuffData
{
    [JSD] public float second;
    [JSD] public DateTime activeTime;
}
