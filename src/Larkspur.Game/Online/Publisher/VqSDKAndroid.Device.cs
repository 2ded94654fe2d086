/*
 * Answers questions about device and app by passing a Java getter's name to Ask, which calls it on
 * one shared client object together with the current activity. A misspelt getter name would show
 * up only at run time.
 */
namespace Larkspur.Online;

// What the SDK knows of the device and the app.
public sealed partial class VqSDKAndroid
{
    /// <summary>
    /// Static, so instances of this class share the client that the first question fetched.
    /// </summary>
    static readonly PerRun<BridgeObject?> vqGameInstance = new();

    public string? GetAppId() => Ask("getAppId");
    public string? GetGameId() => Ask("getGameId");
    public string? GetPackageName() => Ask("getPackageName");
    public string? GetChannelId() => Ask("getChannelId");
    public string? GetLanguage() => Ask("getLanguage");
    public string? GetOsType() => Ask("getOsType");
    public string? GetOsVersion() => Ask("getOsVersion");
    public string? GetVqSDKVersion() => Ask("getVqSDKVersion");
    public string? GetDeviceType() => Ask("getDeviceType");
    public string? GetDeviceBrand() => Ask("getDeviceBrand");
    public string? GetDeviceModel() => Ask("getDeviceModel");
    public string? GetAndroidId() => Ask("getAndroidId");
    public string? GetImei() => Ask("getImei");
    public string? GetOAID() => Ask("getOAID");
    public string? GetADID() => Ask("getADID");
    public string? GetSimSerialNumber() => Ask("getSimSerialNumber");
    public string? GetMacAddress() => Ask("getMacAddress");
    public string? GetMemory() => Ask("getMemory");
    public string? GetAFID() => Ask("getAFID");

    // These exist only on iOS.
    public string? GetIDFA() => null;
    public string? GetIDFV() => null;
    public void GetIDFAATT(Action<string> callback) { }

    /// <summary>
    /// The client is fetched on first use. If getInstance yields null, the answer is null and the
    /// next question tries to fetch it again.
    /// </summary>
    static string? Ask(string method) =>
        (vqGameInstance.Value ??= Bridge.Class("com.vq.sdk.VqGameClient").Call<BridgeObject>("getInstance"))
            ?.Call<string>(method, Bridge.Activity);
}
