/*
 * Carries news of a task from TaskManager to whatever listens. The count event is sent only when
 * the count differs from the saved one, and the state event once the handle already holds the
 * state that it reports.
 */
using game.GameTaskSystem;

namespace TaskEvents;

/// <summary>A task's count has changed.</summary>
public sealed class OnTaskConditionChangeEvt : GameEventBase<OnTaskConditionChangeEvt>
{
    public int taskId;
    /// <summary>
    /// The total so far, not the amount just added.
    /// </summary>
    public int taskProgress;

    public static OnTaskConditionChangeEvt Create(int taskId, int taskProgress)
    {
        var e = Create();
        e.taskId = taskId;
        e.taskProgress = taskProgress;
        return e;
    }
}

/// <summary>A task was taken, restored, completed or claimed.</summary>
public sealed class OnTaskStateChangeEvt : GameEventBase<OnTaskStateChangeEvt>
{
    public int taskId;
    public TaskState taskState;

    public static OnTaskStateChangeEvt Create(int taskId, TaskState taskState)
    {
        var e = Create();
        e.taskId = taskId;
        e.taskState = taskState;
        return e;
    }
}
