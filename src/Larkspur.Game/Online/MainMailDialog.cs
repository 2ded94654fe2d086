// TODO: placeholder
namespace Larkspur.Online;

public sealed class MainMailDialog : GameDialogBase
{
    /// <summary>
    /// The body is empty, so a call changes nothing in the dialog.
    /// </summary>
    public void Init() { }
}
