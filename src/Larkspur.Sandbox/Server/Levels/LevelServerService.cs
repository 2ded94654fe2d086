/*
 * Answers a level editor's JSON requests from two stores: the packed levels, held in memory as one
 * JSON tree, and the test cases, kept in the level_cases table. Map has to run before anything
 * else, since it sets both the tree and the database that the handlers and Replace use. Login
 * hands out a token, and every other path goes through MapGuarded, which checks that token before
 * it runs the handler. Level data changes only through Replace, while requests can change nothing
 * but the cases.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>The developers' level server: one project with the shipped levels and guides. Anybody may log in.</summary>
public sealed class LevelServerService : ISandboxService
{
    /// <summary>In the packed content: for each module, each level's data by its number.</summary>
    public const string PackedFile = "sandbox/levels.json";

    const string Project = "match3";
    const string Creator = "larkspur";
    const int TokenLength = 32;
    const int Unauthorised = 401;

    /// <summary>
    /// Filled by Login and read by UserOf. The tokens live only in this object, so a new instance
    /// knows none of them and its users must log in again.
    /// </summary>
    readonly Dictionary<string, string> usersByToken = [];
    Lazy<JsonObject> shipped = null!;
    SandboxDatabase database = null!;

    JsonObject Modules => shipped.Value;

    /// <summary>Stores other data for a level of a module, until the server stops.</summary>
    public void Replace(string module, int level, JsonObject data) => database.Atomically(() => ItemsOf(module)[$"{level}"] = data);

    public void Map(SandboxServer server)
    {
        var file = Path.Combine(ContentFiles.Folder, PackedFile);
        // The file is read and parsed on first use, not while mapping, and the same tree is then
        // kept so that what Replace puts in it stays visible. Without the file the tree is empty:
        // the module list is empty and ItemsOf refuses each name.
        shipped = new(() => File.Exists(file) ? JsonNode.Parse(File.ReadAllBytes(file))!.AsObject() : []);
        database = server.Database;
        database.Declare("""
            CREATE TABLE IF NOT EXISTS level_cases (
                module TEXT, name TEXT, level TEXT, test_group TEXT, item TEXT, PRIMARY KEY (module, name, level, test_group))
            """);
        server.MapJson("/user/login", Login);
        MapGuarded("/user/me", request => Self(UserOf(request)));
        MapGuarded("/data/project/list", _ => Listing([Entry(Project, "project_name", "Match3")]));
        MapGuarded("/data/module/list", _ => Listing(Modules.Select(module => Entry(module.Key, "module_name", module.Key))));
        // Any method other than GET counts as an update here, whereas /data/item refuses it.
        MapGuarded("/data/module", request => request.Method == "GET" ? Properties(IdIn(request)) : UpdateCases(request));
        MapGuarded("/data/item/list", ItemPage);
        MapGuarded("/data/item", request => request.Method == "GET" ? ItemData(IdIn(request)) : throw new Refusal("Items are read-only."));

        void MapGuarded(string path, Func<SandboxRequest, JsonNode> answer) => server.MapJson(path, request =>
        {
            // Called for its refusal alone. A handler that needs the name, such as the one for
            // /user/me, asks for it again.
            UserOf(request);
            return Reply.Ok(answer(request));
        });
    }

    JsonObject Login(SandboxRequest request)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength);
        usersByToken[token] = request.Text("username");
        return Reply.Ok(new JsonObject { ["access_token"] = token });
    }

    /// <summary>
    /// The header must be exactly two parts with one space between them, "Bearer" and a token from
    /// Login. A missing part, another scheme or an unknown token all end in the same 401.
    /// </summary>
    string UserOf(SandboxRequest request) =>
        request.Header("Authorization").Split(' ') is ["Bearer", var token] && usersByToken.TryGetValue(token, out var user)
            ? user
            : throw new Refusal("Log in first.", Unauthorised);

    JsonObject ItemsOf(string module) => Modules[module] as JsonObject ?? throw new Refusal("There is no such module.");

    JsonObject ItemPage(SandboxRequest request)
    {
        var module = request.Text("module_id");
        // The keys are text, so they are parsed to sort by number: 2 comes before 10, where text
        // order would put "10" first. Each key of a module must therefore be a whole number.
        var levels = ItemsOf(module).Select(item => int.Parse(item.Key)).Order();
        // Numbers beyond the range of int are cut to its limits instead of wrapping round. Offset
        // 20 with num 10 gives the 21st to the 30th level, and a num of zero or less gives an
        // empty page.
        var page = levels.Skip(int.CreateSaturating(request.Number("offset"))).Take(int.CreateSaturating(request.Number("num")));
        return Listing(page.Select(level => new JsonObject
        {
            ["id"] = $"{module}-{level}",
            ["project_id"] = Project,
            ["project_name"] = Project,
            ["module_id"] = module,
            ["module_name"] = module,
            ["create_user_id"] = Creator,
            ["create_user"] = new JsonObject { ["name"] = "Larkspur" },
            ["item_prop"] = new JsonObject { ["level"] = level, ["group"] = 0 },
        }));
    }

    /// <summary>
    /// Takes the ids that ItemPage builds, so "abc-12" means level 12 of module abc. The id must
    /// split into exactly two parts, so a module with a hyphen in its name cannot be reached. The
    /// data is cloned because a JsonNode can have only one parent, and this one stays in the shared
    /// tree.
    /// </summary>
    JsonObject ItemData(string id) => id.Split('-') is [var module, var level] && ItemsOf(module)[level] is { } data
        ? new() { ["data"] = data.DeepClone() }
        : throw new Refusal("There is no such item.");

    JsonObject Properties(string module)
    {
        var cases = new JsonObject();
        var rows = database.Query("SELECT name, level, test_group, item FROM level_cases WHERE module = $1",
            row => (row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3)), module);
        // Turns flat rows into name, then level, then group, making each inner object when its
        // first row turns up. The table's primary key leaves one item for each such triple.
        foreach (var (name, level, group, item) in rows)
            ((cases[name] ??= new JsonObject())[level] ??= new JsonObject())[group] = item;
        return new() { ["module_prop"] = new JsonObject { ["case"] = cases } };
    }

    JsonObject UpdateCases(SandboxRequest request)
    {
        var module = IdIn(request);
        // Called only to refuse an unknown module before any row is written.
        ItemsOf(module);
        foreach (var (key, _) in request.Body.Where(member => member.Key != "raw_update"))
        {
            // A key such as set__module_prop__case__hard__12__1 sets the case "hard" of level 12
            // for group 1. The split must give exactly six parts, so a name that itself holds a
            // double underscore is refused.
            if (key.Split("__") is not [("set" or "unset") and var verb, "module_prop", "case", var name, var level, var group])
                throw new Refusal("Only cases can be changed.");
            // Both verbs delete first. For "unset" that is the whole job, and for "set" it clears
            // the way for the insert, which would otherwise break the primary key when the case
            // exists.
            database.Execute(
                "DELETE FROM level_cases WHERE (module, name, level, test_group) = ($1, $2, $3, $4)", module, name, level, group);
            if (verb == "set")
                database.Execute("INSERT INTO level_cases VALUES ($1, $2, $3, $4, $5)", module, name, level, group, request.Text(key));
        }
        return [];
    }

    static string IdIn(SandboxRequest request) => request.Rest is [var id] ? id : throw new Refusal("The path must end in one id.");

    static JsonObject Self(string user) => new() { ["id"] = user, ["username"] = user, ["name"] = user };

    static JsonObject Entry(string id, string nameKey, string shownName) =>
        new() { ["id"] = id, [nameKey] = id, ["name"] = shownName, ["can_edit"] = true };

    static JsonObject Listing(IEnumerable<JsonObject> rows) => new() { ["data"] = new JsonArray([.. rows]), ["can_create"] = false };
}
