namespace Larkspur.Online;

/// <summary>A choice between local and server progress that waits for the home screen.</summary>
public sealed record SelectAccountInfo(
    int oldGroup, Account account, UserData userData, bool isCreate, Action<bool>? onResult, bool needSwitchDialog);
