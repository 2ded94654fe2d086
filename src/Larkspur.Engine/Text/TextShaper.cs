using System.Text;
using HarfBuzzSharp;

namespace Larkspur.Engine;

/// <summary>A glyph of a shaped paragraph, measured at <see cref="TextShaper.UnitSize"/>.</summary>
readonly record struct Glyph(Typeface Face, ushort Id, char Character, int Cluster, float X, float Y, float Advance, Color? Color)
{
    public bool IsSpace => char.IsWhiteSpace(Character) || Character == LineBreaker.WordMark;
}

/// <summary>Turns text into glyphs, always from left to right: right-to-left text arrives already joined and reversed.</summary>
static class TextShaper
{
    public const float UnitSize = 100;

    /// <summary>The glyphs of each paragraph.</summary>
    public static List<List<Glyph>> Shape(string text, Typeface preferred, bool readMarkup)
    {
        var (plain, colors) = readMarkup && text.Contains('<') ? Markup.Parse(text) : (text, null);
        List<List<Glyph>> paragraphs = [[]];
        for (int start = 0, end; start < plain.Length; start = end)
        {
            end = start + 1;
            if (plain[start] == '\n')
                paragraphs.Add([]);
            else if (!char.IsControl(plain[start]))
            {
                var face = FaceAt(plain, start, preferred);
                while (end < plain.Length && ContinuesRun(plain, end, face, preferred))
                    end++;
                ShapeRun(plain, start, end, face, colors, paragraphs[^1]);
            }
        }
        return paragraphs;
    }

    public static bool IsArabic(char character) =>
        character is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';

    // Arabic letters are shaped one by one, or the font would join them a second time, backwards.
    // A run also ends after a space, which kerning would all but close before a V or a T.
    static bool ContinuesRun(string text, int index, Typeface face, Typeface preferred) =>
        !char.IsControl(text[index]) && !IsArabic(text[index]) && !IsArabic(text[index - 1]) && !char.IsWhiteSpace(text[index - 1])
        && (char.IsLowSurrogate(text[index]) || FaceAt(text, index, preferred) == face);

    static Typeface FaceAt(string text, int index, Typeface preferred)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out _);
        return preferred.For(Rune.IsWhiteSpace(character) ? ' ' : character.Value) ?? preferred;
    }

    static void ShapeRun(string text, int start, int end, Typeface face, List<Color?>? colors, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(string.Concat(text[start..end].Select(character => char.IsWhiteSpace(character) ? ' ' : character)));
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        if (buffer.Script == Script.Arabic)
            buffer.Script = Script.Latin;

        var shaped = face.Shape(buffer);
        var advances = buffer.GlyphPositions;
        var unit = shaped.Width / Math.Max(1, advances.Sum(position => position.XAdvance));
        var pen = 0f;
        for (var i = 0; i < advances.Length; i++)
        {
            var index = start + (int)shaped.Clusters[i];
            var advance = advances[i].XAdvance * unit;
            glyphs.Add(new(
                face, (ushort)shaped.Codepoints[i], text[index], index,
                shaped.Points[i].X - pen, shaped.Points[i].Y, advance, colors?[index]));
            pen += advance;
        }
    }
}
