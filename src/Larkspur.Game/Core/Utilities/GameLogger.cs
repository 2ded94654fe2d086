/*
 * Formats a tagged message and passes it to the engine's log, as information or as an error, only
 * when the caller's print flag is set.
 */
using System.Globalization;

namespace Larkspur.Core;

/// <summary>Writes log lines headed by a tag.</summary>
public static class GameLogger
{
    public const bool Enable = true;

    public static void Log(bool print, string tag, string format, params object?[] args)
    {
        if (print)
            Engine.Log.Info(Line(tag, format, args));
    }

    public static void LogError(bool print, string tag, string format, params object?[] args)
    {
        if (print)
            Engine.Log.Error(Line(tag, format, args));
    }

    /// <summary>
    /// Without arguments the text is used as it stands, so braces in it cannot cause a format
    /// error.
    /// </summary>
    static string Line(string tag, string format, object?[] args) =>
        $"[{tag}] {(args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args))}";
}
