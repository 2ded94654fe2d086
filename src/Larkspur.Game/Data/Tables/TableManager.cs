using System.Collections;
using System.Text.Json;

namespace Larkspur.Data;

/// <summary>The registry of the configuration tables. They are empty until <see cref="LoadTableManager"/> has run.</summary>
public sealed partial class TableManager
{
    static readonly PerRun<TableManager> instance = new(() => new());

    readonly Dictionary<Type, TableInterface> byType;

    TableManager() => byType = Tables.ToDictionary(table => table.GetType());

    public static TableManager Instance => instance.Value;

    /// <summary>Every table, in the order in which they load.</summary>
    public IReadOnlyList<TableInterface> Tables { get; } =
    [
        new TableHouse(), new TableActivityWinningStreak1(), new TableCoinReward(), new TableGrowthReward(), new TableIapStore(),
        new TableRoom(), new TableRoomSlot(), new TableFurniture(), new TableRoomReward(), new TableAvatar(), new TableNickname(),
        new TableString(), new TableStoryString(), new TablePlane(), new TableStoryScenes(), new TableStoryRoles(),
        new TableStory(), new TableStoryCondition(), new TableRoleName(), new TableRolesEmotion(), new TableStoryNameTids(),
        new TableStoryWidgets(), new TableDailyTask(), new TableWeeklyReward(), new TableDailyReward(), new TableDailyGift(),
        new TableDailyAccumulationGift(), new TableItem(), new TableRvBooster(), new TableItemSell(),
        new TableActivityLimitedGift(), new TableBuff(), new TableElement(), new TablePurchaseLife(), new TableActivityPrizeWheel(),
        new TableLoadingInstruction(), new TableActivityRanking(), new TableElementWeight(), new TableActivityBattlePass(),
        new TableGameHint(), new TableActivityPersonalRanking(), new TableBattlePass(), new TableActivityRankingAi(),
        new TableActivityCollection(), new TableChargeStation(), new TableGameConfig(), new TableFeature(),
    ];

    /// <param name="loadFunc">Gives the table file's member for a table's name.</param>
    public void LoadTables(Func<string, JsonElement> loadFunc)
    {
        foreach (var table in Tables)
            table.LoadTable(loadFunc(table.GetTableName()));
    }

    /// <summary>Loads each table from an asset of its own, and skips those that the bundle lacks.</summary>
    public void LoadTables(string namePrefix, Func<string, byte[]?> bundle)
    {
        foreach (var table in Tables)
        {
            var asset = $"{namePrefix}{table.GetTableName()}.txt";
            if (bundle(asset) is { } bytes)
                table.LoadTable(JsonElement.Parse(bytes));
            else
                Log.Error($"Table not found: {asset}");
        }
    }

    /// <summary>A routine that loads the whole file's tables, and lets a frame pass whenever that has taken too long.</summary>
    public IEnumerator LoadTablesSmooth(Func<JsonElement> loadFunc, float interval)
    {
        var (since, file) = (Clock.UtcNow, loadFunc());
        foreach (var table in Tables)
        {
            table.LoadTable(TableFile.Member(file, table.GetTableName()));
            if ((Clock.UtcNow - since).TotalSeconds <= interval)
                continue;
            since = Clock.UtcNow;
            yield return null;
        }
    }

    T Get<T>() => (T)byType[typeof(T)];
}
