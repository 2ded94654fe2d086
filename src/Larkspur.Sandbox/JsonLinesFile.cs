using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>A record of JSON values, one a line, for its owner's eyes only. A full file is renamed over the one before it.</summary>
public sealed class JsonLinesFile(string path)
{
    const long SizeCap = 1 << 20;

    static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Lock gate = new();
    bool isRefused;

    public void Append(object value)
    {
        var options = SafeFile.ForWriting(FileMode.Append, ownerOnly: true);
        lock (gate)
        {
            if (new FileInfo(path) is { Exists: true, Length: >= SizeCap })
                File.Move(path, path + ".old", overwrite: true);
            using var file = new FileStream(path, options);
            file.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value, Format) + "\n"));
        }
    }

    /// <summary>
    /// As <see cref="Append"/>, for a pretend SDK, which keeps its records by itself and never fails the game's call: a line that
    /// the disk refuses is left out, and logged as a fault once, until one goes through again. Main thread only.
    /// </summary>
    public void AppendOrSkip(object value)
    {
        try
        {
            Append(value);
            isRefused = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isRefused)
                Log.Fault($"Failed to save file: {path}, error: {exception.Message}");
            isRefused = true;
        }
    }

    /// <summary>The lines of the present file.</summary>
    public List<JsonNode> Read()
    {
        lock (gate)
            return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }
}
