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

/// <summary>A story has come up over the screens.</summary>
public sealed class OnStoryShow : GameEventBase<OnStoryShow>
{
    public string dialogName = "";

    public static OnStoryShow Create(string dialogName)
    {
        var e = Create();
        e.dialogName = dialogName;
        return e;
    }
}

/// <summary>A story has ended.</summary>
public sealed class OnStoryClose : GameEventBase<OnStoryClose>
{
    public string dialogName = "";

    public static OnStoryClose Create(string dialogName)
    {
        var e = Create();
        e.dialogName = dialogName;
        return e;
    }
}
