namespace Larkspur.Engine;

/// <summary>Sizes its object to the <see cref="StackLayout"/> or <see cref="Label"/> on it.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public override void Arrange()
    {
        var stack = Find<StackLayout>();
        var label = Find<Label>();
        if (FitsWidth)
            Node.Size = Node.Size with { X = stack?.PreferredSize.X ?? label?.PreferredWidth ?? 0 };
        if (FitsHeight)
            Node.Size = Node.Size with { Y = stack?.PreferredSize.Y ?? label?.PreferredHeight ?? 0 };
        stack?.Arrange();
    }
}
