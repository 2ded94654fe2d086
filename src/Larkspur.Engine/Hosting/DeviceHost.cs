namespace Larkspur.Engine;

/// <summary>What a host tells the game about its machine. As it stands, a made-up machine that only records what it is asked.</summary>
public class DeviceHost
{
    public string Language { get; set; } = "en";

    public string Country { get; set; } = "GB";

    public string OperatingSystem { get; set; } = "Headless 1.0";

    public string Name { get; set; } = "Headless";

    public int RefreshRate { get; set; } = 60;

    public bool IsReachable { get; set; } = true;

    public virtual string Clipboard { get; set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    public virtual void Open(Uri address) => OpenedAddresses.Add(address.OriginalString);
}
