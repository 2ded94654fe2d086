namespace DebugEvents;

/// <summary>Sets an information line.</summary>
public sealed class DebugSetValue : GameEventBase<DebugSetValue>
{
    public string key = "";
    public string value = "";
    public bool printToConsole;

    public static DebugSetValue Create(string key, string value, bool printToConsole)
    {
        var e = Create();
        (e.key, e.value, e.printToConsole) = (key, value, printToConsole);
        return e;
    }
}

/// <summary>Removes every information line whose key contains this one.</summary>
public sealed class DebugClearValue : GameEventBase<DebugClearValue>
{
    public string key = "";

    public static DebugClearValue Create(string key)
    {
        var e = Create();
        e.key = key;
        return e;
    }
}

/// <summary>Opens the debug panel with an error line.</summary>
public sealed class DebugException : GameEventBase<DebugException>
{
    public string value = "";

    public static DebugException Create(string value)
    {
        var e = Create();
        e.value = value;
        return e;
    }
}
