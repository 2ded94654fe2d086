using System.Globalization;
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>What the game server answers to a login or a binding.</summary>
/// <param name="Version">Of the saved record; null when the server holds none.</param>
/// <param name="GroupId">The test group that the server has picked, or -1.</param>
sealed record LoginReply(string UserId, string Token, JsonObject? GameData, long? Version, bool IsSignIn, int GroupId)
{
    /// <summary>Null for a refusal, and for anything that cannot be read.</summary>
    public static LoginReply? Read(string? text)
    {
        var reply = Json.TryParse(text);
        if (reply.Field("code").AsInt() != 0 || reply.Field("result") is not JsonObject result)
            return null;
        if (result["user"].Field("user_id").AsText() is not { Length: > 0 } userId || result["token"].AsText() is not { } token)
            return null;
        if (!result.TryGetPropertyValue("gamedata", out var saved) || saved is not (null or JsonObject))
            return null;
        var version = saved.Field("version");
        if (version is not null && version.AsLong() is null)
            return null;
        var group = GroupIn(result["user"].Field("group_id").AsText());
        return new(userId, token, saved as JsonObject, version.AsLong(), result["sign_in"].AsBool() ?? false, group);
    }

    public Account ToAccount(AccountType type, string identifier) =>
        new() { AccountType = type, Identifier = identifier, UserId = UserId, Token = Token };

    /// <summary>The server's record, or else a new game in the player's present test group.</summary>
    public UserData ToServerCopy()
    {
        var copy = new UserData();
        copy.GenNew();
        copy.GroupId = App.UserData.GroupId;
        copy.ResetVersion();
        if (Version is not null)
            copy.FromJSON(GameData);
        return copy;
    }

    public override string ToString() => nameof(LoginReply);

    static int GroupIn(string? text) =>
        string.IsNullOrEmpty(text) ? -1 : int.TryParse(text, CultureInfo.InvariantCulture, out var group) ? group : 0;
}
