namespace Larkspur.Puzzle;

/// <summary>A sound that belongs to a machine or a missile and ends with it.</summary>
public sealed class BoardSound : Component
{
    readonly SoundSource source = new();

    public bool IsPlaying => source.IsPlaying;

    /// <summary>Follows the music switch, not the sound switch.</summary>
    public void PlaySound(string sound, bool loop, float speed)
    {
        if (!Node.IsLive || Client.GetModule<GameSettings>() is not { MusicEnabled: true })
            return;
        if (SoundClip.Load(sound) is not { } clip)
        {
            Log.Error("Audio 没有找到音乐：" + sound);
            return;
        }
        (source.Clip, source.Loop, source.Pitch) = (clip, loop, speed);
        source.Play();
    }

    public void Stop() => source.Stop();

    protected override void OnDisable() => Stop();
}
