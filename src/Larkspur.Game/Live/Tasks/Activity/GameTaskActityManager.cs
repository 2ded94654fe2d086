/*
 * Keeps the day's and the week's activity points in the save data and announces each change.
 * Waking clears whichever total has expired, before the module reports itself awake. AddActity
 * then raises both totals, and open pages follow through the events.
 */
using GameActityEvents;

namespace GameActity;

/// <summary>The activity points that claimed tasks pay: one total for the day, and one for the week from Monday.</summary>
public sealed class GameTaskActityManager : Module
{
    const string Tag = "#GameTaskActityManager#";

    public int dailyActityMin;
    public int dailyActityMax;

    public override void OnAwake()
    {
        base.OnAwake();
        RefreshAcitiy();
        OnAwakeComplete();
    }

    public void RefreshAcitiy()
    {
        InitDailyActity();
        var check = ResetCheck.Advance(ref App.UserData.actityResetDay, Tag);
        Log.Info($"{Tag} 每日活跃度是否可以刷新？{check.IsNewDay}");
        Log.Info($"{Tag} 每周活跃度是否可以刷新？{check.IsNewWeek}");
        if (check.ResetsDay)
            App.UserData.DailyActity = 0;
        if (check.ResetsWeek)
            App.UserData.WeeklyActity = 0;
    }

    /// <summary>
    /// The top of the range is what all the daily tasks pay together: tasks worth 10, 20 and 30
    /// give 0 to 60.
    /// </summary>
    public void InitDailyActity() =>
        (dailyActityMin, dailyActityMax) = (0, TableManager.Instance.GetDailyTask().entries.Sum(task => task.Activity));

    /// <summary>
    /// Each event carries the new total, not the gain: adding 10 to 40 sends 50. The day's event
    /// goes out before the week's total grows.
    /// </summary>
    public void AddActity(int value)
    {
        OnGameDailyActityEvt.Create(App.UserData.DailyActity += value).Send();
        OnGameWeeklyActityEvt.Create(App.UserData.WeeklyActity += value).Send();
    }

    public int GetDailyActity() => App.UserData.DailyActity;

    public int GetWeeklyActivity() => App.UserData.WeeklyActity;
}
