/*
 * Finds a sound by name and keeps one shared clip for each file. Load reads the header through
 * ReadHeader, which notes where the samples lie and leaves a function to fetch them. The first use
 * of Samples runs that function, and the clip then holds the samples for good. Name, rate and
 * length are thus known without loading the sound itself.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Larkspur.Engine;

/// <summary>A packed sound: a WAV file of 16-bit samples. Only its header is read until it is heard, and all runs share it.</summary>
public sealed class SoundClip
{
    static readonly ConcurrentDictionary<string, SoundClip> Loaded = [];

    readonly Lazy<short[]> samples;

    /// <param name="samples">Frame after frame, each of one sample a channel.</param>
    public SoundClip(string name, int rate, int channels, short[] samples) : this(name, rate, channels, samples.Length, () => samples)
    {
    }

    SoundClip(string name, int rate, int channels, int sampleCount, Func<short[]> read)
    {
        (Name, Rate, Channels, Frames) = (name, rate, channels, sampleCount / channels);
        // Lazy runs the read once even if several threads ask together, and a read that throws
        // gives the same exception on each later use.
        samples = new(read);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Rate;

    internal int Rate { get; }

    internal int Channels { get; }

    internal int Frames { get; }

    internal short[] Samples => samples.Value;

    /// <summary>The sound with this address, or null when none is packed.</summary>
    public static SoundClip? Load(string name)
    {
        var file = Path.Combine(ContentFiles.Folder, "sound", name + ".wav");
        // A missing file isn't remembered, so it is looked for again at each call.
        return Loaded.GetValueOrDefault(file) ?? (File.Exists(file) ? Loaded.GetOrAdd(file, ReadHeader, name) : null);
    }

    static SoundClip ReadHeader(string file, string name)
    {
        const int FirstChunk = 12;
        using var reader = new BinaryReader(File.OpenRead(file));
        var (rate, channels, bits) = (0, 0, 0);
        // Chunks follow the 12-byte RIFF header, each with a 4-byte kind and a 4-byte size. The
        // format must come before the data: until it is read bits is 0, and a data chunk is passed
        // over.
        for (long chunk = FirstChunk; chunk + 8 <= reader.BaseStream.Length;)
        {
            reader.BaseStream.Position = chunk;
            var (kind, size, start) = (reader.ReadBytes(4), reader.ReadUInt32(), chunk + 8);
            if (kind.AsSpan().SequenceEqual("fmt "u8))
            {
                var format = reader.ReadBytes(16);
                (channels, rate, bits) = (format[2], BitConverter.ToInt32(format, 4), format[14]);
            }
            else if (kind.AsSpan().SequenceEqual("data"u8) && bits == 16 && channels is 1 or 2 && rate > 0)
            {
                var count = (int)(size / sizeof(short));
                return new(name, rate, channels, count, () => ReadSamples(file, start, count));
            }
            // Chunks start at even offsets, so an odd size has a padding byte: 5 bytes at 20 put
            // the next chunk at 26.
            chunk = start + size + size % 2;
        }
        throw new InvalidDataException($"The sound \"{name}\" is not a 16-bit mono or stereo WAV file.");
    }

    static short[] ReadSamples(string file, long start, int count)
    {
        var samples = new short[count];
        using var stream = File.OpenRead(file);
        stream.Position = start;
        // Copies the bytes straight into the shorts, and throws if the file ends before count
        // samples.
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
