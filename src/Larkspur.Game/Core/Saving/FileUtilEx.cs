using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using XOREncryption;

namespace Larkspur.Core;

/// <summary>Keeps a JSON value in a file, plain or scrambled. Failures are logged, never thrown.</summary>
public static class FileUtilEx
{
    // Part of the file format: every save depends on it. It must stay below 0x400, so that surrogate pairs stay pairs.
    const int ScrambleKey = 0x5B;
    const char ByteOrderMark = '\uFEFF';

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Replaces the file all at once; when that fails, the old one is left whole.</summary>
    public static JsonNode? WriteJSON(string path, JsonNode? json, bool scramble, bool ownerOnly = false)
    {
        try
        {
            if (json is not null)
                SafeFile.Write(path, ByteOrderMark + Scrambled(json.ToCompactText(), scramble), ownerOnly);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Failed to save file: {path}, error: {exception.Message}");
        }
        return json;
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

    /// <summary>Renames a damaged file to "name.damaged-N", never over an earlier one. False when it cannot be moved.</summary>
    public static bool SetAside(string path)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Error($"{path} is damaged, and has been kept as {aside}.");
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"{path} is damaged and cannot be moved, so nothing will be saved over it: {exception.Message}");
            return false;
        }
    }

    static string Scrambled(string text, bool scramble) => scramble ? EncryptorDecryptor.EncryptDecrypt(text, ScrambleKey) : text;

    static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or JsonException or ArgumentException or InvalidOperationException;
}
