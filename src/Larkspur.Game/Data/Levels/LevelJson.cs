using System.Text.Json;
using System.Text.Json.Nodes;

namespace Larkspur.Data;

/// <summary>Strict reading, and plain writing, of the values that level JSON is made of.</summary>
public static class LevelJson
{
    /// <summary>Whether an exception is one of those that malformed JSON or bytes raise while they are read.</summary>
    public static bool IsMalformed(Exception exception) =>
        exception is JsonException or FormatException or OverflowException or InvalidOperationException or ArgumentException;

    public static JsonNode Need(JsonNode? json, string key) => json?[key] ?? throw new FormatException($"\"{key}\" is missing");

    public static int Int(JsonNode? json) => json?.Deserialize<int>() ?? throw new FormatException("A number is null");

    public static int Int(JsonNode? json, string key) => Int(Need(json, key));

    /// <summary>The screens look things up by difficulty, so one that this release does not know counts as normal.</summary>
    public static DifficultyLevel Difficulty(int code) =>
        Enum.IsDefined((DifficultyLevel)code) ? (DifficultyLevel)code : DifficultyLevel.Normal;

    public static List<T> List<T>(JsonNode? json, string key, Func<JsonNode?, T> read) => [.. Need(json, key).AsArray().Select(read)];

    public static JsonArray ArrayOf<T>(IEnumerable<T> items, Func<T, JsonNode?> write) => new([.. items.Select(write)]);

    /// <summary>A list of cells under a key that must be there, though its value may be null.</summary>
    public static List<Vector2> Cells(JsonNode json, string key) =>
        json.AsObject().TryGetPropertyValue(key, out var list) ? coordJson2List(list) : throw new FormatException($"\"{key}\" is missing");

    public static List<Vector2> coordJson2List(JsonNode? json) =>
        json is null ? [] : [.. json.AsArray().Select(cell => new Vector2(Int(cell, "x"), Int(cell, "y")))];

    public static JsonArray coordList2Json(IEnumerable<Vector2> cells) =>
        ArrayOf(cells, cell => new JsonObject { ["x"] = (int)cell.X, ["y"] = (int)cell.Y });
}
