namespace Larkspur.Engine;

/// <summary>
/// A window on a longer <see cref="Content"/>, moved by dragging or the wheel. The content hangs from the top or left edge, so its
/// anchored y is negative while it is pulled down past its start.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelStep = 110;
    const float PullResistance = 0.45f;
    const float SpeedKeptPerStep = 0.94f;
    const float SpringPerStep = 0.18f;
    const float SlowestSpeed = 20;

    float velocity, draggedOffset, lastOffset;

    public Axis Axis { get; set; } = Axis.Vertical;

    public SceneObject Content { get; set; } = null!;

    /// <summary>Whether the player can move it.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>Raised with <see cref="Fraction"/> in each step in which the content has moved.</summary>
    public Signal<float> Scrolled { get; } = new();

    public Signal DragBegan { get; } = new();

    public Signal Dragged { get; } = new();

    public Signal DragEnded { get; } = new();

    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Axis == Axis.Vertical ? new(0, value) : new(-value, 0);
    }

    public float MaxOffset => MathF.Max(0, Along(Content.Size) - Along(Node.Size));

    /// <summary>0 at the top or left, 1 at the far end.</summary>
    public float Fraction
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => JumpTo(value * MaxOffset);
    }

    private protected bool IsCoasting => velocity != 0;

    /// <summary>Adds a clipped, empty view of the given kind, which catches the pointer, to a parent.</summary>
    public static T AddTo<T>(SceneItem parent, Axis axis) where T : ScrollView, new()
    {
        var node = parent.Node.AddChild("Scroll");
        node.Add<Image>(image => (image.Color, image.CatchesPointer) = (Color.Clear, true));
        node.Add<ClipMask>();
        var content = node.AddChild("Content");
        content.Pivot = axis == Axis.Vertical ? new(0.5f, 1) : new(0, 0.5f);
        (content.AnchorMin, content.AnchorMax) = axis == Axis.Vertical ? (Vector2.UnitY, Vector2.One) : (Vector2.Zero, Vector2.UnitY);
        return node.Add<T>(view => (view.Axis, view.Content) = (axis, content));
    }

    public virtual void JumpTo(float offset) => (Offset, velocity) = (MathX.Clamp(offset, 0, MaxOffset), 0);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanScroll)
            return;
        (IsDragging, draggedOffset, velocity) = (true, Offset, 0);
        DragBegan.Raise();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !CanScroll)
            return;
        var moved = Node.ScreenToLocal(pointer.Position) - Node.ScreenToLocal(pointer.Position - pointer.Delta);
        draggedOffset += Axis == Axis.Vertical ? moved.Y : -moved.X;
        Offset = float.Lerp(MathX.Clamp(draggedOffset, 0, MaxOffset), draggedOffset, PullResistance);
        Dragged.Raise();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        DragEnded.Raise();
    }

    public virtual void OnWheel(float notches)
    {
        if (CanScroll)
            JumpTo(Offset - notches * WheelStep);
    }

    protected override void OnDisable() => (IsDragging, velocity) = (false, 0);

    protected override void LateUpdate()
    {
        if (IsDragging)
            velocity = float.Lerp(velocity, (Offset - lastOffset) / Time.Step, 0.4f);
        else
            Coast();
        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled.Raise(Fraction);
    }

    private protected float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    private protected void SpringTo(float offset)
    {
        velocity = 0;
        Offset = MathF.Abs(offset - Offset) < 0.5f ? offset : float.Lerp(Offset, offset, SpringPerStep);
    }

    private protected virtual void Coast()
    {
        velocity = MathF.Abs(velocity) < SlowestSpeed ? 0 : velocity * SpeedKeptPerStep;
        if (MathX.Clamp(Offset, 0, MaxOffset) is var inside && inside != Offset)
            SpringTo(inside);
        else if (velocity != 0)
            Offset += velocity * Time.Step;
    }
}
