namespace Larkspur.Puzzle;

/// <summary>A big obstacle that sheds one of its pictures with each hit.</summary>
public abstract class LayeredObstacleView : ElementView
{
    public SpriteRenderer groundSpriteRenderer = null!;
    public SpriteRenderer[] spriteRenderers = [];

    /// <summary>What a hit does, by the hit points that it leaves.</summary>
    protected abstract Blow[] Blows { get; }

    public override void Reset()
    {
        foreach (var layer in spriteRenderers)
            (layer.Color, layer.Node.Active) = (Color.White, true);
    }

    protected override void DoEraseAction(EraseAction eraseAction, ObjectiveDetectResult? objective, ITiledOperator? tiledOperator)
    {
        eraseAction.Complete();
        Hp = eraseAction.Hp;
        otherAnim?.Play("Ani_Safebox");
        if (Blows.ElementAtOrDefault(Hp) is not { } blow)
            return;
        PlayEffectHere(blow.Effect);
        App.PlaySound(blow.Sound);
        foreach (var layer in blow.Layers)
            spriteRenderers[layer].SetActive(false);
        if (Hp > 0)
            return;
        Recycle();
        objective?.Collect();
    }

    protected sealed record Blow(string Effect, string Sound, params int[] Layers);
}

/// <summary>The safe, which loses its four bolts and then its door.</summary>
public sealed class CofferView : LayeredObstacleView
{
    protected override Blow[] Blows { get; } =
    [
        new("Fx-Safebox-05", "m_vault3", 4, 5),
        new("Fx-Safebox-04", "m_vault2", 3),
        new("Fx-Safebox-03", "m_vault2", 2),
        new("Fx-Safebox-02", "m_vault2", 1),
        new("Fx-Safebox-01", "m_vault1", 0),
    ];
}

/// <summary>The planter, which loses its four flowers and then bursts into bloom.</summary>
public sealed class FlowerbedView : LayeredObstacleView
{
    protected override Blow[] Blows { get; } =
    [
        new("Fx-GrassCat-04", "m_bush_grass_spread", 0),
        new("Fx-GrassCat-03", "m_bush_grass_clear", 1),
        new("Fx-GrassCat-03", "m_bush_grass_clear", 2),
        new("Fx-GrassCat-02", "m_bush_grass_clear", 3),
        new("Fx-GrassCat-01", "m_bush_flower_clear", 4),
    ];
}
