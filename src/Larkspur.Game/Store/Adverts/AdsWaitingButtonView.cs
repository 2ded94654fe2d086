/*
 * Waits up to ten seconds after a tap for a rewarded video, then shows it or prompts that there is
 * none. The routine of the wait also serves as the guard that ignores further taps until it is
 * done.
 */
namespace Larkspur.Store;

/// <summary>Makes a "watch" button wait a while for an advert, showing its loading face meanwhile.</summary>
public sealed class AdsWaitingButtonView : Component
{
    const float LongestWait = 10;

    public SceneObject adsGo = null!;
    public SceneObject loadingGo = null!;

    Routine? waiting;

    static RewardedVideo? Video => MediationAds.Instance.RewardedVideo;

    public void CheckWaitShowAds(Action? onComplete)
    {
        if (waiting is { IsDone: false })
            return;
        ShowLoading(true);
        waiting = this.WaitUntilOrTimeout(() => Video is { Available: true }, LongestWait, () =>
        {
            // The wait also ends by timeout, so availability has to be asked again here.
            if (Video is { Available: true } video)
                video.CheckShow(onComplete);
            else
                App.Prompt("TID_AD_NOT_AVAILABLE");
            ShowLoading(false);
        });
    }

    void ShowLoading(bool isLoading) => (loadingGo.Active, adsGo.Active) = (isLoading, !isLoading);
}
