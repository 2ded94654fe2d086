/*
 * Runs the table load as a routine that polls the asset once a frame, then has TableFile parse it
 * and fill the shared tables. After a good read it completes the module, then calls the callback,
 * then loads the season pass levels. Until a load succeeds, TableJson is a default element and
 * TableVersion is 0.
 */
using System.Collections;
using System.Text.Json;

namespace Larkspur.Data;

/// <summary>Loads the table file at start-up, and again when the player's account changes.</summary>
[Module(LoadingPriority.LoadTable)]
public sealed class LoadTableManager : Module
{
    const float LoadShare = 0.9f;

    TableFile? file;

    public JsonElement TableJson => file?.Json ?? default;

    public int TableVersion => file?.Version ?? 0;

    public override void OnAwake() => LoadTableFile(null);

    public void LoadTableFile(Action? onComplete) => GameRuntime.Instance.StartRoutine(DoLoadTableFile(onComplete));

    IEnumerator DoLoadTableFile(Action? onComplete)
    {
        yield return null;
        (isDone, progress) = (false, 0);
        var load = Assets.Load<byte[]>(TableFile.Key);
        while (!load.IsDone)
        {
            // An asset half loaded shows as 0.45; the last tenth is left for the parsing below.
            progress = LoadShare * load.Progress;
            yield return null;
        }

        Read(load.Result);
        // A failed read leaves file as it was, so this is null only if no load has succeeded yet.
        if (file is null)
        {
            // Nothing works without the tables, so the start-up waits here for good.
            StartUpFailure.Show();
            yield break;
        }
        OnAwakeComplete();
        onComplete?.Invoke();
        GameRuntime.Instance.LoadSeasonPassLevelInfo();
    }

    void Read(byte[]? bytes)
    {
        if (bytes is null)
        {
            Log.Fault($"The table file \"{TableFile.Key}\" is missing");
            return;
        }

        try
        {
            Log.Info($"{TableFile.Key}的加载情况:{true}");
            Log.Info("#TableManager# 开始加载");
            file = TableFile.Load(bytes);
            Log.Info("#TableManager# 开始加载完毕");
        }
        catch (TableException exception)
        {
            Log.Fault($"The table file \"{TableFile.Key}\" is broken. {exception.Message}");
        }
    }
}
