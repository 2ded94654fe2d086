namespace Larkspur.Tools;

/// <summary>Gathers notes, and finishes them into a wave: reverb, a clean end or loop seam, and a set loudness.</summary>
sealed class Mix(int channelCount)
{
    const double TailSeconds = 2.5;
    const double RumbleHertz = 25;
    const double PeakCeiling = .8;
    const double EndBelowPeak = .003;
    const double EndFadeSeconds = .02;

    readonly List<(int Start, float[] Samples, double Gain, double Pan)> notes = [];

    /// <summary>For noise and scatter. Its seed is fixed, so a source always packs to the same bytes.</summary>
    public Random Random { get; } = new(1);

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public void Add(Voice voice, Note note, double at, double gain, double pan = 0) =>
        notes.Add((Wave.Frames(Math.Max(0, at)), voice.Play(note, Random), gain, pan));

    /// <param name="loudness">What <see cref="Wave.Loudness"/> should be, unless the peak would then be too high.</param>
    /// <param name="loopSeconds">Above 0, the wave is this long and whatever rings past its end is wrapped to its start.</param>
    public Wave Finish(double loudness, Reverb reverb, double loopSeconds)
    {
        var frames = notes.Select(note => note.Start + note.Samples.Length).DefaultIfEmpty().Max() + Wave.Frames(TailSeconds);
        var channels = new float[channelCount][];
        for (var side = 0; side < channelCount; side++)
        {
            channels[side] = Sum(side, frames);
            reverb.Apply(channels[side], side);
            Wave.CutBelow(RumbleHertz, channels[side]);
        }

        var wave = loopSeconds > 0 ? new Wave([.. channels.Select(c => Wrap(c, Wave.Frames(loopSeconds)))]) : Trim(new Wave(channels));
        if (wave.Peak is > 0 and var peak)
            wave.Scale(Math.Min(Math.Pow(10, (loudness - wave.Loudness()) / 20), PeakCeiling / peak));
        return wave;
    }

    float[] Sum(int side, int frames)
    {
        var sum = new float[frames];
        foreach (var (start, samples, gain, pan) in notes)
        {
            var share = (float)(gain * Math.Sqrt(side == 0 ? 1 - pan : 1 + pan));
            for (var i = 0; i < samples.Length; i++)
                sum[start + i] += samples[i] * share;
        }
        return sum;
    }

    static float[] Wrap(float[] samples, int frames)
    {
        var loop = new float[frames];
        for (var i = 0; i < samples.Length; i++)
            loop[i % frames] += samples[i];
        return loop;
    }

    static Wave Trim(Wave wave)
    {
        var floor = wave.Peak * EndBelowPeak;
        var fade = Wave.Frames(EndFadeSeconds);
        var end = wave.Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor)) + fade;
        return new([.. wave.Channels.Select(channel => channel.Take(end).Select(FadeOut).ToArray())]);

        float FadeOut(float sample, int frame) => sample * Math.Min(1, (end - 1f - frame) / fade);
    }
}
