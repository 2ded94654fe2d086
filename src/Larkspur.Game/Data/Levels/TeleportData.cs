using System.Text.Json.Nodes;
using static Larkspur.Data.LevelJson;

namespace Larkspur.Data;

/// <summary>A teleport: what would fall out of the entrance cell falls into the exit cell.</summary>
public sealed class TeleportData(JsonNode? json)
{
    public int fromX = Int(json, "fx");
    public int fromY = Int(json, "fy");
    public int fromDir = Int(json, "fd");
    public int toX = Int(json, "tx");
    public int toY = Int(json, "ty");
    public int toDir = Int(json, "td");

    public JsonObject ToJson() => new() { ["fx"] = fromX, ["fy"] = fromY, ["fd"] = fromDir, ["tx"] = toX, ["ty"] = toY, ["td"] = toDir };
}
