/*
 * Turns a table row's type number into the handle that counts that kind of play. The base
 * constructor sets TaskState, so a handle made in Start may already be listening, or be ready,
 * when it is returned. An unknown number gives null, which TaskManager.TryStart reports as false.
 */
namespace game.GameTaskSystem;

/// <summary>Knows the handle for each type of task.</summary>
public static class TaskFactory
{
    public static ITaskHandle? GetTaskHandle(int taskId, int taskType, int progress, TaskState state) => (TaskType)taskType switch
    {
        TaskType.Level => new MainLevelTaskHandle(taskId, progress, state),
        TaskType.ItemConsume => new ItemConsumTaskHandle(taskId, progress, state),
        TaskType.NumberOfChallenges => new ChallengeLevelTaskHandle(taskId, progress, state),
        TaskType.ItemCompositeInLevel => new ItemComposeTaskHandle(taskId, progress, state),
        TaskType.WatchAds => new WatchAdsTaskHandle(taskId, progress, state),
        TaskType.ItemComposite => new ItemFuseTaskHandle(taskId, progress, state),
        _ => null,
    };
}
