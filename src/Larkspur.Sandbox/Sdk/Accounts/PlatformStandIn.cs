using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>The app's native class. It shows no notifications, and opens only addresses that the settings name.</summary>
public sealed class PlatformStandIn : BridgeObject, ISdkStandIn
{
    // Not a preference: the device stays the same when the game clears those.
    string idFile = "";

    public PlatformStandIn Platform => this;

    /// <summary>The notifications that are scheduled now.</summary>
    public JsonArray Notifications { get; private set; } = [];

    public void Install(SandboxHost sandbox)
    {
        idFile = Path.Combine(sandbox.Folder, "device-id");
        Bridge.Register("com.nuvra.platform.Platform", this);
    }

    public string GetUDID(string offered)
    {
        if (File.Exists(idFile) && Guid.TryParse(File.ReadAllText(idFile), out var kept))
            return kept.ToString();
        SafeFile.Write(idFile, offered, ownerOnly: true);
        return offered;
    }

    public string GetDeviceName() => Device.Name;

    public string GetLanguage() => Device.Language;

    public string GetCountryCode() => Device.Country;

    public string GetOSVersion() => Device.OperatingSystem;

    public void ScheduleNotifications(string json) => Notifications = JsonNode.Parse(json)!["list"]!.AsArray();

    public void CancelAllNotifications() => Notifications = [];

    public void Share(string json) => Log.Info($"Asked to share {json}");

    public void SendEmail(string json)
    {
        var mail = JsonNode.Parse(json)!;
        string Escaped(string member) => Uri.EscapeDataString($"{mail[member]}");
        Device.OpenAddress($"mailto:{Escaped("to").Replace("%40", "@")}?subject={Escaped("title")}&body={Escaped("body")}");
    }

    public void RateApp(string appId) => Device.OpenAddress(Settings.Get("store_url_android", "https://larkspur.example/android"));
}
