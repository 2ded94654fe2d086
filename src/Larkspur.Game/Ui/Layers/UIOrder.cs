namespace Larkspur.Ui;

/// <summary>Keeps the order of its object's canvas or graphic, as the template gave it, relative to the nearest anchor above.</summary>
public sealed class UIOrder : Component
{
    [Copied] int? originOrder;

    /// <summary>Applies every relative order in the active part of a branch again.</summary>
    public static void RefreshUIOrder(SceneObject node)
    {
        if (!node.IsLive)
            return;
        node.Find<UIOrder>()?.Refresh();
        for (var i = 0; i < node.ChildCount; i++)
            RefreshUIOrder(node.ChildAt(i));
    }

    public void Refresh()
    {
        var anchor = FindAbove<IUIOrderAttachable>()?.SortingOrder ?? 0;
        if (Find<Canvas>() is { } canvas)
            canvas.SortingOrder = anchor + (originOrder ??= canvas.OverrideSorting ? canvas.SortingOrder : 0);
        else if (Find<Graphic>() is { } graphic)
            graphic.SortingOrder = anchor + (originOrder ??= graphic.SortingOrder ?? 0);
    }

    protected override void Start() => Refresh();

    // Its dialog may have moved in the stack while this branch was hidden.
    protected override void OnEnable()
    {
        if (originOrder != null)
            Refresh();
    }
}
