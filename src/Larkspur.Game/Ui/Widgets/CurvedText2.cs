namespace Larkspur.Ui;

/// <summary>Bends the label on its object along an arc.</summary>
public sealed class CurvedText2 : Component, IGlyphMover
{
    /// <summary>0 leaves the text straight, and a negative radius bends it upwards.</summary>
    public int radius = 100;

    /// <summary>A factor on the spacing along the arc.</summary>
    public float spaceCoff = 1;

    public GlyphPose Move(GlyphPose pose)
    {
        if (radius == 0)
            return pose;
        var angle = spaceCoff * pose.Center.X / radius;
        var (sin, cos) = MathF.SinCos(angle);
        return new(new(radius * sin, radius * (cos - 1) + pose.Center.Y), pose.Rotation - float.RadiansToDegrees(angle));
    }

    protected override void OnEnable() => Find<Label>()?.Invalidate();

    protected override void OnDisable() => Find<Label>()?.Invalidate();
}
