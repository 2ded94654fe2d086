namespace Larkspur.Ui;

/// <summary>The panel that a dialog's pieces are added to.</summary>
public sealed class DialogPanel : Component
{
    public Ribbon? ribbon;

    /// <summary>The lettering on the ribbon.</summary>
    public Label TitleText => ribbon!.titleText;

    /// <summary>Dims the screen behind the panel and stops the pointer there, for an overlay dialog, which has no mask under it.</summary>
    public void Shaded(float opacity = UIManager.ORIGIN_MASK_OPACITY) =>
        Node.Parent!.AddCover(Color.Black with { A = opacity }).Node.SendToBack();
}
