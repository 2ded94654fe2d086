using System.Text;
using System.Text.RegularExpressions;
using ICU4N.Globalization;
using ICU4N.Text;

namespace Larkspur.Tools;

/// <summary>
/// Where a Thai line may break. Thai leaves no space between the words of a phrase, so a dictionary finds them, and the packer
/// writes a word mark between each two; the game then breaks a Thai line only at those marks, at spaces and after punctuation.
/// </summary>
static partial class ThaiWords
{
    /// <summary>The names and new words that the dictionary does not know, which a line never breaks inside.</summary>
    public static readonly string File = Path.Combine(Workspace.Content, "text", "thai_words.txt");

    /// <summary>Phrases of words that the dictionary knows, which a line never breaks inside either.</summary>
    public static readonly string PhraseFile = Path.Combine(Workspace.Content, "text", "thai_phrases.txt");

    /// <summary>Where the dictionary's version is set, so that a new one packs the texts again.</summary>
    public static readonly string DictionaryVersion = Path.Combine(Workspace.Root, "Directory.Packages.props");

    /// <summary>A word that the dictionary knows, read in place of each of our own, so that it parts the words around it well.</summary>
    const string StandIn = "แมว";

    // A vowel written before its consonant, and the signs and vowels that follow one: a word never ends or begins beside them.
    const string Leading = "เแโใไ";
    const string Following = "ะัาำิีึืฺุู็่้๊๋์ํๆ";

    static readonly Lock Gate = new();
    static readonly Lazy<BreakIterator> Dictionary = new(() => BreakIterator.GetLineInstance(new UCultureInfo("th")));
    static readonly Lazy<string[]> OwnWords = new(() => List(File));
    static readonly Lazy<string[]> Phrases = new(() => List(PhraseFile));

    static string[] List(string file) =>
    [
        .. System.IO.File.ReadAllLines(file).Select(line => line.Trim()).Where(line => line != "" && !line.StartsWith('#'))
            .OrderByDescending(word => word.Length),
    ];

    /// <summary>
    /// Whether a line may begin at each position of a text, the end included, as the dictionary, our own words and our phrases say.
    /// </summary>
    public static bool[] Boundaries(string text)
    {
        var boundaries = WordBoundaries(text);
        foreach (var (at, length) in PhrasesIn(text, boundaries))
            boundaries.AsSpan(at + 1, length - 1).Clear();
        return boundaries;
    }

    /// <summary>Where our phrases stand in a text as whole words, in order.</summary>
    public static IEnumerable<(int At, int Length)> PhrasesIn(string text) => PhrasesIn(text, WordBoundaries(text));

    // A phrase counts where a word begins at its start and at its end, or a space or a sign stands there; inside a longer word it
    // is only a string of letters.
    static List<(int At, int Length)> PhrasesIn(string text, bool[] words) =>
    [
        .. from phrase in Phrases.Value
           from at in Occurrences(text, phrase)
           let end = at + phrase.Length
           where (words[at] || !IsThai(text[at - 1])) && (words[end] || end == text.Length || !IsThai(text[end]))
           orderby at
           select (at, phrase.Length),
    ];

    static IEnumerable<int> Occurrences(string text, string part)
    {
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + 1, StringComparison.Ordinal))
            yield return at;
    }

    static bool[] WordBoundaries(string text)
    {
        // Where each character of the text that the dictionary reads came from; -1 inside a stand-in.
        var (read, origins) = (new StringBuilder(), new List<int>());
        var next = 0;
        foreach (var (at, length) in OwnWordsIn(text))
        {
            Copy(at);
            read.Append(StandIn);
            origins.Add(at);
            origins.AddRange(Enumerable.Repeat(-1, StandIn.Length - 1));
            next = at + length;
        }
        Copy(text.Length);
        origins.Add(text.Length);

        var boundaries = new bool[text.Length + 1];
        lock (Gate)
        {
            var words = Dictionary.Value;
            words.SetText(read.ToString());
            for (var boundary = words.First(); boundary != BreakIterator.Done; boundary = words.Next())
            {
                if (origins[boundary] >= 0)
                    boundaries[origins[boundary]] = true;
            }
        }
        return boundaries;

        void Copy(int to)
        {
            read.Append(text, next, to - next);
            origins.AddRange(Enumerable.Range(next, to - next));
        }
    }

    /// <summary>Where our own words stand in a text, in order; one that is only part of a longer word does not count.</summary>
    static IEnumerable<(int At, int Length)> OwnWordsIn(string text)
    {
        var taken = new bool[text.Length];
        var found = new List<(int At, int Length)>();
        foreach (var word in OwnWords.Value)
        {
            foreach (var at in Occurrences(text, word))
            {
                var end = at + word.Length;
                if (taken.AsSpan(at, word.Length).Contains(true) || (at > 0 && Leading.Contains(text[at - 1]))
                    || (end < text.Length && Following.Contains(text[end])))
                    continue;
                taken.AsSpan(at, word.Length).Fill(true);
                found.Add((at, word.Length));
            }
        }
        return found.OrderBy(word => word.At);
    }

    /// <summary>
    /// A table cell with a word mark wherever a Thai word meets another without a space. Tags and escapes are left whole, and a
    /// mark that the cell has already stays.
    /// </summary>
    public static string Mark(string cell)
    {
        if (!cell.Any(IsThai))
            return cell;
        var (plain, starts) = (new StringBuilder(), new List<int>());
        var at = 0;
        foreach (Match kept in Kept().Matches(cell))
        {
            Take(at, kept.Index);
            if (kept.Value.StartsWith('\\'))
            {
                plain.Append(kept.Value[1] == 'n' ? '\n' : '"');
                starts.Add(kept.Index);
            }
            at = kept.Index + kept.Length;
        }
        Take(at, cell.Length);

        var text = plain.ToString();
        var boundaries = Boundaries(text);
        var marked = new StringBuilder(cell);
        for (var i = text.Length - 1; i > 0; i--)
        {
            var (before, after) = (text[i - 1], text[i]);
            if (boundaries[i] && (IsThai(before) || IsThai(after)) && !char.IsWhiteSpace(before) && !IsMark(before) && !IsMark(after))
                marked.Insert(starts[i], LineBreaker.WordMark);
        }
        return marked.ToString();

        void Take(int from, int to)
        {
            plain.Append(cell, from, to - from);
            starts.AddRange(Enumerable.Range(from, to - from));
        }
    }

    public static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    static bool IsMark(char character) => character == LineBreaker.WordMark;

    /// <summary>What the game does not draw as it is written: colour tags, and the escapes of a line break and a quote.</summary>
    [GeneratedRegex("""<color=#[0-9A-Fa-f]+>|</color>|\\[n"]""")]
    private static partial Regex Kept();
}
