using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Larkspur.Core;

/// <summary>Reads JSON from files and servers without ever throwing: what is missing or of the wrong kind is null.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The value of a complete, well-formed text; null for anything else.</summary>
    public static JsonNode? TryParse(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Parse(text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Parses strictly. Repeated keys are refused here, since they would otherwise throw at first use.</summary>
    public static JsonNode? Parse(string text) => JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });

    public static string ToCompactText(this JsonNode json) => json.ToJsonString(Compact);

    public static JsonNode? Field(this JsonNode? json, string key) => (json as JsonObject)?[key];

    public static string? AsText(this JsonNode? json)
    {
        try
        {
            return json?.GetValueKind() == JsonValueKind.String ? json.GetValue<string>() : null;
        }
        catch (InvalidOperationException)
        {
            // An escaped half of a surrogate pair only shows when the string is read.
            return null;
        }
    }

    public static bool? AsBool(this JsonNode? json) =>
        json?.GetValueKind() is JsonValueKind.True or JsonValueKind.False ? json.GetValue<bool>() : null;

    public static double? AsDouble(this JsonNode? json) =>
        IsNumber(json) ? double.Parse(json!.ToJsonString(), CultureInfo.InvariantCulture) : null;

    /// <summary>A number without its fraction; null too when it does not fit.</summary>
    public static long? AsLong(this JsonNode? json) => Whole(json) is { } n && n >= long.MinValue && n <= long.MaxValue ? (long)n : null;

    /// <inheritdoc cref="AsLong"/>
    public static int? AsInt(this JsonNode? json) => Whole(json) is { } n && n >= int.MinValue && n <= int.MaxValue ? (int)n : null;

    internal static bool IsNumber(JsonNode? json) => json?.GetValueKind() == JsonValueKind.Number;

    internal static decimal? Whole(JsonNode? json) =>
        IsNumber(json) && decimal.TryParse(json!.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? decimal.Truncate(number)
            : null;
}
