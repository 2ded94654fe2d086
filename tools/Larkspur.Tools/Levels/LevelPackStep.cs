using System.Text;
using System.Text.Json.Nodes;
using Larkspur.Sandbox;

namespace Larkspur.Tools;

/// <summary>Packs the level sources into blocks of fifty, their guides into the catalogue, and both for the level server.</summary>
sealed class LevelPackStep : IPackStep
{
    /// <summary>Where guides place their words depends on the size of Wren's speech.</summary>
    static readonly string SpeechCode = Path.Combine(Workspace.Root, "src", "Larkspur.Game", "LevelFlow", "Guides", "GuideKit.cs");

    public IEnumerable<PackJob> Jobs() => [new("levels", [.. LevelSource.Files(), .. PackJob.Code("Levels"), SpeechCode], Pack)];

    /// <summary>The data assets for a campaign, by key. Everything is group 0's, which the other groups fall back to.</summary>
    public static IEnumerable<(string Key, byte[] Bytes)> Assets(IReadOnlyList<LevelSource> levels)
    {
        foreach (var members in levels.GroupBy(level => LevelDataBlockModel.GetBlockIdByLevelId(level.Number)))
        {
            var block = new LevelDataBlockModel { Id = members.Key, MaxLevel = levels.Max(level => level.Number) };
            foreach (var level in members)
                block.Levels.Add(level.Number, 0, $"{level.Number}", level.Json.ToJsonString());
            yield return ($"{block.Id}", block.ToBytes());
        }
        yield return (LevelDataManager.MAIN_GUIDES_FILE, Catalogue(levels));
    }

    static void Pack(PackOutput output)
    {
        LevelSource[] levels = [.. LevelSource.Files().Select(LevelSource.Load)];
        foreach (var (key, bytes) in Assets(levels))
            output.Write($"data/{key}.bytes", bytes);
        output.Write(LevelServerService.PackedFile, Encoding.UTF8.GetBytes(ServerModules(levels).ToJsonString()));
    }

    // The browser looks for a guide's level in the first module, and knows guides by their module's name.
    static JsonObject ServerModules(LevelSource[] levels)
    {
        return new() { ["levels"] = Module(level => level.Json), ["guides"] = Module(level => level.GuideJson) };

        JsonObject Module(Func<LevelSource, JsonNode?> dataOf) =>
            new(levels.Select(level => KeyValuePair.Create($"{level.Number}", dataOf(level))).Where(item => item.Value is not null));
    }

    static byte[] Catalogue(IReadOnlyList<LevelSource> levels)
    {
        var catalogue = new MainBinaryLevelsData();
        foreach (var level in levels.Where(level => level.Steps.Count > 0))
            catalogue.AddGuideData(level.Number, 0, $"{level.Number}", level.GuideJson!);
        byte[] buffer = [];
        var length = 0;
        catalogue.WriteGuideDataToBinary(ref buffer, ref length);
        return buffer[..length];
    }
}
