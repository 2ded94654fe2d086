namespace Larkspur.Engine;

/// <summary>How grave a log entry is. A <see cref="Fault"/> is an exception or broken content, and fails a headless run.</summary>
public enum LogLevel { Info, Warning, Error, Fault }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The run's log. Main thread only.</summary>
public static class Log
{
    static readonly PerRun<LogLevel> threshold = new();
    static readonly PerRun<Action<LogEntry>?> listeners = new();
    static readonly PerRun<Action<LogEntry>?> recorders = new();

    /// <summary>Raised for each entry at or above <see cref="Threshold"/>.</summary>
    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static LogLevel Threshold
    {
        get => threshold.Value;
        set => threshold.Value = value;
    }

    /// <summary>Collects every entry from now on, whatever the threshold.</summary>
    public static List<LogEntry> Record()
    {
        var entries = new List<LogEntry>();
        recorders.Value += entries.Add;
        return entries;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports something that must never happen in a sound build, such as a missing picture, clip, text or glyph.</summary>
    public static void Fault(string message) => Write(new(LogLevel.Fault, message, Environment.StackTrace));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Fault, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback; an exception in it is logged, so that the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogEntry entry)
    {
        recorders.Value?.Invoke(entry);
        if (entry.Level >= Threshold)
            listeners.Value?.Invoke(entry);
    }
}
