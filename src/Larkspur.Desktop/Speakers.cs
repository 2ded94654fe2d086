/*
 * Connects the mixer to an SDL audio stream. Open pins down a handle to the mixer and gives it to
 * SDL, which hands it back to Feed whenever the stream wants more samples. An instance exists only
 * when the stream was opened, and it then owns both the stream and the handle until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Larkspur.Desktop;

/// <summary>Feeds the mixer to the default audio device, from SDL's audio thread.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int SamplesAtOnce = 2048;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, since Free changes the struct and would otherwise work on a copy.
    /// </summary>
    GCHandle mixer;

    Speakers(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens the device paused, so nothing plays until this call.
        Resume();
    }

    /// <summary>Null when there is no audio device: the game then runs silent.</summary>
    public static Speakers? Open(Mixer mixer)
    {
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Rate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Warning($"Running without sound: {SDL_GetError()}");
            handle.Free();
            return null;
        }
        mixer.HasSpeakers = true;
        return new(stream, handle);
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is not called again, and the handle
        // that Feed reads can be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            // Rounds an odd count up to whole stereo pairs: 3 samples become 4, and 3000 go as
            // 2048 and then 952.
            var count = Math.Min(left + left % 2, SamplesAtOnce);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
