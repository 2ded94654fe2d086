using System.Text.Json.Nodes;

namespace Larkspur.Data;

/// <summary>A level's data, and where it came from.</summary>
public abstract class BasePuzzleData
{
    [JSD] public PuzzleType puzzleType;
    [JSD] public int id;
    [JSD] public int smallId;
    [JSD] public int group;
    [JSD] public string dataId = "";

    public int GetId() => id;
    public int GetSmallId() => smallId;
    public int GetGroup() => group;
    public string GetDataId() => dataId;
    public PuzzleType GetPuzzleType() => puzzleType;

    public virtual void Init(PuzzleType puzzleType, int id, int smallId, int group, string dataId, JsonNode? json)
    {
        FromJSON(json);
        (this.puzzleType, this.id, this.smallId, this.group, this.dataId) = (puzzleType, id, smallId, group, dataId);
    }

    public virtual JsonObject ToSnapshot()
    {
        var json = ToJSON();
        json["id"] = id;
        json["smallId"] = smallId;
        return json;
    }

    /// <summary>Restores a snapshot; one that cannot be read leaves both ids at -1.</summary>
    public virtual void FromSnapshot(JsonNode? json)
    {
        try
        {
            FromJSON(json);
            (id, smallId) = ((int?)json?["id"] ?? 1, (int?)json?["smallId"] ?? 0);
        }
        catch (Exception exception) when (LevelJson.IsMalformed(exception))
        {
            id = smallId = -1;
        }
    }

    public virtual JsonObject ToJSON() => JSDUtils.SerializeToJSON(this).AsObject();

    /// <summary>Gives false for a value that is no level at all, and throws for a malformed one.</summary>
    public virtual bool FromJSON(JsonNode? json)
    {
        JSDUtils.ParseFromJSON(json, this);
        return json is not null;
    }
}
