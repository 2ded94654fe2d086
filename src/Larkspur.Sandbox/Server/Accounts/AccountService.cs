using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>Users, their tokens and their cloud saves. Other services ask <see cref="UserOf"/> who is calling.</summary>
public sealed class AccountService : ISandboxService
{
    const int BadTokenCode = 401;

    SandboxDatabase database = null!;

    /// <summary>The test group that new users are put in. Empty leaves them in the one that their game drew.</summary>
    public string GroupId { get; set; } = "";

    public void Map(SandboxServer server)
    {
        database = server.Database;
        database.Declare("CREATE TABLE IF NOT EXISTS users (id TEXT PRIMARY KEY, token TEXT UNIQUE, profile TEXT, gamedata TEXT)");
        database.Declare("CREATE TABLE IF NOT EXISTS aliases (derived_id TEXT PRIMARY KEY, user_id TEXT)");
        database.Declare("CREATE TABLE IF NOT EXISTS logins (user_id TEXT PRIMARY KEY, identifier TEXT)");
        server.MapGame("user/login", Login);
        server.MapGame("user/bind", Bind);
        server.MapGame("data/update", Store);
        server.MapGame("friend/facebook/update", request =>
        {
            UserOf(request);
            return Reply.Ok();
        });
    }

    /// <summary>The id of the user whose "token" header a request carries. Any other request is refused.</summary>
    public string UserOf(SandboxRequest request) => FindUser(request) ?? throw new Refusal("The token is not valid.", BadTokenCode);

    public string? FindUser(SandboxRequest request) => database.Text("SELECT id FROM users WHERE token = $1", request.Header("token"));

    public bool Exists(string userId) => database.Text("SELECT id FROM users WHERE id = $1", userId) is not null;

    /// <summary>The last upload's "nick_name", "score", "profile_photo" and "country"; null before the first.</summary>
    public JsonNode? ProfileOf(string userId) => Parse(database.Text("SELECT profile FROM users WHERE id = $1", userId));

    public JsonNode? GameDataOf(string userId) => Parse(database.Text("SELECT gamedata FROM users WHERE id = $1", userId));

    /// <summary>What a user last logged in with.</summary>
    public string IdentifierOf(string userId) => database.Text("SELECT identifier FROM logins WHERE user_id = $1", userId) ?? "";

    /// <summary>The user that an open id or social id leads to, whether or not that user has logged in yet.</summary>
    public string UserIdFor(string identifier) =>
        database.Text("SELECT user_id FROM aliases WHERE derived_id = $1", Derive(identifier)) ?? Derive(identifier);

    // From the identifier alone: otherwise a first binding, or a lost database, would look like another player and wipe the save.
    static string Derive(string identifier)
    {
        var hash = BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes(identifier)));
        return (100_000_000 + hash % 900_000_000).ToString(CultureInfo.InvariantCulture);
    }

    static JsonNode? Parse(string? text) => text is null ? null : JsonNode.Parse(text);

    static string IdentifierIn(SandboxRequest request) => request.IsSealed && request.Text("identifier") is { Length: > 0 } identifier
        ? identifier
        : throw new Refusal("An identifier is needed, in the envelope.");

    JsonNode Login(SandboxRequest request)
    {
        var userId = UserIdFor(IdentifierIn(request));
        var token = RandomNumberGenerator.GetHexString(32);
        var added = database.Execute("INSERT OR IGNORE INTO users (id, token) VALUES ($1, $2)", userId, token);
        database.Execute("INSERT OR REPLACE INTO logins VALUES ($1, $2)", userId, IdentifierIn(request));
        return Describe(userId, isNew: added > 0);
    }

    JsonNode Bind(SandboxRequest request)
    {
        var (caller, identifier) = (UserOf(request), IdentifierIn(request));
        if (!Exists(UserIdFor(identifier)))
            database.Execute("INSERT INTO aliases VALUES ($1, $2)", Derive(identifier), caller);
        return Describe(UserIdFor(identifier), isNew: false);
    }

    JsonNode Store(SandboxRequest request)
    {
        var userId = UserOf(request);
        if (!request.IsSealed || request.Body["profile"] is not JsonObject profile || request.Body["gamedata"] is not JsonObject saved)
            throw new Refusal("A profile and game data are needed, in the envelope.");
        database.Execute(
            "UPDATE users SET profile = $2, gamedata = $3 WHERE id = $1", userId, profile.ToJsonString(), saved.ToJsonString());
        return Reply.Ok();
    }

    JsonObject Describe(string userId, bool isNew) => Reply.Ok(new JsonObject
    {
        ["user"] = new JsonObject { ["user_id"] = userId, ["group_id"] = GroupId },
        ["token"] = database.Text("SELECT token FROM users WHERE id = $1", userId),
        ["sign_in"] = isNew,
        ["gamedata"] = GameDataOf(userId),
    });
}
