/*
 * Sets out what the game asks of the publisher's SDK: start-up, accounts, payment, events and
 * facts about the device. Most operations take separate success and failure callbacks, the latter
 * with a code and a message, while the getters return their value directly and may give null.
 */
namespace Larkspur.Online;

/// <summary>The publisher's SDK on one platform. Callbacks come later, and a code of 0 means success.</summary>
public interface IVqSDK
{
    /// <summary>
    /// One callback serves both outcomes, so the receiver has to compare the code with 0.
    /// </summary>
    void Init(VqGameConfig? gameConfig, Action<int, string> initDelegate);
    void SilentLogin(Action<string> success, Action<int, string> failed);
    void Login(int loginType, Action<string> success, Action<int, string> failed);
    void TestAccountLogin(string account, string password, Action<string> success, Action<int, string> failed);
    void BindAccount(int bindType, Action<int> bound, Action<int, string> failed);
    void Logout(Action<int, string> result);
    /// <summary>
    /// One page can end in a switch to another account or in a binding, hence two callbacks besides
    /// failed.
    /// </summary>
    void AccountSetting(Action<string> switched, Action<int> bound, Action<int, string> failed);
    VqUserInfo? CurrentUserInfo();
    void SetGameRoleInfo(VqGameRoleInfo? info);
    /// <summary>
    /// success carries no data, so the caller must remember which payment it belongs to.
    /// </summary>
    void Pay(VqPayment? payment, Action success, Action<int, string> failed);
    void SetLanguage(string language);
    void AddEvent(
        string eventToken, string eventName, Dictionary<string, string>? callbackParams, Dictionary<string, string>? partnerParams);
    void AddPurchaseEvent(
        string eventToken, string eventName, double price, string currency, string transactionId,
        Dictionary<string, string>? callbackParams, Dictionary<string, string>? partnerParams);
    void GetFBFriends(Action<List<VqFBFriend>> success, Action<int, string> failed);
    void GetGoogleAID(Action<string> callback);
    string? GetAppId();
    string? GetGameId();
    string? GetPackageName();
    string? GetChannelId();
    string? GetLanguage();
    string? GetOsType();
    string? GetOsVersion();
    string? GetDeviceType();
    string? GetDeviceBrand();
    string? GetDeviceModel();
    string? GetAndroidId();
    string? GetIDFV();
    string? GetAFID();
}
