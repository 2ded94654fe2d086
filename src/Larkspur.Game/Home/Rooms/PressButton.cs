/*
 * Times how long a control is held by adding up frame time in Update, and reports the stages
 * through signals. A press raises onStartPress, each held frame raises onPressing with the time so
 * far, and reaching the threshold raises onPress.
 */
namespace Larkspur.Home;

/// <summary>A control that answers to being held.</summary>
public sealed class PressButton : Control
{
    public float durationThreshold = 0.5f;
    float heldFor;

    public Signal onStartPress { get; } = new();
    public Signal<float> onPressing { get; } = new();

    /// <summary>Raised once, when the hold reaches the threshold.</summary>
    public Signal onPress { get; } = new();

    public Signal onEndPress { get; } = new();

    bool IsHeld => heldFor >= durationThreshold;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        heldFor = 0;
        if (IsPressed)
            onStartPress.Raise();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // A release before the threshold raises no onEndPress, so a short tap gives a start
        // without an end.
        if (!IsHeld)
            return;
        heldFor = 0;
        onEndPress.Raise();
    }

    protected override void Update()
    {
        if (!IsPressed)
            return;
        // Compared with the state after adding, so that only the frame that crosses the threshold,
        // say from 0.49 to 0.51, raises onPress.
        var wasHeld = IsHeld;
        heldFor += Time.Delta;
        onPressing.Raise(heldFor);
        if (IsHeld && !wasHeld)
            onPress.Raise();
    }
}
