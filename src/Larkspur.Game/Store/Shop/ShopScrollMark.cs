namespace Larkspur.Store;

/// <summary>Shows how far along its list the shop's second page is, and so that there is more to the side.</summary>
public sealed class ShopScrollMark : Component
{
    const float Inset = 4;

    public ScrollView list = null!;
    public SceneObject thumb = null!;

    protected override void LateUpdate()
    {
        var reach = (Node.Size.X - thumb.Size.X) / 2 - Inset;
        var share = list.MaxOffset > 0 ? Math.Clamp(list.Offset / list.MaxOffset, 0, 1) : 0;
        thumb.At(float.Lerp(-reach, reach, share), thumb.AnchoredPosition.Y);
    }
}
