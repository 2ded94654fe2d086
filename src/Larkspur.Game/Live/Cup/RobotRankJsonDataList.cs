/*
 * Holds the rivals together with the end of their contest, and reads and writes both as one
 * scrambled JSON file. Loading fills this same object, and its result tells whether there was a
 * JSON object to read, not whether the rivals suit the current contest.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Live;

/// <summary>The rivals as their file holds them.</summary>
public sealed class RobotRankJsonDataList
{
    /// <summary>
    /// Sizes the list in advance; it does not limit it.
    /// </summary>
    public const int Capacity = 49;

    [field: JSD("_robotDataList")] public List<RobotRankData> RobotDataList { get; private set; } = new(Capacity);

    /// <summary>The end of the contest that they were drawn for.</summary>
    [field: JSD("_prevActivityEndSecTimeStamp")] public long PrevActivityEndSecTimeStamp { get; set; } = -1;

    public void AddRobotData(RobotRankData? rival)
    {
        if (rival != null)
            RobotDataList.Add(rival);
    }

    public void SaveToFile() => FileUtilEx.WriteJSON(ProjectConfig.RobotRankDataFilePath, JSDUtils.SerializeToJSON(this), scramble: true);

    public bool LoadFromFile() => FromJson(FileUtilEx.ReadJSON(ProjectConfig.RobotRankDataFilePath, scramble: true));

    /// <summary>
    /// Anything but a JSON object, null included, returns false and leaves the fields untouched.
    /// </summary>
    public bool FromJson(JsonNode? json)
    {
        if (json is JsonObject)
            JSDUtils.ParseFromJSON(json, this);
        return json is JsonObject;
    }
}
