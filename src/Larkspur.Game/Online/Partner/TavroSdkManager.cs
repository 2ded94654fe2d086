/*
 * Drives login and payment through the partner app and follows the order on the partner's server.
 * StartTavroPay asks for an order id, OnOrdered opens the payment with it, and TavroPaySuccess
 * starts polling until the server reports delivery. currentOrderId ties these steps together, and
 * polling holds the running routine. TavroLoginSuccessSyncInfo must have run before role info or a
 * payment is sent.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>Login and payment through the partner platform's own app. It announces a delivery, and grants nothing.</summary>
public sealed class TavroSdkManager : Singleton<TavroSdkManager>
{
    const float PollDelay = 0.5f;
    const float PollInterval = 1;
    const string Sku = "com.tavrogame.qm.pack6.t2";
    const string PointId = "17";

    string localUserid = "";
    string currentOrderId = "";
    bool tavroLoginSuccess;
    Routine? polling;

    public bool payIsFinish { get; private set; }

    static string getOrderIdUrl => Settings.Get("partner_host") + "/tavro/order/AddOrder";

    static string checkOrderUrl => Settings.Get("partner_host") + "/tavro/order/QueryDeliver";

    public void TavroLoginToAndroid(string userid)
    {
        // Kept because role info, orders and payments send this id later.
        localUserid = userid;
        Bridge.Activity.Call("TavroLogin");
    }

    /// <summary>
    /// Repeats the login call but leaves localUserid as it was.
    /// </summary>
    public void TavroTokenOverdueReLoginToAndroid() => Bridge.Activity.Call("TavroLogin");

    public void TavroOpenAccountManager() => Bridge.Activity.Call("TavroOpenAccountManager", localUserid);

    public void TavroLoginSuccessSyncInfo(string tavroUserId)
    {
        (tavroLoginSuccess, App.UserData.TavroUserId) = (true, tavroUserId);
        App.Prompt("Tavro登陆成功同步信息!");
        TavroLockLevelSyncInfo();
    }

    public void TavroLockLevelSyncInfo()
    {
        if (!tavroLoginSuccess)
            return;
        var player = App.UserData;
        Bridge.Activity.Call(
            "ToTavroSyncRoleInfo", localUserid, player.NickName, $"{player.MainRecord.MaxClearLevel}", "0", "1", $"{player.CurrentRoomID}");
    }

    /// <summary>Orders the partner's one product, whichever is asked for.</summary>
    public void StartTavroPay(string productId)
    {
        var info = new JsonObject { ["pointId"] = PointId, ["sku"] = Sku, ["sku_num"] = "1" };
        var order = new JsonObject { ["user_id"] = localUserid, ["info"] = info }.ToCompactText();
        Log.Info(order);
        // A nonzero reply code shows the first prompt; a lost or unreadable reply goes to
        // OnOrderLost.
        SendServiceToOrder(getOrderIdUrl, order, OnOrdered, () => App.Prompt("请求订单失败!"), OnOrderLost);
    }

    public void testPay() =>
        TavroGoToPay("com.tavrogame.qm.diamond.t20", $"202105291788888{Chance.Shared.Range(100, 999)}", "1", "19.99", "14");

    public void TavroGoToPay(string sku, string cpNo, string number, string amountCash, string amountPayPoint)
    {
        if (tavroLoginSuccess)
            Bridge.Activity.Call("TavroPay", localUserid, sku, cpNo, number, amountCash, amountPayPoint);
    }

    public void TavroPaySuccess()
    {
        // Reset first, or the flag of an earlier delivered order would end the new loop before its
        // first query.
        payIsFinish = false;
        // Stops an older poll before the field is overwritten, since its routine could not be
        // stopped afterwards.
        StopPolling("Tavro对google支付成功!");
        polling = StartRoutine(CheckPayIsFinish(new JsonObject { ["order_id"] = currentOrderId, ["status"] = "0" }.ToCompactText()));
    }

    public void TavroPayFail() => StopPolling("Tavro对google支付失败!");

    public void FinishPurchasing() => StopPolling("支付完成!");

    public void TavroSupplement() { }

    public static void SendServiceToOrder(string url, string param, Action<JsonNode> success, Action? fail, Action netWorkFial) =>
        NetwrokManager.Instance.SendHttpRequest(url, param, encrypt: true, (arrived, text, _) =>
        {
            // Sorts the outcome three ways: no arrival, bad JSON or a missing code is a network
            // failure, code 0 is success, and another code goes to fail, which may be null to
            // ignore it.
            if (!arrived || Json.TryParse(text) is not { } reply || reply.Field("code").AsInt() is not { } code)
                netWorkFial();
            else if (code == 0)
                success(reply);
            else
                fail?.Invoke();
        });

    static void OnOrderLost() => App.Prompt("请求订单的网络错误!");

    void OnOrdered(JsonNode reply)
    {
        if (reply.Field("result").Field("order_id").AsText() is not { } orderId)
        {
            OnOrderLost();
            return;
        }
        // Stored before the payment opens, because TavroPaySuccess builds its query from this
        // field.
        currentOrderId = orderId;
        App.Prompt("当前的订单信息是" + orderId);
        TavroGoToPay(Sku, orderId, "1", "1.99", PointId);
    }

    IEnumerator CheckPayIsFinish(string checkOrderFinishParam)
    {
        yield return Wait.Seconds(PollDelay);
        while (!payIsFinish)
        {
            // The first query leaves after 1.5 seconds (0.5 + 1), the next ones a second apart,
            // without waiting for replies. A nonzero code is ignored and polling goes on, while a
            // network error ends it.
            yield return Wait.Seconds(PollInterval);
            SendServiceToOrder(checkOrderUrl, checkOrderFinishParam, OnDelivered, null, () => StopPolling("检查支付的网络错误!"));
        }
    }

    void OnDelivered(JsonNode reply)
    {
        payIsFinish = true;
        FinishPurchasing();
        Log.Info($"Tavro order {currentOrderId} delivered");
    }

    void StopPolling(string prompt)
    {
        this.SafeKillRoutine(ref polling);
        App.Prompt(prompt);
    }
}
