/*
 * Converts a level between its fields and JSON. FromJSON first checks that the value is a level at
 * all, then reads grids, obstacles and settings through the three Read helpers, using the strict
 * readers of LevelJson. ToJSON writes the snapshot form, and ToLevelJson builds on it to add the
 * remaining keys. A key that is read here but written only by ToLevelJson does not survive a
 * snapshot. Grids pairs each layer with its key, both for writing and for the size check in
 * HasWholeBoard.
 */
using System.Text.Json.Nodes;
using static Larkspur.Data.LevelJson;

namespace Larkspur.Data;

public sealed partial class MatchPuzzleData
{
    /// <summary>
    /// The list is built anew on each access, so it shows the arrays that the fields hold at that
    /// moment. The top layer appears only when there is one, so it is neither written nor measured
    /// otherwise.
    /// </summary>
    IEnumerable<(string Key, int[,] Cells)> Grids =>
    [
        ("map", slotsData), ("bl", backLayerData), ("ml", normalLayerData), ("at", attachmentsLayerData), ("fl", frontLayerData),
        .. topLayerData is null ? [] : new[] { ("tl", topLayerData) },
    ];

    /// <summary>
    /// A value without a size or a map gives false and leaves the level's other fields alone. Past
    /// that check, bad data throws instead, and the fields read so far keep their new values.
    /// FromSnapshot catches such a failure and marks the ids.
    /// </summary>
    public override bool FromJSON(JsonNode? json)
    {
        // Cleared before the early return, so that a rejected value also leaves no order flagged.
        isOrder = false;
        if (json is not JsonObject level || level["w"] is null || level["h"] is null || level["map"] is null)
            return false;

        (width, height) = (Int(level, "w"), Int(level, "h"));
        var limit = Need(level, "limit");
        limitData = new((LimitType)Int(limit, "t"), Int(limit, "n"));
        objectivesData = List(level, "objectives", goal => new ObjectiveData(Int(goal, "t"), Int(goal, "n")));
        ReadGrids(level);
        teleportsData = List(level, "tele", teleport => new TeleportData(teleport));
        randomElementsData = List(level, "randoms", piece => new RandomElementData(Int(piece, "t")));
        generatorsData = List(level, "gener", generator => new GeneratorData(generator));
        ReadObstacles(level);
        ReadSettings(level);
        return true;
    }

    /// <summary>The snapshot form. It leaves out coffers, bow groups, crushers, extras, the bomb order and the difficulty.</summary>
    public override JsonObject ToJSON()
    {
        var json = new JsonObject { ["w"] = width, ["h"] = height };
        foreach (var (key, cells) in Grids)
            json[key] = WriteGrid(cells);
        json["limit"] = new JsonObject { ["t"] = (int)limitData.type, ["n"] = limitData.num };
        // Goals of type 0 are dropped, so a level read back can have fewer goals than the one
        // written.
        json["objectives"] = ArrayOf(objectivesData.Where(o => o.type != 0), o => new JsonObject { ["t"] = o.type, ["n"] = o.num });
        json["tele"] = ArrayOf(teleportsData, teleport => teleport.ToJson());
        json["gener"] = ArrayOf(generatorsData, generator => generator.ToJson());
        json["randoms"] = ArrayOf(randomElementsData, piece => new JsonObject { ["t"] = piece.Type });
        // A null or empty obstacle list writes no key at all, and so reads back as null.
        WriteRecords(json, "cakedishs", cakeDishesData);
        WriteRecords(json, "collectors", collectorsData);
        WriteRecords(json, "towelRacks", towelRacksData);
        WriteRecords(json, "flowerBed", flowerbedsData);
        WriteRecords(json, "giftBoxes", giftBoxesData);
        WriteRecords(json, "iceMachines", iceMachinesData);
        WriteRecords(json, "bubbleMachines", bubbleMachinesData);
        WriteRecords(json, "airs", airsData);
        return json;
    }

    /// <summary>The whole level, with the keys that <see cref="ToJSON"/> leaves out.</summary>
    public JsonObject ToLevelJson()
    {
        var json = ToJSON();
        WriteRecords(json, "coffer", cofferData);
        WriteRecords(json, "bowGroups", bowGroupsData);
        WriteRecords(json, "woodCrusher", woodCrusherData);
        if (extraMapData != null)
            json["extra"] = extraMapData.ToJson();
        if (orderData != null)
            json["order"] = orderData.ToJson();
        json["difficultyLevel"] = (int)difficultyLevel;
        return json;
    }

    /// <summary>Reads an array of columns, each from the bottom row up. The first column gives the height.</summary>
    public static int[,] GetJsonArr(JsonNode json)
    {
        // A column that is null or not an array counts as empty, which the check below rejects
        // unless the first column is empty too.
        var columns = json.AsArray().Select(column => column as JsonArray ?? []).ToList();
        // Only short columns fail. Lengths 9, 9, 8 throw, while 8, 9 give a grid of height 8 and
        // the ninth cell of the second column is ignored.
        if (columns.Count == 0 || columns.Exists(column => column.Count < columns[0].Count))
            throw new FormatException("A grid is empty or has a short column");

        var grid = new int[columns.Count, columns[0].Count];
        for (var x = 0; x < columns.Count; x++)
        {
            for (var y = 0; y < columns[0].Count; y++)
                grid[x, y] = Int(columns[x][y]);
        }
        return grid;
    }

    void ReadGrids(JsonObject level)
    {
        slotsData = GetJsonArr(Need(level, "map"));
        backLayerData = GetJsonArr(Need(level, "bl"));
        normalLayerData = GetJsonArr(Need(level, "ml"));
        attachmentsLayerData = GetJsonArr(Need(level, "at"));
        frontLayerData = GetJsonArr(Need(level, "fl"));
        topLayerData = level["tl"] is { } top ? GetJsonArr(top) : null;
    }

    void ReadObstacles(JsonObject level)
    {
        cakeDishesData = ReadRecords<CakeDishData>(level, "cakedishs");
        collectorsData = ReadRecords<CollectorData>(level, "collectors");
        towelRacksData = ReadRecords<TowelRackData>(level, "towelRacks");
        flowerbedsData = ReadRecords<FlowerbedData>(level, "flowerBed");
        giftBoxesData = ReadRecords<GiftBoxData>(level, "giftBoxes");
        iceMachinesData = ReadRecords<IceMachineData>(level, "iceMachines");
        bubbleMachinesData = ReadRecords<BubbleMachineData>(level, "bubbleMachines");
        cofferData = ReadRecords<CofferData>(level, "coffer");
        bowGroupsData = ReadRecords<GroupData>(level, "bowGroups");
        woodCrusherData = ReadRecords<WoodCrusherData>(level, "woodCrusher");
        airsData = ReadRecords<AirData>(level, "airs");
    }

    /// <summary>
    /// All three settings are optional, and an absent key leaves its field as it was. An older
    /// orderData can therefore remain while isOrder is false, so isOrder is what tells whether the
    /// last level read had an order.
    /// </summary>
    void ReadSettings(JsonObject level)
    {
        if (level["extra"] is { } extra)
            (extraMapData = new()).FromJson(extra);
        if (level["order"] is { } order)
        {
            isOrder = true;
            (orderData = new()).FromJson(order);
        }
        if (level["difficultyLevel"] is { } difficulty)
            difficultyLevel = Difficulty(Int(difficulty));
    }

    /// <summary>
    /// An absent or null key gives null, while an empty array gives an empty list. One malformed
    /// record makes the whole read throw.
    /// </summary>
    static List<T>? ReadRecords<T>(JsonObject level, string key) where T : CellData, new() =>
        level[key] is null ? null : List(level, key, json =>
        {
            var record = new T();
            record.FromJson(json);
            return record;
        });

    static void WriteRecords(JsonObject json, string key, IReadOnlyList<CellData>? records)
    {
        if (records is { Count: > 0 })
            json[key] = ArrayOf(records, record => record.ToJson());
    }

    /// <summary>
    /// The outer array runs over x and the inner over y from the bottom, as GetJsonArr expects. A
    /// grid 2 wide and 3 high becomes two arrays of three numbers.
    /// </summary>
    static JsonArray WriteGrid(int[,] grid) =>
        ArrayOf(Enumerable.Range(0, grid.GetLength(0)), x => ArrayOf(Enumerable.Range(0, grid.GetLength(1)), y => grid[x, y]));
}
