using DebugEvents;

namespace Larkspur.DevTools;

/// <summary>Posts information lines to whichever debug screens exist. With none, nothing happens.</summary>
public static class DEBUG
{
    public static void INFO(string key, string value, bool printToConsole) => DebugSetValue.Create(key, value, printToConsole).Send();

    public static void CLEAR(string key) => DebugClearValue.Create(key).Send();

    public static void ERROR(string value) => DebugException.Create(value).Send();
}
