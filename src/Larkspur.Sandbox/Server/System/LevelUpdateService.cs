using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>Serves levels that replace the shipped ones. It has none until <see cref="Publish"/> is called.</summary>
public sealed class LevelUpdateService : ISandboxService
{
    const int BlockSize = 50;

    readonly ConcurrentDictionary<(int Level, int Group), string> published = [];

    public int TableVersion { get; private set; } = 1;

    /// <summary>The game keeps the larger of this and its own highest level, so it must never name one that cannot be played.</summary>
    public int MaxLevel { get; private set; } = 1;

    public void Publish(int level, int group, string json)
    {
        published[(level, group)] = json;
        MaxLevel = Math.Max(MaxLevel, level);
        TableVersion++;
    }

    public void Map(SandboxServer server) => server.MapGame("system/loadMatchLevel/level", Answer);

    /// <summary>The path goes on: version code, group, first level, table version. The first level is 1, 50, 100 and so on.</summary>
    JsonObject Answer(SandboxRequest request)
    {
        var block = request.NumberInPath(2) / BlockSize;
        var (config, texts) = (new JsonObject(), new JsonObject());
        var inBlock = published.Where(entry => (entry.Key.Level - 1) / BlockSize == block).OrderBy(entry => entry.Key);
        foreach (var ((level, group), json) in inBlock)
        {
            var dataId = $"update_{TableVersion}_{level}_{group}";
            (config[$"{level}"] ??= new JsonObject())[$"{group}"] = dataId;
            texts[dataId] = JsonNode.Parse(json);
        }

        var result = new JsonObject
        {
            ["table_version"] = TableVersion,
            ["maxLevel"] = MaxLevel,
            ["levels"] = new JsonArray([.. published.Keys.Select(key => key.Level).Distinct().Order().Select(level => (JsonNode)level)]),
        };
        if (texts.Count > 0)
            result["data"] = new JsonObject { ["level_config"] = config, ["level_data"] = texts };
        return Reply.Ok(result);
    }
}
