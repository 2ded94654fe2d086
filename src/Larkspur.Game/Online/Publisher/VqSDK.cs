/*
 * Passes static calls on to one IVqSDK implementation, which Init chooses by platform and keeps in
 * current. Init must run first, since requests and queries go through VqSDKImpl, which throws
 * while nothing is kept there. Requests answer through the delegates handed in, while queries such
 * as GetAppId return their result directly. Login kinds leave here as plain numbers.
 */
namespace Larkspur.Online;

/// <summary>The way to the publisher's SDK: logins, payment, attribution events and the device's identifiers.</summary>
public static class VqSDK
{
    static readonly PerRun<IVqSDK?> current = new();

    /// <summary>
    /// Throwing here spares the forwarding methods a null check. GetCurrentPlatform does not come
    /// through here, so it also works before Init.
    /// </summary>
    public static IVqSDK VqSDKImpl =>
        current.Value ?? throw new InvalidOperationException("VqSDK object is not yet loaded.  Did you call VqSDK.Init()?");

    /// <summary>
    /// Unknown covers whatever is neither Android nor iPhone, and Init answers it with
    /// VqSDKDefaultImp.
    /// </summary>
    public static VqEnginePlatform GetCurrentPlatform() => Device.Platform switch
    {
        DevicePlatform.Android => VqEnginePlatform.Android,
        DevicePlatform.IPhone => VqEnginePlatform.IOS,
        _ => VqEnginePlatform.Unknown,
    };

    public static void Init(VqGameConfig? gameConfig, Action<int, string> initDelegate)
    {
        // The switch is evaluated before the assignment, so the exception on iOS leaves current as
        // it was and initDelegate uncalled. A repeated Init on Android builds a new VqSDKAndroid,
        // whose callback fields start out empty.
        current.Value = GetCurrentPlatform() switch
        {
            VqEnginePlatform.Android => new VqSDKAndroid(),
            VqEnginePlatform.IOS => throw new PlatformNotSupportedException("This build has no VqSDKIOS."),
            _ => new VqSDKDefaultImp(),
        };
        // Has to follow the assignment, because VqSDKImpl reads current.
        VqSDKImpl.Init(gameConfig, initDelegate);
    }

    public static void SilentLogin(Action<string> success, Action<int, string> failed) => VqSDKImpl.SilentLogin(success, failed);

    /// <summary>
    /// The cast sends the enum's position, so TYPE_FACEBOOK goes out as 1 and TYPE_GUEST as 2;
    /// reordering VqLoginType would change which login is asked for.
    /// </summary>
    public static void Login(VqLoginType loginType, Action<string> success, Action<int, string> failed) =>
        VqSDKImpl.Login((int)loginType, success, failed);

    public static void TestAccountLogin(string account, string password, Action<string> success, Action<int, string> failed) =>
        VqSDKImpl.TestAccountLogin(account, password, success, failed);

    public static void BindAccount(VqLoginType bindType, Action<int> bound, Action<int, string> failed) =>
        VqSDKImpl.BindAccount((int)bindType, bound, failed);

    public static void Logout(Action<int, string> result) => VqSDKImpl.Logout(result);

    public static void AccountSetting(Action<string> switched, Action<int> bound, Action<int, string> failed) =>
        VqSDKImpl.AccountSetting(switched, bound, failed);

    public static VqUserInfo? CurrentUserInfo() => VqSDKImpl.CurrentUserInfo();

    public static void SetGameRole(VqGameRoleInfo? info) => VqSDKImpl.SetGameRoleInfo(info);

    public static void Pay(VqPayment? payment, Action success, Action<int, string> failed) => VqSDKImpl.Pay(payment, success, failed);

    public static void SetLanguage(string language) => VqSDKImpl.SetLanguage(language);

    /// <summary>
    /// Unlike the other requests, this and AddPurchaseEvent throw NotSupportedException on a
    /// platform served by VqSDKDefaultImp.
    /// </summary>
    public static void AddEvent(
        string eventToken, string eventName, Dictionary<string, string>? callbackParams, Dictionary<string, string>? partnerParams) =>
        VqSDKImpl.AddEvent(eventToken, eventName, callbackParams, partnerParams);

    public static void AddPurchaseEvent(
        string eventToken, string eventName, double price, string currency, string transactionId,
        Dictionary<string, string>? callbackParams, Dictionary<string, string>? partnerParams) =>
        VqSDKImpl.AddPurchaseEvent(eventToken, eventName, price, currency, transactionId, callbackParams, partnerParams);

    public static void GetFBFirends(Action<List<VqFBFriend>> success, Action<int, string> failed) =>
        VqSDKImpl.GetFBFriends(success, failed);

    public static void GetGoogleAID(Action<string> callback) => VqSDKImpl.GetGoogleAID(callback);

    public static string? GetAppId() => VqSDKImpl.GetAppId();

    public static string? GetGameId() => VqSDKImpl.GetGameId();

    public static string? GetPackageName() => VqSDKImpl.GetPackageName();

    public static string? GetChannelId() => VqSDKImpl.GetChannelId();

    public static string? GetLanguage() => VqSDKImpl.GetLanguage();

    public static string? GetOsType() => VqSDKImpl.GetOsType();

    public static string? GetOsVersion() => VqSDKImpl.GetOsVersion();

    public static string? GetDeviceType() => VqSDKImpl.GetDeviceType();

    public static string? GetDeviceBrand() => VqSDKImpl.GetDeviceBrand();

    public static string? GetDeviceModel() => VqSDKImpl.GetDeviceModel();

    public static string? GetAndroidId() => VqSDKImpl.GetAndroidId();

    /// <summary>
    /// Null from both implementations that Init can choose.
    /// </summary>
    public static string? GetIDFV() => VqSDKImpl.GetIDFV();

    public static string? GetAFID() => VqSDKImpl.GetAFID();
}
