namespace Larkspur.Tools;

/// <summary>Bars of notes, chord steps or chords. A bar is shared evenly among its words; "-" holds and "." rests.</summary>
sealed class Phrase
{
    public Phrase(SoundLine heading)
    {
        foreach (var line in heading.Body)
        {
            var bars = string.Join(' ', line.Words).Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            foreach (var bar in bars)
                AddBar(bar.Split(' '), line);
        }
        if (Steps.Count == 0)
            throw heading.Error("this phrase is empty");
    }

    /// <summary>A word of the phrase, timed in bars.</summary>
    public sealed record Step(string Word, double Start, double Length, SoundLine Line);

    public List<Step> Steps { get; } = [];

    public int Bars { get; private set; }

    public Step At(double bar) => Steps.FindLast(step => step.Start <= bar + 1e-6) ?? Steps[0];

    /// <summary>The steps, over and over until so many bars are full.</summary>
    public IEnumerable<Step> Fill(int bars)
    {
        for (var offset = 0; offset < bars; offset += Bars)
        {
            foreach (var step in Steps.Where(step => step.Word != "." && offset + step.Start < bars))
                yield return step with { Start = offset + step.Start };
        }
    }

    void AddBar(string[] words, SoundLine line)
    {
        var length = 1.0 / words.Length;
        foreach (var (index, word) in words.Index())
        {
            if (word == "-" && Steps.Count > 0)
                Steps[^1] = Steps[^1] with { Length = Steps[^1].Length + length };
            else
                Steps.Add(new(word, Bars + index * length, length, line));
        }
        Bars++;
    }
}
