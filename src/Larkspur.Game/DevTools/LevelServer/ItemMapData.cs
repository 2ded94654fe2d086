/*
 * Indexes a page of items, so that the browser can go from creator or case to level to group
 * without asking the server again. IndexItem files an item under its creator, while allCases is
 * filled separately from the module's properties. In the lookups, userOrCase picks the source:
 * true reads map, with numbers as keys, and false reads allCases, with text as keys. Both hold
 * only ids, which items turns into the item itself.
 */
using ByLevel = System.Collections.Generic.OrderedDictionary<string, System.Collections.Generic.OrderedDictionary<string, string>>;

namespace Larkspur.DevTools;

/// <summary>One page of a module's items, filed by creator, level and group, with the module's cases.</summary>
public sealed class ItemMapData
{
    public bool canCreate;
    public string? puzzleType;

    /// <summary>Item ids by creator, level and group.</summary>
    public readonly OrderedDictionary<string, OrderedDictionary<int, OrderedDictionary<int, string>>> map = [];
    public readonly OrderedDictionary<string, ItemData> items = [];

    /// <summary>Display names by creator.</summary>
    public readonly OrderedDictionary<string, string> users = [];

    /// <summary>Item ids by case, level and group. They may name items of other pages.</summary>
    public readonly OrderedDictionary<string, ByLevel> allCases = [];

    public OrderedDictionary<string, ByLevel> GetAllCases() => allCases;

    public string? GetPuzzleType() => puzzleType;

    public void IndexItem(ItemData item)
    {
        items[item.id] = item;
        AddLevel(item.createUserId, item.level, item.group, item.id);
        AddUser(item.createUserId, item.createUserName);
    }

    public void AddLevel(string createUserId, int level, int group, string levelId)
    {
        map.TryAdd(createUserId, []);
        map[createUserId].TryAdd(level, []);
        // The last item filed in a place wins. Two items of one creator at level 3, group 1 leave
        // only the later id here, though both stay in items.
        map[createUserId][level][group] = levelId;
    }

    public void AddUser(string createUserId, string createUserName) => users[createUserId] = createUserName;

    public ItemData? getItemData(string userid, int level, int group, bool userOrCase)
    {
        // A key missing at any step gives null. For a case, level 3 and group 1 are looked up as
        // "3" and "1".
        var id = userOrCase
            ? map.GetValueOrDefault(userid)?.GetValueOrDefault(level)?.GetValueOrDefault(group)
            : allCases.GetValueOrDefault(userid)?.GetValueOrDefault($"{level}")?.GetValueOrDefault($"{group}");
        return id is null ? null : items.GetValueOrDefault(id);
    }

    /// <summary>The cases, then the creators.</summary>
    public UserInfoList GetAuthorList()
    {
        var authors = new UserInfoList();
        // Only the shown name changes. The case "case1" reads "方案1" but keeps "case1" as its id,
        // which later lookups in allCases need.
        foreach (var name in allCases.Keys)
            authors.AddUser(name, name.Replace("case", "方案"), userOrCase: false);
        foreach (var (id, name) in users)
            authors.AddUser(id, name, userOrCase: true);
        return authors;
    }

    /// <summary>
    /// A creator's levels come in the order they were filed, a case's in order of number. An
    /// unknown id gives an empty list.
    /// </summary>
    public List<int> GetLevelList(string authorOrCaseId, bool userOrCase) => userOrCase
        ? map.GetValueOrDefault(authorOrCaseId)?.Keys.ToList() ?? []
        : SortedNumbers(allCases.GetValueOrDefault(authorOrCaseId)?.Keys);

    public List<int> GetGroupList(string authorOrCaseId, int level, bool userOrCase) => userOrCase
        ? map.GetValueOrDefault(authorOrCaseId)?.GetValueOrDefault(level)?.Keys.ToList() ?? []
        : SortedNumbers(allCases.GetValueOrDefault(authorOrCaseId)?.GetValueOrDefault($"{level}")?.Keys);

    public void Clear()
    {
        map.Clear();
        items.Clear();
        allCases.Clear();
    }

    /// <summary>
    /// Sorts by value, not as text, and drops keys that are no int: "10", "x" and "2" give 2, 10.
    /// Null gives an empty list.
    /// </summary>
    static List<int> SortedNumbers(IEnumerable<string>? keys) =>
        [.. (keys ?? []).Where(key => int.TryParse(key, out _)).Select(int.Parse).Order()];
}
