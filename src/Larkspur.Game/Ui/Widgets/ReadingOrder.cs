namespace Larkspur.Ui;

/// <summary>Keeps a row of two labels in reading order: while the first is in Arabic, it stands on the right.</summary>
public sealed class ReadingOrder : Component
{
    public Label first = null!;

    string? ordered;

    protected override void Start() => LateUpdate();

    protected override void LateUpdate()
    {
        if (ordered == first.Text)
            return;
        if (Label.IsRightToLeft(ordered = first.Text))
            first.Node.BringToFront();
        else
            first.Node.SendToBack();
    }
}
