/*
 * Stands in for real adverts with two plain layers, opened and closed through static methods. Each
 * layer is loaded on first use, kept, and from then on only switched on and off. The interstitial
 * also takes a callback, which its close button calls with true.
 */
namespace Larkspur.Store;

/// <summary>A plain strip where a banner would be, for trying layouts.</summary>
public sealed class TestBannerAdLayer : FloatLayerBase
{
    const string Address = "Dialogs/Test_Banner_Ad_Layer";
    /// <summary>
    /// One below the interstitial's order, so the two layers never share a place.
    /// </summary>
    const int Order = 30001;

    static readonly PerRun<SceneObject?> loaded = new();

    /// <summary>
    /// A load that gives null is not kept: this call shows nothing, and the next one tries again.
    /// </summary>
    public static void ShowBannerAd() => (loaded.Value ??= UIManager.Instance.LoadFloatLayer(Address, Order))?.Active = true;

    /// <summary>
    /// Does nothing when the strip has not been loaded.
    /// </summary>
    public static void HideBannerAd() => loaded.Value?.Active = false;

    [Template(Address)]
    static SceneObject Build() => Kit.Layer<TestBannerAdLayer>((_, root) =>
        root.Card(640, 100, "row").AnchoredTo(0.5f, 0).At(0, 50).Text("Test banner"));
}

/// <summary>A plain screen where an interstitial would be, for trying flows.</summary>
public sealed class TestInterstitialAdLayer : FloatLayerBase
{
    const string Address = "Dialogs/Test_Interstitial_Ad_Layer";
    const int Order = 30002;

    static readonly PerRun<TestInterstitialAdLayer?> loaded = new();

    public Button closeButton = null!;

    Action<bool>? onComplete;

    public static void ShowInsterstitialAd(Action<bool>? onComplete)
    {
        // If the layer or its component is missing, the method returns and the callback is not
        // called.
        if ((loaded.Value ??= UIManager.Instance.LoadFloatLayer(Address, Order)?.Find<TestInterstitialAdLayer>()) is not { } layer)
            return;
        // Replaced on each showing, because the layer and its click handler are reused.
        layer.onComplete = onComplete;
        layer.SetActive(true);
    }

    public static void HideInsterstitialAd() => loaded.Value?.SetActive(false);

    protected override void Awake()
    {
        base.Awake();
        closeButton.Clicked.Add(() =>
        {
            // Hidden before the callback, so that a callback which shows the layer again is not
            // undone.
            HideInsterstitialAd();
            onComplete?.Invoke(true);
        });
    }

    [Template(Address)]
    static SceneObject Build() => Kit.Layer<TestInterstitialAdLayer>((layer, root) =>
    {
        root.AddCover(Palette.Night);
        root.Title("Test interstitial");
        layer.closeButton = root.CloseButton().At(-90, -90);
    });
}
