/*
 * Splits the system culture's name into country and language codes once, in the constructor, and
 * passes clipboard and link requests on to SDL as they come.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Larkspur.Desktop;

/// <summary>The real machine: its locale, clipboard and browser, and its display's refresh rate once a window is open.</summary>
sealed class DesktopDevice : DeviceHost
{
    public DesktopDevice(CultureInfo culture)
    {
        var tags = culture.Name.Split('-');
        Country = tags.Skip(1).FirstOrDefault(tag => tag.Length == 2) ?? "";
        // A script tag outranks the country: zh-Hans-HK gives "zhs", while zh-TW, which names no
        // script, counts as traditional and stays "zh".
        var traditional = tags.Contains("Hant") || (!tags.Contains("Hans") && Country is "TW" or "HK" or "MO");
        Language = tags[0] switch
        {
            "" => "en",
            "zh" when !traditional => "zhs",
            var code => code,
        };
        OperatingSystem = RuntimeInformation.OSDescription;
        Name = $"{SDL_GetPlatform()} desktop";
    }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The system could not open an address: {SDL_GetError()}");
    }
}
