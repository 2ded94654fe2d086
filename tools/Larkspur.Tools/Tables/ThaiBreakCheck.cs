namespace Larkspur.Tools;

/// <summary>
/// Every Thai text, as the game loads it, breaks only between words: each word mark in it, and each line's start when it is laid
/// out at several widths, is where the dictionary says that a word begins and is not inside one of our phrases; nor is a line
/// break written into one of those.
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
        select text.Row.Problem($"the th text {cut}");

    /// <summary>Where a text could part a Thai word or one of our phrases, said with the words around it, or null.</summary>
    public static string? WordCut(string text)
    {
        var plain = text.Contains('<') ? Markup.Parse(text).Plain : text;
        var unmarked = plain.Replace(LineBreaker.WordMark.ToString(), "");
        if (WrittenBreakInPhrase(unmarked) is { } written)
            return $"has a line break written inside the phrase {written}";

        var boundaries = ThaiWords.Boundaries(unmarked);
        if (PlacesOf(LineBreaker.WordMark, plain).FirstOrDefault(Parts) is var marked and > 0)
            return Named(marked);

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
                if (Parts(at))
                    return Named(at);
            }
        }
        return null;

        bool Parts(int at) => !boundaries[at] && (ThaiWords.IsThai(unmarked[at]) || ThaiWords.IsThai(unmarked[at - 1]));

        string Named(int at)
        {
            var shown = $"\"{unmarked[Math.Max(0, at - Shown)..at]}|{unmarked[at..Math.Min(unmarked.Length, at + Shown)]}\"";
            var phrase = ThaiWords.PhrasesIn(unmarked).Where(around => around.At < at && at < around.At + around.Length)
                .Select(around => unmarked.Substring(around.At, around.Length)).FirstOrDefault();
            return phrase is null ? $"can break inside a word: {shown}" : $"can break inside the phrase \"{phrase}\": {shown}";
        }
    }

    /// <summary>A phrase that a line break written into the text parts, with the break shown, or null.</summary>
    static string? WrittenBreakInPhrase(string text)
    {
        if (!text.Contains('\n'))
            return null;
        var joined = text.Replace("\n", "");
        var breaks = PlacesOf('\n', text).ToList();
        foreach (var (at, length) in ThaiWords.PhrasesIn(joined))
        {
            if (breaks.Find(cut => at < cut && cut < at + length) is var cut and > 0)
                return $"\"{joined.Substring(at, length)}\": \"{joined[at..cut]}|{joined[cut..(at + length)]}\"";
        }
        return null;
    }

    /// <summary>Where each of a character stands in a text, counted in the text without them.</summary>
    static IEnumerable<int> PlacesOf(char character, string text) =>
        text.Select((letter, at) => (letter, at)).Where(pair => pair.letter == character).Select((pair, before) => pair.at - before);
}
