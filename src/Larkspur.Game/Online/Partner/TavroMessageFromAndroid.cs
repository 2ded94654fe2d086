namespace Larkspur.Online;

/// <summary>Receives the partner app's messages, which are addressed to its scene object.</summary>
public sealed class TavroMessageFromAndroid : Component
{
    const float SyncDelay = 2;

    public string tavro_user_id = "";

    /// <summary>Puts the partner edition in the scene. It stays idle unless the partner app speaks.</summary>
    public static void Install()
    {
        var host = SceneObject.Create("Tavro");
        host.Add<TavroMessageFromAndroid>();
        host.Add<TavroSdkManager>();
        host.Add<TavroEventManager>();
    }

    protected override void Awake() => Bridge.Messaged += Receive;

    protected override void OnDestroy() => Bridge.Messaged -= Receive;

    void Receive(BridgeMessage message)
    {
        if (message.ObjectName != Node.Name)
            return;

        // The text is left out: it may identify the account.
        Log.Info($"Tavro: {message.Method}");
        var sdk = TavroSdkManager.Instance;
        switch (message.Method)
        {
            case "TavroSendUserId":
                tavro_user_id = message.Text;
                this.Delay(SyncDelay, () => sdk.TavroLoginSuccessSyncInfo(message.Text));
                break;
            case "TavroTokenOverdue":
                sdk.TavroTokenOverdueReLoginToAndroid();
                break;
            case "TavroPaySuccess":
                sdk.TavroPaySuccess();
                break;
            case "TavroPayFail":
                sdk.TavroPayFail();
                break;
        }
    }
}
