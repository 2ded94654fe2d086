namespace Larkspur.Tools;

/// <summary>Packs the level sources into blocks of fifty, and their guides into the catalogue.</summary>
sealed class LevelPackStep : IPackStep
{
    public IEnumerable<PackJob> Jobs() => [new("levels", [.. LevelSource.Files(), .. PackJob.Code("Levels")], Pack)];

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
        foreach (var (key, bytes) in Assets([.. LevelSource.Files().Select(LevelSource.Load)]))
            output.Write($"data/{key}.bytes", bytes);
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
