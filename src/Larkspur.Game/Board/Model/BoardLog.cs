using System.Diagnostics;

namespace Larkspur.Board;

/// <summary>Log lines that would come many times a second. They are compiled in only when BOARD_TRACE is defined.</summary>
static class BoardLog
{
    [Conditional("BOARD_TRACE")]
    public static void Trace(string message) => Log.Info(message);
}
