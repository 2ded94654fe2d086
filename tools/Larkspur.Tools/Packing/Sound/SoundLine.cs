/*
 * Parses the text format that recipes and scores share. Parse makes an object of each line that
 * has words and hangs indented lines on the heading above them. Each line remembers its file and
 * number, so Error can point to it wherever it is later used. Option values stay as text until
 * Number or Text is asked for them, so a malformed number is reported only when it is read.
 */
using System.Globalization;

namespace Larkspur.Tools;

/// <summary>A line of a recipe or score: words, <c>key=value</c> options, and the indented lines below it.</summary>
sealed class SoundLine
{
    readonly string file;
    readonly int number;
    readonly Dictionary<string, string> options = [];

    SoundLine(string file, int number, string text)
    {
        this.file = file;
        this.number = number;
        // Only a word that starts with "#" begins a comment, so the sharp in "F#4" survives.
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#'))
        {
            // Exactly one "=" makes an option; "a=b=c" stays a word. If a key is repeated, the
            // last value wins.
            if (word.Split('=') is [var key, var value])
                options[key] = value;
            else
                Words.Add(word);
        }
    }

    public List<string> Words { get; } = [];

    public List<SoundLine> Body { get; } = [];

    /// <summary>
    /// Parse hands out only lines with at least one word, so the first always exists.
    /// </summary>
    public string Kind => Words[0];

    public string Name => Words.Count > 1 ? Words[1] : throw Error($"\"{Kind}\" needs a name after it");

    public static List<SoundLine> Read(string file) => Parse(file, File.ReadAllText(file));

    /// <summary>Gives the unindented lines, each with its body.</summary>
    public static List<SoundLine> Parse(string file, string source)
    {
        List<SoundLine> headings = [];
        foreach (var (index, text) in source.ReplaceLineEndings("\n").Split('\n').Index())
        {
            var line = new SoundLine(file, index + 1, text);
            // Nesting is one level deep however far a line is indented, and only a space counts as
            // indentation. An indented line before any heading becomes a heading itself.
            if (line.Words.Count > 0)
                (text[0] == ' ' && headings.Count > 0 ? headings[^1].Body : headings).Add(line);
        }
        return headings;
    }

    public double Number(string key, double fallback = 0)
    {
        if (!options.TryGetValue(key, out var text))
            return fallback;
        // The invariant culture keeps "." as the decimal point whatever the machine's language.
        return double.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"{key} must be a number");
    }

    public string Text(string key, string fallback) => options.GetValueOrDefault(key, fallback);

    /// <summary>Refuses any other option, so that a misspelt one is not silently ignored.</summary>
    public void Allow(params string[] keys)
    {
        if (options.Keys.Except(keys).FirstOrDefault() is { } unknown)
            throw Error($"unknown option \"{unknown}\"; here you can use {string.Join(", ", keys)}");
    }

    public ContentException Error(string message) => new(file, number, message);
}
