namespace Larkspur.Store;

/// <summary>Hooks the log for exception reports. No service receives them in this build.</summary>
public sealed class BILogic : Module
{
    public override void OnAwake()
    {
        base.OnAwake();
        Log.Written += HandleException;
        OnAwakeComplete();
    }

    public override void OnDestroy() => Log.Written -= HandleException;

    public void LogException(string msg) { }

    void HandleException(LogEntry entry)
    {
        if (entry.Level == LogLevel.Fault)
            LogException($"{entry.Message}\n{entry.StackTrace}");
    }
}
