/*
 * Expands the variant and each elements of a picture into sets of values, then uses a set to fill
 * slots in text and to choose which elements stay. AllOf builds the sets. Fill replaces slots and
 * refuses any left open, and Keeps runs an element's condition through Fill before judging it.
 * Errors are raised through SvgSource, so the nodes passed in must come from a document that it
 * loaded.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Larkspur.Tools;

/// <summary>One member of a picture family: the values that fill its <c>{{key}}</c> slots and decide its <c>if</c> conditions.</summary>
sealed partial class Variant(Dictionary<string, string> values)
{
    readonly Dictionary<string, string> values = values;

    /// <summary>Every <c>variant</c> of a picture, multiplied by the lists of its <c>each</c> elements.</summary>
    public static IEnumerable<Variant> AllOf(XElement picture)
    {
        var variants = picture.Children("variant")
            .Select(variant => new Variant(variant.Attributes().ToDictionary(key => key.Name.LocalName, key => key.Value)))
            .DefaultIfEmpty(new([]));
        // Each attribute multiplies what came before: two variants with size="s m" and tone="a b"
        // give 2 × 2 × 2 = 8. A list's value replaces a variant's own value for the same key, and
        // a list without words leaves no variants.
        foreach (var list in picture.Children("each").Attributes())
            variants = variants.SelectMany(variant => Words(list.Value).Select(word => variant.With(list.Name.LocalName, word)));
        return variants;
    }

    public static string[] Words(string text) => text.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Fills the slots that this variant has a value for. A value may itself hold slots.</summary>
    public string FillKnown(string text) => Replace(Replace(text));

    /// <summary>
    /// FillKnown makes two passes, so a slot inside a value is filled but one nested deeper is not:
    /// with a as {{b}} and b as {{c}}, the text {{a}} ends as {{c}} and throws, even if c has a
    /// value.
    /// </summary>
    public string Fill(string text, XObject source)
    {
        var filled = FillKnown(text);
        return Slot().Match(filled) is { Success: true } open ? throw source.Broken($"No variant gives a value for {open.Value}.") : filled;
    }

    public bool Keeps(XElement element)
    {
        if (element.Attribute("if") is not { } condition)
            return true;
        var match = Condition().Match(Fill(condition.Value, condition));
        if (!match.Success)
            throw condition.Broken($"\"{condition.Value}\" is not a condition.");

        // A key that the variant lacks counts as empty text: "=" then drops the element, "!="
        // keeps it, and the two comparisons throw because empty text is not a number.
        var value = values.GetValueOrDefault(match.Groups[1].Value, "");
        var operand = match.Groups[3].Value;
        // The operand of "=" and "!=" is a list, so "size=s m" keeps the element for either size.
        // The last arm can only be "<=", as Condition admits no other operator.
        return match.Groups[2].Value switch
        {
            "=" => Words(operand).Contains(value),
            "!=" => !Words(operand).Contains(value),
            ">=" => Number(value, condition) >= Number(operand, condition),
            _ => Number(value, condition) <= Number(operand, condition),
        };
    }

    public static float Number(string text, XObject source) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw source.Broken($"\"{text}\" is not a number.");

    Variant With(string key, string value) => new(new(values) { [key] = value });

    string Replace(string text) => Slot().Replace(text, slot => values.GetValueOrDefault(slot.Groups[1].Value, slot.Value));

    [GeneratedRegex(@"\{\{([\w-]+)\}\}")]
    private static partial Regex Slot();

    [GeneratedRegex(@"^\s*([\w-]+)\s*(!=|>=|<=|=)(.*)$")]
    private static partial Regex Condition();
}
