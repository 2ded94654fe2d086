/*
 * Runs the game as a separate process, on a virtual display or on none, and judges it from outside
 * by its picture, its windows, its exit code, its errors and the logins in its database. Tests
 * that need a picture poll with Eventually until PictureAtRest gives a baseline, and only then
 * click or close. Starts that must fail end in AssertRefused, which AssertRefusedInABox reaches
 * after it has checked and closed the box. Each test declares its temporary folder first and its
 * games last, so disposal, which runs backwards, ends the games before their display and folder
 * go.
 */
using System.Diagnostics;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Desktop;

public class RealWindowTests
{
    /// <summary>
    /// A picture holds one byte for a pixel, row after row, so pixel (x, y) is at y * Width + x and
    /// this is the end of the range.
    /// </summary>
    const int Pixels = VirtualDisplay.Width * VirtualDisplay.Height;

    /// <summary>How long the picture is given to answer a click or to draw a box, on a machine as busy as it gets.</summary>
    const int AnswerSeconds = 20;

    [Fact]
    public void The_game_opens_a_window_answers_a_click_refuses_a_second_copy_and_closes_cleanly()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb.");
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--data-dir", data.Path);

        var (picture, still) = Eventually(game, "The picture never came to rest.", () => PictureAtRest(display));
        // Looks only at the pixels that stood still before the click, and wants more than 0.2% of
        // the screen to differ.
        bool Changed()
        {
            var now = display.Picture();
            return still.Count(pixel => Differs(picture[pixel], now[pixel])) > Pixels / 500;
        }
        // A click that came before the game took clicks is made again, once the picture has had its time to answer.
        Eventually(game, "No click changed the picture.", () =>
        {
            display.Click(VirtualDisplay.Width / 2, VirtualDisplay.Height * 3 / 4);
            // Null makes Eventually click again; a plain false would count as a result and end the
            // wait.
            return Within(AnswerSeconds, Changed) ? true : (bool?)null;
        });

        // Taken before the second copy starts, because its box has the same title and is known
        // only by not being in this list.
        var gameWindows = display.WindowsTitled("Larkspur");
        using var second = new GameProcess(display, "--data-dir", data.Path);
        AssertRefusedInABox(display, second, "already running", gameWindows);

        display.CloseWindow("Larkspur");
        var (code, errors) = game.WaitForExit();
        Assert.DoesNotContain("[Fault]", errors);
        Assert.Equal(0, code);
        // Both copies used this data folder, so a single login also shows that the refused one
        // added none.
        Assert.Equal(1, LoginsIn(data.Path));
    }

    [Fact]
    public void Offline_the_game_plays_without_logging_in()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb.");
        using var data = new TemporaryFolder();
        var config = Path.Combine(data.Path, "config.json");
        File.WriteAllText(config, """{"sandbox_offline": "true"}""");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--data-dir", data.Path, "--config", config, "--mute");

        // The result is dropped, but the wait matters: a game closed before it had drawn would
        // prove nothing about logging in.
        Eventually(game, "The picture never came to rest.", () => PictureAtRest(display));
        display.CloseWindow("Larkspur");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Equal(0, LoginsIn(data.Path));
    }

    /// <summary>
    /// No case has a display, and only one line of errors is allowed, so a bad option, config or
    /// folder has to be reported instead of the missing display.
    /// </summary>
    [Theory]
    [InlineData("{}", "--mute", "no display")]
    [InlineData("{}", "--bogus", "--bogus")]
    [InlineData("{\"game_host\": ", "--mute", "config.json")]
    [InlineData("{\"game_host\": \"https://game.example/\"}", "--mute", "envelope_key")]
    [InlineData("{}", "--mute", "sandbox' is a file, not a folder", "sandbox")]
    public void A_start_that_cannot_work_says_why_in_one_line(string config, string option, string reason, string? fileInTheWay = null)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display.");
        using var data = new TemporaryFolder();
        var file = Path.Combine(data.Path, "config.json");
        File.WriteAllText(file, config);
        // An empty file takes the name of the folder that is to hold the server's database.
        if (fileInTheWay != null)
            File.WriteAllText(Path.Combine(data.Path, fileInTheWay), "");
        using var game = new GameProcess(null, "--data-dir", data.Path, "--config", file, option);
        AssertRefused(game, reason);
    }

    [Theory]
    [InlineData("a name that is no UTF-8", "not UTF-8")]
    [InlineData("a folder too deep for the server's database", "at most 504")]
    [InlineData("the deepest folder that it takes", "no display")]
    [InlineData("a folder as the config file", "is a folder")]
    [InlineData("a folder below a file", "/a file' is a file, not a folder.")]
    public void A_data_folder_or_config_that_cannot_be_used_is_refused_in_one_line(string folder, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display.");
        using var data = new TemporaryFolder();
        // The server's database is "sandbox/server.db" inside the data folder, and takes a path of 504 bytes at most.
        var deep = data.Path;
        // "/sandbox/server.db" adds 18 bytes: 486 + 18 = 504 just fits, 487 + 18 = 505 is one too
        // many.
        var length = folder.Contains("too deep") ? 487 : 486;
        // Each round adds a separator, hence the - 1, and at most 100 letters, since Linux limits
        // a single name to 255 bytes. From 30 the length goes 131, 232, 333, 434 and, with 51
        // letters, 486.
        while (deep.Length < length)
            deep = Path.Combine(deep, new string('d', Math.Min(100, length - deep.Length - 1)));
        // Bash reads these words: the quotes keep the blank in "a file" together, and $'x\xff'
        // yields the raw byte FF, which a .NET string cannot pass on as UTF-8.
        var words = folder switch
        {
            "a name that is no UTF-8" => $"--data-dir '{data.Path}'/$'x\\xff'",
            "a folder as the config file" => $"--data-dir '{data.Path}' --config '{data.Path}'",
            "a folder below a file" => $"--data-dir '{FileIn(data.Path)}/below'",
            _ => $"--data-dir '{Directory.CreateDirectory(deep).FullName}'",
        };

        using var game = GameProcess.WithBashWords(null, $"--mute {words}");

        AssertRefused(game, reason);
        // U+FFFD is what .NET decodes a bad byte to, so such a folder would mean that the game
        // went on with a garbled name.
        Assert.False(Directory.Exists(Path.Combine(data.Path, "x\uFFFD")));
    }

    [Fact]
    public void On_a_display_a_data_folder_that_cannot_be_used_is_said_in_a_box_as_well_and_the_game_ends_once_it_is_closed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb.");
        using var data = new TemporaryFolder();
        var file = FileIn(data.Path);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "--data-dir", file, "--mute");

        AssertRefusedInABox(display, game, $"The data folder cannot be used: '{file}' is a file, not a folder.");
    }

    static string FileIn(string folder)
    {
        var file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "");
        return file;
    }

    /// <summary>Sees the game wait on a box of words on the display, closes it with the Return key, and sees the line.</summary>
    static void AssertRefusedInABox(VirtualDisplay display, GameProcess game, string reason, List<long>? others = null)
    {
        // FirstOrDefault gives 0 when there is no new window, which becomes null here so that
        // Eventually looks again.
        var box = Eventually(game, "No box showed.", () => display.WindowsTitled("Larkspur").Except(others ?? []).FirstOrDefault() is
            var window and not 0 ? window : (long?)null);
        var (left, top, width, height) = display.WindowArea(box);
        var drawn = "";
        // The box is mapped before it is drawn, and a busy machine may leave it blank for a while.
        Assert.True(Within(AnswerSeconds, () =>
        {
            var picture = display.Picture();
            // The box's area is in display coordinates, so it has to lie wholly on the screen for
            // these indexes to hold.
            var inBox = Enumerable.Range(top, height)
                .SelectMany(y => Enumerable.Range(left, width).Select(x => picture[(y * VirtualDisplay.Width) + x]));
            var (light, dark) = (inBox.Count(green => green > 128), inBox.Count(green => green < 64));
            // Set anew at each look and read only after Within returns, so a failure reports the
            // last measurement.
            drawn = $"The box of {width}×{height} has {light} light and {dark} dark pixels.";
            return width > 200 && light > width * height / 2 && dark > 200;
        }), drawn);

        // The game must still be waiting a second later, before any key is pressed; otherwise an
        // exit by itself would pass for an answer to Return.
        Thread.Sleep(1000);
        game.AssertRunning();
        display.Press(box, "Return");
        AssertRefused(game, reason);
    }

    /// <summary>
    /// Dropping empty pieces removes the one after the final line break; Single then fails on no
    /// line as well as on two.
    /// </summary>
    static void AssertRefused(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, code);
    }

    /// <summary>How many users have logged in to the sandbox's game server in a data folder.</summary>
    static long LoginsIn(string dataFolder)
    {
        using var database = new SandboxDatabase(Path.Combine(dataFolder, "sandbox", "server.db"));
        return database.Query("SELECT COUNT(*) FROM logins", row => row.GetInt64(0)).Single();
    }

    /// <summary>A drawn picture and its pixels that stood still for three seconds, so that idle motion is no answer.</summary>
    static (byte[] Picture, List<int> Still)? PictureAtRest(VirtualDisplay display)
    {
        var picture = display.Picture();
        // A picture that is black over more than three quarters counts as not drawn yet.
        if (picture.Count(green => green > 0) < Pixels / 4)
            return null;

        var still = Enumerable.Range(0, Pixels).ToList();
        for (var look = 0; look < 12; look++)
        {
            Thread.Sleep(250);
            var now = display.Picture();
            // Compares with the first picture, not the previous one, so a slow drift is dropped
            // too once it adds up.
            still.RemoveAll(pixel => Differs(picture[pixel], now[pixel]));
        }
        return still.Count > Pixels * 0.95 ? (picture, still) : null;
    }

    /// <summary>
    /// A change of up to 24 is tolerated: 100 to 124 is the same, 100 to 125 differs.
    /// </summary>
    static bool Differs(byte before, byte after) => Math.Abs(before - after) > 24;

    /// <summary>Waits for a condition, looking every 200 ms, for at most this many seconds. Answers whether it came.</summary>
    static bool Within(double seconds, Func<bool> condition)
    {
        // The condition is tried before the clock is read, so it runs at least once, even with no
        // time left.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
        {
            if (waited.Elapsed.TotalSeconds > seconds)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The struct constraint makes T? a Nullable, where null means "not yet". The 90 seconds are
    /// checked only between attempts, so a long attempt can overrun them.
    /// </summary>
    static T Eventually<T>(GameProcess game, string failure, Func<T?> attempt) where T : struct
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(90); Thread.Sleep(200))
        {
            // A game that has died fails the test at once instead of using up the whole wait.
            game.AssertRunning();
            if (attempt() is { } result)
                return result;
        }
        throw new TimeoutException(failure);
    }
}
