/*
 * Connects the task book's page to the managers for tasks, points and chests. The constructor
 * builds a controller for each task and chest and fills in the first values; after that the dialog
 * passes events to the On...Change methods and OnTaskStateUpdate. Clicks travel the other way: a
 * task row ends in OnTaskClick, and a chest that cannot be claimed ends in OnGiftShowClick, which
 * shows its reward in a bubble.
 */
using game.GameGiftSystem;
using game.GameTaskSystem;
using GameActity;
using UISystem.Panel.Controller.CommonController;
using UISystem.View.ControllerView.MemorandumControllerView;

namespace UISystem.Panel.Controller.MemorandumController;

/// <summary>The task book's page: the tasks, the day's bar with its chests, and the week's chests.</summary>
public sealed class DailyTaskController : ControllerBase
{
    const float PageFadeSeconds = 0.5f;
    const float BubbleScaleSeconds = 0.33f;
    /// <summary>
    /// Counted from the start of the bubble's growth, so it stands at full size for about 2 - 0.33
    /// = 1.67 seconds.
    /// </summary>
    const float BubbleSeconds = 2;

    readonly ProgressSliderController m_ProgressSliderController;
    /// <summary>
    /// Kept in display order: an index here is also the row's index in the recycling list, so
    /// sorting must be followed by a redraw.
    /// </summary>
    readonly List<TaskGridController> m_TaskItemControllers;
    readonly List<DailyGiftController> m_DailyGiftControllers = [];
    readonly List<WeeklyGiftController> m_WeeklyGiftControllers = [];

    public DailyTaskController(DailyTaskControllerView view)
    {
        // Set first, because AddDailyChest, called a few steps below, reads View.
        View = view;
        var points = Client.Get<GameTaskActityManager>();
        // ToList makes the copies now, while the template is still active; a lazy query would put
        // off copying until the slider read it.
        var chests = Gifts.GetGiftEntries(GiftPackType.DailyActity).Select(AddDailyChest).ToList();
        m_ProgressSliderController = new(
            view.m_ProgressSliderView, points.GetDailyActity(), points.dailyActityMin, points.dailyActityMax, chests,
            OnDailyProgressTarget, null);
        view.m_giftTemplate.Active = false;

        m_TaskItemControllers = Tasks.GetAllTaskHandles().ConvertAll(id => new TaskGridController(id, OnTaskClick));
        m_TaskItemControllers.Sort(TaskControllerSort);
        view.m_TaskLoopView.Begin(m_TaskItemControllers.Count, OnTaskItemByIndex);

        // Zip stops at the shorter side, so with three weekly packs and two chest views the third
        // pack gets no chest.
        foreach (var (gift, chest) in Gifts.GetGiftEntries(GiftPackType.WeeklyActity).Zip(view.m_WeeklyGiftViews))
            m_WeeklyGiftControllers.Add(new(chest, gift.id, gift.condition, OnGiftShowClick));

        view.m_TabBtn.OnSelectValueChange.Add(OnPageSelect);
        view.m_TabBtn.onSelectValueEnd = () => Tasks.Open;
        (view.m_DailyActivityTxt.Text, view.m_WeeklyActivityTxt.Text) = ($"{points.GetDailyActity()}", $"{points.GetWeeklyActivity()}");
        view.onPointerClick = () => ScaleBubble(0);
        // Starts invisible, so that OnPageSelect can fade the page in.
        view.m_CanvasGroup.Alpha = 0;
    }

    public DailyTaskControllerView View { get; }

    static TaskManager Tasks => Client.Get<TaskManager>();

    static GameGiftManager Gifts => Client.Get<GameGiftManager>();

    /// <summary>
    /// The day's chests are not checked here: that happens in OnDailyProgressTarget, which the
    /// slider controller was given as a callback.
    /// </summary>
    public void OnDailyActityChange(int value)
    {
        m_ProgressSliderController.Display(value);
        View.m_DailyActivityTxt.Text = $"{value}";
    }

    public void OnWeeklyActityChange(int value)
    {
        View.m_WeeklyActivityTxt.Text = $"{value}";
        m_WeeklyGiftControllers.ForEach(chest => chest.Check());
    }

    public void OnTaskConditionChange(int taskId)
    {
        // Only a row on screen needs drawing now, since the others are drawn when the list asks
        // for them. An unknown id gives -1, and this relies on ShownAt returning null for it.
        var index = m_TaskItemControllers.FindIndex(row => row.TaskId == taskId);
        if (View.m_TaskLoopView.ShownAt(index) is { } shown)
            m_TaskItemControllers[index].Init(shown.Node.Get<TaskItemControllerView>());
    }

    /// <summary>
    /// The controllers read their state live, so sorting again is enough to move a task that has
    /// just become ready to the top.
    /// </summary>
    public void OnTaskStateUpdate()
    {
        m_TaskItemControllers.Sort(TaskControllerSort);
        View.m_TaskLoopView.Redraw();
    }

    /// <summary>Ready, running, claimed; within each, the highest id first.</summary>
    static int TaskControllerSort(TaskGridController a, TaskGridController b) => (a.State, b.TaskId).CompareTo((b.State, a.TaskId));

    /// <summary>
    /// A claimed task, or an id without a handle, matches neither case, and the click does nothing.
    /// </summary>
    static void OnTaskClick(int taskId)
    {
        switch (Tasks.GetTaskHandle(taskId))
        {
            case { TaskState: TaskState.ReadyFinish }:
                App.PlaySound("ui_quest_reward_en");
                Tasks.FinishTask(taskId);
                break;
            case { TaskState: TaskState.Start } running:
                running.DoTask();
                break;
        }
    }

    /// <summary>
    /// The first chest has index 0 and rank 1, so later chests look finer. The same copy goes to
    /// the slider as its point and to the chest's controller.
    /// </summary>
    ProgressSliderController.SliderPoint AddDailyChest(GiftInfo gift, int index)
    {
        var chest = View.m_giftTemplate.CopyTo(View.Node);
        var look = TaskBookTemplate.Dress(chest.Get<GiftItemControllerView>(), rank: index + 1);
        m_DailyGiftControllers.Add(new(look, gift.id, gift.condition, OnGiftShowClick));
        return new(gift.id, gift.condition, chest);
    }

    /// <summary>
    /// Returns null for an index outside the tasks, below zero included.
    /// </summary>
    ListRow? OnTaskItemByIndex(int index)
    {
        if (m_TaskItemControllers.ElementAtOrDefault(index) is not { } task)
            return null;
        var row = View.m_TaskLoopView.NewRow(TaskItemControllerView.TemplateName);
        task.Init(row.Node.Get<TaskItemControllerView>());
        return row;
    }

    void OnDailyProgressTarget(int id, SceneObject point) => m_DailyGiftControllers.ForEach(chest => chest.Check());

    void OnGiftShowClick(GiftPackType type, int id, SceneObject rect)
    {
        View.m_giftContentRect.Position = rect.Position;
        // Must come before the delayed shrink, because it kills the bubble's tweens. For the same
        // reason a second click discards the first one's shrink and starts the wait afresh.
        ScaleBubble(1);
        View.m_giftContentRect.ScaleTo(0, BubbleScaleSeconds).Delayed(BubbleSeconds);
        App.PlaySound("ui_dialog_en");
        View.m_GiftContentView.ShowCounts(Gifts.GetGiftRewardInfo(type, id));
    }

    void ScaleBubble(float scale)
    {
        View.m_giftContentRect.KillTweens();
        View.m_giftContentRect.ScaleTo(scale, BubbleScaleSeconds);
    }

    void OnPageSelect(bool isOn)
    {
        var page = View.m_CanvasGroup;
        // Without this, a fade still running could make the page visible again after its alpha is
        // set to 0.
        page.KillTweens();
        page.Interactable = page.CatchesPointer = isOn;
        if (isOn)
            page.FadeTo(1, PageFadeSeconds);
        else
            page.Alpha = 0;
    }
}
