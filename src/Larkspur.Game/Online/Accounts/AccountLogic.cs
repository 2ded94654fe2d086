using System.Text.Json.Nodes;
using AccountEvents;

namespace Larkspur.Online;

/// <summary>Logs the player in and keeps the record in the cloud. The game never waits for it. This file: the requests.</summary>
[Module(LoadingPriority.Account)]
public sealed partial class AccountLogic : Module
{
    public const float RETRY_INTERVAL = 10;
    public const int RetryForever = -1;

    // Logins and bindings are numbered as they begin. An answer to one that began before the newest answered one is stale: the
    // start-up chain, still retrying, would otherwise undo a sign-in that the player made meanwhile.
    int attemptsBegun;
    int newestApplied;

    public override void OnAwake()
    {
        base.OnAwake();
        var events = EventManager.Instance;

        // These logins run under the waiting layer, so they get one try.
        events.Listen<RequestLoginEvent>(e => Login(e.type, e.identifier, e.callback, retryTimes: 0));
        events.Listen<BindSocailEvent>(e => Bind(e.type, e.identifier, e.callback));
        events.Listen<SaveCloudUserData>(e => SaveCloudUserData(e.account, e.userData));

        // The progress pop-up first tells of a damaged save, also when no choice follows.
        if (App.UserData.DamagedSaveKeptAs != "")
            InsertPopTask.Create(PopType.ChangeAccountProgress).Send();
        GameLogin();
        OnAwakeComplete();
    }

    /// <summary>The start-up chain: the publisher's SDK, its login and token check, then the game server.</summary>
    public void GameLogin()
    {
        var (publisher, attempt) = (VqAcountManager.Instance, ++attemptsBegun);
        publisher.VqInit(() => publisher.VqGameLogin(OnVerified, _ => Log.Error("vq sdk login failed")));

        void OnVerified(string openId)
        {
            VqSdkEventAnalytics.Instance.VqAFRoleCreate(openId);
            Login(VqAcountManager.GetOurAccountTypeFromVqLoginType(publisher.CurrentLoginType), openId, null, RetryForever, attempt);
        }
    }

    public void Login(AccountType type, string identifier, Action<bool>? callback, int retryTimes) =>
        Login(type, identifier, callback, retryTimes, ++attemptsBegun);

    public void Bind(AccountType type, string identifier, Action<bool>? callback)
    {
        var attempt = ++attemptsBegun;
        var body = new JsonObject { ["type"] = type.ToString(), ["identifier"] = identifier }.ToCompactText();
        var token = App.Runtime.account.Token;
        NetwrokManager.Instance.SendHttpRequestWithToken(ProjectConfig.BIND_URL, body, encrypt: true, token, (arrived, text, _) =>
        {
            if (IsOvertaken(attempt) || !arrived || LoginReply.Read(text) is not { } reply)
            {
                callback?.Invoke(false);
                return;
            }
            newestApplied = attempt;
            var account = reply.ToAccount(type, identifier);
            CheckChangeAccount(account, reply.ToServerCopy(), reply.Version ?? 0, reply.Version is null, callback, isSignIn: false);
        });
    }

    /// <summary>A failed upload is not repeated: the next one carries everything.</summary>
    public static void SaveCloudUserData(Account account, UserData? userData)
    {
        if (userData is null || !account.IsLogin)
            return;
        userData.LastSyncTime = Clock.Now;
        var profile = new JsonObject
        {
            ["nick_name"] = userData.NickName,
            ["score"] = userData.MainRecord.MaxLevel,
            ["profile_photo"] = userData.HeadIconIndex,
            ["country"] = userData.Country,
        };
        var body = new JsonObject { ["profile"] = profile, ["gamedata"] = userData.ToJSON() }.ToCompactText();
        NetwrokManager.Instance.SendHttpRequestWithToken(
            ProjectConfig.UPDATE_GAME_DATA_URL, body, encrypt: true, account.Token,
            (arrived, _, _) => GameLogger.Log(true, nameof(AccountLogic), arrived ? "cloud save sent" : "cloud save failed"));
    }

    // A retry keeps the attempt's number, so that it stands down once a later login or binding has been answered.
    void Login(AccountType type, string identifier, Action<bool>? callback, int retryTimes, int attempt)
    {
        if (IsOvertaken(attempt))
        {
            callback?.Invoke(false);
            return;
        }
        var body = new JsonObject { ["type"] = type.ToString(), ["identifier"] = identifier, ["current_device"] = Platform.GetUDID() };
        NetwrokManager.Instance.SendHttpRequest(ProjectConfig.LOGIN_URL, body.ToCompactText(), encrypt: true, (arrived, text, _) =>
        {
            if (IsOvertaken(attempt))
                callback?.Invoke(false);
            else if (!arrived && retryTimes != 0)
                view!.Delay(RETRY_INTERVAL, () => Login(type, identifier, callback, retryTimes > 0 ? retryTimes - 1 : retryTimes, attempt));
            else if (arrived && LoginReply.Read(text) is { } reply)
                OnLoggedIn(reply, reply.ToAccount(type, identifier), callback, attempt);
            else
                callback?.Invoke(false);
        });
    }

    bool IsOvertaken(int attempt) => newestApplied > attempt;

    void OnLoggedIn(LoginReply reply, Account account, Action<bool>? callback, int attempt)
    {
        newestApplied = attempt;
        if (reply.IsSignIn)
            VqEventAnalytics.Instance.VqAcc_Create(reply.UserId);
        VqEventAnalytics.Instance.VqAcc_Login(VqAcountManager.Instance.CurrentLoginType, reply.UserId);
        // Another player's flag comes with that player's record; it must not be uploaded with the outgoing one.
        if (!IsAnotherPlayer(account) && reply.GameData.Field("bindAccount").AsBool() is { } isBound)
            App.UserData.BindAccount = isBound;

        var serverCopy = reply.ToServerCopy();
        if (reply is { IsSignIn: true, GroupId: >= 0 })
        {
            serverCopy.GroupId = reply.GroupId;
            serverCopy.ResetVersion();
        }
        CheckChangeAccount(account, serverCopy, reply.Version ?? 0, reply.Version is null, callback, reply.IsSignIn);
        VqAcountManager.Instance.VqSyncCommitInfo();
    }
}
