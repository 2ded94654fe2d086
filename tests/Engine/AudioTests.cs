/*
 * Tests sound playback on a simulated clock, without real time passing. Ramp makes the position
 * audible: each sample is 16 higher than the one before, so a mixed value tells which sample was
 * reached. Timing tests move the clock with Time.Skip, and the others ask the mixer for samples
 * through Listen.
 */
namespace Larkspur.Tests.Engine;

public class AudioTests
{
    /// <summary>One second that rises from silence to half of full scale.</summary>
    static readonly SoundClip Ramp = new("ramp", 1000, 1, [.. Enumerable.Range(0, 1000).Select(i => (short)(i * 16))]);

    [Fact]
    public void A_clip_plays_for_its_length_not_counting_pauses_and_resuming_does_not_undo_a_stop()
    {
        using var run = new Run();
        var source = new SoundSource { Clip = Ramp };
        source.Play();
        Time.Skip(0.6);
        source.Pause();
        Time.Skip(5);
        source.Resume();
        Assert.True(source.IsPlaying);
        // 0.6 and 0.5 seconds of play exceed the clip's one second, while the 5 paused seconds do
        // not count.
        Time.Skip(0.5);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        Time.Skip(7.5);
        Assert.True(source.IsPlaying);
        source.Stop();
        source.Resume();
        Assert.False(source.IsPlaying);
        // The two calls of Play are recorded; Resume adds no entry.
        Assert.Equal(["ramp", "ramp"], Mixer.Current.Played.Select(sound => sound.Name));
    }

    /// <summary>
    /// At pitch 1, 0.25 seconds reach sample 250, and 250 * 16 / 32768 is 0.122. A negative pitch
    /// starts from the end: -2 for 0.1 seconds goes back 200 samples to 800, which gives 0.39.
    /// After 0.6 seconds it has run past the start and is silent.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, 0.122f)]
    [InlineData(2, 0.25f, 0.244f)]
    [InlineData(-2, 0.1f, 0.39f)]
    [InlineData(-2, 0.6f, 0)]
    public void Pitch_sets_the_speed_and_direction(float pitch, float seconds, float expected)
    {
        using var run = new Run();
        Mixer.Current.HasSpeakers = true;
        new SoundSource { Clip = Ramp, Pitch = pitch }.Play();
        Assert.Equal(expected, Listen(seconds)[^1], 0.002f);
    }

    [Fact]
    public void Overlapping_one_shots_never_clip_and_one_stop_cuts_them_all()
    {
        using var run = new Run();
        Mixer.Current.HasSpeakers = true;
        var source = new SoundSource();
        for (var i = 0; i < 10; i++)
            source.PlayOneShot(Ramp);
        // Halfway each ramp stands at about 0.244, so ten would add up to 2.44. The result has to
        // be loud but no higher than 1.
        Assert.InRange(Listen(0.5f).Max(), 0.9f, 1);
        source.Stop();
        Assert.Equal(0, Listen(0.01f)[^1]);
    }

    static float[] Listen(float seconds)
    {
        // Two floats for each frame, one per channel, so the last element belongs to the final
        // frame.
        var frames = new float[(int)(seconds * Mixer.Rate) * 2];
        Mixer.Current.Mix(frames);
        return frames;
    }
}
