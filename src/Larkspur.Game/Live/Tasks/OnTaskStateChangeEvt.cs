// TODO: placeholder
namespace TaskEvents;

public sealed class OnTaskStateChangeEvt : GameEventBase<OnTaskStateChangeEvt>
{
    /// <summary>
    /// The table row's id, under which TaskManager keeps handle and progress.
    /// </summary>
    public int taskId;
    public game.GameTaskSystem.TaskState taskState;
}
