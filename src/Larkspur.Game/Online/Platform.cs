// TODO: placeholder
namespace Larkspur.Online;

public static class Platform
{
    public static string GetSystemLanguage() => Prefs.GetString("LocalLanguage") is { Length: > 0 } chosen
        ? chosen
        : PlatformUtils.LangMap.GetValueOrDefault(Device.Language, PlatformUtils.DefaultLanguage);
}
