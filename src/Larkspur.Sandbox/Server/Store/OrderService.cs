/*
 * Map must run first, because it sets the database and the account service that the other members
 * use. AddOrder inserts an unpaid row and returns its id, MarkPaid sets the flag on that row, and
 * QueryDelivery and Paid read only rows whose flag is set.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>Makes orders, and tells whether one has been paid. Its requests carry no token.</summary>
public sealed class OrderService : ISandboxService
{
    SandboxDatabase database = null!;
    AccountService accounts = null!;

    /// <summary>The store identifiers of the paid orders, oldest first.</summary>
    public List<string> Paid => database.Query("SELECT sku FROM orders WHERE paid ORDER BY id", row => row.GetString(0));

    public void Map(SandboxServer server)
    {
        (database, accounts) = (server.Database, server.Service<AccountService>());
        database.Declare("CREATE TABLE IF NOT EXISTS orders (id INTEGER PRIMARY KEY, user_id TEXT, sku TEXT, paid INTEGER DEFAULT 0)");
        server.MapGame("zr/order/AddZrOrder", AddOrder);
        server.MapGame("zr/order/QueryZrDeliver", QueryDelivery);
        server.MapJson("/tavro/order/AddOrder", AddOrder);
        server.MapJson("/tavro/order/QueryDeliver", QueryDelivery);
    }

    /// <summary>What a payment provider tells the server behind the game's back.</summary>
    public void MarkPaid(string orderId) => database.Execute("UPDATE orders SET paid = 1 WHERE id = $1", orderId);

    JsonNode AddOrder(SandboxRequest request)
    {
        var userId = request.Text("user_id");
        if (!accounts.Exists(userId))
            throw new Refusal("No such user.");
        // A missing info object, a missing sku and a sku that is not a string all end in this one
        // refusal, before a row is written.
        if (request.Body["info"] is not JsonObject info || info["sku"] is not JsonValue value || !value.TryGetValue(out string? sku))
            throw new Refusal("The order names no product.");
        // The insert leaves paid at its default of 0, so the order counts as undelivered until
        // MarkPaid gets this id.
        var id = database.Text("INSERT INTO orders (user_id, sku) VALUES ($1, $2) RETURNING id", userId, sku);
        return Reply.Ok(new JsonObject { ["order_id"] = id });
    }

    /// <summary>
    /// An unknown order and an unpaid one both yield no row, so the caller gets the same answer for
    /// either.
    /// </summary>
    JsonNode QueryDelivery(SandboxRequest request) =>
        database.Text("SELECT sku FROM orders WHERE id = $1 AND paid", request.Text("order_id")) is null
            ? Reply.Refused("The order is not paid.")
            : Reply.Ok();
}
