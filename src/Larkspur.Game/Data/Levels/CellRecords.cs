using System.Text.Json.Nodes;
using static Larkspur.Data.LevelJson;

namespace Larkspur.Data;

/// <summary>Something that a level places at a cell; for a big obstacle, the bottom-left one.</summary>
public abstract class CellData
{
    public int x;
    public int y;

    public int X { get => x; set => x = value; }
    public int Y { get => y; set => y = value; }

    public virtual void FromJson(JsonNode? json) => (x, y) = (Int(json, "x"), Int(json, "y"));

    public virtual JsonObject ToJson() => new() { ["x"] = x, ["y"] = y };

    private protected static JsonObject With(JsonObject json, string key, JsonNode value)
    {
        json[key] = value;
        return json;
    }
}

/// <summary>A cell that pieces fall through.</summary>
public sealed class AirData : CellData;

/// <summary>A cell that takes dolls off the board.</summary>
public sealed class CollectorData : CellData;

/// <summary>A two-by-two ice machine.</summary>
public sealed class IceMachineData : CellData;

/// <summary>A two-by-two bubble machine.</summary>
public sealed class BubbleMachineData : CellData;

/// <summary>A jewellery box, as found in the normal layer.</summary>
public sealed class JewelryBoxData : CellData;

/// <summary>The group that the bow at a cell belongs to.</summary>
public sealed class GroupData() : CellData
{
    public int groupId;

    public GroupData(int x, int y, int groupId) : this() => (this.x, this.y, this.groupId) = (x, y, groupId);

    public override void FromJson(JsonNode? json)
    {
        base.FromJson(json);
        groupId = Int(json, "groupId");
    }

    public override JsonObject ToJson() => With(base.ToJson(), "groupId", groupId);
}

/// <summary>A gift box and the boosters it may give, each with its weight.</summary>
public sealed class GiftBoxData : CellData
{
    public int type;
    public OrderedDictionary<int, int> boosters = [];

    public int Type { get => type; set => type = value; }
    public OrderedDictionary<int, int> Boosters => boosters;

    public override void FromJson(JsonNode? json)
    {
        boosters.Clear();
        base.FromJson(json);
        type = Int(json, "type");
        foreach (var (code, weight) in Need(json, "boosters").AsObject())
            boosters.Add(int.Parse(code), Int(weight));
    }

    public override JsonObject ToJson()
    {
        var weights = new JsonObject(boosters.Select(pair => KeyValuePair.Create($"{pair.Key}", (JsonNode?)pair.Value)));
        return With(With(base.ToJson(), "type", type), "boosters", weights);
    }
}
