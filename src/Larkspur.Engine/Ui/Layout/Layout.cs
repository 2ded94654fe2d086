namespace Larkspur.Engine;

/// <summary>Places an object's active children, or sizes the object, at the end of every step.</summary>
public abstract class Layout : Component
{
    public abstract void Arrange();

    // Newest first: a child wakes after its parent, and must be sized before it.
    protected override void OnEnable() => Stage.Current.Layouts.Insert(0, this);

    protected override void OnDisable() => Stage.Current.Layouts.Remove(this);
}

public enum Axis { Horizontal, Vertical }

/// <summary>Where something lies in the room it has.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

static class AlignFractions
{
    /// <summary>The point as fractions of the room, from its lower left corner.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
