/*
 * Opens the task book and ties its life to the events. OnPush builds the page's controller first,
 * then the listeners that feed it. Points, progress and state changes each reach the page by their
 * own event.
 */
using UISystem.Panel.Controller.MemorandumController;
using UISystem.View;

namespace UISystem.Panel;

/// <summary>The task book. It sets itself up when it is pushed.</summary>
public sealed class MemorandumDialoge : GameViewDialogBase<MemorandumView>
{
    const TopFlags Counters = TopFlags.MONEY_SHOW | TopFlags.GEM_SHOW;

    public override void OnPush()
    {
        base.OnPush();
        CommonTopLayer.SwitchState(dialogName, Counters);
        var page = new DailyTaskController(View.m_DailyTaskControllerView);
        View.m_CloseBtn.Clicked.Add(CloseDialog);
        // Runs after the page's controller has subscribed to its tab, so the page hears of any
        // selection made here.
        View.m_TabGroup.ResetTabs();
        Listen<GameActityEvents.OnGameDailyActityEvt>(e => page.OnDailyActityChange(e.value));
        Listen<GameActityEvents.OnGameWeeklyActityEvt>(e => page.OnWeeklyActityChange(e.value));
        Listen<TaskEvents.OnTaskConditionChangeEvt>(e => page.OnTaskConditionChange(e.taskId));
        Listen<TaskEvents.OnTaskStateChangeEvt>(_ => page.OnTaskStateUpdate());
    }
}
