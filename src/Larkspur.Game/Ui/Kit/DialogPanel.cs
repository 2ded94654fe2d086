namespace Larkspur.Ui;

/// <summary>The panel that a dialog's pieces are added to.</summary>
public sealed class DialogPanel : Component
{
    public Ribbon? ribbon;

    /// <summary>The lettering on the ribbon.</summary>
    public Label TitleText => ribbon!.titleText;
}
