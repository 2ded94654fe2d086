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
}
