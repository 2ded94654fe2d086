/*
 * Creates the units whose switches are on, then initializes the SDK and waits for its callback.
 * Only that callback gives the units their ids and starts the first loads, so a unit can exist for
 * a while with nothing to show. The full-screen units read their cool-downs here and share the
 * RewardedOrInterShowing flag.
 */
namespace Larkspur.Store;

/// <summary>Starts the advert mediation SDK, and owns one unit of each kind of advert that is switched on.</summary>
public sealed class MediationAds : Singleton<MediationAds>
{
    /// <summary>
    /// The four switches are read once, in Start; a later change neither creates nor removes a
    /// unit.
    /// </summary>
    public bool UseRewardedVideo = true;
    public bool UseInterstitialAd = true;
    public bool UseBannerAd;
    public bool UseMRECAd;

    public string SdkKey = Settings.Get("advert_sdk_key");
    public string AndroidRewardedVideoId = Settings.Get("advert_rewarded_id");
    public string AndroidInterstitialAdId = Settings.Get("advert_interstitial_id");
    public string AndroidBannerAdId = Settings.Get("advert_banner_id");
    public string AndroidMrceAdId = Settings.Get("advert_rectangle_id");

    // Seconds until a unit that has no advert asks again.
    public float RewardedVideoStartLoadReLoadCD = 60;
    /// <summary>
    /// A failed load restarts the unit's timer with this value, so the next try comes after 5
    /// seconds rather than 60.
    /// </summary>
    public float RewardedVideoLoadFailedReloadCD = 5;
    public float InterstitialStartLoadReloadCD = 60;
    public float InterstitialLoadFailedReloadCD = 5;
    public float InterstitialStartShowReloadCD = 15;

    /// <summary>
    /// Null before Start and when its switch is off, as with the other units, so callers must
    /// check.
    /// </summary>
    public RewardedVideo? RewardedVideo { get; private set; }

    public InterstitialAd? InterstitialAd { get; private set; }

    public BannerAd? BannerAd { get; private set; }

    public MRecAd? MRecAd { get; private set; }

    /// <summary>
    /// Set when a full-screen unit is told to show, and cleared when the advert closes or fails to
    /// display.
    /// </summary>
    public bool RewardedOrInterShowing { get; set; }

    internal static BridgeObject Sdk => Bridge.Class("adverts.Mediation");

    /// <summary>Opens the SDK's own debugger screen.</summary>
    public static void ShowDebugger() => Sdk.Call("showDebugger");

    protected override void Start()
    {
        RewardedVideo = UseRewardedVideo ? Create<RewardedVideo>() : null;
        InterstitialAd = UseInterstitialAd ? Create<InterstitialAd>() : null;
        BannerAd = UseBannerAd ? Create<BannerAd>() : null;
        MRecAd = UseMRECAd ? Create<MRecAd>() : null;
        Sdk.Call("setSdkKey", SdkKey);
        // Comes after the units and the key, since its callback goes straight to StartUnits, which
        // skips units that are null.
        Sdk.Call("initialize", new InitListener(this));
        RewardedVideo?.SetAvailableEvent(available => PropertyEvents.RewardedAdAvaliable.Create(available).Send());
    }

    void StartUnits()
    {
        InterstitialAd?.InitAndLoad(AndroidInterstitialAdId);
        if (RewardedVideo is not null)
            Log.Info("onRewardedVideo init succ to load");
        RewardedVideo?.InitAndLoad(AndroidRewardedVideoId);
        BannerAd?.Init(AndroidBannerAdId);
        MRecAd?.Init(AndroidMrceAdId);
    }

    sealed class InitListener(MediationAds owner) : BridgeProxy("adverts.InitListener")
    {
        public void OnInitialized() => owner.StartUnits();
    }
}
