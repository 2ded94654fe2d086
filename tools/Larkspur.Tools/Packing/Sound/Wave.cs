/*
 * Holds sound as float channels, measures it, and converts it to and from WAV bytes. Encode writes
 * a fixed header and then the samples interleaved frame by frame, and Decode relies on that exact
 * layout. Scale and CutBelow change the arrays they are given, so Loudness filters a copy.
 */
namespace Larkspur.Tools;

/// <summary>Samples between -1 and 1, an array to a channel, with their measures and their 16-bit WAV form.</summary>
sealed record Wave(float[][] Channels)
{
    public const int Rate = 44100;

    const int HeaderBytes = 44;
    const int ChannelCountOffset = 22;
    const double LoudnessWindowSeconds = .1;
    const double FaintBelowHertz = 150;

    /// <summary>
    /// Taken from the first channel, and Encode indexes the others by it, so the channels must be
    /// equally long.
    /// </summary>
    public int Length => Channels[0].Length;

    /// <summary>
    /// An empty channel counts as 0 because Max and Min throw on an empty array.
    /// </summary>
    public double Peak => Channels.Max(channel => channel.Length == 0 ? 0 : Math.Max(channel.Max(), -channel.Min()));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The power of the loudest tenth of a second, in decibels. Deep bass counts for less, as it does to the ear.</summary>
    public double Loudness() => 10 * Math.Log10(Channels.Max(LoudestPower));

    public void Scale(double gain)
    {
        foreach (var channel in Channels)
        {
            foreach (ref var sample in channel.AsSpan())
                sample *= (float)gain;
        }
    }

    /// <summary>A gentle high-pass, in place.</summary>
    public static void CutBelow(double hertz, float[] samples)
    {
        var low = 0.0;
        foreach (ref var sample in samples.AsSpan())
        {
            // Follows the slow part of the signal, which the next line takes away. At 150 Hz it
            // closes about 2% of the gap each sample.
            low += (sample - low) * (Math.Tau * hertz / Rate);
            sample -= (float)low;
        }
    }

    public byte[] Encode()
    {
        var frameBytes = Channels.Length * sizeof(short);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // RIFF counts the bytes after this field, so the first 8 are left out.
        writer.Write(HeaderBytes - 8 + Length * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // the size of this chunk
        writer.Write((short)1); // plain PCM
        writer.Write((short)Channels.Length);
        writer.Write(Rate);
        writer.Write(Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16); // bits a sample
        writer.Write("data"u8);
        writer.Write(Length * frameBytes);
        for (var i = 0; i < Length; i++)
        {
            // One sample from each channel in turn. Values past 1 are clamped, as they would wrap
            // round when cast to short.
            foreach (var channel in Channels)
                writer.Write((short)MathF.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
        }
        return stream.ToArray();
    }

    /// <summary>Reads back what <see cref="Encode"/> wrote.</summary>
    public static Wave Decode(byte[] bytes)
    {
        int count = BitConverter.ToInt16(bytes, ChannelCountOffset);
        var total = (bytes.Length - HeaderBytes) / sizeof(short);
        var channels = Enumerable.Range(0, count).Select(_ => new float[total / count]).ToArray();
        // Undoes the interleaving: in stereo, sample 5 goes to channel 1, frame 2.
        for (var i = 0; i < total; i++)
            channels[i % count][i / count] = BitConverter.ToInt16(bytes, HeaderBytes + i * sizeof(short)) / (float)short.MaxValue;
        return new(channels);
    }

    static double LoudestPower(float[] channel)
    {
        float[] heard = [.. channel];
        CutBelow(FaintBelowHertz, heard);
        var window = Frames(LoudnessWindowSeconds);
        double energy = 0, loudest = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            // A running sum of squares: each step adds the newest and drops the one that leaves
            // the window of 4410 samples.
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
        }
        // Divides by the full window even if the sound is shorter, so a steady .05 second sound
        // gets half the power of a long one.
        return loudest / window;
    }
}
