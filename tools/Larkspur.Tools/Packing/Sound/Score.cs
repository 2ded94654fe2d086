/*
 * Turns a score into a stereo wave. The constructor sorts the headings into sections and named
 * phrases. Render plays the sections in order, and the phrase that a section names supplies its
 * chords and its length in bars. AddPart repeats a part's own phrase over those bars, finds the
 * pitches of each step against the chord sounding at that moment, and adds them to the Mix.
 * Positions are counted in bars until AddPart turns them into seconds.
 */
namespace Larkspur.Tools;

/// <summary>Plays a piece of music: sections one after another, in each of which voices play phrases over a row of chords.</summary>
sealed class Score
{
    const double MusicLoudness = -21;
    const double HallSeconds = 1.7;
    const double StrumSeconds = .012;
    const double OffbeatGain = .85;

    readonly SoundLine piece;
    readonly List<SoundLine> sections = [];
    readonly Dictionary<string, Phrase> phrases = [];
    readonly double beats;
    readonly double barSeconds;

    /// <param name="headings">The "piece" or "loop" line, then phrases and sections.</param>
    public Score(string file, List<SoundLine> headings)
    {
        piece = headings is [{ Kind: "piece" or "loop" } first, ..]
            ? first
            : throw new ContentException(file, 0, "a score begins with \"piece\" or \"loop\"");
        piece.Allow("tempo", "beats", "level", "reverb");
        beats = piece.Number("beats", 4);
        // Four beats at tempo 100 last 4 * 60 / 100 = 2.4 seconds.
        barSeconds = beats * 60 / piece.Number("tempo", 100);
        foreach (var heading in headings.Skip(1))
        {
            // Phrase names are looked up only in Render, so a section may stand above the phrases
            // that it uses.
            if (heading.Kind == "section")
                sections.Add(heading);
            else if (heading.Kind != "phrase" || !phrases.TryAdd(heading.Name, new Phrase(heading)))
                throw heading.Error("expected a section, or a phrase with a new name");
        }
    }

    public Wave Render()
    {
        var mix = new Mix(channelCount: 2);
        var bar = 0;
        foreach (var section in sections)
        {
            var chords = PhraseOf(section);
            foreach (var part in section.Body)
                AddPart(mix, part, chords, bar);
            bar += chords.Bars;
        }
        var reverb = new Reverb(piece.Number("reverb", .22), HallSeconds);
        // A loop lasts exactly its bars, so Mix wraps the ringing tail round to the start. A piece
        // passes 0, and Mix trims the tail instead.
        return mix.Finish(MusicLoudness + piece.Number("level"), reverb, piece.Kind == "loop" ? bar * barSeconds : 0);
    }

    void AddPart(Mix mix, SoundLine part, Phrase chords, int firstBar)
    {
        part.Allow("gain", "pan", "shift", "from", "len");
        var voice = Voice.All.GetValueOrDefault(part.Kind) ?? throw part.Error($"there is no voice \"{part.Kind}\"");
        var lowest = Pitch.Parse(part.Text("from", "C4"), part);
        foreach (var step in PhraseOf(part).Fill(chords.Bars))
        {
            var written = step.Length * barSeconds;
            // A struck voice rings on past its written length, for its own ring or one and a half
            // times the written length, whichever is longer. Other voices stop as written. The len
            // option, in seconds, overrides both.
            var length = part.Number("len", voice.Envelope == Voice.Shape.Struck ? Math.Max(voice.Ring, written * 1.5) : written);
            var gain = part.Number("gain", 1) * Touch(step, mix.Random);
            // Sorting makes the strum run upwards: three tones start at 0, 12 and 24 milliseconds.
            foreach (var (index, pitch) in PitchesOf(step, chords.At(step.Start), lowest).Order().Index())
            {
                var at = (firstBar + step.Start) * barSeconds + index * StrumSeconds;
                mix.Add(voice, new Note(pitch + part.Number("shift"), length), at, gain, part.Number("pan"));
            }
        }
    }

    /// <summary>A player leans on the beat, and never strikes twice quite alike.</summary>
    double Touch(Phrase.Step step, Random random) =>
        (Math.Abs(Math.IEEERemainder(step.Start * beats, 1)) < .01 ? 1 : OffbeatGain) * (.9 + .1 * random.NextDouble());

    /// <summary>
    /// The chord is parsed first, so a bad chord word, or a rest among the chords, throws even
    /// under a step that names a fixed note.
    /// </summary>
    static double[] PitchesOf(Phrase.Step step, Phrase.Step harmony, double lowest)
    {
        var chord = Chord.Parse(harmony.Word, harmony.Line);
        if (step.Word == "*")
            return chord.Voicing(lowest);
        // Whole numbers must be tested before Pitch.Parse, which would read them as hertz. Over
        // the chord "C" from C4 (60), step 5 gives 60 + 7 = 67.
        if (int.TryParse(step.Word, out var degree))
            return [chord.Tone(degree, lowest) ?? throw step.Line.Error("chord steps are 1, 3, 5, 8, 10, 12 and so on")];
        return [Pitch.Parse(step.Word, step.Line)];
    }

    Phrase PhraseOf(SoundLine line) => phrases.GetValueOrDefault(line.Name) ?? throw line.Error($"there is no phrase \"{line.Name}\"");
}
