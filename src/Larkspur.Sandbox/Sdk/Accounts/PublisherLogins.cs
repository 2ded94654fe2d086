using System.Text.Json;

namespace Larkspur.Sandbox;

/// <summary>What the pretend publisher SDK remembers from one start to the next.</summary>
public sealed class PublisherLogins
{
    public string GuestOpenId { get; set; } = NewOpenId();

    /// <summary>Of whoever is logged in; null when nobody is.</summary>
    public string? OpenId { get; set; }

    public int LoginType { get; set; }

    public string? SocialId { get; set; }

    /// <summary>The open id that each social id belongs to.</summary>
    public Dictionary<string, string> Owners { get; init; } = [];

    public static string NewOpenId() => Guid.NewGuid().ToString("N");

    public static PublisherLogins Load(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<PublisherLogins>(File.ReadAllText(file)) ?? new();
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return new();
        }
    }

    public void Save(string file) => SafeFile.Write(file, JsonSerializer.Serialize(this), ownerOnly: true);
}
