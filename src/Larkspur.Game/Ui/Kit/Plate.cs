namespace Larkspur.Ui;

/// <summary>A piece that carries one text, and perhaps an icon: a tag, badge, pill or reward.</summary>
public sealed class Plate : Component
{
    public Label label = null!;
    public Image? icon;

    public Image Icon => icon!;

    public void Show(Sprite? picture, string text) => (Icon.Sprite, label.Text) = (picture ?? Icon.Sprite, text);
}
