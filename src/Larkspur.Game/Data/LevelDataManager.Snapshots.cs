/*
 * Saves, finds and restores a level record in a snapshot file chosen by puzzle type. Saving and
 * reading must use the same scramble setting.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Data;

// A level record kept in a file of its own.
public sealed partial class LevelDataManager
{
    /// <summary>
    /// Types other than Main share one file, so saving one replaces another's. The version code in
    /// the name keeps versions apart.
    /// </summary>
    public string GetSnapshotFileName(PuzzleType type) =>
        DataFolder.PathOf($"{(type == PuzzleType.Main ? "main_puzzle" : "tmp")}{ProjectConfig.VERSION_CODE}.snapshot");

    public void SaveSnapshot(PuzzleType type, BasePuzzleData data) =>
        FileUtilEx.WriteJSON(GetSnapshotFileName(type), data.ToSnapshot(), scramble: true);

    public void ClearSnapshot(PuzzleType type) => FileUtilEx.DelFile(GetSnapshotFileName(type));

    /// <summary>
    /// Gives -1 when there is no snapshot or no usable id.
    /// </summary>
    public int TryGetSnapshotLevelId(PuzzleType type) => ReadSnapshot(type).Field("id").AsInt() ?? -1;

    public T? TryResumeSnapshot<T>(PuzzleType type, int level, int smallId) where T : BasePuzzleData, new()
    {
        if (ReadSnapshot(type) is not { } json)
            return null;
        var record = new T();
        record.FromSnapshot(json);
        // The record is filled before the check, and one for another level or smallId is dropped
        // while its file stays.
        return record.id == level && record.smallId == smallId ? record : null;
    }

    JsonNode? ReadSnapshot(PuzzleType type) => FileUtilEx.ReadJSON(GetSnapshotFileName(type), scramble: true);
}
