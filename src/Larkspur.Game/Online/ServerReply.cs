using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>What came of a request to the game server in the player's name.</summary>
/// <param name="Text">The reply, or the error when none arrived.</param>
public sealed record ServerReply(bool Arrived, string? Text, int Status)
{
    readonly JsonNode? json = Arrived ? Json.TryParse(Text) : null;

    public int? Code => json.Field("code").AsInt();

    /// <summary>Whether it can be read and is no refusal. Some paths send no "code".</summary>
    public bool IsAccepted => json is JsonObject && (json.Field("code") is null || Code == 0);

    public JsonNode? Result => IsAccepted ? json.Field("result") : null;

    public static void Ask(string url, JsonNode body, Action<ServerReply> onReply, int timeout = HttpRequest.DefaultTimeout) =>
        NetwrokManager.Instance.SendHttpRequestWithToken(
            url, body.ToCompactText(), encrypt: true, App.Runtime.account.Token,
            (arrived, text, request) => onReply(new(arrived, text, request.GetRequest().Status)), timeout: timeout);

    public static JsonArray ArrayOf(IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];
}
