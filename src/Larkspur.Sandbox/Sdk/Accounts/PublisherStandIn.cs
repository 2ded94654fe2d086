/*
 * Plays the login half of the publisher SDK: each call changes the remembered account and then
 * posts a result to the listener. Install loads the saved logins and registers the bridge classes,
 * and SetCallback must follow before any login call. Most calls first ask FailsByScript, which may
 * post a failure and end them there. The rest go through Become, the one place that switches and
 * saves the account, and social logins first ask SignInSheet who the player is. Owners ties each
 * social id to one open id, so the same person comes back to the same account.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>The pretend publisher SDK. This file: logins. A setting such as "sandbox_sdk_init": "3,3" scripts a call's failures.</summary>
public sealed partial class PublisherStandIn : BridgeObject, ISdkStandIn
{
    const int TestAccount = 0;
    const int Facebook = 1;
    const int Guest = 2;
    const int CancelledCode = 1;
    const int NoLoginCode = 5;
    const int BoundElsewhereCode = 2003;

    SandboxHost sandbox = null!;
    BridgeProxy listener = null!;

    public PublisherLogins Logins { get; private set; } = null!;

    string LoginsFile => Path.Combine(sandbox.Folder, "publisher.json");

    bool isSaveRefused;

    /// <summary>
    /// Needs somebody logged in, as OpenId must not be null. It is worked out afresh on each read,
    /// so it follows a change of account at once.
    /// </summary>
    string AccessToken => VerificationService.TokenFor(Logins.OpenId!, Settings.Get(SandboxKeys.VerifySetting));

    string UserInfo => new JsonObject { ["accessToken"] = AccessToken }.ToJsonString();

    public void Install(SandboxHost sandbox)
    {
        // Has to come first, because LoginsFile and the events path are built from the sandbox's
        // folder.
        this.sandbox = sandbox;
        Logins = PublisherLogins.Load(LoginsFile);
        Events = new(Path.Combine(sandbox.Folder, "publisher-events.jsonl"));
        Bridge.Register("com.vq.sdk.engine.VqEngineClient", this);
        Bridge.Register("com.vq.sdk.VqGameClient", new PropertyBag { ["Instance"] = DescribeDevice() });
        foreach (var name in (string[])["VqGameConfig$Builder", "bean.VqGameRoleInfo", "bean.VqPayment"])
            Bridge.RegisterConstructor("com.vq.sdk." + name, _ => new PropertyBag());
        Bridge.RegisterConstructor("java.util.HashMap", _ => new PropertyBag());
    }

    public void SetCallback(BridgeProxy callback) => listener = callback;

    public void Init(PropertyBag config)
    {
        if (!FailsByScript("init", "onInitFailed"))
            listener.Post("onInitSuccess");
    }

    public void SilentLogin()
    {
        if (FailsByScript("silent_login", "onLoginFailed"))
            return;
        // Uses the account saved by an earlier run, so a restart keeps the player logged in until
        // Logout or ClearAccountCache.
        if (Logins.OpenId is null)
            listener.Post("onLoginFailed", NoLoginCode, "Nobody has logged in yet.");
        else
            listener.Post("onLoginSuccess", UserInfo);
    }

    public void Login(int type)
    {
        if (FailsByScript("login", "onLoginFailed"))
            return;
        // A guest needs no sheet and gets the saved GuestOpenId each time. A social id seen for
        // the first time gets a new open id, and one seen before gets its old one.
        if (type == Guest)
            LogInAs(Logins.GuestOpenId, Guest);
        else
            AskWho("onLoginFailed", socialId => LogInAs(OwnerOf(socialId, PublisherLogins.NewOpenId()), type, socialId));
    }

    public void SwitchAccount(int type) => Login(type);

    /// <summary>
    /// The same account name gives the same open id, and the password is not checked. It skips the
    /// "login" script.
    /// </summary>
    public void TestAccountLogin(string account, string password) => LogInAs("test-" + account, TestAccount);

    public void BindAccount(int type)
    {
        if (FailsByScript("bind", "onAccountSettingFailed"))
            return;
        AskWho("onAccountSettingFailed", socialId =>
        {
            // Read before Become overwrites it, since the comparison below decides the outcome.
            // Binding a free "sam.pretend" to account A leaves A logged in and posts
            // onBindAccount. If it already belongs to B, the player is moved to B and gets code
            // 2003 with B's token.
            var before = Logins.OpenId ?? Logins.GuestOpenId;
            Become(OwnerOf(socialId, before), type, socialId);
            if (Logins.OpenId == before)
                listener.Post("onBindAccount", type);
            else
                listener.Post("onAccountSettingFailed", BoundElsewhereCode, UserInfo);
        });
    }

    public void AccountSetting() => AskWho("onAccountSettingFailed", socialId =>
    {
        // Switches to the chosen person's own account, creating one if need be, and leaves the
        // previous account's bindings alone.
        Become(OwnerOf(socialId, PublisherLogins.NewOpenId()), Facebook, socialId);
        listener.Post("onSwitchAccount", UserInfo);
    });

    public void Logout()
    {
        if (FailsByScript("logout", "onLogoutFailed"))
            return;
        ClearAccountCache();
        listener.Post("onLogoutSuccess");
    }

    /// <summary>
    /// GuestOpenId and Owners stay, so a later login as guest or as the same person finds the same
    /// account.
    /// </summary>
    public void ClearAccountCache() => Become(null, Guest, null);

    /// <summary>
    /// Null when nobody is logged in. Facebook is listed as bound only if some social id owns this
    /// open id.
    /// </summary>
    public PropertyBag? CurrentUserInfo() => Logins.OpenId is not { } openId ? null : new()
    {
        ["AccessToken"] = AccessToken,
        ["OpenId"] = openId,
        ["BindLoginTypes"] = Logins.Owners.ContainsValue(openId) ? new[] { Guest, Facebook } : [Guest],
        ["LoginType"] = Logins.LoginType,
        ["FacebookAccount"] = Logins.SocialId,
    };

    /// <summary>Uses up the first code of the call's script, if it has one.</summary>
    bool FailsByScript(string call, string failure)
    {
        // With "3,3" the first call fails with 3 and leaves "3", the second fails with 3 and
        // leaves nothing, and the third goes ahead. An entry that is not a number is not used up,
        // so codes after it are never reached.
        var script = Settings.Get("sandbox_sdk_" + call).Split(',', 2);
        if (!int.TryParse(script[0], out var code))
            return false;
        Settings.Set("sandbox_sdk_" + call, script.ElementAtOrDefault(1) ?? "");
        listener.Post(failure, code, "Failed on purpose.");
        return true;
    }

    void AskWho(string failure, Action<string> onChosen) => SignInSheet.Show(socialId =>
    {
        if (socialId is null)
            listener.Post(failure, CancelledCode, "Cancelled.");
        else
            onChosen(socialId);
    });

    /// <summary>
    /// Records the owner as well as finding it: a free social id is claimed for ifFree, and a taken
    /// one keeps its owner. Become must follow for the claim to be saved.
    /// </summary>
    string OwnerOf(string socialId, string ifFree) => Logins.Owners[socialId] = Logins.Owners.GetValueOrDefault(socialId, ifFree);

    void LogInAs(string openId, int type, string? socialId = null)
    {
        // Before the post, because UserInfo makes its token from the account now logged in.
        Become(openId, type, socialId);
        listener.Post("onLoginSuccess", UserInfo);
    }

    // Like a real SDK, it answers the game whatever the disk says: a login that cannot be kept lasts until the game closes.
    void Become(string? openId, int type, string? socialId)
    {
        (Logins.OpenId, Logins.LoginType, Logins.SocialId) = (openId, type, socialId);
        try
        {
            Logins.Save(LoginsFile);
            isSaveRefused = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isSaveRefused)
                Log.Fault($"Failed to save file: {LoginsFile}, error: {exception.Message}");
            isSaveRefused = true;
        }
    }
}
