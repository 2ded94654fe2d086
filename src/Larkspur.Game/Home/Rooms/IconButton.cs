namespace Larkspur.Home;

/// <summary>The pins that float over a slot. At most one of them shows.</summary>
public sealed class IconButton : Component
{
    const float ScaleSeconds = 0.5f;

    public SceneObject btnRoot = null!;

    /// <summary>Buys an empty slot.</summary>
    public Button icon_add = null!;

    /// <summary>Buys a slot that shows a worn piece.</summary>
    public Button icon_paint = null!;

    /// <summary>Opens the picker of a slot that has variants still to get.</summary>
    public Button change = null!;

    /// <summary>Opens the picker of a slot whose variants are all at hand.</summary>
    public Button change_t = null!;

    public Button locked = null!;
    public SceneObject add_VFX = null!;
    public SceneObject paint_VFX = null!;

    public Button[] Pins => [icon_add, icon_paint, change, change_t, locked];

    /// <summary>Shrinks the other pins away, and then grows this one.</summary>
    public void ShowOnly(Button? shown)
    {
        foreach (var pin in Pins)
        {
            // A pin that is still waiting to grow would otherwise come up after it was told to leave.
            pin.Node.KillTweens();
            if (pin == shown)
                pin.Node.ScaleTo(1, ScaleSeconds).Eased(Ease.OutBack).Delayed(ScaleSeconds);
            else
                pin.Node.ScaleTo(0, ScaleSeconds).Eased(Ease.InBack);
        }
    }

    public void ScaleRoot(float scale) => btnRoot.ScaleTo(scale, ScaleSeconds);
}
