using System.Text.Json.Nodes;

namespace Larkspur.Store;

/// <summary>An order that the player was asked to pay, and whose goods no start has yet found in the save.</summary>
/// <param name="IsPaid">The SDK has said that the player paid it, which settles it whatever the server says later.</param>
public sealed record PendingOrder(string OrderId, string ProductId, string Price, string UserId, bool IsPaid = false);

/// <summary>
/// The orders of payments in progress, kept in the data folder beside the save: an order is written here before its payment is
/// asked for, so that a crash between the payment and the save cannot lose what was paid. A later start asks the server about
/// each, and forgets it once the save holds its goods or the server says that it was never paid.
/// </summary>
public static class PendingOrders
{
    public const string FileName = "orders_in_progress.json";

    static readonly PerRun<List<PendingOrder>?> kept = new();
    static readonly PerRun<List<PendingOrder>> carried = new(() => []);

    static string FilePath => DataFolder.PathOf(FileName);

    /// <summary>Every order in the file.</summary>
    public static IReadOnlyList<PendingOrder> All => Kept;

    /// <summary>The orders that an earlier run left, as this run found them. The orders of this run's payments are not among them.</summary>
    public static IReadOnlyList<PendingOrder> Carried
    {
        get
        {
            _ = Kept;
            return carried.Value;
        }
    }

    static List<PendingOrder> Kept
    {
        get
        {
            if (kept.Value is null)
            {
                kept.Value = Read();
                carried.Value = [.. kept.Value];
            }
            return kept.Value;
        }
    }

    /// <summary>Keeps an order. It throws when the file cannot be written, and then the order is not kept.</summary>
    /// <exception cref="IOException">The disk refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Add(PendingOrder order)
    {
        var orders = Kept;
        Write([.. orders, order]);
        orders.Add(order);
    }

    /// <summary>
    /// Notes that the SDK has taken the money for an order. When the file cannot be written, a later start goes by the server's word
    /// alone.
    /// </summary>
    public static void MarkPaid(string orderId)
    {
        var orders = Kept;
        var index = orders.FindIndex(order => order.OrderId == orderId);
        if (index < 0 || orders[index].IsPaid)
            return;
        orders[index] = orders[index] with { IsPaid = true };
        Log.Guard(() => Write(orders));
    }

    /// <summary>Forgets an order; when the file cannot be written, the next start asks about it once more.</summary>
    public static void Remove(string orderId)
    {
        var orders = Kept;
        if (orders.RemoveAll(order => order.OrderId == orderId) == 0)
            return;
        Log.Guard(() => Write(orders));
    }

    static void Write(List<PendingOrder> orders)
    {
        if (orders.Count == 0)
        {
            File.Delete(FilePath);
            return;
        }
        var list = new JsonArray();
        foreach (var order in orders)
            list.Add(new JsonObject
            {
                ["order_id"] = order.OrderId, ["prod_id"] = order.ProductId, ["price"] = order.Price, ["user_id"] = order.UserId,
                ["paid"] = order.IsPaid,
            });
        SafeFile.Write(FilePath, list.ToCompactText(), ownerOnly: true);
    }

    static List<PendingOrder> Read()
    {
        if (!File.Exists(FilePath))
            return [];
        if (FileUtilEx.ReadJSON(FilePath, scramble: false) is not JsonArray list)
        {
            // Set aside rather than written over: it may name a payment that has not been delivered.
            FileUtilEx.SetAside(FilePath);
            return [];
        }
        return
        [
            .. from item in list
               let order = new PendingOrder(
                   item.Field("order_id").AsText() ?? "", item.Field("prod_id").AsText() ?? "", item.Field("price").AsText() ?? "",
                   item.Field("user_id").AsText() ?? "", item.Field("paid").AsBool() ?? false)
               where order.OrderId != ""
               select order,
        ];
    }
}
