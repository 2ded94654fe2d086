namespace Larkspur.Puzzle;

/// <summary>The counter that the coins of a won level fly to.</summary>
public sealed class PuzzleSettlementCoinView : Component
{
    public Label countText = null!;

    public void PlayCollectAnim() => GameUtils.PlayAnim(this, "anim_objective_collect");
}
