using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using XOREncryption;

namespace Larkspur.Core;

/// <summary>
/// Keeps a JSON value in a file, plain or scrambled. Failures are logged, as faults in every build, and never thrown. A damaged file
/// that is kept aside is the file's fault, not the program's, and is a warning.
/// </summary>
public static class FileUtilEx
{
    // Part of the file format: every save depends on it. It must stay below 0x400, so that surrogate pairs stay pairs.
    const int ScrambleKey = 0x5B;
    const char ByteOrderMark = '\uFEFF';

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static readonly PerRun<HashSet<string>> failingPaths = new(() => []);

    /// <summary>Replaces the file all at once; when that fails, the old one is left whole.</summary>
    public static JsonNode? WriteJSON(string path, JsonNode? json, bool scramble, bool ownerOnly = false)
    {
        TryWriteJSON(path, json, scramble, ownerOnly);
        return json;
    }

    /// <summary>As <see cref="WriteJSON"/>, and false when the file could not be written.</summary>
    public static bool TryWriteJSON(string path, JsonNode? json, bool scramble, bool ownerOnly = false)
    {
        try
        {
            if (json is not null)
                SafeFile.Write(path, ByteOrderMark + Scrambled(json.ToCompactText(), scramble), ownerOnly);
            failingPaths.Value.Remove(path);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // Saves come every second, so a disk that has stopped taking them is reported once, until one goes through again.
            if (failingPaths.Value.Add(path))
                Log.Fault($"Failed to save file: {path}, error: {exception.Message}");
            return false;
        }
    }

    /// <summary>The file's value; null when it is missing, unreadable, or anything less than complete JSON.</summary>
    public static JsonNode? ReadJSON(string path, bool scramble)
    {
        try
        {
            return File.Exists(path) ? Json.Parse(Scrambled(File.ReadAllText(path, StrictUtf8), scramble)) : null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Failed to load file: {path}, error: {exception.Message}");
            return null;
        }
    }

    public static void DelFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Renames a damaged file to "name.damaged-N", never over an earlier one: the new path, or null when it cannot be moved.</summary>
    public static string? SetAside(string path) => PutDamagedCopy(path, File.Move, "is damaged", "moved");

    /// <summary>
    /// Copies a file that could be read only in part to "name.damaged-N", as <see cref="SetAside"/> names it, and leaves it in its
    /// place until a save replaces it: the copy's path, or null when it cannot be made.
    /// </summary>
    public static string? CopyAside(string path) => PutDamagedCopy(path, File.Copy, "could be read only in part", "copied");

    static string? PutDamagedCopy(string path, Action<string, string> keep, string what, string done)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        try
        {
            keep(path, aside);
            Log.Warning($"{path} {what}, and has been kept as {aside}.");
            return aside;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Fault($"{path} {what} and cannot be {done}, so nothing will be saved over it: {exception.Message}");
            return null;
        }
    }

    static string Scrambled(string text, bool scramble) => scramble ? EncryptorDecryptor.EncryptDecrypt(text, ScrambleKey) : text;

    static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or JsonException or ArgumentException or InvalidOperationException;
}
