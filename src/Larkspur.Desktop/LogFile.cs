using Serilog;
using Serilog.Core;
using Log = Larkspur.Engine.Log;

namespace Larkspur.Desktop;

/// <summary>Keeps the run's log in two files of capped size. Faults also go to the terminal.</summary>
sealed class LogFile : IDisposable
{
    const long SizeLimit = 2 * 1024 * 1024;

    readonly Logger file;
    readonly bool echo;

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
        file.Dispose();
    }

    void Write(LogEntry entry)
    {
        var line = $"[{entry.Level}] {entry.Message}\n{entry.StackTrace}".TrimEnd();
        file.Information("{Line:l}", line);
        if (echo || entry.Level == LogLevel.Fault)
            Console.Error.WriteLine(line);
    }
}
