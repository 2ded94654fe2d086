/*
 * Translates IVqSDK calls into calls by name on the Java engine client. The constructor registers
 * this object as the engine's callback; a request then stores its delegates and calls Java, and
 * the answer comes back through an On… method that invokes them. Structured arguments are first
 * copied into Java objects by Bean and Map. Adverts differ: they bring a callback object of their
 * own and use none of the shared fields.
 */
namespace Larkspur.Online;

/// <summary>The SDK's Android binding. It keeps one callback of each kind, so a later call takes an earlier one's answer.</summary>
public sealed partial class VqSDKAndroid : BridgeProxy, IVqSDK
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the client is there when
    /// setCallback needs it.
    /// </summary>
    readonly BridgeObject pluginObject = Bridge.Class("com.vq.sdk.engine.VqEngineClient");

    /// <summary>
    /// The base argument names the Java interface this object answers for. Registering here puts
    /// the callback in place before any request can be made.
    /// </summary>
    public VqSDKAndroid() : base("com.vq.sdk.engine.IVqEngineCallback") => pluginObject.Call("setCallback", this);

    public void Init(VqGameConfig? gameConfig, Action<int, string> initDelegate)
    {
        // Stored before the Java call, so that even an answer arriving during that call finds it;
        // the other requests keep the same order.
        this.initDelegate = initDelegate;
        // The dollar sign is Java's way of naming a nested class, here Builder inside
        // VqGameConfig.
        var config = Bridge.New("com.vq.sdk.VqGameConfig$Builder").Call<BridgeObject>("build");
        // A null gameConfig leaves the built object's own settings untouched; the defaults of the
        // C# record are not applied.
        if (gameConfig is not null)
        {
            config?.Call("setDebug", gameConfig.Debug);
            config?.Call("setKeepGuest", gameConfig.KeepGuest);
        }
        pluginObject.Call("init", config);
    }

    public void SilentLogin(Action<string> success, Action<int, string> failed) => StartLogin(success, failed, "silentLogin");

    public void Login(int loginType, Action<string> success, Action<int, string> failed) => StartLogin(success, failed, "login", loginType);

    public void TestAccountLogin(string account, string password, Action<string> success, Action<int, string> failed) =>
        StartLogin(success, failed, "testAccountLogin", account, password);

    /// <summary>
    /// Answered through OnLoginSuccess or OnLoginFailed, not OnSwitchAccount, so it also replaces
    /// the delegates of a login still under way.
    /// </summary>
    public void SwitchAccount(int loginType, Action<string> success, Action<int, string> failed) =>
        StartLogin(success, failed, "switchAccount", loginType);

    public void BindAccount(int bindType, Action<int> bound, Action<int, string> failed)
    {
        (bindAccountDelegate, accountSettingFailedDelegate) = (bound, failed);
        pluginObject.Call("bindAccount", bindType);
    }

    /// <summary>
    /// The player may switch or bind, hence two success delegates. Both the bind and the failure
    /// delegate replace those of an earlier BindAccount.
    /// </summary>
    public void AccountSetting(Action<string> switched, Action<int> bound, Action<int, string> failed)
    {
        (switchAccountDelegate, bindAccountDelegate, accountSettingFailedDelegate) = (switched, bound, failed);
        pluginObject.Call("accountSetting");
    }

    public void Logout(Action<int, string> result)
    {
        logoutDelegate = result;
        pluginObject.Call("logout");
    }

    public void ClearAccountCache() => pluginObject.Call("clearAccountCache");

    /// <summary>
    /// Null when Java returns no user. The values are matched by position, so the getters must keep
    /// the order of VqUserInfo's parameters; getBindLoginTypes fills bindPlatform.
    /// </summary>
    public VqUserInfo? CurrentUserInfo() => pluginObject.Call<BridgeObject>("currentUserInfo") is not { } user ? null : new(
        user.Call<string>("getAccessToken"), user.Call<string>("getOpenId"), user.Call<int[]>("getBindLoginTypes"),
        user.Call<int>("getLoginType"), user.Call<bool>("isFirstLogin"), user.Call<string>("getGoogleAvatar"),
        user.Call<string>("getGoogleEmail"), user.Call<string>("getGoogleAccount"), user.Call<string>("getFacebookAccount"));

    /// <summary>
    /// A null info still sends a bean, one on which no setter has been called.
    /// </summary>
    public void SetGameRoleInfo(VqGameRoleInfo? info) => pluginObject.Call("setGameRole", Bean("VqGameRoleInfo", info is null ? [] :
    [
        ("setGameRoleId", info.gameRoleId), ("setGameRoleName", info.gameRoleName), ("setGameRoleLevel", info.gameRoleLevel),
        ("setGameRoleVLevel", info.gameRoleVLevel), ("setGameRoleSex", info.gameRoleSex), ("setGameRoleArea", info.gameRoleArea),
    ]));

    public void GetGoogleAID(Action<string> callback)
    {
        googleAIDDelegate = callback;
        pluginObject.Call("getGoogleADID");
    }

    /// <summary>
    /// As with the role, a null payment becomes a bean without values, not a null argument.
    /// </summary>
    public void Pay(VqPayment? payment, Action success, Action<int, string> failed)
    {
        (paySuccessDelegate, payFailedDelegate) = (success, failed);
        pluginObject.Call("pay", Bean("VqPayment", payment is null ? [] :
        [
            ("setAmount", payment.Amount), ("setProductId", payment.ProductId), ("setCurrency", payment.Currency),
            ("setChannelOrder", payment.ChannelOrder), ("setName", payment.Name), ("setExt", payment.Ext),
        ]));
    }

    /// <summary>
    /// Shares Pay's delegates, so confirming while a payment is unanswered redirects that payment's
    /// answer to these.
    /// </summary>
    public void ConfirmPay(Action success, Action<int, string> failed)
    {
        (paySuccessDelegate, payFailedDelegate) = (success, failed);
        pluginObject.Call("confirmOrder");
    }

    public void QueryProducts(IEnumerable<string> productIds, Action<List<VqEngineProduct>> success, Action<int, string> failed)
    {
        (querySuccessDelegate, queryFailedDelegate) = (success, failed);
        pluginObject.Call("queryProducts", productIds.ToArray());
    }

    public void SetLanguage(string language) => pluginObject.Call("setLanguage", language);

    public void AddEvent(
        string eventToken, string eventName, Dictionary<string, string>? callbackParams, Dictionary<string, string>? partnerParams) =>
        pluginObject.Call("addEvent", eventToken, eventName, Map(callbackParams), Map(partnerParams));

    public void AddPurchaseEvent(
        string eventToken, string eventName, double price, string currency, string transactionId,
        Dictionary<string, string>? callbackParams, Dictionary<string, string>? partnerParams) =>
        pluginObject.Call(
            "addPurchaseEvent", eventToken, eventName, price, currency, transactionId, Map(callbackParams), Map(partnerParams));

    public void GetFBFriends(Action<List<VqFBFriend>> success, Action<int, string> failed)
    {
        (getFBFrinedsSuccessDelegate, getFBFrinedsFailedDelegate) = (success, failed);
        pluginObject.Call("getFBFriends");
    }

    /// <summary>
    /// The callback object is new for each advert, so a second advert does not take over the first
    /// one's events.
    /// </summary>
    public void ShowInterstitialAD(VqEngineADType uniAdType, Action<string>? failed, Action? adOpen, Action? adClose) =>
        pluginObject.Call("showInterstitialAD", (int)uniAdType, new VqEngineADInterstitialCallback(failed, adOpen, adClose));

    public void ShowRewardedAD(VqEngineADType uniAdType, Action<string>? failed, Action? adOpen, Action? adClose) =>
        pluginObject.Call("showRewardedAD", (int)uniAdType, new VqEngineADRewardedCallback(failed, adOpen, adClose));

    public void LoginHelpDesk(string userId, string email, string name) => pluginObject.Call("loginHelpDesk", userId, email, name);

    public void ShowHelpDeskFAQs() => pluginObject.Call("showHelpDeskFAQs");

    /// <summary>
    /// Builds a bean of the SDK's package and calls the named setters in list order; the entry
    /// ("setGameRoleLevel", 12) becomes bean.Call("setGameRoleLevel", 12). The setter names must
    /// match the Java class.
    /// </summary>
    static BridgeObject Bean(string name, List<(string Setter, object? Value)> values)
    {
        var bean = Bridge.New("com.vq.sdk.bean." + name);
        values.ForEach(entry => bean.Call(entry.Setter, entry.Value));
        return bean;
    }

    /// <summary>
    /// Null and an empty dictionary both give an empty HashMap, so the event calls always hand Java
    /// a map.
    /// </summary>
    static BridgeObject Map(Dictionary<string, string>? pairs)
    {
        var map = Bridge.New("java.util.HashMap");
        foreach (var (key, value) in pairs ?? [])
            map.Call("put", key, value);
        return map;
    }

    /// <summary>
    /// The common path of the four logins, which share one pair of delegates. Login with
    /// TYPE_GOOGLE arrives as method "login" with the single argument 3, while silentLogin comes
    /// with an empty list.
    /// </summary>
    void StartLogin(Action<string> success, Action<int, string> failed, string method, params List<object?> arguments)
    {
        (loginSuccessDelegate, loginFailedDelegate) = (success, failed);
        pluginObject.Call(method, arguments);
    }
}
