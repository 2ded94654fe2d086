/*
 * Splits a text at its colour tags, giving each character copied from between them the colour on
 * top of a stack that opening tags push and closing tags pop, so that both results have the same
 * length.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Larkspur.Engine;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;color=#RRGGBBAA&gt;</c> tags, which may nest.</summary>
static partial class Markup
{
    /// <summary>The text without its tags, and the colour, if any, of each of its characters.</summary>
    public static (string Plain, List<Color?> Colors) Parse(string text)
    {
        var (plain, colors, open, next) = (new StringBuilder(), new List<Color?>(), new Stack<Color>(), 0);
        foreach (Match tag in Tag().Matches(text))
        {
            // The text before a tag takes the colour in force until then, so it is copied before
            // the stack changes.
            TakeUpTo(tag.Index);
            next += tag.Length;
            // With #FF880080 the last pair gives 128 / 255, about half opaque.
            if (tag.Groups[1].Success)
                open.Push(Color.Hex(Number(tag.Groups[1]), tag.Groups[2].Success ? Number(tag.Groups[2]) / 255f : 1));
            else
                open.TryPop(out _);
        }
        TakeUpTo(text.Length);
        return (plain.ToString(), colors);

        void TakeUpTo(int end)
        {
            plain.Append(text, next, end - next);
            colors.AddRange(Enumerable.Repeat<Color?>(open.Count > 0 ? open.Peek() : null, end - next));
            next = end;
        }
    }

    static uint Number(Group hex) => uint.Parse(hex.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>
    /// A tag of any other form, such as one with five digits, stays in the text.
    /// </summary>
    [GeneratedRegex("<color=#([0-9a-fA-F]{6})([0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex Tag();
}
