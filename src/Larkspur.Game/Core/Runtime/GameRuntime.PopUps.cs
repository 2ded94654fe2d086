using GameGuide;

namespace Larkspur.Core;

// When the home screen's pop-ups may show.
public sealed partial class GameRuntime
{
    readonly PopTaskQueue popTasks = new((task, next) => new PopTask(task, next).Execute());
    bool isToldOfFailedSave;

    public bool IsInExecutePopTask => popTasks.IsRunning;

    public void StopPopTask() => popTasks.Stop();

    /// <summary>
    /// Whether the player is on the home screen with nothing in front of it: no dialog, curtain, loading screen, story or pop-up.
    /// A tutorial step may be showing.
    /// </summary>
    public bool IsAtHomeWithNothingInFront => UIManager.Instance is { } screens
        && screens.GetTop() is MainRoomDialog { IsOpening: false, IsClosing: false }
        && screens.GetOverlayTop() is null
        && CommonPlotLayer.Instance is not { IsPlayingOver: false }
        && !popTasks.IsRunning;

    /// <summary>Asks for a rating when that is due. The callback runs when the dialog is over, or at once.</summary>
    public void CheckShowRateUs(Action? action)
    {
        var isDue = GameInfo.Instance.IsRealServerTime
            && userData.MainRecord.MaxLevel >= TableUtil.GameConfig.RateUsUnlockLevel
            && UIManager.Instance.GetTop() is MainRoomDialog or RoomTitleDialoge
            && userData.IsShowEvaluationDialog
            && !userData.IsShowRateUs(GetUtcNow());
        if (isDue)
            SceneEvents.OpenEvaluationDialog.Create(action).Send();
        else
            action?.Invoke();
    }

    // The player hears of it once in a run, on the home screen, and at once if they are there.
    void OnUserDataNotSaved()
    {
        if (isToldOfFailedSave || Stage.Current.HasQuit)
            return;
        isToldOfFailedSave = true;
        InsertPopTask.Create(PopType.SaveFailed).Send();
        if (UIManager.Instance?.GetTop() is MainRoomDialog)
            ExecutePopTask.Create(null).Send();
    }

    // A request that comes at a bad moment is dropped; the home screen sends another each time it opens.
    void OnExecutePopTask(ExecutePopTask request)
    {
        var isStoryPlaying = CommonPlotLayer.Instance is { IsPlayingOver: false };
        if (!isStoryPlaying && !IsFirstStoryAhead && !GameGuideManager.Instance.IsInGuide)
            popTasks.Run(request.OnComplete);
    }
}
