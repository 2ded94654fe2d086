using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>How a headless run begins.</summary>
public record HeadlessOptions
{
    public int Seed { get; init; }

    /// <summary>A Wednesday noon.</summary>
    public DateTime StartUtc { get; init; } = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Where the run keeps its files; by default a temporary folder that goes with it.</summary>
    public string? DataFolder { get; init; }

    public string? ContentFolder { get; init; }
}

/// <summary>
/// Runs a game with no window, as fast as it can, holding its clock while a request is in flight. A logged fault throws at the end
/// of its step. Every call makes this host's run the thread's current one, so one thread can drive several.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1 / 60d);
    static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(60);

    readonly List<string> toleratedFaults = [];
    int entriesChecked;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new();
        Run = new(options.Seed);
        Entries = Log.Record();
        Engine.Clock.Provider = Clock = new(options.StartUtc, options.Zone);
        if (options.DataFolder != null)
            DataFolder.Path = options.DataFolder;
        if (options.ContentFolder != null)
            ContentFiles.Folder = options.ContentFolder;
        Stage = new();
    }

    public Run Run { get; }

    public Stage Stage { get; }

    public HeadlessClock Clock { get; }

    /// <summary>Everything logged so far, whatever the threshold.</summary>
    public List<LogEntry> Entries { get; }

    /// <summary>Lets a test go on past faults that it provokes.</summary>
    public bool ToleratesFaults { get; set; }

    /// <summary>Lets a test go on past the faults that begin with this text, which it provokes; any other still throws.</summary>
    public void Tolerate(string faultStart) => toleratedFaults.Add(faultStart);

    /// <summary>The names of the sounds played so far, in order.</summary>
    public IEnumerable<string> Sounds => Mixer.Current.Played.Select(sound => sound.Name);

    public void Step(int count = 1)
    {
        Run.Enter();
        for (var i = 0; i < count; i++)
        {
            HoldForAnswers();
            Clock.Advance(StepLength);
            Stage.Step();
            ThrowOnFault();
        }
    }

    /// <summary>Steps through that much real time.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * 60 - 1e-4));

    /// <summary>Steps until a condition holds, and throws if it has not within the limit.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Run.Enter();
        for (var steps = 0; !condition(); steps++)
        {
            if (steps >= limitSeconds * 60)
                throw new TimeoutException($"Still waiting after {limitSeconds} s for: {what}");
            Step();
        }
    }

    /// <summary>Minimises the game for a while: it is paused, real time and the clock go on, and it resumes.</summary>
    public void Suspend(TimeSpan time)
    {
        Run.Enter();
        Stage.Pause();
        HoldForAnswers();
        Clock.Advance(time);
        Time.Skip(time.TotalSeconds);
        Stage.Resume();
        Step();
    }

    /// <summary>Closes the game as closing its window does. Disposing of the host without this is like killing the process.</summary>
    public void Quit()
    {
        Run.Enter();
        Stage.Quit();
        HoldForAnswers();
        ThrowOnFault();
    }

    /// <summary>The present picture. The caller disposes of it.</summary>
    public SKBitmap Screenshot(float scale = 1)
    {
        Run.Enter();
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Scale(scale);
        Stage.Draw(canvas);
        ThrowOnFault();
        return bitmap;
    }

    public void SaveScreenshot(string file, float scale = 1)
    {
        using var bitmap = Screenshot(scale);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public virtual void Dispose() => Run.Dispose();

    static void HoldForAnswers()
    {
        if (MainThread.Current.IsAwaitingAnswer && !SpinWait.SpinUntil(static () => !MainThread.Current.IsAwaitingAnswer, LongestHold))
            throw new TimeoutException("A request never came back.");
    }

    void ThrowOnFault()
    {
        while (entriesChecked < Entries.Count)
        {
            if (Entries[entriesChecked++] is { Level: LogLevel.Fault } fault && !ToleratesFaults
                && !toleratedFaults.Exists(start => fault.Message.StartsWith(start, StringComparison.Ordinal)))
                throw new InvalidOperationException($"{fault.Message}\n{fault.StackTrace}");
        }
    }
}
