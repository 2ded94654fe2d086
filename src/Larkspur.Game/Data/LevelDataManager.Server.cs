/*
 * Decides whether a level's block should be requested, sends the request and turns the reply into
 * a block. GetLevelDataAsync looks at the stored block first and asks ShouldAskServer. A usable
 * reply is saved before the caller hears of it, and the shipped block is loaded when the answer
 * lacks the wanted group and level. TableVersion and updatedLevels carry what a reply said over to
 * later decisions, so one reply can spare further requests.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Data;

// Asking the server for updated levels.
public sealed partial class LevelDataManager
{
    /// <summary>The levels that the server last reported as updated; null until it has answered.</summary>
    List<int>? updatedLevels;

    /// <summary>Fetches a level's block, and calls back with the text of exactly that group, or with "".</summary>
    public void GetLevelDataAsync(int group, int level, Action<string>? onComplete, int timeOut)
    {
        var blockId = LevelDataBlockModel.GetBlockIdByLevelId(level);
        var stored = GetRemoteLevelDataBlockModelFromLocal(blockId);
        if (ShouldAskServer(stored, level))
            GetRemoteLevelDataBlockModelFromServer(group, blockId, stored?.TableVersion ?? 1, timeOut, Answer);
        else
            Answer(stored);

        // Takes the stored block, the server's block or null. Group 0 is not tried here, unlike in
        // GetLevelDataSync.
        void Answer(LevelDataBlockModel? block)
        {
            if (block?.ContainsLevel(group, level) == true)
                onComplete?.Invoke(block.GetLevelString(group, level));
            else
                GetOriginalLevelDataBlockModelAsync(blockId, shipped => onComplete?.Invoke(shipped?.GetLevelString(group, level) ?? ""));
        }
    }

    bool ShouldAskServer(LevelDataBlockModel? stored, int level)
    {
        if (!GameUtils.IsNetValid())
            return false;
        // TableVersion starts at 1, so a stored block counts as current only once a higher version
        // is known. Without a stored block the comparison is false and the checks go on.
        if (TableVersion > 1 && stored?.TableVersion >= TableVersion)
        {
            Log.Error($"本地的是最新的，使用本地数据 TableVersion -> {TableVersion}");
            return false;
        }
        // A null list makes this comparison false, so the server is asked until it has answered.
        // An empty list contains no level and stops the request.
        if (updatedLevels?.Contains(level) == false)
        {
            Log.Error($"不需要从远程更新 level -> {level}");
            return false;
        }
        return true;
    }

    void GetRemoteLevelDataBlockModelFromServer(
        int group, int blockId, int tableVersion, int timeOut, Action<LevelDataBlockModel?> onComplete)
    {
        // The server knows each later block by the level before its first: 50, 100 and so on.
        var first = Math.Max(1, (blockId - 1) * LevelDataBlockModel.LevelsPerBlock);
        var url = $"{ProjectConfig.REMOTE_LEVEL_TABLE_URL}/{ProjectConfig.VERSION_CODE}/{group}/{first}/{tableVersion}";
        Log.Error($"GetRemoteLevelDataBlockModelFromServer url {url}");
        NetwrokManager.Instance.SendHttpRequest(url, "", encrypt: false, OnReply, HttpRequest.Method.GET, timeOut);

        void OnReply(bool succeeded, string? text, HttpRequest _)
        {
            Log.Error($"succ {succeeded}-> data {text}");
            var block = succeeded ? ReadReply(text ?? "", blockId) : null;
            // Saving comes before the callback because GetPuzzleDataAsync reads the level from the
            // stored blocks inside it. Saving also merges older entries into this same block, so
            // the callback sees those too.
            if (block != null)
                SaveRemoteLevelDataBlockModel(block);
            onComplete(block);
        }
    }

    /// <summary>The block in a server's reply, or null. What the reply said before it went wrong still counts for this run.</summary>
    public LevelDataBlockModel? ReadReply(string text, int blockId) => Guarded($"The reply for level block {blockId}", () =>
    {
        if (Json.Parse(text) is not { } reply)
            return null;
        // Set before the result is examined: a reply without one then means that no level is
        // updated. Text that parses to null leaves the former list alone.
        updatedLevels = [];
        if (reply.Field("result") is not JsonObject result)
            return null;

        TableVersion = LevelJson.Int(result, "table_version");
        var block = new LevelDataBlockModel { Id = blockId, TableVersion = TableVersion, MaxLevel = LevelJson.Int(result, "maxLevel") };
        MaxLevel = Math.Max(MaxLevel, block.MaxLevel);
        updatedLevels.AddRange(LevelJson.Need(result, "levels").AsArray().Select(LevelJson.Int));
        // The level data is optional. Without it the block is empty but not null, and saving it
        // carries the stored levels over to the new table version.
        if (result["data"] is { } data && data["level_config"] is { } config && data["level_data"] is { } texts)
            Fill(block, config.AsObject(), texts.AsObject());
        return block;
    });

    /// <summary>
    /// The config maps level to group to text id, with numbers as JSON keys: {"120": {"0": "a"}}
    /// lists id "a" for group 0 of level 120. A key that is not a number makes int.Parse throw, and
    /// ReadReply gives up the block.
    /// </summary>
    static void Fill(LevelDataBlockModel block, JsonObject config, JsonObject texts)
    {
        foreach (var (level, variants) in config)
        {
            // Lists the level even if its variants are null, and a listed level in a stored block
            // hides the shipped one.
            var groups = block.Levels.GroupsOf(int.Parse(level));
            foreach (var (group, dataId) in variants?.AsObject() ?? [])
                groups[int.Parse(group)] = (string?)dataId ?? "";
        }
        foreach (var (dataId, json) in texts)
            block.PuzzleMap[dataId] = json?.ToCompactText() ?? "null";
    }
}
