/*
 * Loads level blocks from the shipped assets or the data folder and keeps them in memory by block
 * id. Both routes decode through ReadBlock inside Guarded, so damaged bytes become a logged
 * failure and null. Shipped blocks arrive through a routine and a callback, stored ones directly.
 * Saving an updated block merges it with the stored copy, then replaces that copy in memory and on
 * disk.
 */
using System.Collections;

namespace Larkspur.Data;

// The shipped blocks, and the updated ones that are kept in the data folder.
public sealed partial class LevelDataManager
{
    readonly Dictionary<int, LevelDataBlockModel> shippedBlocks = [];

    /// <summary>Null stands for a damaged file, which is not read a second time.</summary>
    readonly Dictionary<int, LevelDataBlockModel?> storedBlocks = [];

    public static string StoredBlockPath(int blockId) => Path.Combine(DataFolder.PathOf("RemoteLevel"), $"{blockId}.bytes");

    /// <summary>Loads a shipped block, and calls back with it, or with null when there is none.</summary>
    public void GetOriginalLevelDataBlockModelAsync(int blockId, Action<LevelDataBlockModel?>? onComplete) =>
        GameRuntime.Instance.StartRoutine(LoadShippedBlock(blockId, onComplete));

    IEnumerator LoadShippedBlock(int blockId, Action<LevelDataBlockModel?>? onComplete)
    {
        yield return null;
        Log.Info("获取原始关卡block数据块");
        if (!shippedBlocks.ContainsKey(blockId))
        {
            var load = Assets.Load<byte[]>($"{blockId}");
            yield return load;
            // An empty array counts as a missing file, just like null.
            if (load.Result is not [_, ..] bytes)
                Log.Error($"原始关卡文件不存在，请检查！blockId -> {blockId}");
            else if (Guarded($"Shipped level block {blockId}", () => ReadBlock(bytes, blockId)) is { } block)
                shippedBlocks[blockId] = block;
        }
        onComplete?.Invoke(shippedBlocks.GetValueOrDefault(blockId));
    }

    LevelDataBlockModel? GetRemoteLevelDataBlockModelFromLocal(int blockId)
    {
        // A known null is returned as well, which keeps a damaged file from being read and logged
        // again. A file that does not exist is not remembered, so a later call looks for it again.
        if (storedBlocks.TryGetValue(blockId, out var known))
            return known;
        var path = StoredBlockPath(blockId);
        return File.Exists(path) ? storedBlocks[blockId] = Guarded(path, () => ReadBlock(File.ReadAllBytes(path), blockId)) : null;
    }

    LevelDataBlockModel ReadBlock(byte[] bytes, int blockId)
    {
        var index = 0;
        var block = LevelDataBlockModel.CreateFromBinary(bytes, ref index);
        // Checked before MaxLevel is raised, so a block under the wrong name cannot affect the
        // highest level.
        if (block.Id != blockId)
            throw new FormatException($"It claims to be block {block.Id}");
        MaxLevel = Math.Max(MaxLevel, block.MaxLevel);
        return block;
    }

    void SaveRemoteLevelDataBlockModel(LevelDataBlockModel block)
    {
        // The older copy must be fetched before the new block takes its place in memory. The new
        // block's entries win, and the older ones only fill the gaps.
        if (GetRemoteLevelDataBlockModelFromLocal(block.Id) is { } older)
        {
            block.CombineLevelDatas(older, useSelfForSameData: true);
            Log.Error("关卡数据合并");
        }
        storedBlocks[block.Id] = block;

        var path = StoredBlockPath(block.Id);
        // Memory is updated already, so a failed write is logged and the block still serves this
        // run. The block is returned only because Guarded needs a result.
        Guarded(path, () =>
        {
            SafeFile.Write(path, block.ToBytes());
            return block;
        });
    }
}
