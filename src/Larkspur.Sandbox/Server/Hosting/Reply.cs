using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>The game server's convention: "code" is 0 on success, and "result" holds the data.</summary>
public static class Reply
{
    public static JsonObject Ok(JsonNode? result = null) => new() { ["code"] = 0, ["result"] = result };

    public static JsonObject Refused(string reason, int code = 1) => new() { ["code"] = code, ["msg"] = reason };
}

/// <summary>Thrown by a route to answer with a non-zero "code" and undo what it wrote to the database.</summary>
public sealed class Refusal(string reason, int code = 1) : Exception(reason)
{
    public int Code { get; } = code;
}
