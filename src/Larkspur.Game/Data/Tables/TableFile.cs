using System.Text.Json;

namespace Larkspur.Data;

/// <summary>The one JSON asset that holds every table.</summary>
public sealed record TableFile(JsonElement Json, int Version)
{
    public const string Key = "0/table";

    /// <summary>Parses the file and fills the registry from it.</summary>
    /// <exception cref="TableException">The file is broken; the tables before the fault keep their new rows.</exception>
    public static TableFile Load(ReadOnlySpan<byte> bytes)
    {
        try
        {
            var json = JsonElement.Parse(bytes);
            if (!int.TryParse(TableCell.Text(Member(json, "version")), out var version))
                throw new TableException("The table file's \"version\" is not a number in a string");
            TableManager.Instance.LoadTables(name => Member(json, name));
            return new(json, version);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new TableException($"The table file is not JSON: {exception.Message}");
        }
    }

    internal static JsonElement Member(JsonElement json, string key) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var member) ? member : default;
}
