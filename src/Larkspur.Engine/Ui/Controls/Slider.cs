namespace Larkspur.Engine;

/// <summary>
/// A value between two ends, shown from left to right. Unless something on it catches the pointer it is just a progress bar.
/// </summary>
public class Slider : Control
{
    [Copied] float value;

    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>A stretched object, whose right anchor follows the value across its parent.</summary>
    public SceneObject? Fill { get; set; }

    /// <summary>An object whose anchors follow the value across its parent.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            this.value = float.IsNaN(value) ? Min : MathX.Clamp(value, Min, Max);
            ShowValue();
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    /// <summary>The value as a fraction from 0 to 1.</summary>
    public float Fraction => MathX.InverseLerp(Min, Max, value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable && (Fill ?? Handle)?.Parent is { } track)
            Value = float.Lerp(Min, Max, (track.ScreenToLocal(pointer.Position).X - track.Rect.Min.X) / track.Size.X);
    }

    protected override void Awake() => ShowValue();

    void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
