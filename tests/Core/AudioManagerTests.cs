/*
 * Checks sound and music through the list of sounds that a headless host records. Each test gets a
 * new CoreHost, and the settings are started before the audio manager.
 */
namespace Larkspur.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    readonly CoreHost host = new();

    public AudioManagerTests()
    {
        Client.StartAlone<GameSettings>();
        Client.StartAlone<AudioManager>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_sound_never_repeats_within_a_twentieth_of_a_second()
    {
        App.PlaySound("click");
        // Two steps after the first click the second is dropped, and after four the third plays.
        // The "open" between them is heard, as the limit holds for each sound separately.
        host.Step(2);
        App.PlaySound("click");
        App.PlaySound("open");
        host.Step(2);
        App.PlaySound("click");

        Assert.Equal(["click", "open", "click"], host.Sounds);
    }

    [Fact]
    public void The_switches_act_at_once_and_are_kept()
    {
        App.Switches.SoundEnabled = App.Switches.MusicEnabled = false;
        App.PlaySound("click");
        App.Audio.PlayBGM("m_main");
        host.Step(2);
        Assert.Empty(host.Sounds);

        App.Switches.MusicEnabled = true;
        App.Audio.PlayBGM("m_main");
        host.Step(2);
        Assert.Equal(["m_main"], host.Sounds);

        // A second host on the same folder reads the settings while the first is still open, so
        // they must be saved at the switch and not at shutdown.
        using var nextRun = new HeadlessHost(new() { DataFolder = DataFolder.Path });
        Assert.Equal((false, true), (new GameSettings().SoundEnabled, new GameSettings().MusicEnabled));
    }

    [Fact]
    public void A_playlist_goes_round()
    {
        App.Audio.InitBGMQueue(["open", "close"]);

        host.WaitUntil(() => host.Sounds.Count() == 3);

        Assert.Equal(["open", "close", "open"], host.Sounds);
    }

    [Fact]
    public void A_second_fade_starts_from_where_the_first_had_got_to()
    {
        App.Audio.ActionBGMVolume(3, 0);
        host.Wait(1);
        App.Audio.ActionBGMVolume(1, 1);
        host.Step();
        // Had the second fade begun where the first was meant to end, this would be near 0. The
        // tolerance leaves room for the step already taken.
        Assert.Equal(0.5, App.Audio.GetBGMVolume(), 0.03);

        host.Wait(1);
        Assert.Equal(1, App.Audio.GetBGMVolume());
    }

    [Fact]
    public void A_story_sound_that_is_cut_off_still_reports_its_end()
    {
        var (start, endedAt) = (Time.Now, 0d);
        App.Audio.GetMediaAndPlay("open", onComplete: () => endedAt = Time.Now);
        host.Step(2);
        App.Switches.SoundEnabled = false;

        host.WaitUntil(() => endedAt > 0);

        Assert.Equal(["open"], host.Sounds);
        // The end is reported when the clip would have finished, not when it was cut off, so a
        // story waiting on it keeps its timing.
        Assert.Equal(App.Audio.GetAudioClip("open")!.Length, endedAt - start, 0.04);
    }
}
