using System.Text;

namespace Larkspur.Tools;

/// <summary>Every character of every text is in a typeface that ships with the game. The system's fonts do not count.</summary>
sealed class GlyphCheck : ICheck
{
    // Marks where a Chinese or Thai line may break; it is never drawn.
    const int WordMark = 0x200B;

    // Without npm no typeface is packed, and the build has warned of that already.
    public IEnumerable<Problem> Problems() => Typeface.IsPacked('A') ? Problems(Sheet.LoadAll("text")) : [];

    public static IEnumerable<Problem> Problems(List<Sheet> texts) =>
        from row in texts.SelectMany(sheet => sheet.Rows)
        from language in TablePackStep.Languages
        from character in AsDrawn(row[language], language).EnumerateRunes().Distinct()
        where !Rune.IsWhiteSpace(character) && character.Value != WordMark && !Typeface.IsPacked(character.Value)
        select row.Problem($"no packed typeface has U+{character.Value:X4}, in the {language} text");

    static string AsDrawn(string text, string language) => language == "ar" ? ArabicShaper.ArabicWithColor(text) : text;
}
