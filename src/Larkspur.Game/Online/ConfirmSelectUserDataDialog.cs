// TODO: placeholder
namespace Larkspur.Online;

/// <summary>
/// Init accepts a null account and a null callback, and returns at once.
/// </summary>
public sealed class ConfirmSelectUserDataDialog : GameDialogBase
{
    public void Init(Account? account, UserData serverUserData, SelectUserDataType selectUserDataType, Action<bool>? onSelect) { }
}
