namespace Larkspur.Engine;

/// <summary>
/// Lines the children up, left to right or top to bottom, at their own sizes. With a <see cref="LineLength"/> it is a grid.
/// </summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    public Align Align { get; set; } = Align.Center;

    /// <summary>How many children go in one line before the next begins; 0 for a single line.</summary>
    public int LineLength { get; set; }

    public float LineSpacing { get; set; }

    /// <summary>The room that the children need, padding included.</summary>
    public Vector2 PreferredSize => Swap(Measure()) + Padding.Size;

    public override void Arrange()
    {
        var whole = Measure();
        var room = Swap(Node.Size - Padding.Size);
        var lean = Swap(Align.Fraction() with { Y = 1 - Align.Fraction().Y });
        var topLeft = new Vector2(Node.Rect.Min.X + Padding.Left, Node.Rect.Max.Y - Padding.Top);

        var across = (room.Y - whole.Y) * lean.Y;
        for (var first = 0; MeasureLine(first, out var end) is { } line; first = end)
        {
            var along = (room.X - line.X) * lean.X;
            for (var i = first; i < end; i++)
            {
                if (Node.ChildList[i] is not { Active: true } child)
                    continue;
                var size = Swap(child.Size);
                var corner = Swap(new(along, across + (line.Y - size.Y) * lean.Y));
                child.LocalPosition = topLeft + new Vector2(corner.X, -corner.Y - child.Size.Y) + child.Size * child.Pivot;
                along += size.X + Spacing;
            }
            across += line.Y + LineSpacing;
        }
    }

    // Turns (x, y) into (along the axis, across it), and back.
    Vector2 Swap(Vector2 size) => Axis == Axis.Horizontal ? size : new(size.Y, size.X);

    Vector2 Measure()
    {
        var whole = Vector2.Zero;
        for (var first = 0; MeasureLine(first, out var end) is { } line; first = end)
            whole = new(MathF.Max(whole.X, line.X), whole.Y + line.Y + (first > 0 ? LineSpacing : 0));
        return whole;
    }

    Vector2? MeasureLine(int first, out int end)
    {
        var (line, count) = (Vector2.Zero, 0);
        for (end = first; end < Node.ChildCount && (LineLength == 0 || count < LineLength); end++)
        {
            if (Node.ChildList[end] is not { Active: true } child)
                continue;
            var size = Swap(child.Size);
            line = new(line.X + size.X + (count++ > 0 ? Spacing : 0), MathF.Max(line.Y, size.Y));
        }
        return count > 0 ? line : null;
    }
}
