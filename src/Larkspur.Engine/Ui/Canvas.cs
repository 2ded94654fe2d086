namespace Larkspur.Engine;

/// <summary>Gives the graphics below it a sorting order. A higher order is drawn later and is hit first.</summary>
public sealed class Canvas : Component
{
    [Copied] int order;

    /// <summary>Whether the canvas has an order of its own, rather than that of the canvas above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The order in force. Setting it gives the canvas an order of its own.</summary>
    public int SortingOrder
    {
        get => OverrideSorting ? order : OrderAt(Node.Parent);
        set => (order, OverrideSorting) = (value, true);
    }

    /// <summary>A free tag for the game. The one screen has a single layer.</summary>
    public int SortingLayer { get; set; }

    public static int OrderAt(SceneObject? node) => node?.FindAbove<Canvas>()?.SortingOrder ?? 0;
}

/// <summary>While it is disabled, the pointer passes through everything below it, down to the next ray-caster.</summary>
public sealed class Raycaster : Component;

/// <summary>Fades, disables or lets the pointer through a whole branch.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through. Opacity has no say in that.</summary>
    public bool CatchesPointer { get; set; } = true;
}

/// <summary>Cuts drawing and hits, on this object and below it, to the object's rectangle, or to a union of rectangles.</summary>
public class ClipMask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>When set, the cut follows these rectangles, square-cornered, in the units of <see cref="AreasSpace"/>.</summary>
    public IReadOnlyList<Rect>? Areas { get; set; }

    /// <summary>Whose units the areas are in, so that they stay put while this object moves; this object when unset.</summary>
    public SceneObject? AreasSpace { get; set; }
}
