/*
 * Listens for the screens' purchase requests, turns each into a Sellable and hands it to
 * VqPayManager. The outcome comes back through OnIapSuccessed, OnIapFailed or, for an order from
 * an earlier run, OnIapRedeemed. Nothing about the request is remembered in between: the outcome
 * is matched to the goods by product identifier alone, through Sellable.Find. Success and failure
 * are sent on as IapSuccess and IapFail events, and each outcome whose product is known is
 * reported to the analytics.
 */
using System.Text.Json.Nodes;
using IapEvents;

namespace game.controller;

/// <summary>Turns a screen's wish to buy into a payment, and the payment's outcome into the events that the selling screens hear.</summary>
[Module(LoadingPriority.PurchaseLogic)]
public sealed class PurchaseLogic : Module, IIapListener
{
    /// <summary>
    /// Read only by Restore; purchases go through VqPayManager and do not depend on it.
    /// </summary>
    bool isIapAvailable;

    static TableManager Tables => TableManager.Instance;

    static int MainLevel => App.UserData.MainRecord.Level;

    public override void OnAwake()
    {
        foreach (var row in Tables.GetIapStore().entries)
            LogProduct(row.GetPlatformIdentifier(), row.Name, row.ProductType);
        // A double offer is logged once for each of its identifiers. Gift rows are logged with
        // type 0.
        foreach (var row in Tables.GetActivityLimitedGift().entries)
            Array.ForEach(row.GetPlatformIdentifier_gift_more(), identifier => LogProduct(identifier, row.Title, type: 0));
        view.Listen<IapBuyProduct>(BuyStoreRow);
        view.Listen<IapRestore>(Restore);
        view.Listen<IapTrySetLocalizedPriceString>(TrySetLocalizedPriceString);
        view.Listen<IapBuyProductByProdId>(BuyBoosterPack);
        view.Listen<IapBuyProduct_gift>(BuyGift);
        OnAwakeComplete();
    }

    public void OnIapSuccessed(VqProduct product, string data)
    {
        Log.Info($"IAP succeeded, prodId: {product.ProductId}, data: {data}");
        var bought = Sellable.Find(product.ProductId);
        if (bought is not null)
            AcceptIap(bought.Id, product.ProductId);
        // Comes before the null check, so that the waiting layer goes away even when no table
        // knows the product.
        FinishPurchase();
        if (bought is null)
            return;
        ReportFinish(bought, "success", product);
        TAManager.Instance.TotalRechargeMoneyAndTimes(bought.Dollars);
    }

    /// <summary>Reports an order that an earlier run was paid for and a crash kept from its screen. No screen hears of it.</summary>
    public void OnIapRedeemed(VqProduct product)
    {
        Log.Info($"IAP delivered after a restart, prodId: {product.ProductId}, order: {product.ProductOrderId}");
        // Played here directly, because AcceptIap would also send IapSuccess.
        App.PlaySound("ui_purchase_en");
        if (Sellable.Find(product.ProductId) is not { } bought)
            return;
        ReportFinish(bought, "success", product);
        TAManager.Instance.TotalRechargeMoneyAndTimes(bought.Dollars);
    }

    public void OnIapFailed(VqProduct product, string reason)
    {
        FinishPurchase();
        Log.Info($"IAP failed, prodId: {product.ProductId}, reason: {reason}");
        if (Sellable.Find(product.ProductId) is not { } wanted)
            return;
        IapFail.Create(wanted.Id, product.ProductId).Send();
        // The reason is joined on without a separator, so "cancel" is reported as "failcancel".
        ReportFinish(wanted, "fail" + reason, product);
    }

    public void AcceptIap(int id, string prodId)
    {
        IapSuccess.Create(id, prodId).Send();
        App.PlaySound("ui_purchase_en");
    }

    public void FinishPurchase() => MainWaitingLayer.HideWaiting();

    public void OnInitialized(bool succ) => isIapAvailable = succ;

    public void OnRestoreFinished(bool b) { }

    public void OnPurchaseStart() { }

    public void FillPayoutInfo(JsonObject root, StoreProduct product) { }

    public void FillUserProperties(JsonObject root) { }

    static void BuyStoreRow(IapBuyProduct request)
    {
        if (Tables.GetIapStoreByID(request.id) is { } row)
            Buy(Sellable.Of(row), MainLevel, row.Id);
    }

    static void BuyBoosterPack(IapBuyProductByProdId request)
    {
        // A pack is reported with the row id -1. For an unknown identifier no payment starts, and
        // the player sees a prompt only when offline.
        if (Sellable.BoosterPack(request.prodId) is { } pack)
            Buy(pack, MainLevel, reportedId: -1);
        else
            CheckNetwork();
    }

    static void BuyGift(IapBuyProduct_gift request)
    {
        // Compares offer ids, not row ids: a row with the pay ids "11;12" answers to 11 and 12,
        // but not to its own id.
        var matches = from row in Tables.GetActivityLimitedGift().entries
                      from offer in Sellable.OffersOf(row)
                      where offer.Id == request.id
                      select (offer, row.LevelLimit);
        // With no match the default tuple holds a null gift, the pattern fails and nothing is
        // bought. The level reported is the row's limit, not the player's level.
        if (matches.FirstOrDefault() is ({ } gift, var level))
            Buy(gift, level, gift.Id);
    }

    static void Buy(Sellable wanted, int level, int reportedId)
    {
        // Reported before the network check, so an attempt made offline is counted as a start as
        // well.
        TAManager.Instance.iap_start(level, wanted.Dollars, wanted.ReportedAs, reportedId);
        if (!CheckNetwork())
            return;
        Log.Info($"IAP start buy product: {wanted.Identifier}");
        // Shown before the payment is asked for, so that an outcome which comes at once hides a
        // layer already up.
        MainWaitingLayer.ShowWaiting();
        VqPayManager.Instance.VqPay(new(wanted.Identifier, wanted.Price, wanted.Name));
    }

    /// <summary>
    /// Also shows the error prompt when offline, so callers need not tell the player themselves.
    /// </summary>
    static bool CheckNetwork()
    {
        var isOnline = GameUtils.IsNetValid();
        if (!isOnline)
            App.Prompt("TID_CODE_NETWORK_ERROR");
        return isOnline;
    }

    static void ReportFinish(Sellable sold, string outcome, VqProduct product) => TAManager.Instance.iap_finish(
        MainLevel, sold.Dollars, sold.ReportedAs, outcome, App.Runtime.CurrentRoomName, product.ProductOrderId);

    static void LogProduct(string identifier, string name, int type)
    {
        if (identifier == "")
            Log.Error($"{name} has an empty store id");
        else
            Log.Info($"IAP init product, prodId: {identifier}, type: {type}");
    }

    static void TrySetLocalizedPriceString(IapTrySetLocalizedPriceString request)
    {
        // The label may be gone by the time the request is handled. When no local price is known,
        // the label keeps the text it has.
        if (request.priceText.IsAlive() && IapManager.Instance.GetLocalPriceStringById(request.id) is { Length: > 0 } price)
            request.priceText.Text = price;
    }

    void Restore(IapRestore request)
    {
        if (isIapAvailable)
            IapManager.Instance.Restore();
        else
            App.Prompt("TID_CODE_IAP_UNAVAILABLE");
    }
}
