namespace Larkspur.Tools;

/// <summary>A root, in semitones above C, and the intervals above it.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string text, SoundLine line)
    {
        var (root, quality) = Pitch.SplitLetter(text, line);
        return new(root, Qualities.GetValueOrDefault(quality) ?? throw line.Error($"\"{text}\" is not a chord"));
    }

    /// <summary>Every tone, folded into the octave above a pitch, so that one chord moves smoothly to the next.</summary>
    public double[] Voicing(double lowest) => [.. Intervals.Select(interval => Above(lowest, Root + interval))];

    /// <summary>The tone so many scale steps up from the first root above a pitch; null if the chord has none there.</summary>
    public double? Tone(int degree, double lowest) =>
        (degree - 1) % 7 is var step and (0 or 2 or 4) ? Above(lowest, Root) + Intervals[step / 2] + 12 * ((degree - 1) / 7) : null;

    static double Above(double lowest, int semitone) => semitone + 12 * Math.Ceiling((lowest - semitone) / 12);
}
