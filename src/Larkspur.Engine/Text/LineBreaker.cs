namespace Larkspur.Engine;

/// <summary>A line's glyphs from left to right, and its width at unit size.</summary>
sealed record TextLine(List<Glyph> Glyphs, float Width, bool IsRightToLeft);

/// <summary>
/// Cuts shaped paragraphs into lines: at spaces, after punctuation, between Chinese characters and at each <see cref="WordMark"/>.
/// Thai writes no space between words, so its texts come packed with a mark between each two, and a Thai text without one breaks
/// only at its spaces. A paragraph with a mark in it breaks only there, at spaces and after punctuation, so that a table can keep
/// a Chinese word whole; a no-break space keeps a number with its word, and a guillemet stays with the word that it quotes.
/// </summary>
static class LineBreaker
{
    public const char WordMark = '\u200B';
    const char NoBreakSpace = '\u00A0';
    const int EveningSteps = 32;
    const string NeverStartsLine = "，。、！？：；）」』》…～,.!?:;)ะาำๆฯ";
    const string NeverEndsLine = "（「『《(เแโใไ";
    const string EndsPhrase = "-，。、！？：；";

    /// <summary>As many lines as <see cref="Break"/> gives, but of even lengths, so that no word is left alone on the last.</summary>
    public static List<TextLine> BreakEvenly(List<List<Glyph>> paragraphs, float width)
    {
        var best = Break(paragraphs, width, out var splitsWord);
        if (best.Count == paragraphs.Count || splitsWord)
            return best;

        // In Thai and Chinese, the end of a phrase is a better place than a word inside one.
        var atWords = Break(paragraphs, width, out splitsWord, atWords: false).Count > best.Count || splitsWord;
        for (var narrower = width; narrower > width / 2; narrower -= width / EveningSteps)
        {
            var lines = Break(paragraphs, narrower, out splitsWord, atWords);
            if (lines.Count > best.Count || splitsWord)
                break;
            best = lines;
        }
        return best;
    }

    /// <param name="splitsWord">Whether a word had to be cut because it is longer than a line.</param>
    /// <param name="atWords">Whether a line may break between the words of a phrase that has no spaces: false keeps to spaces and
    /// punctuation.</param>
    public static List<TextLine> Break(List<List<Glyph>> paragraphs, float width, out bool splitsWord, bool atWords = true)
    {
        splitsWord = false;
        var lines = new List<TextLine>();
        foreach (var paragraph in paragraphs)
        {
            // Reversed text is read from its end, so that is where its first line is.
            var isRightToLeft = paragraph.Exists(glyph => TextShaper.IsArabic(glyph.Character));
            var glyphs = isRightToLeft ? [.. Enumerable.Reverse(paragraph)] : paragraph;
            var breaks = !atWords ? Breaks.AtPhrases
                : paragraph.Exists(glyph => glyph.Character == WordMark) ? Breaks.AtMarks : Breaks.BetweenCharacters;
            // Reversed text arrives with its guillemets mirrored, so read from its end it opens with "»".
            var (opens, closes) = isRightToLeft ? ('»', '«') : ('«', '»');
            var start = 0;
            do
            {
                var end = EndOfLine(glyphs, start, width, breaks, (opens, closes), ref splitsWord);
                lines.Add(MakeLine(glyphs[start..end], isRightToLeft, isWrapped: end < glyphs.Count));
                start = end;
            }
            while (start < glyphs.Count);
        }
        return lines;
    }

    static TextLine MakeLine(List<Glyph> glyphs, bool isRightToLeft, bool isWrapped)
    {
        while (isWrapped && glyphs is [.., { IsSpace: true }])
            glyphs.RemoveAt(glyphs.Count - 1);
        if (isRightToLeft)
            glyphs.Reverse();
        return new(glyphs, glyphs.Sum(glyph => glyph.Advance), isRightToLeft);
    }

    /// <param name="guillemets">The quotation marks that open and close, which French sets apart from their words by spaces.</param>
    static int EndOfLine(
        List<Glyph> glyphs, int start, float width, Breaks breaks, (char Opens, char Closes) guillemets, ref bool splitsWord)
    {
        var (lastBreak, lastCluster, used, afterOpening) = (start, start, 0f, false);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (i > start && glyphs[i].Cluster != glyphs[i - 1].Cluster && !glyphs[i].IsSpace
                && !NeverStartsLine.Contains(glyphs[i].Character) && glyphs[i].Character != guillemets.Closes)
            {
                lastCluster = i;
                if (!afterOpening && MayBreakBetween(glyphs[i - 1], glyphs[i], breaks))
                    lastBreak = i;
            }
            if (!glyphs[i].IsSpace)
                afterOpening = glyphs[i].Character == guillemets.Opens;
            used += glyphs[i].Advance;
            if (used <= width + 0.1f || glyphs[i].IsSpace || lastCluster == start)
                continue;
            splitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : lastCluster;
        }
        return glyphs.Count;
    }

    static bool MayBreakBetween(Glyph before, Glyph after, Breaks breaks) =>
        !NeverEndsLine.Contains(before.Character)
        && ((before.IsSpace && before.Character != NoBreakSpace && (before.Character != WordMark || breaks == Breaks.AtMarks))
            || EndsPhrase.Contains(before.Character)
            || (breaks == Breaks.BetweenCharacters && (IsChinese(before.Character) || IsChinese(after.Character))));

    static bool IsChinese(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFF60';

    /// <summary>Where a paragraph may break besides its spaces and punctuation.</summary>
    enum Breaks
    {
        AtPhrases,
        AtMarks,
        BetweenCharacters,
    }
}
