using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Larkspur.Core;

/// <summary>The game server's body format, {"secret": Base64 of AES-CBC}. The key is also the IV, as the server expects.</summary>
public static class BodyEnvelope
{
    const string Member = "secret";
    const int KeyLength = 16;

    static string Key => Settings.Get("envelope_key");

    /// <exception cref="SettingsException">A game host is set without a usable key.</exception>
    public static void CheckSettings()
    {
        if (Settings.Has("game_host") && (Key.Length != KeyLength || !Ascii.IsValid(Key)))
            throw new SettingsException($"\"game_host\" is set, so \"envelope_key\" must be set too, to {KeyLength} ASCII characters.");
    }

    public static string Wrap(string text) => new JsonObject { [Member] = Encrypt(text) }.ToCompactText();

    /// <summary>The text inside; null when it cannot be decrypted. A reply without an envelope is passed on as it is.</summary>
    public static string? Unwrap(string reply) =>
        Json.TryParse(reply) is JsonObject json && json.ContainsKey(Member) ? Decrypt(json[Member].AsText()) : reply;

    public static string? Encrypt(string? text) =>
        WithCipher(text, aes => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text!), aes.Key)));

    public static string? Decrypt(string? text) =>
        WithCipher(text, aes => Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text!), aes.Key)));

    static string? WithCipher(string? text, Func<Aes, string> transform)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(Key);
            return transform(aes);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            Log.Error($"The body envelope failed: {exception.Message}");
            return null;
        }
    }
}
