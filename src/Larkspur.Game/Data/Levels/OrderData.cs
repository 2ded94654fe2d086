using System.Text.Json.Nodes;
using static Larkspur.Data.LevelJson;

namespace Larkspur.Data;

/// <summary>The order in which the energy bombs of each colour charge.</summary>
public sealed class OrderData
{
    public const int Families = 6;

    /// <summary>The cells of each family's bombs, family A first.</summary>
    public List<Vector2>[] Lists { get; } = [[], [], [], [], [], []];

    public List<Vector2> bomb1List => Lists[0];
    public List<Vector2> bomb2List => Lists[1];
    public List<Vector2> bomb3List => Lists[2];
    public List<Vector2> bomb4List => Lists[3];
    public List<Vector2> bomb5List => Lists[4];
    public List<Vector2> bomb6List => Lists[5];

    public void FromJson(JsonNode json)
    {
        for (var family = 0; family < Families; family++)
            Lists[family] = Cells(json, $"bomb{family + 1}");
    }

    public JsonObject ToJson() =>
        new(Lists.Select((cells, family) => KeyValuePair.Create($"bomb{family + 1}", (JsonNode?)coordList2Json(cells))));
}
