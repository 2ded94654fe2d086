/*
 * Loads the daily tasks from the table, then either starts them over or restores them from the
 * player's record, as ResetCheck decides. Each running handle listens for its own events and
 * reports its total to TaskConditionUpDate, which saves it and marks the task ready at the target;
 * FinishTask then pays it. Rows, live handles and saved entries are three maps joined by task id,
 * and the saved state must move along with the handle's. Listeners hear of changes through the
 * task events.
 */
using TaskEvents;

namespace game.GameTaskSystem;

/// <summary>The daily tasks. They start over at the first start of a day, not at midnight.</summary>
public sealed class TaskManager : Module
{
    const string Tag = "#GameTaskSystem#";

    readonly OrderedDictionary<int, TaskEntry> mTaskEntries = [];
    readonly OrderedDictionary<int, ITaskHandle> mTaskHandles = [];

    /// <summary>
    /// Neither OnAwake nor the counting tests this, so tasks are loaded and can progress below the
    /// opening level too.
    /// </summary>
    public bool Open => App.UserData.MainRecord.MaxLevel >= TableUtil.Feature.DailyTasksOpenLevel;

    static OrderedDictionary<int, TaskStateInfo> Saved => App.UserData.TaskDailyInfos;

    public override void OnAwake()
    {
        base.OnAwake();
        RefreshTask();
        OnAwakeComplete();
    }

    public void RefreshTask()
    {
        // Dropped handles would otherwise stay subscribed and go on reporting progress beside
        // their successors.
        foreach (var handle in mTaskHandles.Values)
            handle.Retire();
        mTaskHandles.Clear();
        mTaskEntries.Clear();
        foreach (var row in TableManager.Instance.GetDailyTask().entries)
            mTaskEntries[row.Id] = new(row.Id, row.Type, row.Txt, row.NeedNum, row.Activity, row.Icon);

        // The day is written back through the ref, so a second refresh on the same day restores
        // the tasks instead of clearing them, unless this is the first entry.
        var check = ResetCheck.Advance(ref App.UserData.taskResetDay, Tag);
        Log.Info($"{Tag} 是否可以刷新？{check.IsNewDay}");
        Log.Info($"{Tag} 是否是第一次进入游戏？{check.IsFirstEntry}");
        if (check.ResetsDay)
            StartOver();
        else
            Restore();
    }

    /// <summary>Takes a task anew.</summary>
    public void GetTask(int taskId, int progress)
    {
        if (FindEntry(taskId) is not { } entry)
            return;
        TryStart(entry, progress, TaskState.Start);
        Saved[taskId] = new() { taskId = taskId, curCondition = progress, taskState = TaskState.Start };
        App.UserData.MarkDirty();
        Log.Info($"{Tag} 领取任务{taskId}成功！");
    }

    /// <summary>Records a handle's progress, and makes its task ready once that meets the target.</summary>
    public void TaskConditionUpDate(ITaskHandle taskHandle, int progress)
    {
        // A handle restored with progress calls this from its own constructor, before it is in
        // mTaskHandles, so work with the argument and do not look the handle up.
        var id = taskHandle.Id;
        if (!mTaskEntries.TryGetValue(id, out var entry))
        {
            Log.Error($"{Tag} 未从任务表格中获取到任务{id}，请检查任务表格");
            return;
        }
        if (!Saved.TryGetValue(id, out var saved))
            Saved[id] = saved = new() { taskId = id, taskState = TaskState.Start };
        // The count is stored while the event is being built, so a listener that calls
        // GetTaskProgress already gets the new total.
        if (progress != saved.curCondition)
            OnTaskConditionChangeEvt.Create(id, saved.curCondition = progress).Send();
        // With a target of 5, a total of 4 leaves the task running, while 5 or 7 makes it ready;
        // the surplus stays in the saved count.
        if (progress >= entry.Condition)
        {
            // Setting the handle's state also drops its listeners, so counting stops here.
            saved.taskState = taskHandle.TaskState = TaskState.ReadyFinish;
            Announce(taskHandle);
        }
        App.UserData.MarkDirty();
    }

    /// <summary>Claims a task. The caller sees to it that the task is ready.</summary>
    public void FinishTask(int taskId)
    {
        if (GetTaskHandle(taskId) is not { } handle)
            return;
        // The handle leaves its old state before the points are paid, so whatever the payment sets
        // off finds it finished.
        handle.TaskState = TaskState.Finish;
        handle.Reward();
        Saved[taskId].taskState = TaskState.Finish;
        App.UserData.MarkDirty();
        TAManager.Instance.DailyTask(mTaskEntries[taskId].TaskType, mTaskEntries[taskId].Rewards);
        Log.Error($"{Tag} 任务{taskId}完成！！");
        Announce(handle);
    }

    public int GetTaskProgress(int taskId) => Saved.GetValueOrDefault(taskId)?.curCondition ?? 0;

    public List<int> GetAllTaskHandles() => [.. mTaskHandles.Keys];

    public ITaskHandle? GetTaskHandle(int taskID) => mTaskHandles.GetValueOrDefault(taskID);

    /// <summary>
    /// Throws for an id that is not in the table, whereas GetTaskHandle returns null for an unknown
    /// one.
    /// </summary>
    public TaskEntry GetTaskEntry(int taskId) => mTaskEntries[taskId];

    static void Announce(ITaskHandle handle) => OnTaskStateChangeEvt.Create(handle.Id, handle.TaskState).Send();

    void StartOver()
    {
        Saved.Clear();
        foreach (var id in mTaskEntries.Keys)
            GetTask(id, 0);
    }

    void Restore()
    {
        // TryStart may make a restored task ready on the spot. That alters the saved entry but not
        // the dictionary's keys, so the loop stays valid.
        foreach (var saved in Saved.Values)
        {
            if (FindEntry(saved.taskId) is not { } entry)
                return;
            if (!TryStart(entry, saved.curCondition, saved.taskState))
                Log.Error($"{Tag} True");
        }
    }

    TaskEntry? FindEntry(int taskId)
    {
        if (!mTaskEntries.TryGetValue(taskId, out var entry))
            Log.Error($"{Tag} 领取任务失败，没有找到任务{taskId}");
        return entry;
    }

    bool TryStart(TaskEntry entry, int progress, TaskState state)
    {
        if (TaskFactory.GetTaskHandle(entry.TaskID, entry.TaskType, progress, state) is not { } handle)
            return false;
        // The handle being replaced must stop listening, or the same play would be counted twice.
        GetTaskHandle(entry.TaskID)?.Retire();
        // The handle is stored before the announcement, so listeners can find it. Its state may
        // already be ReadyFinish although Start was asked for.
        Announce(mTaskHandles[entry.TaskID] = handle);
        return true;
    }
}
