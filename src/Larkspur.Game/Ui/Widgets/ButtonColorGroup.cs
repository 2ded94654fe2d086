namespace Larkspur.Ui;

/// <summary>Passes a button's pressed tint on to the graphics inside it.</summary>
public sealed class ButtonColorGroup : Component
{
    public Graphic? targetRenderer;
    public Graphic[] childrenRenderers = [];

    Color lastColor;

    protected override void LateUpdate()
    {
        if (targetRenderer == null || targetRenderer.StateTint == lastColor)
            return;
        lastColor = targetRenderer.StateTint;
        foreach (var child in childrenRenderers)
            child.StateTint = lastColor;
    }
}
