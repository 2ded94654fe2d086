using System.Diagnostics;

namespace Larkspur.Tests.Desktop;

public class KilledProcessTests(ITestOutputHelper output)
{
    /// <summary>The game saves once a second; the rest is slack for a machine that is busy with the other tests.</summary>
    static readonly TimeSpan LongestLag = TimeSpan.FromSeconds(5);

    [Fact]
    public void A_killed_game_leaves_a_save_that_loads() => KillAgainAndAgain(times: 3);

    [Fact(Explicit = true)]
    public void So_does_one_that_is_killed_a_hundred_times() => KillAgainAndAgain(times: 100);

    void KillAgainAndAgain(int times)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb.");
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using (var first = GameSession.AtHome(level: 3, new() { DataFolder = data.Path, StartUtc = DateTime.UtcNow }))
            first.Quit();

        var (save, chance, version, worst) = (Path.Combine(data.Path, "userdata.dat"), new Chance(1), 0L, TimeSpan.Zero);
        for (var kill = 0; kill < times; kill++)
        {
            var killedAt = PlayAndKill(display, data.Path, save, duringWrite: kill % 2 == 0, chance);
            worst = TimeSpan.FromTicks(Math.Max(worst.Ticks, (killedAt - File.GetLastWriteTimeUtc(save)).Ticks));

            using var run = new Run();
            var record = new UserData();
            record.LoadFromFile(save);
            Assert.Equal(3, record.MainRecord.Level);
            Assert.True(record.Version > version, "The save is newer than the last.");
            version = record.Version;
        }
        output.WriteLine($"{times} kills; the save was at most {worst.TotalSeconds:0.00} s old.");
        Assert.True(worst < LongestLag, $"The save was {worst} old.");
    }

    /// <param name="duringWrite">Strike the moment that the next save's draft appears, rather than at a random one.</param>
    static DateTime PlayAndKill(VirtualDisplay display, string folder, string save, bool duringWrite, Chance chance)
    {
        using var game = new GameProcess(display, "--data-dir", folder, "--mute");
        for (var saves = 0; saves < 2; saves++)
        {
            var last = File.GetLastWriteTimeUtc(save);
            for (var waited = Stopwatch.StartNew(); File.GetLastWriteTimeUtc(save) == last; Thread.Sleep(20))
            {
                game.AssertRunning();
                Assert.True(waited.Elapsed.TotalSeconds < 90, "The game never saved.");
            }
        }
        if (duringWrite)
            SpinWait.SpinUntil(() => File.Exists(save + ".tmp"), TimeSpan.FromSeconds(1.5));
        else
            Thread.Sleep(chance.Range(0, 1000));
        return DateTime.UtcNow;
    }
}
