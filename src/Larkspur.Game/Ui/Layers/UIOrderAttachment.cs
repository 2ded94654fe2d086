namespace Larkspur.Ui;

/// <summary>An anchor that <see cref="UIOrder"/>s count from.</summary>
public interface IUIOrderAttachable
{
    int SortingOrder { get; }
}

/// <summary>An anchor at the order of a canvas, of a sprite or of its own, plus an offset.</summary>
public sealed class UIOrderAttachment : Component, IUIOrderAttachable
{
    public Canvas? canvas;
    public SpriteRenderer? spriteRenderer;
    public int baseOrder;
    public int offset;

    public int SortingOrder => (canvas?.SortingOrder ?? spriteRenderer?.DrawOrder ?? baseOrder) + offset;

    public void SetOffset(int newOffset)
    {
        offset = newOffset;
        UIOrder.RefreshUIOrder(Node);
    }
}
