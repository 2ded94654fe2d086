using Serilog;
using Serilog.Core;
using Log = Larkspur.Engine.Log;

namespace Larkspur.Desktop;

/// <summary>
/// Keeps the run's log in two files of capped size. Each fault also goes to the terminal, as one line and only the first time;
/// its trace is in the file.
/// </summary>
sealed class LogFile : IDisposable
{
    const long SizeLimit = 2 * 1024 * 1024;

    readonly Logger file;
    readonly bool echo;
    readonly HashSet<string> faultsShown = [];

    /// <param name="echo">Send every entry to the terminal.</param>
    public LogFile(string path, bool echo)
    {
        this.echo = echo;
        file = new LoggerConfiguration().WriteTo.File(
            path,
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Message:l}{NewLine}",
            fileSizeLimitBytes: SizeLimit,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2).CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            file.Dispose();
        }
        catch (IOException)
        {
            // A full disk takes the last lines, and must not take the way out with them.
        }
    }

    void Write(LogEntry entry)
    {
        var line = $"[{entry.Level}] {entry.Message}\n{entry.StackTrace}".TrimEnd();
        file.Information("{Line:l}", line);
        if (echo)
            Console.Error.WriteLine(line);
        else if (entry.Level == LogLevel.Fault && faultsShown.Add(entry.Message))
            Console.Error.WriteLine($"[{entry.Level}] {entry.Message.ReplaceLineEndings(" ")}");
    }
}
