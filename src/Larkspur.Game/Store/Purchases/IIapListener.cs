using System.Text.Json.Nodes;

namespace Nuvra;

/// <summary>Hears what the store service answers.</summary>
public interface IIapListener
{
    void OnInitialized(bool succ);

    void OnRestoreFinished(bool b);

    void OnPurchaseStart();

    void FillPayoutInfo(JsonObject root, StoreProduct product);

    void FillUserProperties(JsonObject root);
}

/// <summary>A product as the store service describes it, with its price in the player's currency.</summary>
public sealed record StoreProduct(string Id, string? PriceText, decimal Price);
