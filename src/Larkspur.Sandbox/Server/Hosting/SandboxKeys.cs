/*
 * Supplies two secrets, each taken from the settings, else from a file in the folder, else drawn
 * at random and written to that file.
 */
using System.Security.Cryptography;

namespace Larkspur.Sandbox;

/// <summary>The secrets that the game shares with the server. Unless configured, they are drawn at the first start and kept.</summary>
public sealed record SandboxKeys(string Envelope, string Verify)
{
    internal const string EnvelopeSetting = "envelope_key";
    internal const string VerifySetting = "verify_secret";

    const int VerifyLength = 10;
    const string Alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public static SandboxKeys Load(string folder) =>
        new(Obtain(folder, EnvelopeSetting, Sandbox.Envelope.KeyLength), Obtain(folder, VerifySetting, VerifyLength));

    /// <summary>
    /// Replaces the text a record generates, which would print both secrets.
    /// </summary>
    public override string ToString() => nameof(SandboxKeys);

    static string Obtain(string folder, string setting, int length)
    {
        // A configured value is returned as it is, without the length and alphabet checks.
        if (Settings.Has(setting))
            return Settings.Get(setting);
        var file = Path.Combine(folder, setting);
        // A kept file of the wrong length or with other characters, even a trailing line break, is
        // overwritten by a new draw.
        if (File.Exists(file) && File.ReadAllText(file) is var kept && kept.Length == length && kept.All(Alphabet.Contains))
            return kept;

        var drawn = RandomNumberGenerator.GetString(Alphabet, length);
        SafeFile.Write(file, drawn, ownerOnly: true);
        return drawn;
    }
}
