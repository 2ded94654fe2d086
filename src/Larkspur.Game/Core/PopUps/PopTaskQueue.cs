namespace Larkspur.Core;

/// <summary>The waiting pop-ups, at most one of each type, shown one after another in the order of their types.</summary>
/// <param name="show">Shows one pop-up, and calls its second argument when that is over.</param>
public sealed class PopTaskQueue(Action<PopTaskData, Action> show)
{
    readonly SortedList<PopType, PopTaskData> waiting = new(Comparer<PopType>.Create((a, b) => ShowOrder(a).CompareTo(ShowOrder(b))));
    QueueRun? current;

    public bool IsRunning => current is not null;

    public void Insert(PopTaskData task) => waiting.TryAdd(task.Type, task);

    /// <summary>Starts a run, unless one is going.</summary>
    public void Run(Action? onComplete)
    {
        if (!IsRunning)
            ShowNext(current = new(onComplete));
    }

    /// <summary>Ends the run without its callback. What is still waiting shows in the next one.</summary>
    public void Stop() => current = null;

    void ShowNext(QueueRun run)
    {
        if (!ReferenceEquals(run, current))
            return;
        if (waiting.Count == 0)
        {
            current = null;
            run.OnComplete?.Invoke();
            return;
        }
        var task = waiting.GetValueAtIndex(0);
        waiting.RemoveAt(0);
        show(task, () => ShowNext(run));
    }

    static float ShowOrder(PopType type) => type == PopType.SaveFailed ? (float)PopType.MandatoryUpdate + 0.5f : (float)type;

    sealed record QueueRun(Action? OnComplete);
}
