namespace Larkspur.Ui;

/// <summary>Keeps a background as wide, or as tall, as the text in front of it.</summary>
public sealed class TextBackgroundFilter : Layout
{
    public Label target = null!;

    /// <summary>Added on both sides.</summary>
    public float margin;
    public bool vertical;
    public bool limit;
    public float limitValue;

    public override void Arrange()
    {
        var wanted = (vertical ? target.PreferredHeight : target.PreferredWidth) + 2 * margin;
        var length = limit ? MathF.Min(wanted, limitValue) : wanted;
        Node.Size = vertical ? Node.Size with { Y = length } : Node.Size with { X = length };
    }
}
