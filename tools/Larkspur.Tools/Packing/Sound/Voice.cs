/*
 * Turns a note into samples for one instrument, looked up by name in a fixed table. Play sizes the
 * buffer, then fills it either with filtered noise or with a sum of sine overtones, and last
 * multiplies every sample by the envelope that Level works out. Pitch glides by a constant factor
 * a sample, so both fillers follow the same curve. A voice holds no state between notes; the
 * buffer is new each time, and the caller's Random is drawn on only by voices without overtones.
 */
namespace Larkspur.Tools;

/// <summary>An instrument: a few sine overtones, or a band of noise, under an envelope.</summary>
/// <param name="Ring">How long a struck note rings unless told otherwise, or how long a held one takes to die after its end.</param>
/// <param name="Overtones">Empty for noise.</param>
sealed record Voice(Voice.Shape Envelope, double Attack, double Ring, params Voice.Overtone[] Overtones)
{
    const double StruckDecay = 5;
    /// <summary>
    /// An overtone of gain .03 and damping 25 falls below this after ln(300) / 25, about .23
    /// seconds, and AddOvertone then stops early.
    /// </summary>
    const double Inaudible = 1e-4;
    /// <summary>
    /// Overtones that would reach this are left out, and the centre of the noise band is held at
    /// it.
    /// </summary>
    const double HighestHertz = 12000;

    /// <summary>
    /// Level handles Swell in its default arm, so a shape added here would sound like Swell until
    /// it gets an arm of its own.
    /// </summary>
    public enum Shape { Struck, Held, Swell }

    /// <param name="Damping">How fast it dies away on top of the envelope, per second.</param>
    public readonly record struct Overtone(double Ratio, double Gain, double Damping = 0);

    /// <summary>
    /// Two ratios close together beat against each other: 1 and 1.003 on a 1000 Hz note swell and
    /// fade three times a second.
    /// </summary>
    public static IReadOnlyDictionary<string, Voice> All { get; } = new Dictionary<string, Voice>
    {
        ["sine"] = new(Shape.Struck, .004, .2, new Overtone(1, 1)),
        ["bell"] = new(Shape.Struck, .003, 1.2, new(1, 1), new(2, .3, 3), new(3.01, .12, 7), new(4.2, .07, 14), new(5.43, .03, 25)),
        ["musicbox"] = new(Shape.Struck, .002, 1.6, new(1, 1), new(1.003, .2), new(2, .14, 3), new(4, .06, 9), new(6.27, .06, 30)),
        ["marimba"] = new(Shape.Struck, .003, .6, new(1, 1), new(2, .06, 8), new(4, .3, 22), new(9.8, .05, 70)),
        ["pluck"] = new(Shape.Struck, .004, 1.1, new(1, 1), new(2, .5, 3), new(3, .28, 6), new(4, .14, 10), new(5, .08, 16)),
        ["wood"] = new(Shape.Struck, .001, .1, new(1, 1), new(1.58, .5, 25), new(2.57, .4, 50), new(4.1, .2, 90)),
        ["glass"] = new(Shape.Struck, .001, .3, new(1, 1), new(2.32, .4, 12), new(4.25, .15, 30)),
        ["metal"] = new(Shape.Struck, .001, .4, new(1, 1), new(1.5, .5, 4), new(2.76, .45, 9), new(3.93, .25, 16), new(5.4, .15, 26)),
        ["drum"] = new(Shape.Struck, .003, .25, new(1, 1), new(2, .4, 14), new(3.1, .2, 30)),
        ["flute"] = new(Shape.Held, .05, .16, new(1, .8), new(1.004, .1), new(2, .16), new(3, .07, 1), new(4, .02, 4)),
        ["horn"] = new(Shape.Held, .03, .12, new(1, .7), new(2, .4, .5), new(3, .22, 1), new(4, .1, 2), new(5, .04, 3)),
        ["pad"] = new(Shape.Held, .35, .6, new(1, .6), new(.997, .2), new(1.004, .2), new(2.003, .18), new(2.995, .06)),
        ["bass"] = new(Shape.Held, .01, .09, new(1, 1, 1.4), new(2, .5, 2.5), new(3, .2, 5), new(4, .08, 9)),
        ["hum"] = new(Shape.Held, .05, .05, new(1, .6), new(2, .4), new(3, .3), new(4, .15), new(6, .08)),
        ["glow"] = new(Shape.Swell, .01, .5, new(1, 1), new(1.006, .4), new(2, .25), new(3, .08)),
        ["noise"] = new(Shape.Struck, .002, .12),
        ["hiss"] = new(Shape.Held, .05, .05),
        ["whoosh"] = new(Shape.Swell, .01, .35),
    };

    public float[] Play(Note note, Random random)
    {
        // A held note needs room after its end to die away in; the other shapes end within the
        // note's length.
        var samples = new float[Wave.Frames(note.Length + (Envelope == Shape.Held ? Ring : 0))];
        var hertz = Pitch.Hertz(note.Pitch);
        // The factor for one sample, spread over the whole buffer, tail included. Twelve steps up
        // over 22050 samples gives 2^(1/22050) each, which doubles the frequency by the end.
        var glide = Math.Pow(2, (note.EndPitch - note.Pitch) / 12 / samples.Length);
        if (Overtones.Length == 0)
            AddNoise(samples, hertz, glide, note.Focus, random);
        foreach (var overtone in Overtones)
        {
            // Judged at the higher end of the glide, so that an overtone doesn't start below the
            // limit and climb past it. At 2500 Hz a ratio of 4.2 stays (10500) and 5.43 goes
            // (13575).
            if (overtone.Ratio * Pitch.Hertz(Math.Max(note.Pitch, note.EndPitch)) < HighestHertz)
                AddOvertone(samples, hertz, glide, overtone);
        }
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)Level(note, (double)i / Wave.Rate);
        return samples;
    }

    /// <summary>
    /// The product of attack, body and flutter at a time in seconds. A struck body is down to
    /// e^-2.5, about .08, halfway through and eases to nothing over the last quarter. A held one
    /// stays at 1 until the note's end, then falls over Ring. A swell peaks at 45% of the length.
    /// </summary>
    double Level(Note note, double time)
    {
        var progress = time / note.Length;
        var body = Envelope switch
        {
            Shape.Struck => Math.Exp(-StruckDecay * progress) * Ease((1 - progress) * 4),
            Shape.Held => 1 - Ease((time - note.Length) / Ring),
            _ => Ease(progress / .45) * Ease((1 - progress) / .55),
        };
        // Runs between .3 and 1, starting at 1, Flutter times a second.
        var flutter = note.Flutter > 0 ? .65 + .35 * Math.Cos(Math.Tau * note.Flutter * time) : 1;
        return Ease(time / (note.Attack ?? Attack)) * body * flutter;
    }

    /// <summary>
    /// A smooth step that is flat at both ends: .25 gives about .16 and .5 gives .5. Not-a-number
    /// fails both comparisons and gives 1, so an attack of 0 starts at full level.
    /// </summary>
    static double Ease(double t) => t <= 0 ? 0 : t < 1 ? t * t * (3 - 2 * t) : 1;

    static void AddOvertone(float[] samples, double hertz, double glide, Overtone overtone)
    {
        var step = Math.Tau * hertz * overtone.Ratio / Wave.Rate;
        var decay = Math.Exp(-overtone.Damping / Wave.Rate);
        var (phase, gain) = (0.0, overtone.Gain);
        for (var i = 0; i < samples.Length && gain > Inaudible; i++)
        {
            samples[i] += (float)gain * MathF.Sin((float)phase);
            // Wrapping the phase once it passes half a turn keeps it small, so the cast to float
            // loses no precision in a long note.
            phase += phase > Math.PI ? step - Math.Tau : step;
            step *= glide;
            gain *= decay;
        }
    }

    /// <summary>White noise through a band-pass and a gentle low-pass, about as loud as a sine whatever the band.</summary>
    static void AddNoise(float[] samples, double hertz, double glide, double focus, Random random)
    {
        // The filter's memory from one sample to the next: two for the band-pass and one for the
        // low-pass.
        double band = 0, low = 0, smooth = 0;
        for (var i = 0; i < samples.Length; i++, hertz *= glide)
        {
            // The tangent would shoot up towards half the sample rate, so the frequency is capped
            // first.
            var g = Math.Tan(Math.PI * Math.Min(hertz, HighestHertz) / Wave.Rate);
            var passed = (band + g * (random.NextDouble() * 2 - 1 - low)) / (1 + g * (g + 1 / focus));
            band = 2 * passed - band;
            low += 2 * g * passed;
            smooth += (passed - smooth) * 3 * g / (1 + 3 * g);
            // A wider or higher band lets more noise through, and a higher focus boosts its
            // centre; dividing by the root of both evens that out. Focus must be above 0.
            samples[i] = (float)(smooth / Math.Sqrt(g * focus));
        }
    }
}
