/*
 * Turns the level server's JSON into the lists and the index that the browser shows. The small
 * readers, such as Text, Number and Rows, are strict: they throw a FormatException that names what
 * was unusable, so one bad row fails the whole reply and no shortened list is returned. Projects,
 * Modules and Items build a new object, while Cases adds to an index that it is given.
 */
using System.Text.Json.Nodes;

namespace Larkspur.DevTools;

/// <summary>Reads the "result" of the level server's replies. Anything missing or of the wrong kind is a format error.</summary>
static class LevelServerReplies
{
    public static string Text(JsonNode? json, string key) => json.Field(key).AsText() ?? throw Unreadable(key);

    public static int Number(JsonNode? json, string key) => json.Field(key).AsInt() ?? throw Unreadable(key);

    /// <summary>
    /// Takes the value itself rather than a key, so the error says only "flag", not which one.
    /// </summary>
    public static bool Flag(JsonNode? json) => json.AsBool() ?? throw Unreadable("flag");

    public static JsonObject Members(JsonNode? json) => json as JsonObject ?? throw Unreadable("object");

    public static UserInfo User(JsonNode? result) =>
        new() { id = Text(result, "id"), name = Text(result, "username"), displayName = Text(result, "name") };

    public static ProjectInfoList Projects(JsonNode? result)
    {
        var list = new ProjectInfoList { canCreate = Flag(result.Field("can_create")) };
        foreach (var row in Rows(result))
            list.AddProject(Text(row, "id"), Text(row, "project_name"), Text(row, "name"), Flag(row.Field("can_edit")));
        return list;
    }

    public static ModuleInfoList Modules(JsonNode? result)
    {
        var list = new ModuleInfoList { canCreate = Flag(result.Field("can_create")) };
        foreach (var row in Rows(result))
            list.AddModule(Text(row, "id"), Text(row, "module_name"), Text(row, "name"), Flag(row.Field("can_edit")));
        return list;
    }

    public static ItemMapData Items(JsonNode? result)
    {
        var index = new ItemMapData { canCreate = Flag(result.Field("can_create")) };
        foreach (var row in Rows(result))
            index.IndexItem(Item(row));
        return index;
    }

    /// <summary>Fills an index with the cases and the puzzle type of its module.</summary>
    public static ItemMapData Cases(JsonNode? result, ItemMapData index)
    {
        // Lets the same index be filled again without keeping cases from an earlier reply.
        index.allCases.Clear();
        var properties = Members(result)["module_prop"];
        // A module without a "case" member has no cases, which is no error; a "case" that is not
        // an object is one.
        foreach (var (name, levels) in properties.Field("case") is { } cases ? Members(cases) : [])
        {
            index.allCases[name] = [];
            // Levels without groups are left out. From {"1": {"2": 52}, "3": {}} only level "1" is
            // kept, with group "2" and the id as the text "52", whether it was sent as a number or
            // as text. A case whose levels are all empty stays, with no levels.
            foreach (var (level, groups) in Members(levels).Where(level => Members(level.Value).Count > 0))
                index.allCases[name][level] = new(Members(groups).Select(group => KeyValuePair.Create(group.Key, $"{group.Value}")));
        }
        // Keeps the type already in the index when the reply gives none.
        index.puzzleType = properties.Field("puzzle_type")?.ToString() ?? index.puzzleType;
        return index;
    }

    /// <summary>
    /// The creator's name lies inside "create_user", and level and group inside "item_prop". If one
    /// of them is missing, the item fails and the reply with it.
    /// </summary>
    static ItemData Item(JsonNode? row) => new()
    {
        id = Text(row, "id"),
        projectId = Text(row, "project_id"),
        projectName = Text(row, "project_name"),
        moduleId = Text(row, "module_id"),
        moduleName = Text(row, "module_name"),
        createUserId = Text(row, "create_user_id"),
        createUserName = Text(row.Field("create_user"), "name"),
        level = Number(row.Field("item_prop"), "level"),
        group = Number(row.Field("item_prop"), "group"),
    };

    /// <summary>
    /// An empty array is valid and gives an empty list; only a missing "data" or another kind of
    /// value is an error.
    /// </summary>
    static JsonArray Rows(JsonNode? result) => result.Field("data") as JsonArray ?? throw Unreadable("data");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after ?? throw.
    /// </summary>
    static FormatException Unreadable(string what) => new($"The reply has no usable {what}.");
}
