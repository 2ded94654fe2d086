namespace GameGuide;

/// <summary>A round hole that shrinks onto its target, and then breathes.</summary>
public sealed class CircleGuidanceController : MaskGuidanceViewBase
{
    const float ShrinkTime = 0.25f;
    const float BreathTime = 0.5f;
    const float BreathDepth = 10;
    const float CloseEnough = 3;

    float currentRadius;
    float shrinkVelocity;
    bool isFinishShrink;
    bool isBreathingOut;

    protected override void RefreshMask()
    {
        (isFinishShrink, isBreathingOut, currentRadius) = (false, false, MathF.Max(currentRadius, Reach));
        Show();
    }

    // The target is measured every step, because it may still be popping up when the hole starts to close.
    protected override void Update()
    {
        var radius = TargetRect.Size.Length() / 2 + (isBreathingOut ? BreathDepth : 0);
        currentRadius = MathX.SmoothDamp(currentRadius, radius, ref shrinkVelocity, isFinishShrink ? BreathTime : ShrinkTime, Time.Delta);
        if (MathF.Abs(currentRadius - radius) <= CloseEnough)
            (isFinishShrink, isBreathingOut) = (true, !isBreathingOut);
        Show();
    }

    void Show() => Material.Set("_Center", TargetRect.Center).Set("_Slider", currentRadius);
}
