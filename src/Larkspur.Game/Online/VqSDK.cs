// TODO: placeholder
namespace Larkspur.Online;

public sealed class VqPayment
{
    public string? Name { get; set; }

    public string? ProductId { get; set; }

    public int Amount { get; set; }

    public string? Ext { get; set; }
}

public static class VqSDK
{
    /// <summary>
    /// Returns nothing about the purchase: the outcome comes back later through the listener, so a
    /// caller has to continue from success or failed. The name, amount and ext go over in this
    /// order, which the receiving method has to match.
    /// </summary>
    public static void Pay(VqPayment payment, Action success, Action<int, string> failed) =>
        Bridge.Class("placeholder.Sdk").Call("pay", payment.Name, payment.Amount, payment.Ext, new PayListener(success, failed));

    /// <summary>
    /// Holds the two delegates for as long as the bridge holds the listener, and passes the failure
    /// code and message on unchanged.
    /// </summary>
    sealed class PayListener(Action success, Action<int, string> failed) : BridgeProxy("pay")
    {
        public void OnPaySuccess() => success();

        public void OnPayFailed(int code, string msg) => failed(code, msg);
    }

    /// <summary>
    /// Does nothing, and neither does AddPurchaseEvent, so null dictionaries are accepted.
    /// </summary>
    public static void AddEvent(string token, string name, Dictionary<string, string>? callback, Dictionary<string, string>? partner) { }

    public static void AddPurchaseEvent(
        string token, string name, double price, string currency, string transactionId,
        Dictionary<string, string>? callback, Dictionary<string, string>? partner)
    { }

    /// <summary>
    /// This getter and those below return null, so callers need a path for a missing value.
    /// </summary>
    public static string? GetGameId() => null;

    public static string? GetAppId() => null;

    public static string? GetPackageName() => null;

    public static string? GetChannelId() => null;

    public static string? GetIDFV() => null;

    public static string? GetAndroidId() => null;

    public static string? GetLanguage() => null;

    public static string? GetOsType() => null;

    public static string? GetOsVersion() => null;

    public static string? GetDeviceType() => null;

    public static string? GetDeviceBrand() => null;

    public static string? GetDeviceModel() => null;

    public static string? GetAFID() => null;
}
