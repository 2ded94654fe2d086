using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>Which chat a frame belongs to.</summary>
public enum ChatType { World, Team }

/// <summary>The kinds of frame in the world chat.</summary>
public enum WorldChatType { None, Empty, Cache, Message, Forbid, TeamApply, RequestLikes, GiveLike }

/// <summary>The kinds of frame in a team's chat.</summary>
public enum TeamChatType { None, Empty, Cache, Message, Forbid, TeamApply, RequestLikes, GiveLike }

/// <summary>What a message carries; for a chat line, its text.</summary>
public sealed record DataContent(string type, JsonNode? content);

/// <summary>One chat message.</summary>
/// <param name="profilePhoto">The index of a portrait.</param>
/// <param name="time">Nanoseconds since 1970.</param>
public sealed record ChatData(
    string type, string userId, string nickName, string profilePhoto, DataContent? content, string country, long time)
{
    /// <exception cref="FormatException">The record lacks a member.</exception>
    public static ChatData CreateChatData(JsonNode? record)
    {
        if (record is not JsonObject fields || !fields.TryGetPropertyValue("data", out var data))
            throw Missing("data");
        var isEmpty = data is null or JsonObject { Count: 0 } || data.AsText() is "null" or "{}";
        return new(
            Text(record, "type"), Text(record, "user_id"), Text(record, "nick_name"), Text(record, "profile_photo"),
            isEmpty ? null : new(Text(data, "type"), data.Field("content")),
            Text(record, "country"), record.Field("time").AsLong() ?? throw Missing("time"));
    }

    static string Text(JsonNode? json, string key) =>
        json.Field(key).AsText() ?? json.Field(key).AsLong()?.ToString() ?? throw Missing(key);

    static FormatException Missing(string key) => new($"A chat message lacks \"{key}\".");
}
