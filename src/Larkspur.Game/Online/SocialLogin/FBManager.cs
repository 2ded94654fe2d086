/*
 * Signs in to Facebook, binds its id to the game account, and offers profile, friends, sharing and
 * invitations. OnAwake starts the SDK through Init, and a login goes from FacebookLogin through
 * LoginGetFBID to a BindSocailEvent. The two data queries pass through Query, which sends them
 * only for a token of the gaming domain. One pending login delegate is the state kept here.
 */
using AccountEvents;

namespace Larkspur.Online;

/// <summary>Facebook through the social SDK. The sign-in that players see goes through the publisher's SDK instead.</summary>
[Module(LoadingPriority.SDKStart)]
public sealed class FBManager : Module
{
    /// <summary>
    /// Holds the receiver of the login under way and is null otherwise. A second login before the
    /// answer replaces the first receiver.
    /// </summary>
    Action<bool, string>? onGetFBID;

    public override void OnAwake()
    {
        base.OnAwake();
        Init(OnAwakeComplete);
    }

    public void Init(Action? onCompleted)
    {
        if (SocialSdk.IsInitialized)
            SocialSdk.ActivateApp();
        else
            SocialSdk.Init(OnInitComplete, OnHideGame);
        // Runs without waiting for OnInitComplete, so loading goes on while the SDK is still
        // starting or if it fails to; later calls therefore check IsInitialized for themselves.
        onCompleted?.Invoke();
    }

    /// <summary>
    /// The argument is true when the game is visible again. A scale of 0 halts scaled time while it
    /// is hidden.
    /// </summary>
    public static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    public void LoginGetFBID(Action<bool, string> onGet)
    {
        if (!SocialSdk.IsInitialized)
            return;
        // An existing session answers at once, without a dialog or a new request for permissions.
        if (SocialSdk.IsLoggedIn)
        {
            onGet(true, SocialSdk.UserId);
            return;
        }
        onGetFBID = onGet;
        SocialSdk.LogIn(["email", "user_friends", "gaming_profile", "gaming_user_picture"], _ =>
        {
            if (!SocialSdk.IsLoggedIn)
                Log.Info("User cancelled login");
            // The outcome is read from the SDK's state, not from the result, so a cancelled login
            // and a failed one both arrive as false.
            onGetFBID?.Invoke(SocialSdk.IsLoggedIn, SocialSdk.UserId);
            onGetFBID = null;
        });
    }

    public void FacebookLogin(Action? OnSuccess, Action? OnFailed, Action? OnComplete)
    {
        Log.Info("开始获取FBid");
        LoginGetFBID((isLoggedIn, id) =>
        {
            MainWaitingLayer.HideWaiting();
            Log.Info(isLoggedIn ? "获取FBid成功！" : "获取FBid失败");
            // Adding the delegates calls OnFailed before OnComplete. Either may be null, and if
            // both are, the sum is null and nothing is called.
            if (!isLoggedIn)
            {
                (OnFailed + OnComplete)?.Invoke();
                return;
            }
            // OnSuccess waits for the bind event's callback; having the Facebook id is not enough.
            BindSocailEvent.Create(AccountType.Facebook, id, _ =>
            {
                Log.Info("绑定FBid成功！");
                (OnSuccess + OnComplete)?.Invoke();
            }).Send();
        });
    }

    public void FaceBookLogOut(Action<bool>? OnResult)
    {
        // For other account types nothing happens and OnResult is not called.
        if (App.Runtime.account.AccountType != AccountType.Facebook)
            return;
        SocialSdk.LogOut();
        App.Runtime.account.Identifier = null;
        // The player is not left without an account: a guest login under the device's id follows.
        RequestLoginEvent.Create(AccountType.Guest, Platform.GetUDID(), OnResult).Send();
    }

    // The answers to both queries hold ids that an account can be entered by, so only their lengths are logged.
    public void GetUserDate(Action<string> onGot) => Query(nameof(GetUserDate), "/me?fields=id,name,picture", result =>
    {
        // onGot gets only a non-empty text from a query with neither error nor cancellation; the
        // other outcomes are just logged.
        if (!string.IsNullOrEmpty(result.Error))
            Log.Info("result.Error：" + result.Error);
        else if (result.Cancelled)
            Log.Info("result.cancelled：" + result.Cancelled);
        else if (string.IsNullOrEmpty(result.Text))
            Log.Info("we got an empty response");
        else
            onGot(result.Text);
        Log.Info($"用户信息{result.Text?.Length}");
    });

    public void GetFriendList(Action<string?> onGot) => Query(nameof(GetFriendList), "me/friends?fields=id,name", result =>
    {
        Log.Info($"GetFriendList”{result.Text?.Length}");
        // Unlike GetUserDate, this hands on the text unchecked, so it may be null. The receiver
        // runs before the upload to the game server and learns nothing of its outcome.
        onGot(result.Text);
        NetwrokManager.Instance.SendHttpRequestWithToken(
            ProjectConfig.BASE_SERVER_URL + "friend/facebook/update", result.Text, encrypt: true, App.Runtime.account.Token,
            (arrived, _, _) => Log.Info("facebook好友信息传递" + arrived));
    });

    public void FBShareLink(Uri uri, Action<string>? onFBShareLinkSucced, Action<bool, string?>? onFBShareLinkFaild) =>
        SocialSdk.ShareLink(uri, result =>
        {
            // An empty error counts as none: Cancelled false with Error "" is a success.
            var failed = result.Cancelled || !string.IsNullOrEmpty(result.Error);
            Log.Info(failed ? "ShareLink Faild" : "ShareLink success!");
            if (failed)
                onFBShareLinkFaild?.Invoke(result.Cancelled, result.Error);
            else
                onFBShareLinkSucced?.Invoke(result.Text ?? "");
        });

    public void FBFriendInvite(Action<SocialResult> handler) => SocialSdk.OpenFriendFinder(handler);

    static void OnInitComplete()
    {
        if (SocialSdk.IsInitialized)
            SocialSdk.ActivateApp();
        else
            Log.Error("Failed to Initialize the Facebook SDK");
    }

    static void Query(string caller, string path, Action<SocialResult> onResult)
    {
        // A null domain, meaning no token, also ends in the log, and onResult is then not called.
        if (SocialSdk.GraphDomain == "gaming")
            SocialSdk.Query(path, onResult);
        else
            Log.Info(caller + "FB未登录");
    }
}
