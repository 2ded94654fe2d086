namespace PlotEvents;

/// <summary>Plays a story from one of its lines.</summary>
public sealed class StartPlot : GameEventBase<StartPlot>
{
    public string id = "";
    public int taskId;
    public Action? onComplete;

    public static StartPlot Create(string id, int taskId, Action? onComplete)
    {
        var e = Create();
        e.id = id;
        e.taskId = taskId;
        e.onComplete = onComplete;
        return e;
    }
}
