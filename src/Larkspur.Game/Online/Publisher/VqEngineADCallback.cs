/*
 * Passes the events of one advert from the bridge interface named in the base call on to the
 * delegates given at construction; a null delegate drops its event, and the two sealed types add
 * only a name per advert kind.
 */
namespace Larkspur.Online;

/// <summary>Hears about one advert that is shown through the SDK.</summary>
public abstract class VqEngineADCallback(Action<string>? failedDelegate, Action? adOpen, Action? adClose)
    : BridgeProxy("com.vq.sdk.engine.IVqEngineADCallback")
{
    public void OnAdFailedToLoad(string msg) => failedDelegate?.Invoke(msg);

    public void OnAdOpened() => adOpen?.Invoke();

    public void OnAdClosed() => adClose?.Invoke();
}

public sealed class VqEngineADInterstitialCallback(Action<string>? failed, Action? adOpen, Action? adClose)
    : VqEngineADCallback(failed, adOpen, adClose);

public sealed class VqEngineADRewardedCallback(Action<string>? failed, Action? adOpen, Action? adClose)
    : VqEngineADCallback(failed, adOpen, adClose);
