namespace Larkspur.Tools;

/// <summary>
/// Every Thai text, as the game loads it, breaks only between words: laid out at several widths, each of its lines starts where
/// the dictionary says that a word does.
/// </summary>
sealed class ThaiBreakCheck : ICheck
{
    // Shares of the text's widest paragraph.
    static readonly float[] Widths = [0.15f, 0.2f, 0.25f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];

    const int Shown = 8;

    // Without the Thai typeface the lines cannot be measured, and the build has warned of that already.
    public IEnumerable<Problem> Problems()
    {
        if (!Typeface.IsPacked('ก'))
            return [];
        TableFile.Load(ContentFiles.ReadData(TableFile.Key));
        var tables = TableManager.Instance;
        return Problems(
            from row in Sheet.LoadAll("text").SelectMany(sheet => sheet.Rows)
            let packed = tables.GetStringByID(row.Key)?.TextAt(TableString.Header["th"])
                ?? tables.GetStoryStringByID(row.Key)?.TextAt(TableStoryString.Header["th"])
            where packed != null
            select (row, packed));
    }

    /// <param name="texts">Each source row with its Thai text as packed.</param>
    public static IEnumerable<Problem> Problems(IEnumerable<(SheetRow Row, string Packed)> texts) =>
        from text in texts
        let cut = WordCut(text.Packed.Replace(@"\n", "\n").Replace("\\\"", "\""))
        where cut != null
        select text.Row.Problem($"the th text can break inside a word: \"{cut}\"");

    /// <summary>A line's start inside a Thai word, shown in the words around it, or null.</summary>
    public static string? WordCut(string text)
    {
        var plain = text.Contains('<') ? Markup.Parse(text).Plain : text;
        var unmarked = plain.Replace(LineBreaker.WordMark.ToString(), "");
        var boundaries = ThaiWords.Boundaries(unmarked);
        var paragraphs = TextShaper.Shape(text, Typeface.Main, readMarkup: true);
        var widest = paragraphs.Max(paragraph => paragraph.Sum(glyph => glyph.Advance));
        foreach (var share in Widths)
        {
            var lines = LineBreaker.Break(paragraphs, widest * share, out var splitsWord);
            if (splitsWord)
                continue;
            foreach (var line in lines.Where(line => line.Glyphs.Count > 0))
            {
                var start = line.Glyphs[0].Cluster;
                var at = start - plain.AsSpan(0, start).Count(LineBreaker.WordMark);
                if (!boundaries[at] && (ThaiWords.IsThai(unmarked[at]) || ThaiWords.IsThai(unmarked[at - 1])))
                    return $"{unmarked[Math.Max(0, at - Shown)..at]}|{unmarked[at..Math.Min(unmarked.Length, at + Shown)]}";
            }
        }
        return null;
    }
}
