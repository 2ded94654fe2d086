using System.Text;
using System.Text.RegularExpressions;

namespace Larkspur.Core;

/// <summary>Prepares Arabic for drawing: joined letter forms, reversed, without vowel marks, in Western digits.</summary>
public static partial class ArabicShaper
{
    /// <summary>Parts the words of an Arabic text of the tables, since shaping deletes the plain spaces.</summary>
    public const char WordSpace = '\u2005';

    const char Lam = '\u0644';
    const char Tatweel = '\u0640';
    const char ColorEdge = '*';
    const string Brackets = "()[]«»";

    // How many forms each letter from U+0621 on has. They follow one another from U+FE80: isolated, final, initial, medial.
    const string FormCounts = "122224242444442222444444440000004444444224";

    // The four alefs that fuse with a lam before them; their ligatures follow one another from U+FEF5: isolated, final.
    const string FusingAlefs = "\u0622\u0623\u0625\u0627";

    /// <summary>Shapes a text of the tables, keeping each colour tag around its words. Plain spaces are dropped.</summary>
    public static string ArabicWithColor(string text)
    {
        // Each line is reversed by itself, so no colour may run across a break.
        var closed = Colored().Replace(text.Replace(" ", ""), span => span.Value.Replace("\n", "</color>\n" + span.Groups["tag"]));
        return string.Join('\n', closed.Split('\n').Select(ShapeColoredLine));
    }

    /// <summary>For a text from a player or a server, in any language: shapes the lines that hold Arabic.</summary>
    public static string Readable(this string text) =>
        string.Join('\n', text.Split('\n').Select(line => Label.IsRightToLeft(line) ? Shape(line) : line));

    /// <summary>Shapes one line. Numbers, Latin words and format items such as {0} keep their direction.</summary>
    public static string Shape(string line)
    {
        var joined = Join(string.Concat(line.Where(letter => !IsVowelMark(letter)).Select(WesternDigit)));
        return string.Concat(DirectionUnit().Matches(joined).Reverse().Select(unit => Mirror(unit.Value)));
    }

    static string ShapeColoredLine(string line)
    {
        var tags = new Stack<string>();
        var plain = Colored().Replace(line, span =>
        {
            tags.Push(span.Groups["tag"].Value);
            return $"{ColorEdge}{span.Groups["words"]}{ColorEdge}";
        });
        var pieces = Shape(plain).Split(ColorEdge);
        return string.Concat(pieces.Select((piece, i) => i % 2 == 1 && tags.TryPop(out var tag) ? $"{tag}{piece}</color>" : piece));
    }

    static string Join(string text)
    {
        var joined = new StringBuilder();
        var isJoinedBefore = false;
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (letter == ColorEdge)
            {
                joined.Append(letter);
                continue;
            }
            if (letter == Lam && i + 1 < text.Length && FusingAlefs.IndexOf(text[i + 1]) is >= 0 and var alef)
            {
                joined.Append((char)(0xFEF5 + 2 * alef + (isJoinedBefore ? 1 : 0)));
                isJoinedBefore = false;
                i++;
                continue;
            }
            var next = text.Skip(i + 1).FirstOrDefault(other => other != ColorEdge);
            var isJoinedAfter = (letter == Tatweel || FormCount(letter) == 4) && (next == Tatweel || FormCount(next) > 1);
            var form = (isJoinedBefore ? 1 : 0) + (isJoinedAfter ? 2 : 0);
            joined.Append(FormCount(letter) == 0 ? letter : (char)(IsolatedForm(letter) + form));
            isJoinedBefore = isJoinedAfter;
        }
        return joined.ToString();
    }

    static int FormCount(char letter) => letter is >= '\u0621' and <= '\u064A' ? FormCounts[letter - 0x621] - '0' : 0;

    static int IsolatedForm(char letter) => 0xFE80 + FormCounts.Take(letter - 0x621).Sum(count => count - '0');

    static bool IsVowelMark(char letter) => letter is (>= '\u064B' and <= '\u0652') or '\u0670';

    static char WesternDigit(char letter) => letter is >= '\u0660' and <= '\u0669' ? (char)(letter - 0x660 + '0') : letter;

    static string Mirror(string unit) => unit is [var only] && Brackets.IndexOf(only) is >= 0 and var i ? Brackets[i ^ 1].ToString() : unit;

    [GeneratedRegex("(?<tag><color=#[^>]*>)(?<words>.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex Colored();

    // A left-to-right run, or else one character.
    [GeneratedRegex(@"\+?(?:\{[^}]*\}|[A-Za-z0-9]|(?<=[A-Za-z0-9}])[-.,:/'@_](?=[A-Za-z0-9{])|(?<=[A-Za-z])\s(?=[A-Za-z]))+%?|\p{Cs}{2}|.")]
    private static partial Regex DirectionUnit();
}
