/*
 * Runs a chat over web sockets and keeps each line in the chat table. Converse serves one socket:
 * Join gives it an outbox that starts with the recent history, SendAll drains that outbox to the
 * socket, and ReceiveAll passes incoming frames to Hear. Hear and Say both end in Publish, which
 * stamps a line, stores it and puts it in the other members' outboxes. The gate makes joining,
 * leaving and publishing exclude one another.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Larkspur.Sandbox;

/// <summary>The world chat: a socket for each user, and the history. A line goes to everybody but its sender.</summary>
public sealed class ChatService : ISandboxService
{
    const int PageSize = 20;
    /// <summary>
    /// In bytes of UTF-8, not characters, and for a whole message even when it arrives in pieces.
    /// </summary>
    const int LongestFrame = 4096;
    const long NanosecondsPerMillisecond = 1_000_000;

    /// <summary>
    /// Guards the member list, and also the step from reading the latest time to storing the next
    /// one.
    /// </summary>
    readonly Lock gate = new();
    readonly List<Channel<string>> members = [];
    SandboxServer server = null!;

    public void Map(SandboxServer server)
    {
        this.server = server;
        server.Database.Declare("CREATE TABLE IF NOT EXISTS chat (time INTEGER PRIMARY KEY, record TEXT)");
        server.MapRaw("/ws", Converse);
        // The path ends in a time and a count. The time is in nanoseconds and is itself left out
        // of the page, so a client can pass the oldest time it holds to get what came before.
        server.MapJson("/v1/match3/chat/get/world", request => Before(
            long.TryParse(request.Rest.FirstOrDefault(), out var time) ? time : throw new Refusal("The path lacks a time."),
            Math.Clamp(request.NumberInPath(1), 0, PageSize)));
    }

    /// <summary>Has one of the made-up people say something.</summary>
    public void Say(int neighbour, string text) => Publish(
        server.Service<FriendService>().Neighbours[neighbour], PublisherStandIn.Friends[neighbour].Name, $"{neighbour + 1}", text, null);

    /// <summary>
    /// The only place that sends messages on the socket, as a WebSocket allows one send at a time.
    /// It ends when the outbox is completed and empty, or when the request is aborted.
    /// </summary>
    static async Task SendAll(WebSocket socket, Channel<string> outbox, CancellationToken aborted)
    {
        await foreach (var frame in outbox.Reader.ReadAllAsync(aborted))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, aborted);
    }

    /// <summary>
    /// The inner query picks the newest lines before the time, and the outer one puts them back in
    /// reading order. With lines at 1 to 30, a time of 25 and a count of 20 give 5 to 24, oldest
    /// first.
    /// </summary>
    JsonArray Before(long time, int count) =>
    [
        .. server.Database.Query(
            "SELECT record FROM (SELECT * FROM chat WHERE time < $1 ORDER BY time DESC LIMIT $2) ORDER BY time",
            row => JsonNode.Parse(row.GetString(0)), time, count),
    ];

    async Task Converse(HttpContext context)
    {
        var userId = Path.GetFileName(context.Request.Path.Value) ?? "";
        if (!context.WebSockets.IsWebSocketRequest || !server.Service<AccountService>().Exists(userId))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var outbox = Join();
        var sending = SendAll(socket, outbox, context.RequestAborted);
        try
        {
            await ReceiveAll(socket, frame => Hear(userId, frame, outbox), context.RequestAborted);
        }
        finally
        {
            // The outbox leaves the list before it is completed, so Publish never writes to a
            // completed one. Waiting for the sender then keeps the socket from being disposed or
            // closed in the middle of a send, and its errors are suppressed so that they do not
            // replace one from receiving.
            lock (gate)
                members.Remove(outbox);
            outbox.Writer.Complete();
            await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        // Echoes the client's close status. If there is none, ReceiveAll stopped because its
        // buffer was full, hence the "too big" status.
        await socket.CloseOutputAsync(socket.CloseStatus ?? WebSocketCloseStatus.MessageTooBig, socket.CloseStatusDescription, default);
    }

    // A receive is always pending, which is also what answers the client's pings.
    static async Task ReceiveAll(WebSocket socket, Action<string> hear, CancellationToken aborted)
    {
        var (buffer, length) = (new byte[LongestFrame], 0);
        // A message of exactly 4096 bytes still passes, because its end resets the length before
        // this test. A longer one fills the buffer without an end, and the loop stops.
        while (length < buffer.Length
            && await socket.ReceiveAsync(buffer.AsMemory(length), aborted) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            length += piece.Count;
            if (!piece.EndOfMessage)
                continue;
            hear(Encoding.UTF8.GetString(buffer, 0, length));
            length = 0;
        }
    }

    Channel<string> Join()
    {
        var outbox = Channel.CreateUnbounded<string>();
        // History and membership are settled under one lock. A line published meanwhile is either
        // in the history or sent to the outbox afterwards, so it is neither lost nor shown twice.
        lock (gate)
        {
            var cache = new JsonObject { ["type"] = "Cache", ["content"] = Before(long.MaxValue, PageSize) };
            outbox.Writer.TryWrite(new JsonObject { ["type"] = "World", ["data"] = cache }.ToJsonString());
            members.Add(outbox);
        }
        return outbox;
    }

    // The sender is whoever opened the socket, whatever the frame claims.
    void Hear(string userId, string text, Channel<string> sender)
    {
        try
        {
            if (JsonSerializer.Deserialize<Frame>(text) is { data: { type: "Message", msg: { } line } } frame)
                Publish(userId, frame.nick_name ?? "", frame.profile_photo ?? "", line, sender);
        }
        catch (JsonException)
        {
            // A frame that cannot be read is dropped, and the connection stays.
        }
    }

    void Publish(string userId, string name, string portrait, string text, Channel<string>? sender)
    {
        lock (gate)
        {
            var latest = server.Database.Query("SELECT IFNULL(MAX(time), 0) FROM chat", row => row.GetInt64(0))[0];
            // The time is the primary key, so it must be unique. Two lines in the same millisecond
            // get T and T + 1, and a clock that steps back still gives a rising time.
            var time = Math.Max(latest + 1, server.Time.GetUtcNow().ToUnixTimeMilliseconds() * NanosecondsPerMillisecond);
            var record = new JsonObject
            {
                ["type"] = "World",
                ["user_id"] = userId,
                ["nick_name"] = name,
                ["profile_photo"] = portrait,
                ["country"] = "default",
                ["time"] = time,
                ["data"] = new JsonObject { ["type"] = "Message", ["content"] = text },
            }.ToJsonString();
            server.Database.Execute("INSERT INTO chat VALUES ($1, $2)", time, record);
            // Compares outboxes, not users, so a sender's second socket does get the line. With a
            // null sender, as from Say, everybody gets it.
            foreach (var member in members.Where(member => member != sender))
                member.Writer.TryWrite(record);
        }
    }

    /// <summary>
    /// The parameter names here and in FrameData are the JSON keys, matched with regard to case, so
    /// renaming one stops it from being read.
    /// </summary>
    sealed record Frame(string? nick_name, string? profile_photo, FrameData? data);

    sealed record FrameData(string? type, string? msg);
}
