using System.Text.Json.Nodes;

namespace Larkspur.Data;

/// <summary>The catalogue of in-level guides.</summary>
public class MainBinaryLevelsData
{
    readonly LevelTexts guides = new();

    /// <summary>The guide of a level and group, or null. No other group is tried.</summary>
    public JsonNode? GetGuideData(int level, int group, out int usedGroup, out string dataId)
    {
        var id = guides.IdOf(group, level);
        (usedGroup, dataId) = id is null ? (-1, "none") : (group, id);
        return id is null ? null : JsonNode.Parse(guides.TextOf(group, level) ?? throw new FormatException($"Guide {id} has no text"));
    }

    public void AddGuideData(int level, int group, string id, JsonNode guideData) =>
        guides.Add(level, group, id, guideData.ToJsonString());

    public void ReadGuideDataFromBinary(byte[] byteArray, ref int index) => guides.Read(byteArray, ref index);

    public void WriteGuideDataToBinary(ref byte[] byteArray, ref int index) => guides.Write(ref byteArray, ref index);
}

/// <summary>A second name for the guide catalogue.</summary>
public sealed class BinaryGuidesData : MainBinaryLevelsData;
