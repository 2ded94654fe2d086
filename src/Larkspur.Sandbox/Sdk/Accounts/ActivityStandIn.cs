namespace Larkspur.Sandbox;

/// <summary>The app's activity, with the partner app behind it: that logs anybody in, and takes payments on the pretend sheet.</summary>
public sealed class ActivityStandIn : BridgeObject, ISdkStandIn
{
    const string Receiver = "Tavro";

    SandboxHost sandbox = null!;

    /// <summary>Each call that the partner app has had: its name and arguments, with blanks between.</summary>
    public List<string> PartnerCalls { get; } = [];

    public void Install(SandboxHost sandbox) => (this.sandbox, Bridge.Activity) = (sandbox, this);

    protected override object? Answer(string method, List<object?> arguments) => method switch
    {
        "GetRefreshRate" => Device.RefreshRate,
        "GetSystemCountryCode" => Device.Country,
        "GetCurrentNetWorkState" => Device.IsReachable ? "WIFI" : "NONE",
        "hideSplash" => null,
        _ => CallPartner(method, arguments),
    };

    object? CallPartner(string method, List<object?> arguments)
    {
        PartnerCalls.Add(string.Join(' ', arguments.Prepend(method)));
        if (method == "TavroLogin")
            Bridge.SendMessage(Receiver, "TavroSendUserId", "partner-player");
        else if (method == "TavroPay" && arguments is [_, string sku, string orderId, _, string price, _])
            PaySheet.Show(sku, int.Parse(price.Replace(".", "")), isPaid => FinishPayment(orderId, isPaid));
        return null;
    }

    void FinishPayment(string orderId, bool isPaid)
    {
        if (isPaid)
            sandbox.Server.Service<OrderService>().MarkPaid(orderId);
        Bridge.SendMessage(Receiver, isPaid ? "TavroPaySuccess" : "TavroPayFail", "");
    }
}
