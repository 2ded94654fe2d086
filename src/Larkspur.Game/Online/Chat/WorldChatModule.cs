/*
 * Turns the player's text into frames for the chat server and the server's frames into list
 * entries. Outgoing text passes through ChangeMessage to the base class's socket, and a completed
 * copy goes to the list. Incoming text is parsed, checked to be world chat by HandleReceiveMsg and
 * sorted by kind in Hanlde. The address, identity and ChatScrollView must be set before use.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>The world chat's frames, in both directions. It lives and dies with its dialog.</summary>
public sealed class WorldChatModule : ChatBase
{
    const ushort NormalClosure = 1000;
    const long NanosecondsPerMillisecond = 1_000_000;

    public string Adress = "";
    public string UserId = "";
    public string NickName = "";
    public string Picture = "";
    public WorldPullLoadChatData ChatScrollView = null!;

    public void CloseChatModule() => DestroyWebSocketInstance(NormalClosure, "Bye!");

    /// <summary>Calls one of the two callbacks. The line shows in the list either way, as the server does not echo it.</summary>
    public void ChatModleSendMessage(string message, Action fail, Action success)
    {
        if (ChangeMessage(message) is not { } frame)
        {
            fail();
            return;
        }
        // Serialized before the frame is altered below: the server gets the text as "msg" and no
        // time, while the list's copy needs the type, time and "content" that ChatData reads.
        var text = frame.ToCompactText();
        ClientSendMessage(text, fail, success);
        Log.Info("向聊天服务器发送消息" + text);

        (frame["type"], frame["time"], frame["data"]!["content"]) = (nameof(ChatType.World), GetCurrentTime(), message);
        ChatScrollView.AddItemChatData(frame);
    }

    public override void ClientListenServerOpen() => Log.Info("聊天服务器连接打开");

    public override void ClientListenClose(string message) => Log.Info("聊天服务器连接关闭" + message);

    public override void ClientListentError(string error) => Log.Error("聊天服务器连接错误:" + error);

    public override void ClientReceivedMessage(string message)
    {
        Log.Info("接到聊天服务器的消息" + message);
        HandleReceiveMsg(Json.TryParse(message));
    }

    /// <summary>
    /// Covers a dialog that goes without ClosePanel. After ClosePanel it does nothing, as the
    /// socket is already null.
    /// </summary>
    protected override void OnDestroy() => CloseChatModule();

    /// <summary>
    /// The clock is read in milliseconds and scaled to the nanoseconds of ChatData.time: 1,500 ms
    /// becomes 1,500,000,000.
    /// </summary>
    static long GetCurrentTime() => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds() * NanosecondsPerMillisecond;

    JsonObject? ChangeMessage(string text) => text is "" or " " ? null : new()
    {
        ["user_id"] = UserId,
        ["nick_name"] = NickName,
        ["profile_photo"] = Picture,
        ["country"] = UserData.UnknownCountry,
        ["data"] = new JsonObject { ["type"] = nameof(WorldChatType.Message), ["msg"] = text },
    };

    void HandleReceiveMsg(JsonNode? frame)
    {
        if (frame.Field("type").AsText() is not { } chat)
            Log.Error("从服务端接收到意外数据");
        else if (chat != nameof(ChatType.World))
            Log.Error("接到的消息不是世界聊天类型的");
        else if (frame.Field("data") is { } data)
            Hanlde(data.Field("type").AsText() ?? $"{data.Field("type").AsInt()}", frame);
    }

    /// <summary>
    /// The kind may come as a name or a number, since Enum.Parse takes both: "Message" and "3" mean
    /// the same. Kinds without a case are ignored.
    /// </summary>
    void Hanlde(string type, JsonNode? frame)
    {
        try
        {
            switch (Enum.Parse<WorldChatType>(type))
            {
                case WorldChatType.Cache: HandleCacheMsg(frame.Field("data").Field("content")); break;
                case WorldChatType.Message: ChatScrollView.AddItemChatData(frame); break;
            }
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException)
        {
            // A bad kind or record costs only its own frame; the socket stays open.
            Log.Error("聊天具体类型出现错误");
        }
    }

    /// <summary>
    /// A null history starts an empty list; anything else that is no array throws, and Hanlde logs
    /// it.
    /// </summary>
    void HandleCacheMsg(JsonNode? history) =>
        ChatScrollView.InitScroll(history is null ? [] : history as JsonArray ?? throw new FormatException("The history is no list."));
}
