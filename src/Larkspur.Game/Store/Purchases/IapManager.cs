/*
 * Keeps the store service's products by identifier and answers price queries from that table. Init
 * hands the service a ServiceListener, whose OnInitialized stores the controller, reads the
 * products and then tells the caller's listener. Queries by row id first turn the id into a store
 * identifier through the game tables, then look up the product. Until the service has answered the
 * table is empty, so a single price text is null and an amount is 0.
 */
using game.controller;

namespace Nuvra;

/// <summary>
/// Wraps the platform's store service, for prices in the player's currency. Payments go through the publisher's SDK, and nothing starts
/// this service, so every price query gives its empty answer and screens show their dollar prices.
/// </summary>
public sealed class IapManager : Singleton<IapManager>
{
    const string DefaultCurrency = "$";

    readonly Dictionary<string, StoreProduct> productMeta = [];
    BridgeObject? storeController;
    IIapListener? listener;

    public bool isInited { get; private set; }

    public void Init(IIapListener listener, IEnumerable<string> productIds)
    {
        // Set before the call, so that an answer which comes at once finds a listener to tell.
        this.listener = listener;
        Bridge.Class("store.Service").Call("initialize", new ServiceListener(this), productIds.ToArray());
    }

    public void FecthLocalPrice()
    {
        // Without a controller the loop has nothing to go through. A second call overwrites
        // products by id and leaves in place those that the service no longer lists.
        foreach (var product in storeController?.Call<BridgeObject[]>("getProducts") ?? [])
        {
            var id = product.Get<string>("id")!;
            productMeta[id] = new(id, product.Get<string>("priceText"), product.Get<decimal>("price"));
        }
    }

    /// <summary>
    /// A null identifier is looked up as an empty one, because a dictionary throws on a null key.
    /// </summary>
    public string? GetLocalPriceString(string? productId) => productMeta.GetValueOrDefault(productId ?? "")?.PriceText;

    /// <summary>
    /// Here 0 stands for an unknown product as well as for a price of zero, so callers cannot tell
    /// the two apart.
    /// </summary>
    public decimal GetLocalPrice(string? productId) => productMeta.GetValueOrDefault(productId ?? "")?.Price ?? 0;

    public string? GetLocalPriceStringById(int id) =>
        GetLocalPriceString(TableManager.Instance.GetIapStoreByID(id)?.GetPlatformIdentifier());

    public string? GetLimitGiftLocalPriceString(int id) => GetLocalPriceString(Gift(id)?.GetPlatformIdentifier_gift());

    public decimal GetLimitGiftLocalPrice(int id) => GetLocalPrice(Gift(id)?.GetPlatformIdentifier_gift());

    public string?[]? GetLimitGiftsLocalPriceString(int id) => ForBothOffers(id, GetLocalPriceString);

    public decimal[]? GetLimitGiftsLocalPrice(int id) => ForBothOffers(id, GetLocalPrice);

    public void BuyProdect(string productId)
    {
        Log.Info("NuvraIAP BuyProdect");
        storeController?.Call("purchase", productId, "");
    }

    public void Restore() { }

    /// <summary>The currency sign of a price text: whatever stands before its first digit.</summary>
    public string GetLocalCode(string? str)
    {
        Log.Info("传入的限购礼包参数--------------" + str);
        if (string.IsNullOrEmpty(str))
        {
            Log.Info("传入的str为空！！！");
            return DefaultCurrency;
        }
        var prefix = string.Concat(str.TakeWhile(letter => !char.IsDigit(letter)));
        // The two are equal when the text has no digit, as in "Free", and the default sign is
        // used. "US$4.99" gives "US$", while "4.99 €" gives an empty text, because a digit comes
        // first.
        return prefix == str ? DefaultCurrency : prefix;
    }

    static TableActivityLimitedGift.Entry? Gift(int id) => TableManager.Instance.GetActivityLimitedGiftByID(id);

    /// <summary>
    /// Null means that no such gift exists. Otherwise there are two entries: Split gives at least
    /// one identifier, and a gift with a single offer gets null or 0 as its second price.
    /// </summary>
    static T[]? ForBothOffers<T>(int giftId, Func<string?, T> price) =>
        Gift(giftId)?.GetPlatformIdentifier_gift_more() is { } ids ? [price(ids[0]), price(ids.ElementAtOrDefault(1))] : null;

    sealed class ServiceListener(IapManager owner) : BridgeProxy("store.Listener")
    {
        public void OnInitialized(BridgeObject controller)
        {
            // The order matters: FecthLocalPrice reads the controller, and the prices must be in
            // before isInited and the listener announce them.
            owner.storeController = controller;
            owner.FecthLocalPrice();
            owner.isInited = true;
            owner.listener?.OnInitialized(true);
        }

        public void OnInitializeFailed(string reason)
        {
            Log.Info("NuvraIAP OnInitializeFailed" + reason);
            owner.listener?.OnInitialized(false);
        }

        /// <summary>Answers that the purchase is complete. The receipt proves a payment, so it is never logged.</summary>
        public bool ProcessPurchase(string productId, string receipt)
        {
            Log.Info("NuvraIAP ProcessPurchase");
            Log.Info("Purchase OK: " + productId);
            return true;
        }

        /// <summary>
        /// Only writes to the log; the listener is not told of the failure.
        /// </summary>
        public void OnPurchaseFailed(string productId, string reason)
        {
            Log.Info("NuvraIAP OnPurchaseFailed");
            Log.Info("Purchase Failed!");
        }
    }
}
