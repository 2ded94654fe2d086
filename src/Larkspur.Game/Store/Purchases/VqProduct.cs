namespace Larkspur.Store;

/// <summary>One product to pay for: its store identifier, its price in dollars as decimal text, and its name.</summary>
public sealed class VqProduct(string id, string price, string name)
{
    public string ProductId { get; set; } = id;

    public string ProductPrice { get; set; } = price;

    public string ProductName { get; set; } = name;

    /// <summary>Empty until the game server has made the order.</summary>
    public string ProductOrderId { get; set; } = "";
}
