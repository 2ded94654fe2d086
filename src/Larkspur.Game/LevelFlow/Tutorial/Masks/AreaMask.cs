namespace Larkspur.LevelFlow;

/// <summary>Covers the level screen's buttons while a booster is aimed, and lifts chosen objects above the dark.</summary>
public sealed class AreaMask : Component
{
    public SceneObject highLightNode = null!;

    readonly Dictionary<SceneObject, SceneObject> oldParents = [];

    /// <summary>Adds a hidden mask, that far above its screen. Presses on it rise to the screen.</summary>
    public static AreaMask Build(SceneItem parent, int order, int liftedOrder)
    {
        var mask = parent.AddCover(Color.Clear).Named("AreaMask").Raised(order).Hidden().Node.Add<AreaMask>();
        // Beside the mask and not in it: a guide lifts the booster's panel while the mask stays hidden.
        var lifted = parent.Group("Lifted").Raised(liftedOrder);
        mask.highLightNode = lifted.AddPart<HighLightNode>("HighLight", node => node.targetCanvas = lifted.Get<Canvas>()).Node;
        return mask;
    }

    public void Show() => SetActive(true);

    public void Hide()
    {
        RestoreAllSceneObjectsToBack();
        SetActive(false);
    }

    /// <summary>Lifts an object. Lifting it again keeps the parent that it first came from.</summary>
    public void BringSceneObjectToFront(SceneObject item)
    {
        oldParents.TryAdd(item, item.Parent!);
        item.SetParent(highLightNode, keepWorld: true);
        highLightNode.Get<HighLightNode>().Delay(0, () => UIOrder.RefreshUIOrder(item));
    }

    public void RestoreSceneObjectToBack(SceneObject item, bool remove)
    {
        if (!oldParents.TryGetValue(item, out var parent))
            return;
        item.SetParent(parent, keepWorld: true);
        UIOrder.RefreshUIOrder(item);
        if (remove)
            oldParents.Remove(item);
    }

    public void RestoreAllSceneObjectsToBack()
    {
        foreach (var item in oldParents.Keys)
            RestoreSceneObjectToBack(item, remove: false);
        oldParents.Clear();
    }
}

/// <summary>Makes the orders below it count from a canvas.</summary>
public sealed class HighLightNode : Component, IUIOrderAttachable
{
    public Canvas targetCanvas = null!;

    public int SortingOrder => targetCanvas.SortingOrder;
}
