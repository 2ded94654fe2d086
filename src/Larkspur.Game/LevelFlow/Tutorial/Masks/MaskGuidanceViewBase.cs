namespace GameGuide;

/// <summary>A piece of the tutorial's overlay that follows a control underneath.</summary>
public abstract class MaskGuidanceViewBase : FullGuidanceMask
{
    public SceneObject? target;

    /// <summary>The target's rectangle in the parent's space.</summary>
    protected Rect TargetRect => target.IsAlive() ? field = Node.Parent!.RectOf(target) : field;

    /// <summary>The distance from the target's centre to the farthest corner of the screen.</summary>
    protected float Reach => (Vector2.Abs(TargetRect.Center - Node.Parent!.Rect.Center) + Node.Parent.Size / 2).Length();

    protected Material Material => Get<Image>().Material!;

    public void SetInfo(MaskInfo info)
    {
        target = info.area;
        RefreshMask();
    }

    protected abstract void RefreshMask();
}
