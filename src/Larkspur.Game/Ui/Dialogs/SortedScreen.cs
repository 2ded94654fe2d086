namespace Larkspur.Ui;

/// <summary>What dialogs and float layers share: a canvas of their own, whose order the orders inside them follow.</summary>
public abstract class SortedScreen : ComponentBase, IUIOrderAttachable
{
    public Canvas Canvas => field ??= GetOrAdd<Canvas>();

    public virtual int SortingOrder
    {
        get => Canvas.SortingOrder;
        set
        {
            if (value == Canvas.SortingOrder)
                return;
            Canvas.SortingOrder = value;
            UIOrder.RefreshUIOrder(Node);
        }
    }

    public void SetSortingLayer(int id) => (Canvas.OverrideSorting, Canvas.SortingLayer) = (true, id);

    protected override void Awake() => GetOrAdd<Raycaster>();
}
