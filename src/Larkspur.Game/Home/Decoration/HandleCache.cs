/*
 * Keeps one asset handle per id: Get starts a load on the first request and hands out the same
 * handle afterwards. Release forgets the handle, so the next Get loads again.
 */
namespace game.GameHouseDecorationSystem;

/// <summary>Loads by id, each started once. One that failed stays failed until it is released.</summary>
sealed class HandleCache<T>(string releaseNote, Func<int, string> addressOf, Func<AssetHandle<T>, string> describeResult) where T : class
{
    public OrderedDictionary<int, AssetHandle<T>> Handles { get; } = [];

    public AssetHandle<T> Get(int id)
    {
        if (!Handles.TryGetValue(id, out var handle))
            Handles[id] = handle = Assets.Load<T>(addressOf(id)).Then(load => Log.Info(describeResult(load)));
        return handle;
    }

    public void Release(int id)
    {
        if (!Handles.Remove(id, out var handle))
            return;
        handle.Release();
        Log.Error($"{releaseNote} -> {id}");
    }

    /// <summary>
    /// ToList takes a copy, because Release removes from Handles during the walk. Null keeps
    /// nothing.
    /// </summary>
    public void ReleaseAllBut(int[]? kept) => Handles.Keys.Except(kept ?? []).ToList().ForEach(Release);
}
