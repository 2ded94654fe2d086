/*
 * Turns operations on the level server's projects, modules and items into a Request and a reader
 * for its reply, and leaves the login check, the sending and the failure reports to Send. Requests
 * with a body go out as POST, those without as GET. Results arrive through the callbacks, with a
 * default value when a request fails. GetItemMapData goes on to GetAllCase, so that its caller
 * gets items and cases in one index.
 */
using System.Text.Json.Nodes;
using static Larkspur.Core.ProjectConfig;

namespace Larkspur.Online;

// The level server's projects, modules and items.
public sealed partial class ServerManager
{
    const int ItemsPerPage = 100;
    const string AppliedCase = "case1";

    /// <summary>The item that the browser last started as a plain level, for the level screen's retry.</summary>
    public ItemData? itemData;

    public void GetProjectList(Action<bool, ProjectInfoList?>? onResult)
    {
        Log.Info("get proj list");
        // Unguarded lets the list be asked for before a login, with whatever token is held, which
        // is empty at first.
        Send(new(DATA_PROJECT_LIST, [], Manner.Browsing | Manner.Unguarded), LevelServerReplies.Projects, onResult);
    }

    public void CreateProject(string projectName, string displayProjectName, Action<bool>? onResult) =>
        Send(new(DATA_PROJECT_CREATE, new() { ["project_name"] = projectName, ["name"] = displayProjectName }), onResult);

    public void GetModuleList(string projectId, Action<bool, ModuleInfoList?>? onResult) =>
        Send(new(DATA_MODULE_LIST, new() { ["project_id"] = projectId }, Manner.Browsing), LevelServerReplies.Modules, onResult);

    public void CreateModule(string projectId, string moduleName, string displayModuleName, string puzzleType, Action<bool>? onResult)
    {
        var body = new JsonObject
        {
            ["project_id"] = projectId,
            ["module_name"] = moduleName,
            ["name"] = displayModuleName,
            ["module_prop"] = new JsonObject { ["puzzle_type"] = puzzleType },
        };
        Send(new(DATA_MODULE_CREATE, body), onResult);
    }

    public void CheckItemExist(string moduleId, string userId, int level, int group, Action<bool>? onResult)
    {
        var body = new JsonObject { ["module_id"] = moduleId, ["create_user"] = userId, ["level_id"] = level, ["group_id"] = group };
        // The success flag is dropped here, so a failed request reports false just as a missing
        // item does.
        Send(new(DATA_ITEM_EXIST, body, Manner.LogsReplyAsError), LevelServerReplies.Flag, (_, exists) => onResult?.Invoke(exists));
    }

    public void CreateItem(
        string moduleId, string itemName, string displayItemName, int level, int group, JsonObject levelData,
        Action<bool, string?>? onResult)
    {
        // A JSON node can have only one parent, so the level data is cloned before it joins the
        // body, and the caller's tree stays as it was.
        var body = new JsonObject
        {
            ["module_id"] = moduleId,
            ["item_name"] = itemName,
            ["name"] = displayItemName,
            ["item_prop"] = new JsonObject { ["level"] = level, ["group"] = group },
            ["data"] = levelData.DeepClone(),
        };
        Send(new(DATA_ITEM_CREATE, body, Manner.LogsReply), result => LevelServerReplies.Text(result, "id"), onResult);
    }

    /// <summary>Fetches one page of a module's items, counted from 0, and then the module's cases.</summary>
    public void GetItemMapData(string moduleId, int page, Action<bool, ItemMapData?>? onResult)
    {
        // The cast widens the product to 64 bits before it could overflow. Page 2 starts at offset
        // 200.
        var body = new JsonObject
        {
            ["module_id"] = moduleId,
            ["offset"] = (long)page * ItemsPerPage,
            ["num"] = ItemsPerPage,
            ["sort"] = new JsonArray("+item_prop__level", "+item_prop__group"),
        };
        Send(new(DATA_ITEM_LIST, body, Manner.LogsReply), LevelServerReplies.Items, (_, index) =>
        {
            // Without items there is nothing to add cases to, so the failure is reported here.
            // Otherwise GetAllCase takes over the callback, which therefore runs once.
            if (index is null)
                onResult?.Invoke(false, null);
            else
                GetAllCase(moduleId, index, onResult);
        });
    }

    public void GetAllCase(string moduleId, ItemMapData refItemMapData, Action<bool, ItemMapData?>? onResult) => Send(
        new(AddressOf(DATA_MODULE_QUERY, moduleId), null, Manner.LogsReply),
        result => LevelServerReplies.Cases(result, refItemMapData), onResult);

    /// <summary>Files an item in the first case, or takes it out.</summary>
    public void ApplyItem(string moduleId, int level, int group, bool set, string itemId, Action<bool>? onResult)
    {
        // Setting level 12 and group 3 gives set__module_prop__case__case1__12__3, which names one
        // slot of the module. The item's id is sent as the value for unset too.
        var key = $"{(set ? "set" : "unset")}__module_prop__case__{AppliedCase}__{level}__{group}";
        Send(new(AddressOf(DATA_MODULE_UPDATE, moduleId), new() { ["raw_update"] = true, [key] = itemId }), onResult);
    }

    public void LoadItemData(string itemId, Action<bool, JsonObject?>? onResult) => Send(
        new(AddressOf(DATA_ITEM_QUERY, itemId), null, Manner.LogsTrace),
        result => LevelServerReplies.Members(result.Field("data")), onResult);

    public void SaveItemData(string itemId, JsonObject jsonData, Action<bool>? onResult) =>
        Send(new(AddressOf(DATA_ITEM_UPDATE, itemId), new() { ["data"] = jsonData.DeepClone() }), onResult);
}
