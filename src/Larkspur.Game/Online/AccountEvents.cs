// TODO: placeholder
namespace AccountEvents;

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
