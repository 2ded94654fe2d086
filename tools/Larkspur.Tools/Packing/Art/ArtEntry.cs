using System.Text.Json;
using System.Text.Json.Serialization;

namespace Larkspur.Tools;

/// <summary>Where a packed picture lies on its page, in pixels. The slice is in canvas units: left, top, right, bottom.</summary>
sealed record ArtEntry(string Name, string Page, int X, int Y, int W, int H, float Density, float[]? Slice)
{
    public static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static List<ArtEntry> AllPacked()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Workspace.Packed, "art")).FullName;
        return
        [
            .. Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .SelectMany(file => JsonSerializer.Deserialize<ArtEntry[]>(File.ReadAllBytes(file), Format)!),
        ];
    }
}
