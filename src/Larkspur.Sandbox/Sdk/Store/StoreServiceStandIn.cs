/*
 * Plays the store SDK over the bridge: Initialize keeps the listener and product ids, which
 * GetProducts and Purchase then work from.
 */
namespace Larkspur.Sandbox;

/// <summary>The pretend store service, in whose country everything costs the same.</summary>
public sealed class StoreServiceStandIn : BridgeObject, ISdkStandIn
{
    public const string Receipt = "pretend-receipt";

    BridgeProxy? listener;
    string[] productIds = [];

    public void Install(SandboxHost sandbox) => Bridge.Register("store.Service", this);

    public void Initialize(BridgeProxy listener, string[] productIds)
    {
        (this.listener, this.productIds) = (listener, productIds);
        if (Device.IsReachable)
            listener.Post("onInitialized", this);
        else
            listener.Post("onInitializeFailed", "PurchasingUnavailable");
    }

    public BridgeObject[] GetProducts() => [.. productIds.Select(id => new Product(id))];

    /// <summary>
    /// An id that was not passed to Initialize fails. Both events carry the same arguments, and
    /// before Initialize nothing is posted.
    /// </summary>
    public void Purchase(string productId, string payload) =>
        listener?.Post(productIds.Contains(productId) ? "processPurchase" : "onPurchaseFailed", productId, Receipt);

    sealed class Product(string id) : BridgeObject
    {
        public string Id => id;

        /// <summary>
        /// Not linked to PriceText, so change the two together.
        /// </summary>
        public decimal Price => 2.5m;

        public string PriceText => "€2.50";
    }
}
