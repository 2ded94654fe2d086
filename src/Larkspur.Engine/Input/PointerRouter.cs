/*
 * Turns pointer positions into presses, drags, clicks and wheel turns for scene components. Press
 * hit-tests once and remembers the nearest node for each kind of handler; Move and Release then
 * serve those nodes wherever the pointer goes, and only the click needs a second hit test. Each
 * event reaches the running handlers on its node through Send.
 */
namespace Larkspur.Engine;

/// <summary>Finds what lies under the pointer and turns its movements into presses, drags and clicks.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 10;

    readonly DrawList list = new();
    PointerEvent? touch;
    /// <summary>
    /// Set by Press, these may differ: for a button inside a draggable list, the first two are the
    /// button and the third is the list.
    /// </summary>
    SceneObject? pressed, clicked, dragged;

    public Vector2 Position { get; private set; }

    public SceneObject? HitTest(Vector2 screenPoint)
    {
        var world = Screen.ToWorld(screenPoint);
        list.Collect(Stage.Current.Root);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref list[i];
            // An item that fails any test, a filter's refusal included, leaves the search to go on
            // to the items collected before it.
            if (item is { TakesHits: true, Graphic.CatchesPointer: true }
                && ToLocal(world, item.Matrix) is { } local && item.Graphic.Covers(local)
                && IsInsideClipping(item.Clipping, world) && PassesFilters(item.Graphic.Node, screenPoint))
                return item.Graphic.Node;
        }
        return null;
    }

    public void Press(Vector2 point)
    {
        // Ends a touch that is still down, so its handler gets OnPointerUp before the new press
        // replaces it.
        Release(Position);
        Position = point;
        var hit = HitTest(point);
        touch = new() { Position = point, PressPosition = point, Pressed = hit };
        (pressed, clicked, dragged) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        // Blurs before the press is sent, so a field that takes focus in its handler keeps it.
        if (Input.Focused is { } field && field.Node != pressed)
            field.Blur();
        Send<IPressHandler>(pressed, handler => handler.OnPointerDown(touch));
    }

    public void Move(Vector2 point)
    {
        Position = point;
        if (touch is not { } pointer || pointer.Position == point)
            return;
        (pointer.Delta, pointer.Position) = (point - pointer.Position, point);
        // Pressed at x = 100, a move to 104 is too short; a further one to 112 begins the drag and
        // sends OnDrag with a Delta of 8, not 12.
        if (dragged != null && !pointer.IsDragging && Vector2.Distance(point, pointer.PressPosition) >= DragThreshold)
            BeginDrag(pointer);
        if (pointer.IsDragging)
            Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    public void Release(Vector2 point)
    {
        // The last stretch counts as movement and can itself begin a drag, which may cancel the
        // click.
        Move(point);
        if (touch is not { } pointer)
            return;
        touch = null;
        // Decided before OnPointerUp, whose handlers may change the scene under the pointer.
        var isClick = clicked != null && Nearest<IClickHandler>(HitTest(point)) == clicked;
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp(pointer));
        if (isClick)
            Send<IClickHandler>(clicked, handler => handler.OnPointerClick(pointer));
        if (pointer.IsDragging)
            Send<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
    }

    public void Wheel(float notches) => Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest(Position)), handler => handler.OnWheel(notches));

    void BeginDrag(PointerEvent pointer)
    {
        pointer.IsDragging = true;
        Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
        // A node that takes both press and drag stays pressed and can still be clicked. Otherwise
        // it is released now, and clearing both targets prevents a second release.
        if (pressed == dragged)
            return;
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp(pointer));
        (pressed, clicked) = (null, null);
    }

    static SceneObject? Nearest<T>(SceneObject? node)
    {
        while (node != null && !node.ComponentList.Exists(static component => component is T && component.IsRunning))
            node = node.Parent;
        return node;
    }

    static void Send<T>(SceneObject? node, Action<T> deliver)
    {
        // Walks a copy, since a handler may add or remove components, and tests IsRunning at each
        // one's turn.
        foreach (var component in node?.ComponentList.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
                deliver(handler);
        }
    }

    /// <summary>
    /// Null when the matrix has no inverse, as with a scale of 0, so such an item is never hit.
    /// </summary>
    static Vector2? ToLocal(Vector2 world, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(world, inverse) : null;

    static bool PassesFilters(SceneObject? node, Vector2 screenPoint)
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is IHitFilter filter && component.Enabled && !filter.StopsPointerAt(screenPoint))
                    return false;
            }
        }
        return true;
    }

    bool IsInsideClipping(int index, Vector2 world)
    {
        // Follows the Outer links until a negative index; the point must lie inside each clipping
        // on the way.
        for (; index >= 0; index = list.Clippings[index].Outer)
        {
            if (ToLocal(world, list.Clippings[index].Matrix) is not { } local || !list.Clippings[index].Contains(local))
                return false;
        }
        return true;
    }
}
