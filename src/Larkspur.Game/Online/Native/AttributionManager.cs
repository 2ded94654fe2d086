/*
 * Gives the install-attribution SDK its key and app id when the module awakes, and afterwards
 * passes user ids and purchase starts to it over the bridge.
 */
using System.Globalization;

namespace Larkspur.Online;

/// <summary>Starts the install-attribution SDK. The game's own attribution events go through the publisher's SDK.</summary>
[Module(LoadingPriority.SDKStart)]
public sealed class AttributionManager : Module
{
    static BridgeObject Sdk => Bridge.Class("attribution.Sdk");

    public override void OnAwake()
    {
        base.OnAwake();
        Sdk.Call("setKey", ProjectConfig.AttributionKey);
        Sdk.Call("setAppId", ProjectConfig.APP_ID);
        Sdk.Call("init", ProjectConfig.AttributionKey, "AttributionCallbacks");
        OnAwakeComplete();
    }

    public void SetCustomerUserId(string userId) => Sdk.Call("setCustomerUserId", userId);

    public string? GetAttributionDeviceId() => Sdk.Call<string>("getDeviceId");

    public void iap_start(int lv, float price, string prod_id, int id)
    {
        // Keeps the decimal point whatever the device's language: 1.99 is sent as "1.99", not
        // "1,99".
        var culture = CultureInfo.InvariantCulture;
        Dictionary<string, string> values = new()
        {
            ["lv"] = lv.ToString(culture),
            ["price"] = price.ToString(culture),
            ["prod_id"] = prod_id,
        };
        // An id of -1 stands for none, and the event then goes out without that key.
        if (id != -1)
            values["id"] = id.ToString(culture);
        Sdk.Call("trackEvent", "iap_start", values);
    }
}
