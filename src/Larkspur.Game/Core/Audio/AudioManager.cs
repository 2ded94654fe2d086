using System.Collections;

namespace Larkspur.Core;

/// <summary>Plays all sound, by address: one channel of music and one of effects, both obeying the player's switches.</summary>
public sealed class AudioManager : Module
{
    const double RepeatGuardSeconds = 0.05;
    const float PlaylistCheckSeconds = 0.1f;

    readonly Dictionary<string, double> lastRequested = [];
    readonly Queue<string> bgmQueue = [];
    SoundSource? music;
    SoundSource? effects;
    float bgmVolume = 1;
    Tween? volumeTween;

    // Shared by every call of GetMediaAndPlay: a later story sound takes over from an earlier one.
    Action? onMediaComplete;

    public override void OnAwake()
    {
        base.OnAwake();
        (music, effects) = (new(), new());
        view.Listen<PropertyEvents.MusicEnabled>(e => OnMusicSwitched(e.enabled));
        view.Listen<PropertyEvents.SoundEnabled>(e => OnSoundSwitched(e.enabled));
        view.Listen<GameEvents.UpdateAudioByAd>(e => music.Volume = e.on ? 1 : 0);
        view.StartRoutine(FollowPlaylist());
        OnAwakeComplete();
    }

    /// <summary>Plays an effect, unless the same one was asked for an instant ago.</summary>
    public void PlaySound(string sound, float volume = 1)
    {
        if (effects is null || !App.Switches.SoundEnabled)
            return;
        if (lastRequested.TryGetValue(sound, out var last) && !Time.HasReached(Time.Real, last + RepeatGuardSeconds))
            return;
        lastRequested[sound] = Time.Real;
        if (Load(sound) is { } clip)
            effects.PlayOneShot(clip, volume);
    }

    public void PlayVoice(string sound, float volume = 1)
    {
        if (effects is not null && App.Switches.VoiceEnabled && Load(sound) is { } clip)
            effects.PlayOneShot(clip, volume);
    }

    /// <summary>Plays an effect after a delay, and calls back its length from now. With sound off it never calls back.</summary>
    public SoundSource? GetMediaAndPlay(string sound, float volume = 1, float delay = 0, Action? onComplete = null)
    {
        if (effects is null || !App.Switches.SoundEnabled)
            return null;
        if (Load(sound) is { } clip)
        {
            view.Delay(delay, () => PlayUnlessMuted(clip, volume));
            onMediaComplete = onComplete;
            view.Delay(clip.Length, () => onMediaComplete?.Invoke());
        }
        return effects;
    }

    /// <summary>Changes the music on the next frame. The piece that is already on goes on undisturbed, unless forced.</summary>
    public void PlayBGM(string sound, bool loop = true, float volume = 1, bool force = false) => view?.Delay(0, () =>
    {
        if (music is null || Load(sound) is not { } clip || (clip == music.Clip && !force))
            return;
        (music.Clip, music.Loop) = (clip, loop);
        if (App.Switches.MusicEnabled)
            music.Play();
    });

    public float GetBGMVolume() => bgmVolume;

    public void SetBGMVolume(float v)
    {
        bgmVolume = v;
        music?.Volume = v;
    }

    /// <summary>Fades the music from wherever its volume stands.</summary>
    public void ActionBGMVolume(float duration, float toVolume)
    {
        if (music is null)
            return;
        volumeTween?.Kill();
        volumeTween = Tween.Between(bgmVolume, toVolume, duration, SetBGMVolume).Eased(Ease.OutSine);
    }

    public bool IsMusicPlaying => music is { IsPlaying: true };

    public void StopBGM() => music?.Stop();

    public void PauseBGM() => music?.Pause();

    public void ContinueBGM() => music?.Resume();

    public void InitBGMQueue(IEnumerable<string> bgms)
    {
        bgmQueue.Clear();
        foreach (var bgm in bgms)
            bgmQueue.Enqueue(bgm);
        CheckAndPlay();
    }

    public void CheckAndPlay()
    {
        if (music is { IsPlaying: false } && App.Switches.MusicEnabled && PeekAndMoveToTail() is { } next)
            PlayBGM(next, loop: false, force: true);
    }

    public string? PeekAndMoveToTail()
    {
        if (bgmQueue.TryDequeue(out var next))
            bgmQueue.Enqueue(next);
        return next;
    }

    public SoundClip? GetAudioClip(string name) => SoundClip.Load(name);

    static SoundClip? Load(string sound)
    {
        var clip = SoundClip.Load(sound);
        if (clip is null)
            Log.Fault("Audio 没有找到音乐：" + sound);
        return clip;
    }

    void PlayUnlessMuted(SoundClip clip, float volume)
    {
        if (App.Switches.SoundEnabled)
            effects?.PlayOneShot(clip, volume);
    }

    void OnSoundSwitched(bool on)
    {
        if (!on)
            effects?.Stop();
    }

    void OnMusicSwitched(bool on)
    {
        if (!on)
            StopBGM();
        else if (music is { Clip: not null, IsPlaying: false })
            music.Play();
    }

    IEnumerator FollowPlaylist()
    {
        var hasPlaylist = Wait.Until(() => bgmQueue.Count > 0);
        while (true)
        {
            yield return hasPlaylist;
            yield return Wait.Seconds(PlaylistCheckSeconds);
            CheckAndPlay();
        }
    }
}
