using game.GameHouseDecorationSystem;
using GameActity;

namespace game.GameTaskSystem;

/// <summary>A task that listens for its kind of play for as long as it is in <see cref="TaskState.Start"/>.</summary>
public abstract class TaskHandleBase : ITaskHandle
{
    readonly List<EventListener?> listeners = [];
    int progress;

    protected TaskHandleBase(int taskId, int progress, TaskState state)
    {
        (Id, this.progress) = (taskId, progress);
        TaskState = state;
    }

    public int Id { get; }

    public TaskState TaskState
    {
        get;
        set
        {
            field = value;
            Retire();
            if (value == TaskState.Start)
                OnStart();
        }
    }

    public int Progress
    {
        get => progress;
        protected set => Tasks.TaskConditionUpDate(this, progress = value);
    }

    static TaskManager Tasks => Client.Get<TaskManager>();

    public void Reward() => Client.Get<GameTaskActityManager>().AddActity(Tasks.GetTaskEntry(Id).Rewards);

    public abstract void DoTask();

    public void Retire()
    {
        listeners.ForEach(EventManager.Instance.RemoveListener);
        listeners.Clear();
    }

    protected static void OpenNextLevel()
    {
        var level = MathX.Clamp(App.UserData.MainRecord.MaxLevel, 1, Client.Get<LevelDataManager>().GetMaxLevel(PuzzleType.Main));
        SceneEvents.OpenMainReadyDialog.Create(PuzzleType.Main, level, true).Send();
    }

    protected static void GoHome() => Client.Get<RoomManager>().SwitchRoom();

    protected abstract void Subscribe();

    /// <summary>Adds what each such event is worth to the progress, and then reports.</summary>
    protected void Count<T>(Func<T, int> worth, Action? report = null) where T : GameEvent =>
        listeners.Add(EventManager.Instance.Listen<T>(e =>
        {
            if (worth(e) is not (> 0 and var amount))
                return;
            Progress += amount;
            report?.Invoke();
        }));

    void OnStart()
    {
        if (progress != 0)
            Tasks.TaskConditionUpDate(this, progress);

        // Restored progress may already meet a target that has been lowered since.
        if (TaskState == TaskState.Start)
            Subscribe();
    }
}
