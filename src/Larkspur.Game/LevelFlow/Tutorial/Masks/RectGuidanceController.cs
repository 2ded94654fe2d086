namespace GameGuide;

/// <summary>A framed, rectangular hole that shrinks onto its target.</summary>
public sealed class RectGuidanceController : MaskGuidanceViewBase
{
    const float ShrinkTime = 0.25f;

    /// <summary>The frame, which is kept the size of the hole.</summary>
    public SceneObject image = null!;

    Vector2 halfSize;
    Vector2 shrinkVelocity = new(0.5f);

    protected override void RefreshMask()
    {
        halfSize = Vector2.Max(halfSize, new(Reach));
        Show();
    }

    protected override void Update()
    {
        var goal = TargetRect.Size / 2;
        halfSize.X = MathX.SmoothDamp(halfSize.X, goal.X, ref shrinkVelocity.X, ShrinkTime, Time.Delta);
        halfSize.Y = MathX.SmoothDamp(halfSize.Y, goal.Y, ref shrinkVelocity.Y, ShrinkTime, Time.Delta);
        Show();
    }

    void Show()
    {
        (image.LocalPosition, image.Size) = (TargetRect.Center, halfSize * 2);
        Material.Set("_Center", TargetRect.Center).Set("_SliderX", halfSize.X).Set("_SliderY", halfSize.Y);
    }
}
