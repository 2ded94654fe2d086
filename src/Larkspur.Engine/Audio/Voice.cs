namespace Larkspur.Engine;

/// <summary>One playing of a clip. The audio thread reads its source's volume and pitch as it goes.</summary>
sealed class Voice(SoundSource source, SoundClip clip, float gain, bool isOneShot)
{
    /// <summary>A change of level, a stop included, is spread over a few milliseconds so that it does not click.</summary>
    const float LevelStep = 200f / Mixer.Rate;

    double position = source.Pitch < 0 ? clip.Frames - 1 : 0;
    float level = source.Volume * gain;
    volatile bool stopped;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public float Volume => source.Volume * gain;

    public void Stop() => stopped = true;

    /// <summary>Adds the next stretch of the clip to stereo frames; false once it has ended.</summary>
    public bool AddTo(Span<float> frames)
    {
        var samples = clip.Samples;
        var (loops, stride) = (source.Loop && !isOneShot, (double)source.Pitch * clip.Rate / Mixer.Rate);
        var silenced = stopped || (source.IsPaused && !isOneShot);
        var target = silenced ? 0 : Volume;

        for (var i = 0; i < frames.Length; i += 2, position += stride)
        {
            if (silenced && level == 0)
                return !stopped;
            if (loops && clip.Frames > 0)
                position -= Math.Floor(position / clip.Frames) * clip.Frames;
            if (position < 0 || position >= clip.Frames)
                return false;

            level = MathX.MoveTowards(level, target, LevelStep);
            var frame = (int)position;
            var next = frame + 1 < clip.Frames ? frame + 1 : loops ? 0 : frame;
            for (var side = 0; side < 2; side++)
            {
                var channel = side % clip.Channels;
                var (from, to) = (samples[frame * clip.Channels + channel], samples[next * clip.Channels + channel]);
                frames[i + side] += float.Lerp(from, to, (float)(position - frame)) * level / short.MaxValue;
            }
        }
        return true;
    }
}
