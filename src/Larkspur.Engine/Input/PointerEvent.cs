namespace Larkspur.Engine;

/// <summary>One touch, from the press to the release. Positions are screen points.</summary>
public sealed class PointerEvent
{
    /// <summary>The mouse is touch 0.</summary>
    public int Id { get; init; }

    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The object that the press landed on.</summary>
    public SceneObject? Pressed { get; init; }

    public bool IsDragging { get; internal set; }
}

// An event goes to the nearest object at or above the one that was hit which has an enabled handler of its kind.

/// <summary>Hears of a press, and later of its release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>Hears of a press and release on the same handler.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of a drag. If another object took the press, that one is released and gets no click.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>Can let the pointer through the graphics on its object and below it.</summary>
public interface IHitFilter
{
    bool StopsPointerAt(Vector2 screenPoint);
}
