using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Larkspur.Data;

/// <summary>Reads table cells. A cell of the wrong kind is no error: it reads as 0, or as no text.</summary>
static class TableCell
{
    public static object? Read(JsonElement cell, Type type) =>
        type == typeof(string) ? Text(cell) : type == typeof(int) ? Int(cell) : (object)Float(cell);

    /// <summary>The characters between the quotes. Backslash sequences are left for translation to decode.</summary>
    public static string? Text(JsonElement cell) =>
        cell.ValueKind == JsonValueKind.String ? Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8Value(cell)[1..^1]) : null;

    static int Int(JsonElement cell) => cell.ValueKind == JsonValueKind.Number && cell.TryGetInt64(out var value) ? (int)value : 0;

    static float Float(JsonElement cell) => cell.ValueKind == JsonValueKind.Number && cell.TryGetSingle(out var value) ? value : 0;
}
