/*
 * Builds a table of sprites by address from the JSON files under the "art" folder. Current takes
 * the content folder when a run's value is made, and runs with the same folder share one table,
 * which the Lazy reads once even if several threads ask together.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Every packed picture by its address, read once and shared by all runs.</summary>
static class SpriteIndex
{
    static readonly ConcurrentDictionary<string, Lazy<Dictionary<string, Sprite>>> ByFolder = new();
    static readonly PerRun<Dictionary<string, Sprite>> current = new(() =>
        ByFolder.GetOrAdd(Path.Combine(ContentFiles.Folder, "art"), static folder => new(() => Read(folder))).Value);

    public static Dictionary<string, Sprite> Current => current.Value;

    static Dictionary<string, Sprite> Read(string folder)
    {
        var (sprites, pages) = (new Dictionary<string, Sprite>(), new Dictionary<string, Texture>());
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories) : [])
        {
            using var index = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in index.RootElement.EnumerateArray())
            {
                float Number(string key) => entry.GetProperty(key).GetSingle();
                var (address, page) = (entry.GetProperty("name").GetString()!, entry.GetProperty("page").GetString()!);
                // TryAdd keeps the first texture made for a page name, so sprites on one page
                // share it, even across index files.
                pages.TryAdd(page, new(page));
                var slice = entry.TryGetProperty("slice", out var sides) && sides.ValueKind == JsonValueKind.Array
                    ? new Edges(sides[0].GetSingle(), sides[1].GetSingle(), sides[2].GetSingle(), sides[3].GetSingle())
                    : default;
                var source = SKRect.Create(Number("x"), Number("y"), Number("w"), Number("h"));
                // A repeated address replaces the earlier sprite, whereas an entry that lacks one
                // of the required keys throws and ends the reading.
                sprites[address] = new(address, pages[page], source, Number("density"), slice);
            }
        }
        return sprites;
    }
}
