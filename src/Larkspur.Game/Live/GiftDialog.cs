// TODO: placeholder
namespace Larkspur.Live;

public sealed class GiftDialog : GameDialogBase
{
    /// <summary>
    /// Has no effect, so calling it again changes nothing.
    /// </summary>
    public void Init() { }
}
