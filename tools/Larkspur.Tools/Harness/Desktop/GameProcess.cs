/*
 * Starts the release build through dotnet, on a given display or on none, and lets a caller watch
 * it, wait for its end or stop it. Both ways of starting meet in the private constructor, which
 * sets the environment and begins collecting the error output.
 */
using System.Diagnostics;

namespace Larkspur.Tools;

/// <summary>The real program, as built, in a process of its own.</summary>
sealed class GameProcess : IDisposable
{
    static readonly string Program = Path.Combine(Workspace.Root, "artifacts", "bin", "Larkspur.Desktop", "release", "Larkspur.dll");

    readonly Process process;
    readonly Task<string> errors;

    public GameProcess(VirtualDisplay? display, params string[] arguments)
        : this(display, new ProcessStartInfo("dotnet", [Program, .. arguments]))
    {
    }

    GameProcess(VirtualDisplay? display, ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        // Without a display the variable is emptied, so the caller's own display is not inherited.
        start.Environment["DISPLAY"] = display?.Name ?? "";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        start.Environment.Remove("WAYLAND_DISPLAY");
        process = Process.Start(start)!;
        // Read from the start, since a full pipe would block the program.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The program with arguments written as bash words, such as $'x\xff' for a name that is no UTF-8 text.</summary>
    public static GameProcess WithBashWords(VirtualDisplay? display, string words) =>
        new(display, new ProcessStartInfo("bash", ["-c", $"exec dotnet \"$0\" {words}", Program]));

    public void AssertRunning()
    {
        // The error text is complete only once the stream closes, so it is asked for after the
        // exit.
        if (process.HasExited)
            throw new InvalidOperationException($"The game ended with {process.ExitCode}: {errors.Result}");
    }

    public (int Code, string Errors) WaitForExit()
    {
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
            throw new TimeoutException("The game did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        // Kill only requests the end, hence the wait. It reaches the game also when started
        // through bash, because exec put dotnet in the shell's place.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
