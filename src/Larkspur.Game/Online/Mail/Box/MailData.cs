/*
 * Holds one mail as read from the server's JSON, leaving its content unparsed until GetContent is
 * called. The constructor accepts missing members and gives them defaults, so IsReadable is the
 * check to make before it. CheckActionState answers from DoneActions, which ToDictionary fills.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>One mail of a box on the server.</summary>
public sealed class MailData
{
    public MailData(JsonNode? json, string mailBox)
    {
        string Text(string key) => json.Field(key).AsText() ?? "";
        (MailBox, Id, Type, Title, From, To) = (mailBox, Text("id"), Text("type"), Text("title"), Text("from"), Text("to"));
        ExpireTimeStamp = json.Field("expire_timestamp").AsLong() ?? 0;
        ReceivedTimeStamp = json.Field("receive_timestamp").AsLong() ?? 0;
        Content = json.Field("content");
        ToDictionary(json.Field("done_action"), DoneActions);
    }

    public string Id { get; }
    public string Type { get; }
    public string Title { get; }
    public long ReceivedTimeStamp { get; }

    /// <summary>Milliseconds since 1970.</summary>
    public long ExpireTimeStamp { get; }
    public string MailBox { get; }
    public string From { get; }
    public string To { get; }
    public JsonNode? Content { get; }
    public Dictionary<string, bool> DoneActions { get; } = [];

    /// <summary>Without an expiry a mail would be deleted unseen, so that counts as unreadable too.</summary>
    public static bool IsReadable(JsonNode? json) =>
        json.Field("id").AsText() != null && json.Field("expire_timestamp").AsLong() != null && json.Field("done_action") is JsonObject;

    /// <summary>
    /// Adds to dic and overwrites equal keys, but does not clear it first.
    /// </summary>
    public static void ToDictionary(JsonNode? json, Dictionary<string, bool> dic)
    {
        foreach (var (action, value) in json as JsonObject ?? [])
        {
            // A value that AsBool cannot read is true only as the text "True", and otherwise
            // false. Nulls, objects and arrays are skipped, so their action counts as None.
            if (value is JsonValue)
                dic[action] = value.AsBool() ?? value.AsText() == "True";
        }
    }

    public T GetContent<T>() where T : IMailContentController, new()
    {
        var content = new T();
        content.SetContentData(Content);
        return content;
    }

    /// <summary>
    /// With done actions a = true and b = false, a gives True, b gives False, and an unlisted c
    /// gives None.
    /// </summary>
    public MailDoneActionState CheckActionState(string key) =>
        !DoneActions.TryGetValue(key, out var isDone) ? MailDoneActionState.None
        : isDone ? MailDoneActionState.True
        : MailDoneActionState.False;

    /// <summary>The copy shares the content and the done actions.</summary>
    public MailData Clone() => (MailData)MemberwiseClone();
}
