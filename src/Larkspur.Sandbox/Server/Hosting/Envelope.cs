using System.Security.Cryptography;
using System.Text;

namespace Larkspur.Sandbox;

/// <summary>The server's side of the body envelope, <c>{"secret":"…"}</c>: AES-CBC with the key as its own IV, in Base64.</summary>
public sealed class Envelope(string key)
{
    public const int KeyLength = 16;

    readonly byte[] bytes = Encoding.UTF8.GetBytes(key);

    public static bool IsKey(string text) => text.Length == KeyLength && Ascii.IsValid(text);

    /// <summary>The whole envelope around a text.</summary>
    public string Seal(string text)
    {
        using var aes = Cipher();
        return $$"""{"secret":"{{Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), bytes))}}"}""";
    }

    /// <summary>The text inside a "secret", or null when it was not sealed with this key.</summary>
    public string? Open(string secret)
    {
        using var aes = Cipher();
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(secret), bytes));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
