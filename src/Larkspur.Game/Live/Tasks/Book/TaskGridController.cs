/*
 * Fills a row of the task list from the task's table entry and its live state. Rows are reused, so
 * Init must set everything that differs between tasks, including what is hidden. The click goes
 * back to the page with the task's id.
 */
using game.GameTaskSystem;
using UISystem.View.ControllerView.MemorandumControllerView;

namespace UISystem.Panel.Controller.MemorandumController;

/// <summary>Draws one task on whichever row the list lends it.</summary>
public sealed class TaskGridController(int taskId, Action<int> onTaskClick) : ControllerBase
{
    public int TaskId => taskId;

    /// <summary>
    /// A task without a handle counts as running, so it sorts among the running ones.
    /// </summary>
    public TaskState State => Tasks.GetTaskHandle(taskId)?.TaskState ?? TaskState.Start;

    static TaskManager Tasks => Client.Get<TaskManager>();

    public void Init(TaskItemControllerView view)
    {
        var (entry, progress, isReady) = (Tasks.GetTaskEntry(taskId), Tasks.GetTaskProgress(taskId), State == TaskState.ReadyFinish);
        view.face.Sprite = Assets.Sprite(isReady ? "kit/row_gold" : "kit/row");
        view.m_TastTypeImage.Sprite = Array.Find(view.m_TaskTypeSprites, icon => icon.Name == entry.Icon) ?? view.m_TastTypeImage.Sprite;
        LocalizeLabel.SetText(view.m_TaskDescribeText, entry.TaskDescribe);
        view.m_TaskActityText.Text = $"{entry.Rewards}";

        view.m_ProgressText.SetActive(entry.Condition != 0);
        // Progress is capped in the text: 3 of 5 shows a red 3, while 7 of 5 shows 5/5.
        view.m_ProgressText.Text =
            progress < entry.Condition ? $"<color=#FE2C25>{progress}</color>/{entry.Condition}" : $"{entry.Condition}/{entry.Condition}";
        // The floor of 1 avoids dividing by zero for a task without a condition.
        view.bar.Value = (float)progress / Math.Max(1, entry.Condition);

        view.m_FinishImage.SetActive(State == TaskState.Finish);
        view.m_Btn.Wear(isReady ? Tone.Go : Tone.Brand).SetActive(State != TaskState.Finish);
        LocalizeLabel.SetText(view.m_BtnText, isReady ? "TID_DAILY_TASK_BUTTON_RECEIVE" : "TID_DAILY_TASK_BUTTON_GO");
        // Set, not Add, so that a reused row does not keep the previous task's click.
        view.m_Btn.Clicked.Set(() => onTaskClick(taskId));
    }
}
