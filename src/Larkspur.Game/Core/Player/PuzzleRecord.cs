using System.Text.Json.Nodes;

namespace Larkspur.Core;

/// <summary>The player's progress through the main levels. Every change marks the owning record changed.</summary>
public sealed class PuzzleRecord
{
    readonly UserDataBase? owner;

    public PuzzleRecord(UserDataBase? owner)
    {
        this.owner = owner;
        Reset();
    }

    /// <summary>The level being played, or offered next.</summary>
    [JSD("level")] public int Level { get; set => Change(ref field, value); }

    /// <summary>The highest level unlocked.</summary>
    [JSD("maxLevel")] public int MaxLevel { get; set => Change(ref field, value); }
    [JSD("maxClearLevel")] public int MaxClearLevel { get; set => Change(ref field, value); }
    [JSD("lastPlayLevel")] public int LastPlayLevel { get; set => Change(ref field, value); }
    [JSD("passSmallCount")] public int PassSmallCount { get; set => Change(ref field, value); }
    [JSD("maxPassSmallCount")] public int MaxPassSmallCount { get; set => Change(ref field, value); }

    /// <summary>The current winning streak, despite the name.</summary>
    [JSD("maxWinningtreak")] public int MaxWinningtreak { get; set => Change(ref field, value); }

    public void Reset()
    {
        Level = MaxLevel = 1;
        MaxClearLevel = PassSmallCount = MaxPassSmallCount = 0;
        LastPlayLevel = -1;
    }

    /// <summary>Books a cleared level; true for a first clear.</summary>
    public bool PassLevel(int level)
    {
        if (MaxClearLevel >= level)
            return false;
        MaxClearLevel = level;
        return true;
    }

    /// <summary>Makes a level the current one; true when that is further than the player has been.</summary>
    public bool UnlockTill(int level, int passSmallCount)
    {
        (Level, PassSmallCount) = (level, passSmallCount);
        if ((level, passSmallCount).CompareTo((MaxLevel, MaxPassSmallCount)) <= 0)
            return false;
        (MaxLevel, MaxPassSmallCount) = (level, passSmallCount);
        return true;
    }

    public void MarkDirty() => owner?.MarkDirty();

    public JsonNode ToJSON() => JSDUtils.SerializeToJSON(this);

    /// <summary>Reads the keys in their order, up to the first that is missing. A value that is no object changes nothing.</summary>
    public void FromJSON(JsonNode? json)
    {
        if (json is not JsonObject saved)
        {
            JSDUtils.KeptAsItWas("mainPuzzleRecord", json, "an object");
            return;
        }
        var keys = ToJSON().AsObject().Select(entry => entry.Key).TakeWhile(saved.ContainsKey);
        JSDUtils.ParseFromJSON(new JsonObject(keys.Select(key => KeyValuePair.Create(key, saved[key]?.DeepClone()))), this);
    }

    void Change(ref int member, int value)
    {
        member = value;
        MarkDirty();
    }
}
