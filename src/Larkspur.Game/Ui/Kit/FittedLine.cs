namespace Larkspur.Ui;

/// <summary>
/// Centres labels and pictures side by side, each label as wide as its text, and shrinks the line to fit its parent. A line with
/// right-to-left lettering is laid out from the right, so that it is read in the same order as in other languages.
/// </summary>
public sealed class FittedLine : Layout
{
    public float spacing;

    /// <summary>The room kept free at each end of the parent.</summary>
    public float margin;

    /// <summary>If set, the parent widens up to this to hold a long line, and the line shrinks only past it.</summary>
    public float widest;

    float narrowest;

    public override void Arrange()
    {
        var (total, isRightToLeft) = (-spacing, false);
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.ChildAt(i);
            if (child.Find<Label>() is { } label)
            {
                child.Size = child.Size with { X = label.PreferredWidth };
                isRightToLeft |= child.Active && Label.IsRightToLeft(label.Text);
            }
            total += RoomFor(child);
        }
        var left = -total / 2;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.ChildAt(isRightToLeft ? Node.ChildCount - 1 - i : i);
            child.SetAnchoredPositionX(left + child.Size.X * child.Pivot.X);
            left += RoomFor(child);
        }
        var parent = Node.Parent!;
        if (widest > 0)
        {
            narrowest = narrowest > 0 ? narrowest : parent.Size.X;
            parent.Size = parent.Size with { X = Math.Clamp(total + 2 * margin, narrowest, Math.Max(narrowest, widest)) };
        }
        var room = parent.Size.X - 2 * margin;
        Node.Scale = new(room > 0 && total > room ? room / total : 1);
    }

    float RoomFor(SceneObject child) => child is { Active: true, Size.X: > 0 } ? child.Size.X + spacing : 0;
}
