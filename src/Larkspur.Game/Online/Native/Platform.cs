/*
 * Reaches the native platform object through static methods. Where no bridge is installed agent
 * holds null: commands then do nothing and the device queries give an empty string. Those queries
 * go through Cached, which keeps their answers in known.
 */
namespace Larkspur.Online;

/// <summary>The app's own native class: facts about the device, notifications, sharing, mail and the store page.</summary>
public static class Platform
{
    public const string DefaultLanguage = "EN";

    /// <summary>
    /// Leaves out "es", so a system language of "es" ends up as DefaultLanguage in
    /// GetSystemLanguage.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> LangMap =
        PlatformUtils.LangMap.Where(entry => entry.Key != "es").ToDictionary();

    static readonly PerRun<Dictionary<string, string>> known = new(() => []);
    static readonly PerRun<BridgeObject?> agent = new(() =>
    {
        Log.Info("Platform init");
        return Bridge.IsInstalled ? Bridge.Class("com.nuvra.platform.Platform").Get<BridgeObject>("platform") : null;
    });

    /// <summary>
    /// Sends a fresh GUID along with the native call, unlike the other queries.
    /// </summary>
    public static string GetUDID() => Cached("getUDID", offersGuid: true);

    public static string GetDeviceName() => Cached("getDeviceName");

    public static string GetCountryCode() => Cached("getCountryCode");

    public static string GetPlatform() => "Android";

    public static string GetPlatformVersion() => Cached("getOSVersion");

    /// <summary>The language that the player chose, or else the system's.</summary>
    public static string GetSystemLanguage() => Prefs.GetString("LocalLanguage") is { Length: > 0 } chosen
        ? chosen
        : LangMap.GetValueOrDefault(Cached("getLanguage"), DefaultLanguage);

    public static void ScheduleNotifications(NotifyObjectList notifications)
    {
        // The log gets the indented JSON, the native side the compact form.
        Log.Info(notifications.ToString());
        agent.Value?.Call("scheduleNotifications", notifications.ToJSON());
    }

    public static void CancelNotifications() => agent.Value?.Call("cancelAllNotifications");

    public static void NativeShare(ShareObject share) => agent.Value?.Call("share", share.ToJson());

    public static void SendEmail(EmailObject email) => agent.Value?.Call("sendEmail", email.ToJSON());

    public static void RateApp(string appId) => agent.Value?.Call("rateApp", appId);

    /// <summary>
    /// Invokes the callback before returning, with a fixed answer, so callers must not count on a
    /// delay.
    /// </summary>
    public static void GetNotificationStatus(Action<NotifyStatus>? onResult) => onResult?.Invoke(NotifyStatus.Authorized);

    public static void RequestNotificationPermission(Action<NotifyStatus>? onResult) => onResult?.Invoke(NotifyStatus.Authorized);

    public static bool HasNotch() => false;

    public static bool IsSignInWithAppleAvailable() => false;

    /// <summary>
    /// Only a non-empty value is served from the cache. A null or empty answer is stored as "" and
    /// asked for again on the next call.
    /// </summary>
    static string Cached(string method, bool offersGuid = false) => known.Value.GetValueOrDefault(method) is { Length: > 0 } value
        ? value
        : known.Value[method] = agent.Value?.Call<string>(method, offersGuid ? [Guid.NewGuid().ToString()] : []) ?? "";
}
