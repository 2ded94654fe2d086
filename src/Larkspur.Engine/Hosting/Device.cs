namespace Larkspur.Engine;

public enum DevicePlatform { Desktop, Android, IPhone }

/// <summary>The machine that the game runs on. The desktop host supplies the real one; by default it is the same made-up one.</summary>
public static class Device
{
    static readonly PerRun<DeviceHost> host = new(() => new());

    public static DeviceHost Host
    {
        get => host.Value;
        set => host.Value = value;
    }

    /// <summary>Android whenever there is something behind the bridge, so that the game's real bindings run.</summary>
    public static DevicePlatform Platform => Bridge.IsInstalled ? DevicePlatform.Android : DevicePlatform.Desktop;

    /// <summary>The two-letter code of the system's language; "zhs" is simplified Chinese and "zh" traditional.</summary>
    public static string Language => Host.Language;

    public static string Country => Host.Country;

    public static string OperatingSystem => Host.OperatingSystem;

    public static string Name => Host.Name;

    public static int RefreshRate => Host.RefreshRate;

    /// <summary>A switch, not the machine's network state: the sandbox needs no network. While it is off, every request fails.</summary>
    public static bool IsReachable
    {
        get => Host.IsReachable;
        set => Host.IsReachable = value;
    }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Hands a web or mail address to the system. Anything else could start a program, and is only logged.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Host.Open(uri);
        else
            Log.Warning($"\"{address}\" is not a web or mail address, so it was not opened.");
    }
}
