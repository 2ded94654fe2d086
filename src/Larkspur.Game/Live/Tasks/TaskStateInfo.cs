namespace game.GameTaskSystem;

/// <summary>Where a task stands. The numbers are saved, and sort the task book.</summary>
public enum TaskState { Start = 1, ReadyFinish = 0, Finish = 2 }

/// <summary>One task's saved progress.</summary>
public sealed class TaskStateInfo
{
    [JSD] public int taskId;
    [JSD] public int curCondition;
    [JSD] public TaskState taskState;
}
