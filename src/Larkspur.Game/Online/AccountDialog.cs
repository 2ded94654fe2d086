// TODO: placeholder
namespace Larkspur.Online;

public sealed class AccountDialog : GameDialogBase
{
    /// <summary>
    /// Does not keep the callback, so it is not called from here.
    /// </summary>
    public void Init(Action? onFbLogin) { }
}
