using game.manager;
using UserDataEvents;

namespace Larkspur.Core;

// Pause, resume, quit and the account sync.
public sealed partial class GameRuntime
{
    /// <summary>A fast login can end in the middle of the start-up; modules that have not started read the record when they do.</summary>
    public void OnSyncAccountSuccess()
    {
        TAManager.Instance.OnUserLogin(account.UserId);
        Client.GetStarted<GameBuffManager>()?.Init();
        Client.GetStarted<GameResManager>()?.RefreshEnergy();
        UIEvents.UpdateUIImmediately.Create().Send();
        UIEvents.UpdateLianbookState.Create().Send();
        ForceFlushTA();
        VqPayManager.Instance.RedeemPending();
    }

    /// <summary>Books the time played so far and flushes the analytics.</summary>
    public void ForceFlushTA()
    {
        if (!loadingComplete)
            return;
        BookPlayTime(TimeTracker.TimeEnd(TimeTag.APP_DURATION));
        TimeTracker.TimeStart(TimeTag.APP_DURATION);
        FlushAnalytics();
    }

    protected override void OnPause(bool paused)
    {
        Client.GetStarted<NotificationLogic>()?.OnPause(paused);
        if (!paused)
        {
            TimeTracker.TimeStart(TimeTag.APP_DURATION);
            return;
        }
        var played = TimeTracker.TimeEnd(TimeTag.APP_DURATION);
        if (!loadingComplete)
            return;
        BookPlayTime(played);
        ForceSaveUserData.Create(ForceSaveUserData.SaveType.LocalAndServer).Send();
        FlushAnalytics();
    }

    protected override void OnQuit() => this.SafeKillRoutine(ref startUp);

    // Open dialogs credit their rewards on the way out, after the pause has saved. The runtime goes after them.
    protected override void OnDestroy()
    {
        if (loadingComplete)
            userData.SaveToFile(ProjectConfig.UserDataFilePath);
        base.OnDestroy();
    }

    void BookPlayTime(float seconds)
    {
        var statistics = userData.GetStatistics();
        statistics.AddAppDuration(seconds);
        statistics.TrySetMaxAppDuration(TimeTracker.TimeGetFromAppStart());
        statistics.TryClacAvgAppDuration();
        userData.MarkDirty();
    }

    void FlushAnalytics()
    {
        TAManager.Instance.UserSet(GetAllUserProps());
        TAManager.Instance.Flush();
    }
}
