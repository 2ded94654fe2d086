namespace Larkspur.Engine;

public readonly record struct PlayedSound(string Name, double At, float Volume);

/// <summary>Sums a run's sounds for the speakers, and lists them in <see cref="Played"/> for tests.</summary>
public sealed class Mixer
{
    /// <summary>Stereo frames a second.</summary>
    public const int Rate = 48000;

    const int MostVoices = 48;

    /// <summary>The level above which the sum is bent, so that it never clips.</summary>
    const float Knee = 0.7f;

    static readonly PerRun<Mixer> current = new(() => new());

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    public static Mixer Current => current.Value;

    /// <summary>Set by a host that calls <see cref="Mix"/>.</summary>
    public bool HasSpeakers { get; set; }

    /// <summary>Off for a host that runs for hours, and that no test listens to.</summary>
    public bool KeepsRecord { get; set; } = true;

    public List<PlayedSound> Played { get; } = [];

    /// <summary>Fills a buffer with the next frames, left and right in turn. Any thread may call it.</summary>
    public void Mix(Span<float> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in frames)
            sample = Limit(sample);
    }

    internal Voice Start(Voice voice)
    {
        if (KeepsRecord)
            Played.Add(new(voice.Clip.Name, Time.Real, voice.Volume));
        if (!HasSpeakers)
            return voice;

        // Read the file now, so that the audio thread never waits for the disk.
        _ = voice.Clip.Samples;
        lock (gate)
        {
            if (voices.Count < MostVoices || voice.Source.Clip == voice.Clip)
                voices.Add(voice);
        }
        return voice;
    }

    internal void StopAllOf(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
