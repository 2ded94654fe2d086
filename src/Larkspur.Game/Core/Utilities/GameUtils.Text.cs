/*
 * Converts values for display and unpacks compressed text. The number and name helpers are
 * independent of one another, while DecompressGzip chains Base64 decoding, Decompress and UTF-8
 * decoding in that order.
 */
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Larkspur.Core;

public static partial class GameUtils
{
    /// <summary>Minutes in the player's units: "59m", "2h" or "1h 30m" in English.</summary>
    public static string GetTimeString(int min) => TimeTexts.OfMinutes(min);

    /// <summary>Even steps that leave <paramref name="from"/> and end on <paramref name="to"/>.</summary>
    public static int[] GenLerpIntArray(int from, int to, int count) =>
        [.. Enumerable.Range(1, Math.Max(0, count)).Select(i => i == count ? to : (int)MathF.Round(from + (float)(to - from) * i / count))];

    /// <summary>
    /// Zero and negative numbers show nothing. 950 stays "950", 1500 becomes "1.5k" and 2,500,000
    /// becomes "2.5m", with a point as the decimal mark in every culture.
    /// </summary>
    public static string GetRoundNumber(int num) => num switch
    {
        <= 0 => "",
        < 1000 => $"{num}",
        < 1_000_000 => Invariant($"{num / 1000f:F1}k"),
        _ => Invariant($"{num / 1_000_000f:F1}m"),
    };

    /// <summary>
    /// Changes a to z only; accented and other letters come back as they were.
    /// </summary>
    public static char ToUpper(char ch) => char.IsAsciiLetterLower(ch) ? char.ToUpperInvariant(ch) : ch;

    /// <summary>Turns "GameUtils" into "game_utils".</summary>
    public static string ToLine(string camelCase) =>
        Regex.Replace(camelCase, "[A-Z]", capital => (capital.Index > 0 ? "_" : "") + capital.Value.ToLowerInvariant());

    public static string UnicodeToString(string? str) => string.IsNullOrWhiteSpace(str) ? "" : Regex.Unescape(str);

    public static byte[] Decompress(byte[] data)
    {
        using var packed = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        packed.CopyTo(plain, bufferSize: 4096);
        return plain.ToArray();
    }

    public static string DecompressGzip(string str) => Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(str)));
}
