using System.Collections;
using System.Text.Json.Nodes;
using game.controller;

namespace Larkspur.Store;

/// <summary>Carries one purchase at a time: an order from the game server, the SDK's payment, then the delivery check.</summary>
public sealed class VqPayManager : Singleton<VqPayManager>
{
    /// <summary>Once the SDK has taken the money, the buyer waits no longer than this for the server's word.</summary>
    const float DeliverySeconds = 15;
    const int NoRoleCode = 9;
    const string NotGiven = "goods not given";

    /// <summary>The pause after a failed delivery check, which doubles with each failure up to the longest.</summary>
    const float FirstRetrySeconds = 0.25f;
    const float LongestRetrySeconds = 2;

    /// <summary>The same for asking about an order that an earlier run left, while the server cannot be reached.</summary>
    const float FirstRedeemRetrySeconds = 5;
    const float LongestRedeemRetrySeconds = 300;

    static readonly string[] KeyPrefixes = ["", "R"];

    Phase phase;
    Routine? localTimeOut;
    Routine? nextCheck;

    // Orders that an earlier run left and that this run is asking about, or has delivered.
    readonly HashSet<string> redeeming = [];
    readonly HashSet<string> redeemed = [];

    enum Phase { Idle, Ordering, Paying, Checking }

    /// <summary>The product being paid for. It stays after a failure, so ask <see cref="IsPaying"/> whether a payment runs.</summary>
    public VqProduct? CurrentVqProduct { get; private set; }

    public string CurrentOrderId => CurrentVqProduct?.ProductOrderId ?? "";

    public bool PayComplete { get; private set; }

    /// <summary>Whether a payment is running. The waiting layer keeps the player from starting another meanwhile.</summary>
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
        this.SafeKillRoutine(ref nextCheck);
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
        this.SafeKillRoutine(ref nextCheck);
        Log.Info("vq sdk 验单完成，支付成功");
        var purchases = Client.Get<PurchaseLogic>();
        if (Deliver(product))
            Log.Guard(() => purchases.OnIapSuccessed(product, "购买成功"));
        else
            purchases.OnIapFailed(product, NotGiven);
    }

    /// <summary>
    /// Asks the server about each order that an earlier run left with its payment in progress, once the account is known, and
    /// delivers those that it says were paid, and those that the SDK said were paid whatever the server says. One that the save
    /// already holds is forgotten. It waits for the home screen, whose opening would clear away the box that shows the goods.
    /// </summary>
    public void RedeemPending() => this.WaitUntil(IsHomeShown, () =>
    {
        foreach (var order in PendingOrders.Carried)
        {
            if (order.UserId != App.Runtime.account.UserId || redeeming.Contains(order.OrderId) || redeemed.Contains(order.OrderId))
                continue;
            if (App.UserData.HasShippedOrder(order.OrderId))
                PendingOrders.Remove(order.OrderId);
            else
                AskAbout(order, FirstRedeemRetrySeconds);
        }
    });

    // Nothing to show or hide: PurchaseLogic owns the waiting layer.
    public void OpenNetLoading() { }

    public void CloseNetLoading() { }

    /// <summary>
    /// Gives what a paid order brings. The goods and the order's mark go into the record in the same step, so that a save has both or
    /// neither; the order stays in the data folder until a start finds the mark in the save. False when the goods could not be given:
    /// then nothing is marked, the order stays to be asked about at the next start, and the player is told.
    /// </summary>
    static bool Deliver(VqProduct product)
    {
        var player = App.UserData;
        var (wasPayer, paidBefore) = (player.HasIAP, player.AllMoneyFromPay);

        // Before the grant, whose gems are reported as a payer's, with the total paid so far.
        (player.HasIAP, player.AllMoneyFromPay) = (true, paidBefore + Prices.Parse(product.ProductPrice));
        if (!Grant(product))
        {
            (player.HasIAP, player.AllMoneyFromPay) = (wasPayer, paidBefore);
            App.Prompt("TID_PAYMENT_NOT_GIVEN");
            return false;
        }
        if (product.ProductOrderId != "")
        {
            player.AddShippedOrder(new()
            {
                orderId = product.ProductOrderId, prodId = product.ProductId, prodPrice = Prices.Parse(product.ProductPrice),
                state = Order.Shipped,
            });
        }
        if (!wasPayer)
            VqSdkEventAnalytics.Instance.VqAFPurchaseFirst(product.ProductPrice);
        VqSdkEventAnalytics.Instance.VqAFPurchase(product.ProductPrice);
        App.Prompt("TID_PAYMENT_SUCCESSFUL");
        return true;
    }

    static bool Grant(VqProduct product)
    {
        try
        {
            if (PaidGoods.Grant(product.ProductId))
                return true;
            Log.Fault($"vq sdk order {product.ProductOrderId} paid for {product.ProductId}, which this version cannot give; it is kept");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return false;
    }

    static bool IsHomeShown() =>
        App.Runtime.loadingComplete && UIManager.Instance.GetDialog<MainRoomDialog>() is { IsOpening: false } home && home.IsAlive();

    void AskAbout(PendingOrder order, float retrySeconds)
    {
        redeeming.Add(order.OrderId);
        var query = new JsonObject { ["order_id"] = order.OrderId, ["status"] = "0" }.ToCompactText();
        NetwrokManager.Instance.SendHttpRequest(GetServicePaySuccessUrl, query, encrypt: true, (arrived, text, _) =>
        {
            var code = arrived ? Json.TryParse(text).Field("code").AsInt() : null;
            if (code is null)
            {
                // Unanswered: the order may well have been paid, so it is asked about again later.
                this.StartRoutine(After(Wait.RealSeconds(retrySeconds), () =>
                    AskAbout(order, Math.Min(retrySeconds * 2, LongestRedeemRetrySeconds))));
                return;
            }
            redeeming.Remove(order.OrderId);
            if (order.UserId != App.Runtime.account.UserId)
                return;
            if (code != 0 && !order.IsPaid)
            {
                Log.Info($"vq sdk order {order.OrderId} was never paid");
                PendingOrders.Remove(order.OrderId);
            }
            else if (!App.UserData.HasShippedOrder(order.OrderId))
            {
                // As in the run that paid: once the SDK has taken the money, the server's refusal does not stop the delivery.
                Redeem(order);
            }
        });
    }

    void Redeem(PendingOrder order)
    {
        redeemed.Add(order.OrderId);
        Log.Info($"vq sdk delivering order {order.OrderId} of an earlier run");
        var bought = Sellable.Find(order.ProductId);
        var product = new VqProduct(order.ProductId, order.Price, bought?.Name ?? "") { ProductOrderId = order.OrderId };
        if (Deliver(product))
            Log.Guard(() => Client.Get<PurchaseLogic>().OnIapRedeemed(product));
    }

    static IEnumerator After(IWaitable wait, Action then)
    {
        yield return wait;
        then();
    }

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
        if (orderId != "" && !Keep(new(orderId, product.ProductId, product.ProductPrice, App.Runtime.account.UserId)))
        {
            Fail(product, "order not kept", resendsRole: false);
            return;
        }
        Log.Info($"vq sdk paying order {orderId}");
        phase = Phase.Paying;
        VqSDK.Pay(payment, () => OnPaid(product), (code, msg) => OnPayFailed(product, code, msg));
    }

    /// <summary>Whether the order is in the data folder. Without it, a crash after the payment would lose what was paid.</summary>
    static bool Keep(PendingOrder order)
    {
        try
        {
            PendingOrders.Add(order);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"vq sdk order {order.OrderId} could not be kept, so it is not paid: {exception.Message}");
            return false;
        }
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
        PendingOrders.MarkPaid(product.ProductOrderId);
        Log.Info($"vq sdk checking order {product.ProductOrderId}");
        localTimeOut = this.Delay(DeliverySeconds, CheckLoaclTimeOut);
        CheckPayIsFinish(product);
    }

    void CheckPayIsFinish(VqProduct product, float retrySeconds = FirstRetrySeconds)
    {
        if (!IsAt(Phase.Checking, product))
            return;
        var query = new JsonObject { ["order_id"] = product.ProductOrderId, ["status"] = "0" };
        SendPayToService(GetServicePaySuccessUrl, query, reply => OnDelivered(product, reply), () => CheckAgain(product, retrySeconds));
    }

    // Until the local time-out, after a pause that grows with each failure.
    void CheckAgain(VqProduct product, float pause)
    {
        if (IsAt(Phase.Checking, product))
            nextCheck = this.Delay(pause, () => CheckPayIsFinish(product, Math.Min(pause * 2, LongestRetrySeconds)));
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
