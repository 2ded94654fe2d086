namespace Larkspur.Core;

/// <summary>The game's entry point, for the window and for tests alike.</summary>
public static class GameApp
{
    /// <summary>Builds the start scene. The game starts up over the steps that follow.</summary>
    /// <exception cref="SettingsException">A game host is set without a usable envelope key.</exception>
    public static void Start()
    {
        Assets.Register(typeof(GameApp).Assembly);
        BodyEnvelope.CheckSettings();

        // The scene is destroyed newest first, so these outlive everything that uses them on the way out.
        _ = EventManager.Instance;
        _ = GameInfo.Instance;
        _ = NetwrokManager.Instance;
        _ = VqAcountManager.Instance;
        _ = VqEventAnalytics.Instance;
        _ = VqSdkEventAnalytics.Instance;
        _ = TAManager.Instance;
        _ = VqPayManager.Instance;
        _ = MediationAds.Instance;
        TavroMessageFromAndroid.Install();
        SceneObject.Create("Client").Add<ClientView>();
        GameRuntime.Instance.Launch();
    }
}
