namespace Larkspur.Core;

/// <summary>Adds a pop-up to the queue.</summary>
public sealed class InsertPopTask : GameEventBase<InsertPopTask>
{
    public PopType Type;
    public object? Param;
    public Action? OnStart;
    public Action? OnComplete;

    public static InsertPopTask Create(PopType type, object? param = null, Action? onStart = null, Action? onComplete = null)
    {
        var e = Create();
        e.Type = type;
        e.Param = param;
        e.OnStart = onStart;
        e.OnComplete = onComplete;
        return e;
    }
}

/// <summary>Asks the queue to show its pop-ups, and to call back when it has run out of them.</summary>
public sealed class ExecutePopTask : GameEventBase<ExecutePopTask>
{
    public Action? OnComplete;

    public static ExecutePopTask Create(Action? onComplete)
    {
        var e = Create();
        e.OnComplete = onComplete;
        return e;
    }
}
