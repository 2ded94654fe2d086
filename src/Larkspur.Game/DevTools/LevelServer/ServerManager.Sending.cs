using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Larkspur.Online;

// How a request to the level server is sent, and how its reply is reported.
public sealed partial class ServerManager
{
    const string UnreadableReply = "返回值解析错误";

    /// <summary>Where a request differs from the plainest, which needs a login, logs no reply and logs that one is unreadable.</summary>
    [Flags]
    enum Manner
    {
        Plain = 0,
        Unguarded = 1,
        NoToken = 2,
        LogsReply = 4,
        LogsReplyAsError = 8,
        PromptsUnreadable = 16,
        LogsUnreadableToo = 32,
        LogsTrace = 64,
        Browsing = LogsReply | PromptsUnreadable,
        SigningIn = Unguarded | NoToken | Browsing,
    }

    /// <param name="Url">Null for an address that could not be formed.</param>
    /// <param name="Body">Null for a GET.</param>
    sealed record Request(string? Url, JsonObject? Body = null, Manner Manner = Manner.Plain, string? RefusalLine = null);

    /// <summary>An address with an id as its last segment. No escape keeps dots alone from climbing the path, so they give none.</summary>
    static string? AddressOf(string format, string id) => id.Trim('.') == "" ? null : format.Replace("{0}", Uri.EscapeDataString(id));

    static void Prompt(string text) => UIEvents.ShowPromptText.Create(text).Send();

    /// <summary>Sends a request whose reply says no more than that it worked.</summary>
    void Send(Request request, Action<bool>? onResult) => Send(request, _ => true, (succeeded, _) => onResult?.Invoke(succeeded));

    void Send<T>(Request request, Func<JsonNode?, T> read, Action<bool, T?>? onResult)
    {
        if (!logged && !request.Manner.HasFlag(Manner.Unguarded))
            return;
        var (body, method) = (request.Body?.ToCompactText(), request.Body is null ? HttpRequest.Method.GET : HttpRequest.Method.POST);
        if (request.Url is null)
        {
            Log.Error("The level server named an id that is no part of an address.");
            onResult?.Invoke(false, default);
        }
        else if (request.Manner.HasFlag(Manner.NoToken))
            NetwrokManager.Instance.SendHttpRequest(request.Url, body, encrypt: false, OnReply, method);
        else
            NetwrokManager.Instance.SendHttpRequestWithAuth(request.Url, body, encrypt: false, token, OnReply, method);

        void OnReply(bool isAnswered, string? text, HttpRequest sent)
        {
            if (!isAnswered)
                Prompt($"{text} {sent.GetRequest().Status}");
            var (succeeded, value) = isAnswered ? ReadReply(request, text ?? "", read) : default;
            onResult?.Invoke(succeeded, value);
        }
    }

    static (bool Succeeded, T? Value) ReadReply<T>(Request request, string text, Func<JsonNode?, T> read)
    {
        if (request.Manner.HasFlag(Manner.LogsReply))
            Log.Info(AccessToken().Replace(text, "$1\"\""));
        if (request.Manner.HasFlag(Manner.LogsReplyAsError))
            Log.Error(text);
        try
        {
            var reply = Json.TryParse(text);
            if (LevelServerReplies.Number(reply, "code") == 0)
                return (true, read(reply.Field("result")));
            Prompt(LevelServerReplies.Text(reply, "msg"));
            if (request.RefusalLine is not null)
                Log.Info(request.RefusalLine);
        }
        catch (FormatException failure)
        {
            ReportUnreadable(request.Manner, failure);
        }
        return default;
    }

    static void ReportUnreadable(Manner manner, FormatException failure)
    {
        if (manner.HasFlag(Manner.LogsTrace))
            Log.Error(failure.ToString());
        if (manner.HasFlag(Manner.PromptsUnreadable))
            Prompt(UnreadableReply);
        else
            Log.Error(UnreadableReply);
        if (manner.HasFlag(Manner.LogsUnreadableToo))
            Log.Info(UnreadableReply);
    }

    // Matched as text, so that the token stays out of the log even when the reply is cut short.
    [GeneratedRegex("""("access_token"\s*:\s*)"(?:[^"\\]|\\.)*"?""")]
    private static partial Regex AccessToken();
}
