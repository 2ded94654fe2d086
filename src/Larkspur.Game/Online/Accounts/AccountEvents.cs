namespace AccountEvents;

/// <summary>Asks for one try at a login to the game server.</summary>
public sealed class RequestLoginEvent : GameEventBase<RequestLoginEvent>
{
    public AccountType type;
    public string identifier = "";
    public Action<bool>? callback;

    public static RequestLoginEvent Create(AccountType type, string identifier, Action<bool>? callback)
    {
        var e = Create();
        e.type = type;
        e.identifier = identifier;
        e.callback = callback;
        return e;
    }
}

/// <summary>Asks the game server to tie a social identity to the current account.</summary>
public sealed class BindSocailEvent : GameEventBase<BindSocailEvent>
{
    public AccountType type;
    public string identifier = "";
    public Action<bool>? callback;

    public static BindSocailEvent Create(AccountType type, string identifier, Action<bool>? callback)
    {
        var e = Create();
        e.type = type;
        e.identifier = identifier;
        e.callback = callback;
        return e;
    }
}

/// <summary>Asks for the record to be sent to the game server.</summary>
public sealed class SaveCloudUserData : GameEventBase<SaveCloudUserData>
{
    public Account account = null!;
    public UserData userData = null!;

    public static SaveCloudUserData Create(Account account, UserData userData)
    {
        var e = Create();
        e.account = account;
        e.userData = userData;
        return e;
    }
}

/// <summary>The account has been synchronised with the game server.</summary>
public sealed class SyncAccountSuccess : GameEventBase<SyncAccountSuccess>;
