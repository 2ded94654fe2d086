namespace Larkspur.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. It keeps time by <see cref="Time.Real"/>, heard or not.</summary>
public sealed class SoundSource
{
    readonly Mixer mixer = Mixer.Current;
    Voice? voice;
    bool paused;
    double heard;
    double heardUntil;

    /// <summary>Taking another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    /// <summary>From 0 to 1; anything louder counts as 1.</summary>
    public float Volume
    {
        get;
        set => field = MathX.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing; below zero the clip runs backwards from its end.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    } = 1;

    /// <summary>Whether <see cref="Clip"/> is being played. One-shots do not count.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return voice != null && !paused && heard < voice.Clip.Length;
        }
    }

    internal bool IsPaused => paused;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        (paused, heard, heardUntil) = (false, 0, Time.Real);
        if (Clip != null)
            voice = mixer.Start(new(this, Clip, gain: 1, isOneShot: false));
    }

    public void PlayOneShot(SoundClip clip, float volume = 1) => mixer.Start(new(this, clip, volume, isOneShot: true));

    public void Pause()
    {
        CatchUp();
        paused = true;
    }

    /// <summary>Goes on after a pause. A source that was stopped stays silent.</summary>
    public void Resume()
    {
        CatchUp();
        paused = false;
    }

    /// <summary>Cuts the clip and every one-shot.</summary>
    public void Stop()
    {
        (voice, paused) = (null, false);
        mixer.StopAllOf(this);
    }

    void StopClip()
    {
        voice?.Stop();
        voice = null;
    }

    void CatchUp()
    {
        if (voice is null)
            return;
        if (!paused)
            heard += (Time.Real - heardUntil) * Math.Abs(Pitch);
        heardUntil = Time.Real;

        if (Loop)
            heard %= voice.Clip.Length;
    }
}
