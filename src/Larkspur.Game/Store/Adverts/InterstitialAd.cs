namespace Larkspur.Store;

/// <summary>The advert between levels. A player who has bought from the shop, a gift or a booster pack never sees it.</summary>
public sealed class InterstitialAd() : FullScreenAd("interstitial")
{
    Action? onClose;
    Action? onStart;
    Action? onPlayFailed;

    protected override float StartLoadReloadCD => Mediation.InterstitialStartLoadReloadCD;

    /// <summary>Shows the advert if it may. When it does not, none of the callbacks is called.</summary>
    public void CheckShow(Action? onClose = null, Action? onStart = null, Action? onPlayFailed = null)
    {
        if (!Available)
        {
            TAManager.Instance.insert_ad_play_fail();
            return;
        }
        if (App.UserData.BoughtIAP.Count > 0 || App.UserData.BoughtItemIAP.Count > 0)
            return;
        (this.onClose, this.onStart, this.onPlayFailed) = (onClose, onStart, onPlayFailed);
        Tell("show");
        ResetReloadCD(Mediation.InterstitialStartShowReloadCD);
        Mediation.RewardedOrInterShowing = true;
    }

    protected override void OnLoaded() => Track("insert_ad_loading_succ");

    protected override void OnLoadFailed(int errorCode)
    {
        Log.Info($"interstitialAd Load Failed, errorCode:{errorCode}");
        ResetReloadCD(Mediation.InterstitialLoadFailedReloadCD);
        Track("insert_ad_loading_fail");
    }

    protected override void OnDisplayed()
    {
        CallOnce(ref onStart);
        Track("insert_ad_play_succ");
    }

    protected override void OnDisplayFailed(int errorCode)
    {
        Log.Info($"interstitialAd Play Error, errorCode:{errorCode}");
        Load();
        Mediation.RewardedOrInterShowing = false;
        CallOnce(ref onPlayFailed);

        // The receiver knows it by this spelling.
        Track("inset_ad_play_fail");
    }

    protected override void OnHidden()
    {
        Load();
        CallOnce(ref onClose);
        Mediation.RewardedOrInterShowing = false;
    }

    static void Track(string eventName) => TAManager.Instance.Track(eventName, all_base_event: true);
}
