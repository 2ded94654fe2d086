/*
 * Shows a rewarded video and pays for it in two steps. The reward callback only marks the showing
 * as completed; the close callback then pays, reports the close and loads the next advert.
 * CheckShow stores the callbacks of one showing, and CallOnce clears each as it is used.
 * Availability goes to a single listener, which hears true on a load and false when a showing
 * starts.
 */
namespace Larkspur.Store;

/// <summary>The advert that the player watches for a prize. The prize comes when it closes, and only if it ran to its end.</summary>
public abstract class RewardedVideoBase() : FullScreenAd("rewarded")
{
    /// <summary>
    /// Lasts from the reward callback to the close, which resets it so that the next showing starts
    /// unpaid.
    /// </summary>
    bool completed;
    Action? onRewardedCompleted;
    Action? onStart;
    Action? onClose;
    Action? onShowFailed;
    Action<bool>? onRewardedAvailable;

    protected override float StartLoadReloadCD => Mediation.RewardedVideoStartLoadReLoadCD;

    /// <summary>
    /// Replaces the earlier listener, and null removes it.
    /// </summary>
    public void SetAvailableEvent(Action<bool>? action) => onRewardedAvailable = action;

    /// <summary>Shows the advert; with none to show, it calls <paramref name="onShowFailed"/> at once.</summary>
    public void CheckShow(Action? onCompleted, Action? onStart = null, Action? onClose = null, Action? onShowFailed = null)
    {
        // Leaves early, before the callbacks are stored, so those of an earlier showing are not
        // overwritten.
        if (!Available)
        {
            onShowFailed?.Invoke();
            return;
        }
        (onRewardedCompleted, this.onStart, this.onClose, this.onShowFailed) = (onCompleted, onStart, onClose, onShowFailed);
        Tell("show");
        // The loaded advert is being used up, so listeners hear false until the next load.
        onRewardedAvailable?.Invoke(false);
        Mediation.RewardedOrInterShowing = true;
    }

    protected override void ResetReloadCD(float seconds)
    {
        Log.Info($"onRewardedVideo reset reload cd time:{seconds}");
        base.ResetReloadCD(seconds);
    }

    protected override void Reload()
    {
        Log.Info("onRewardedVideo do reload");
        base.Reload();
    }

    protected override void OnLoaded()
    {
        onRewardedAvailable?.Invoke(true);
        TAManager.Instance.rv_ad_loading_succ();
    }

    protected override void OnLoadFailed(int errorCode)
    {
        Log.Info($"Rewarded Ads Load Failed, errorCode:{errorCode}");
        // Replaces the running timer, so the retry comes after the short cool-down for failures.
        ResetReloadCD(Mediation.RewardedVideoLoadFailedReloadCD);
        TAManager.Instance.rv_ad_loading_fail();
    }

    /// <summary>
    /// Sealed, so a subclass changes the start and the close through the two methods below, which
    /// also get the unit id.
    /// </summary>
    protected sealed override void OnDisplayed() => onRewardedVideoStarted(unitId);

    protected sealed override void OnHidden() => onRewardedVideoClosed(unitId);

    protected virtual void onRewardedVideoStarted(string unitId)
    {
        CallOnce(ref onStart);
        TAManager.Instance.rv_ad_play_start();
    }

    protected override void OnDisplayFailed(int errorCode)
    {
        Log.Info($"rewarded Play Failed, error code:{errorCode}");
        // The advert that failed is not tried again; a new one is requested, which also restarts
        // the timer.
        Load();
        CallOnce(ref onShowFailed);
        Mediation.RewardedOrInterShowing = false;
        TAManager.Instance.rv_ad_play_fail();
        TestEvents.OnWatchAdseEvt.Create(false).Send();
    }

    protected override void OnRewardReceived()
    {
        Log.Info("onRewarded complete");
        // Only noted here, because the advert still covers the game. The prize is paid on closing.
        completed = true;
        TestEvents.OnWatchAdseEvt.Create(true).Send();
    }

    protected virtual void onRewardedVideoClosed(string unitId)
    {
        Log.Info(completed ? "onRewarded complete close" : "onRewarded  no complete close");
        if (completed)
        {
            // Reset before the callback runs, so the mark cannot carry over to a showing that the
            // callback starts.
            completed = false;
            Log.Info(onRewardedCompleted is null ? "onRewarded completed is null" : "onRewarded do complete");
            CallOnce(ref onRewardedCompleted);
        }
        // Runs with or without a prize, and after the prize callback when there is one.
        CallOnce(ref onClose);
        Load();
        Mediation.RewardedOrInterShowing = false;
    }
}

/// <summary>The game's rewarded unit.</summary>
public sealed class RewardedVideo : RewardedVideoBase;
