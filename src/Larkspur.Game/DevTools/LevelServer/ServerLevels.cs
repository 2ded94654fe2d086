/*
 * Starts puzzles from what the level server stores, either as a plain level or with a guide laid
 * over a level. Both ways run through callbacks of ServerManager.LoadItemData and end in Start,
 * which reads the JSON into a level record and asks the scene to switch to the puzzle. PlayGuide
 * goes from the guide to the index of levels and then to the level, and stops at the first step
 * that gives nothing.
 */
using System.Text.Json.Nodes;

namespace Larkspur.DevTools;

/// <summary>Starts what the level server holds. Data that cannot be played is logged, and starts nothing.</summary>
static class ServerLevels
{
    static ServerManager Server => ServerManager.Instance;

    public static void Play(ItemData item) => Server.LoadItemData(item.id, (_, json) =>
    {
        // The item is remembered only once it has started, so a failed load keeps the earlier one
        // for the retry.
        if (json is not null && Start(item, json, guide: null))
            Server.itemData = item;
    });

    /// <summary>Plays a guide over the level with its creator, number and group on the first page of the levels' module.</summary>
    public static void PlayGuide(ItemData item, Func<ModuleInfo?> levelsModule) => Server.LoadItemData(item.id, (_, json) =>
    {
        // The guide is read before the levels are looked up, so an unreadable one costs no further
        // request.
        if (json is null || ReadGuide(item, json) is not { } guide)
            return;
        if (levelsModule() is not { } module)
        {
            Log.Error($"There is no module in which to find the level of guide {item.id}.");
            return;
        }
        Server.GetItemMapData(module.id, 0, (_, index) =>
        {
            if (index?.getItemData(item.createUserId, item.level, item.group, userOrCase: true) is { } level)
                PlayUnderGuide(level, item, guide);
        });
    });

    static void PlayUnderGuide(ItemData level, ItemData guideItem, MatchGuideModel guide) => Server.LoadItemData(level.id, (_, json) =>
    {
        // The level supplies the JSON, while the guide's item supplies the number, group and id.
        if (json is not null)
            Start(guideItem, json, guide);
    });

    static bool Start(ItemData item, JsonObject json, MatchGuideModel? guide)
    {
        var record = LevelDataManager.Guarded($"Item {item.id}", () =>
            LevelDataManager.ReadLevel(PuzzleType.Server, item.level, 0, item.group, item.id, json));
        if (record is null)
            return false;
        SceneEvents.SwitchToPuzzleDialog
            .Create(PuzzleType.Server, item.level, record, guide, null, isRetry: guide is not null, showObjective: true, costEnergy: true)
            .Send();
        return true;
    }

    static MatchGuideModel? ReadGuide(ItemData item, JsonObject json) => LevelDataManager.Guarded($"Item {item.id}", () =>
    {
        var (data, model) = (new GuideData(), new MatchGuideModel());
        data.InitData(json);
        model.Init(data);
        return model;
    });
}
