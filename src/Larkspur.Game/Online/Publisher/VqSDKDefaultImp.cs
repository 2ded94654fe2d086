/*
 * Lets the game run the same calls where Init finds neither Android nor iOS. Requests return at
 * once and drop their delegates, so neither success nor failure is reported and a caller must not
 * wait for either. Queries return null. The two event methods are the exception and throw,
 * whatever their arguments.
 */
namespace Larkspur.Online;

/// <summary>For platforms without the SDK: it never answers, and reporting an event to it is an error.</summary>
public sealed class VqSDKDefaultImp : IVqSDK
{
    // An event reported here would be lost without a word, so the caller is told that this platform takes none.
    static NotSupportedException NoEvents() => new("This platform has no publisher's SDK to report events to.");

    /// <summary>
    /// initDelegate is not called even with an error code, so a step that hangs on it does not run
    /// here.
    /// </summary>
    public void Init(VqGameConfig? gameConfig, Action<int, string> initDelegate) { }
    public void SilentLogin(Action<string> success, Action<int, string> failed) { }
    public void Login(int loginType, Action<string> success, Action<int, string> failed) { }
    public void TestAccountLogin(string account, string password, Action<string> success, Action<int, string> failed) { }
    public void BindAccount(int bindType, Action<int> bound, Action<int, string> failed) { }
    public void Logout(Action<int, string> result) { }
    public void AccountSetting(Action<string> switched, Action<int> bound, Action<int, string> failed) { }
    /// <summary>
    /// Callers have to allow for null: GetCurrentFBId turns it into an empty text, and TypeNameOf
    /// reads it as login type 0, TYPE_ACCOUNT.
    /// </summary>
    public VqUserInfo? CurrentUserInfo() => null;
    public void SetGameRoleInfo(VqGameRoleInfo? info) { }
    /// <summary>
    /// Nothing is bought, and failed stays silent as well.
    /// </summary>
    public void Pay(VqPayment? payment, Action success, Action<int, string> failed) { }
    public void SetLanguage(string language) { }
    public void AddEvent(
        string eventToken, string eventName, Dictionary<string, string>? callbackParams, Dictionary<string, string>? partnerParams) =>
        throw NoEvents();
    public void AddPurchaseEvent(
        string eventToken, string eventName, double price, string currency, string transactionId,
        Dictionary<string, string>? callbackParams, Dictionary<string, string>? partnerParams) =>
        throw NoEvents();
    public void GetFBFriends(Action<List<VqFBFriend>> success, Action<int, string> failed) { }
    public void GetGoogleAID(Action<string> callback) { }
    /// <summary>
    /// Null, not an empty text, here and in the queries below.
    /// </summary>
    public string? GetAppId() => null;
    public string? GetGameId() => null;
    public string? GetPackageName() => null;
    public string? GetChannelId() => null;
    public string? GetLanguage() => null;
    public string? GetOsType() => null;
    public string? GetOsVersion() => null;
    public string? GetDeviceType() => null;
    public string? GetDeviceBrand() => null;
    public string? GetDeviceModel() => null;
    public string? GetAndroidId() => null;
    public string? GetIDFV() => null;
    public string? GetAFID() => null;
}
