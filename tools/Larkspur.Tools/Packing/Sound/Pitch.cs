using System.Globalization;

namespace Larkspur.Tools;

/// <summary>Pitches counted in semitones, with middle C (C4) at 60.</summary>
static class Pitch
{
    const string Letters = "C D EF G A B";

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    /// <summary>Reads a note ("C5", "F#4", "Bb3") or a frequency in hertz.</summary>
    public static double Parse(string text, SoundLine line)
    {
        if (double.TryParse(text, CultureInfo.InvariantCulture, out var hertz) && hertz > 0)
            return 69 + 12 * Math.Log2(hertz / 440);
        var (semitone, rest) = SplitLetter(text, line);
        return int.TryParse(rest, out var octave) ? 12 * (octave + 1) + semitone : throw line.Error($"\"{text}\" is not a note");
    }

    /// <summary>Takes the leading letter, with its sharp or flat, as semitones above C.</summary>
    public static (int Semitone, string Suffix) SplitLetter(string text, SoundLine line)
    {
        var semitone = text == "" ? -1 : Letters.IndexOf(text[0]);
        if (semitone < 0)
            throw line.Error($"\"{text}\" does not begin with a note letter");
        return text[1..] switch
        {
            ['#', .. var rest] => (semitone + 1, rest),
            ['b', .. var rest] => (semitone - 1, rest),
            var rest => (semitone, rest),
        };
    }
}
