namespace Larkspur.Store;

/// <summary>One purchase order, as the player's record keeps it.</summary>
public sealed class Order
{
    public const int Shipped = 1;

    [JSD] public string orderId = "";
    [JSD] public string prodId = "";
    [JSD] public string platformOrder = "";
    [JSD] public float prodPrice;
    [JSD] public string prodCount = "";
    [JSD] public int state;
}
