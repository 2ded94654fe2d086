using System.Text.Json.Nodes;
using game.controller;

namespace Larkspur.Store;

/// <summary>Carries one purchase at a time: an order from the game server, the SDK's payment, then the delivery check.</summary>
public sealed class VqPayManager : Singleton<VqPayManager>
{
    /// <summary>Once the SDK has taken the money, the buyer waits no longer than this for the server's word.</summary>
    const float DeliverySeconds = 15;
    const int NoRoleCode = 9;

    static readonly string[] KeyPrefixes = ["", "R"];

    Phase phase;
    Routine? localTimeOut;

    enum Phase { Idle, Ordering, Paying, Checking }

    /// <summary>The product being paid for. It stays after a failure, so ask <see cref="IsPaying"/> whether a payment runs.</summary>
    public VqProduct? CurrentVqProduct { get; private set; }

    public string CurrentOrderId => CurrentVqProduct?.ProductOrderId ?? "";

    public bool PayComplete { get; private set; }

    /// <summary>Whether a payment is running. The screen that sells must stay open meanwhile, since it alone grants.</summary>
    public bool IsPaying => phase != Phase.Idle;

    static string SendServiceListenUrl => ProjectConfig.BASE_SERVER_URL + "zr/order/AddZrOrder";

    static string GetServicePaySuccessUrl => ProjectConfig.BASE_SERVER_URL + "zr/order/QueryZrDeliver";

    /// <summary>The order's id in the server's reply, under any of its four spellings; empty when there is none.</summary>
    public static string OrderIdIn(JsonNode reply) => KeyPrefixes
        .SelectMany(_ => KeyPrefixes, (outer, inner) => reply.Field(outer + "result").Field(inner + "order_id").AsText())
        .FirstOrDefault(id => id is not null) ?? "";

    public void VqPay(VqProduct product)
    {
        this.SafeKillRoutine(ref localTimeOut);
        (PayComplete, CurrentVqProduct, phase) = (false, product, Phase.Ordering);
        product.ProductOrderId = "";
        VqSdkEventAnalytics.Instance.VqAFPurchaseIntention();
        Log.Info($"vq sdk ordering {product.ProductId}");
        NoticeServiceListenPayAction(product, reply => OnOrderMade(product, OrderIdIn(reply)), () => OnOrderFailed(product));
    }

    public void FinishPay()
    {
        if (CurrentVqProduct is not { } product)
            return;

        // The purchase is over before anything is granted, so that an error further on cannot lead to a second grant.
        (PayComplete, CurrentVqProduct, phase) = (true, null, Phase.Idle);
        this.SafeKillRoutine(ref localTimeOut);
        Log.Info("vq sdk 验单完成，支付成功");
        if (!App.UserData.HasIAP)
        {
            App.UserData.HasIAP = true;
            VqSdkEventAnalytics.Instance.VqAFPurchaseFirst(product.ProductPrice);
        }
        VqSdkEventAnalytics.Instance.VqAFPurchase(product.ProductPrice);
        App.Prompt("TID_PAYMENT_SUCCESSFUL");
        Log.Guard(() => Client.Get<PurchaseLogic>().OnIapSuccessed(product, "购买成功"));
        App.UserData.AllMoneyFromPay += Prices.Parse(product.ProductPrice);
    }

    // Nothing to show or hide: PurchaseLogic owns the waiting layer.
    public void OpenNetLoading() { }

    public void CloseNetLoading() { }

    protected override void OnQuit()
    {
        if (phase == Phase.Checking)
            FinishPay();
    }

    static void NoticeServiceListenPayAction(VqProduct product, Action<JsonNode> done, Action failed)
    {
        var order = new JsonObject { ["user_id"] = App.Runtime.account.UserId, ["info"] = new JsonObject { ["sku"] = product.ProductId } };
        SendPayToService(SendServiceListenUrl, order, done, failed);
    }

    static void SendPayToService(string url, JsonObject body, Action<JsonNode> done, Action failed) =>
        VqAcountManager.Instance.VqNetWorkRequest(url, body.ToCompactText(), encrypt: true, done, failed);

    /// <summary>Whether an answer is about the purchase that runs now. A late one must not touch the next purchase.</summary>
    bool IsAt(Phase expected, VqProduct product) => phase == expected && CurrentVqProduct == product;

    void OnOrderMade(VqProduct product, string orderId)
    {
        if (!IsAt(Phase.Ordering, product))
            return;
        product.ProductOrderId = orderId;
        VqEventAnalytics.Instance.VqIapStartWithOrder(orderId);
        var payment = new VqPayment
        {
            ProductId = product.ProductId,
            Amount = Prices.Hundredths(product.ProductPrice),
            Name = product.ProductName,
            Ext = orderId,
        };
        Log.Info($"vq sdk paying order {orderId}");
        phase = Phase.Paying;
        VqSDK.Pay(payment, () => OnPaid(product), (code, msg) => OnPayFailed(product, code, msg));
    }

    // An error in starting the SDK's payment ends up here too.
    void OnOrderFailed(VqProduct product)
    {
        if (!IsAt(Phase.Ordering, product) && !IsAt(Phase.Paying, product))
            return;
        Log.Error("vq sdk 支付网络错误");
        Fail(product, "network error", resendsRole: false);
    }

    void OnPayFailed(VqProduct product, int code, string? msg)
    {
        if (!IsAt(Phase.Paying, product))
            return;
        Log.Error($"vq sdk 支付失败{code}msg:{msg}");
        Fail(product, msg ?? "", resendsRole: code == NoRoleCode);
    }

    void Fail(VqProduct product, string reason, bool resendsRole)
    {
        phase = Phase.Idle;
        Client.Get<PurchaseLogic>().OnIapFailed(product, reason);
        if (resendsRole)
            VqAcountManager.Instance.VqSyncCommitInfo();
        App.Prompt("TID_PAYMENT_FAILED");
    }

    void OnPaid(VqProduct product)
    {
        if (!IsAt(Phase.Paying, product))
            return;
        phase = Phase.Checking;
        Log.Info($"vq sdk checking order {product.ProductOrderId}");
        localTimeOut = this.Delay(DeliverySeconds, CheckLoaclTimeOut);
        CheckPayIsFinish(product);
    }

    void CheckPayIsFinish(VqProduct product)
    {
        if (!IsAt(Phase.Checking, product))
            return;
        var query = new JsonObject { ["order_id"] = product.ProductOrderId, ["status"] = "0" };
        SendPayToService(GetServicePaySuccessUrl, query, reply => OnDelivered(product, reply), () => CheckPayIsFinish(product));
    }

    void OnDelivered(VqProduct product, JsonNode reply)
    {
        if (!IsAt(Phase.Checking, product))
            return;
        Log.Info("vq sdk 服务器验单成功------" + reply.ToCompactText());
        FinishPay();
    }

    void CheckLoaclTimeOut()
    {
        Log.Error("vq sdk 本地轮询检查时间超过15s------");
        FinishPay();
    }
}
