// TODO: placeholder
namespace Larkspur.Online;

public static class Platform
{
    /// <summary>
    /// The language stored under LocalLanguage wins. Otherwise the device's is looked up in
    /// LangMap, and one not listed there gives the default.
    /// </summary>
    public static string GetSystemLanguage() => Prefs.GetString("LocalLanguage") is { Length: > 0 } chosen
        ? chosen
        : PlatformUtils.LangMap.GetValueOrDefault(Device.Language, PlatformUtils.DefaultLanguage);

    public static string GetUDID() => Device.Id;

    public static string GetDeviceName() => Device.Name;

    public static string GetPlatform() => "Android";

    public static string GetPlatformVersion() => Device.OperatingSystem;

    public static string GetCountryCode() => Device.Country;

    /// <summary>
    /// Opens the address from ProjectConfig, whatever appId holds.
    /// </summary>
    public static void RateApp(string appId) => Device.OpenAddress(ProjectConfig.SHARE_URL_ANDROID);
}
