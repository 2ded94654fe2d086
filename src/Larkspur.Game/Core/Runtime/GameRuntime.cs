using game.GameGiftSystem;
using game.GameTaskSystem;
using GameActity;
using SceneEvents;

namespace Larkspur.Core;

/// <summary>The root of the app. This file: the player's two records and the game clock.</summary>
public sealed partial class GameRuntime : GameRuntimeBase<GameRuntime>
{
    /// <summary>The one save record. It is never replaced: a server copy is merged into it.</summary>
    public readonly UserData userData = new() { IsPlayers = true };

    int debugAddDay;
    int debugAddHours;
    int debugAddMinutes;

    public Account account { get; private set; } = Account.Create();

    /// <summary>Whether the choice between local and server progress is open.</summary>
    public bool SelectingUserData { get; set; }

    public Account GetAccount() => account;

    public UserData GetUserData() => userData;

    public void SetAccount(Account account)
    {
        this.account = account;
        account.SaveToFile(ProjectConfig.AccountFilePath);
    }

    /// <summary>The clock of every day and event rule: the server's time, in the LOCAL zone, with the developer's shift.</summary>
    public DateTime GetUtcNow() =>
        GetServerTimeUTC() + (ProjectConfig.IsDebug ? new TimeSpan(debugAddDay, debugAddHours, debugAddMinutes, 0) : TimeSpan.Zero);

    public DateTime GetServerTimeUTC() => GameInfo.Instance.ServerTimeUtc;

    public void CheckNewDay() => userData.CheckNewDay(GetUtcNow());

    public void AddDebugDay(int days) => ShiftClock(ref debugAddDay, days);

    public void AddDebugHour(int hours) => ShiftClock(ref debugAddHours, hours);

    public void AddDebugMinutes(int minutes) => ShiftClock(ref debugAddMinutes, minutes);

    /// <summary>Spends coins and updates the counter, or else offers more coins.</summary>
    public bool CommonComsumeCoin(int coin, string reason)
    {
        var isPaid = userData.ConsumeCoin(coin, reason);
        if (isPaid)
            UIEvents.UpdateCoinUI.Create(userData.Coin, UIEvents.UpdateCoinUI.UpdateType.Immediately, isLast: false).Send();
        else
            OpenRewardedAdToCoinDialog.Create().Send();
        return isPaid;
    }

    public void OnDiamondNotEnough() => OpenShopDialog.Create().Send();

    public void RecordPageTrackerData()
    {
        userData.GetStatistics().TrySetTrackPageData(
            PageTracker.SnapshotPageStayDurations(), PageTracker.SnapshotPageOpenTimes(),
            PageTracker.TotalPageStayDurations(), PageTracker.TotalPageOpenTimes(),
            PageTracker.LastPage(), PageTracker.LastPageStayDuration());
        userData.MarkDirty();
    }

    void ShiftClock(ref int offset, int amount)
    {
        offset += amount;
        Client.GetModule<GameGiftManager>()?.OnAwake();
        Client.GetModule<TaskManager>()?.OnAwake();
        Client.GetModule<GameTaskActityManager>()?.OnAwake();
        CheckNewDay();
    }
}
