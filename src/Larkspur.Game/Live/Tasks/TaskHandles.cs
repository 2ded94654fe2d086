/*
 * Binds each kind of daily task to the game events that advance it and to the place where the
 * player can work on it. The base class calls Subscribe when a task enters Start, and Count adds
 * what an event is worth to Progress, which passes the total to TaskManager. Subscribe can run
 * inside the base constructor, so it must not rely on anything set in a derived constructor's
 * body.
 */
using TestEvents;
using UserDataEvents;

namespace game.GameTaskSystem;

/// <summary>Counts levels won.</summary>
public sealed class MainLevelTaskHandle(int taskId, int progress, TaskState state) : TaskHandleBase(taskId, progress, state)
{
    public override void DoTask()
    {
        Log.Error("MainLevelTaskHandle   开始指引玩家");
        // The level is MaxLevel held within the main levels: 0 opens level 1, and a number past
        // the last level opens the last.
        OpenNextLevel();
    }

    protected override void Subscribe() => Count<OnLevelChangeEvt>(_ => 1, () => Log.Error($"任务进度{Progress}"));
}

/// <summary>Counts boosters used, and each gem spent.</summary>
public sealed class ItemConsumTaskHandle(int taskId, int progress, TaskState state) : TaskHandleBase(taskId, progress, state)
{
    public override void DoTask() => GoHome();

    protected override void Subscribe()
    {
        // A drop is worth its size: from 5 to 3 adds 2. A gain from 3 to 5 gives -2, which Count
        // ignores.
        Count<OnItemChangeEvt>(e => e.oldValue - e.newValue, () => Log.Info($"[{Id}]任务,消费道具{Progress}"));
        // Gems feed the same progress as items, so one task can be met by a mixture of both.
        Count<OnDiamondsChangeEvt>(e => e.oldValue - e.newValue, () => Log.Info($"[{Id}]任务,消费钻石{Progress}"));
    }
}

/// <summary>Counts levels entered.</summary>
public sealed class ChallengeLevelTaskHandle(int taskId, int progress, TaskState state) : TaskHandleBase(taskId, progress, state)
{
    public override void DoTask() => OpenNextLevel();

    protected override void Subscribe() => Count<OnChallengeLeveleEvt>(e => e.newLevel, () => Log.Info($"任务进度{Progress}"));
}

/// <summary>Counts special pieces made by matches.</summary>
public sealed class ItemComposeTaskHandle(int taskId, int progress, TaskState state) : TaskHandleBase(taskId, progress, state)
{
    public override void DoTask() => OpenNextLevel();

    protected override void Subscribe() =>
        Count<OnItemComposeEvt>(e => e.value, () => Log.Info($"{Id}ItemComposeTaskHandle任务进度{Progress}"));
}

/// <summary>Counts rewarded adverts watched to the end.</summary>
public sealed class WatchAdsTaskHandle(int taskId, int progress, TaskState state) : TaskHandleBase(taskId, progress, state)
{
    public override void DoTask() => GoHome();

    /// <summary>
    /// An advert that was not completed is worth 0, so Count neither saves nor logs anything for
    /// it.
    /// </summary>
    protected override void Subscribe() =>
        Count<OnWatchAdseEvt>(e => e.sucess ? 1 : 0, () => Log.Info($"{Id}WatchAdsTaskHandle任务进度{Progress}"));
}

/// <summary>Counts special pieces combined with each other.</summary>
public sealed class ItemFuseTaskHandle(int taskId, int progress, TaskState state) : TaskHandleBase(taskId, progress, state)
{
    public override void DoTask()
    {
        Log.Info("LevelItemComposeTaskHandle   开始指引玩家");
        OpenNextLevel();
    }

    protected override void Subscribe() => Count<OnLevelItemFuseEvt>(e => e.value);
}
