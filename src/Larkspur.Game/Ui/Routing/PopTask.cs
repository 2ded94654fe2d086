/*
 * Runs one pop-up of a queue. Execute picks the event or the check for the task's type and hands
 * over OnTaskComplete as the callback that reports the end. OnTaskComplete then runs the task's
 * own callback and the queue's. A new case must lead to OnTaskComplete, at once or through a
 * callback, or the queue's continuation is not run.
 */
using SceneEvents;

namespace Larkspur.Ui;

/// <summary>Shows one queued pop-up, and reports back when it is over.</summary>
/// <param name="onComplete">The queue's continuation.</param>
public sealed class PopTask(PopTaskData data, Action? onComplete)
{
    public void Execute()
    {
        switch (data.Type)
        {
            case PopType.MandatoryUpdate:
                ServerManager.Instance.CheckGameUpdate(OnTaskComplete);
                break;
            case PopType.SaveFailed:
                // Confirm, cancel and close share one callback, so whichever the box reports ends
                // the task, and a second report finds nothing left to run.
                OpenCommonMessageDialog.Create(
                    App.Translate("TID_SAVE_FAILED_TITLE"), App.Translate("TID_SAVE_FAILED", DataFolder.Path), CommonMessageDialog.CONFIRM,
                    App.Translate("TID_CONFIRM"), OnTaskComplete, "", OnTaskComplete, OnTaskComplete).Send();
                break;
            case PopType.DailyBonus:
                App.Runtime.CheckDailyBonus(OnTaskComplete);
                break;
            case PopType.Evaluation:
                App.Runtime.CheckShowRateUs(OnTaskComplete);
                break;
            // Without an account module the guard fails and the task goes to default, which
            // completes it at once.
            case PopType.ChangeAccountProgress when Client.GetModule<AccountLogic>() is { } accounts:
                accounts.CheckSelectAccount(OnTaskComplete);
                break;
            case PopType.SeasonPass:
                PlayOnHome(UIEvents.AddExpToSeasonPass.Create(OnTaskComplete));
                break;
            // Raising the score to 0 before sending makes a later task of this type go to default,
            // as long as the score stays at zero or above.
            case PopType.PersonalRank when App.UserData.PersonalRankActScore < 0:
                App.UserData.PersonalRankActScore = 0;
                OpenNuvraCupEnterDialog.Create(data.OnStart, OnTaskComplete).Send();
                break;
            case PopType.ElementsCollection:
                OpenElementsCollectionDialog.Create(data.OnStart, OnTaskComplete).Send();
                break;
            case PopType.PersonalRankEnd:
                OpenNuvraCupDialog.Create(data.OnStart, OnTaskComplete, (Action?)data.Param).Send();
                break;
            case PopType.PersonalRankCupAnim:
                // Param must hold a boxed int for this type.
                PlayOnHome(UIEvents.AddCupScoreAnim.Create((int)data.Param!, OnTaskComplete));
                break;
            case PopType.ElementsCollectionAni:
                PlayOnHome(UIEvents.ElementsCollectionAnim.Create(OnTaskComplete));
                break;
            default:
                OnTaskComplete();
                break;
        }
    }

    /// <summary>Only the first call counts, so a pop-up that reports twice cannot start two others.</summary>
    public void OnTaskComplete()
    {
        // Joined before Clear, which drops both callbacks. The task's own runs first, then the
        // queue's; if both are null, so is the sum.
        var finish = data.OnComplete + onComplete;
        Clear();
        finish?.Invoke();
    }

    public void Clear() => (data, onComplete) = (default, null);

    // The home screen listens only for the events that are running, and one may have ended since its task was queued.
    void PlayOnHome(GameEvent request)
    {
        // The request already carries OnTaskComplete for a listener to call; with no listener,
        // nobody would.
        if (EventManager.Instance.HasListeners(request.GetType()))
            request.Send();
        else
            OnTaskComplete();
    }
}
