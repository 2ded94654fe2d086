/*
 * Times launches of the built program on a virtual display. A save is first prepared in a
 * temporary folder, and its home screen's average green becomes the mark by which each timed start
 * knows that it has arrived. The starts share that folder and display and run one after another.
 */
using System.Diagnostics;

namespace Larkspur.Tools;

/// <summary>How long the real program takes to show something, and to show a returning player's home, as seen on its display.</summary>
static class StartBench
{
    const int Starts = 3;
    const int Sample = 97;

    public static IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
            yield break;
        using var data = new TemporaryFolder();
        var home = PrepareSave(data.Path);
        using var display = new VirtualDisplay();
        // The list makes the starts run once; a lazy query would launch the program again for the
        // second figure.
        var times = Enumerable.Range(0, Starts).Select(_ => TimeOneStart(display, data.Path, home)).ToList();
        yield return new(
            "start to first frame", times.Select(time => time.First).Order().ElementAt(Starts / 2), 1, "s", $"median of {Starts}");
        yield return new(
            "start to the home screen", times.Select(time => time.Home).Order().ElementAt(Starts / 2), 4, "s", $"median of {Starts}");
    }

    /// <summary>Gives the average green of the home screen, by which it is told from the loading screen.</summary>
    static double PrepareSave(string folder)
    {
        using var game = GameSession.AtHome(level: 5, new() { DataFolder = folder, StartUtc = DateTime.UtcNow });
        using var picture = game.Screenshot(0.25f);
        game.Quit();
        return picture.Pixels.Average(pixel => pixel.Green);
    }

    static (double First, double Home) TimeOneStart(VirtualDisplay display, string folder, double homeGreen)
    {
        // The watch starts before the process, so launching it counts too.
        var (watch, first) = (Stopwatch.StartNew(), 0d);
        using var game = new GameProcess(display, "--data-dir", folder);
        for (; watch.Elapsed.TotalSeconds < 60; Thread.Sleep(15))
        {
            game.AssertRunning();
            var now = watch.Elapsed.TotalSeconds;
            var lit = display.Picture(every: Sample).Where(green => green > 0).ToList();
            // With 1280 × 800 pixels and every 97th sampled, 10556 are looked at, and at least
            // 2639 must be lit before a picture counts as a frame.
            if (lit.Count < VirtualDisplay.Width * VirtualDisplay.Height / Sample / 4)
                continue;
            // Zero stands for no frame seen yet, so later frames leave the first time alone.
            first = first == 0 ? now : first;
            if (Math.Abs(lit.Average(green => green) - homeGreen) < 6)
                return (first, now);
        }
        throw new TimeoutException("The home screen never showed.");
    }
}
