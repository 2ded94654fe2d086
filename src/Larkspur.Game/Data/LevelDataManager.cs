using System.Collections;
using System.Text.Json.Nodes;

namespace Larkspur.Data;

/// <summary>Serves levels and their guides: from the blocks that the server updated if it has any, else from the shipped ones.</summary>
[Module(LoadingPriority.LevelData)]
public sealed partial class LevelDataManager : Module
{
    public const string MAIN_GUIDES_FILE = "main_guides";
    public const int ServerTimeOut = 5;

    const float LoadShare = 0.9f;

    public readonly MainBinaryLevelsData mainBinaryLevelsData = new();

    /// <summary>The server's level table version, as last reported.</summary>
    public int TableVersion { get; set; } = 1;

    /// <summary>The highest level that any block or reply has named.</summary>
    public int MaxLevel { get; set; }

    public override void OnAwake()
    {
        base.OnAwake();
        GameRuntime.Instance.StartRoutine(StartUp());
    }

    public int GetMaxLevel(PuzzleType type) => type == PuzzleType.Main ? MaxLevel : 0;

    /// <summary>The level from the blocks at hand; null when its block has not been fetched, or the level is malformed.</summary>
    public MatchPuzzleData? GetPuzzleDataSync(PuzzleType type, int group, int level, int smallId)
    {
        if (type != PuzzleType.Main)
            return null;
        if (GetLevelDataSync(group, level, out var usedGroup, out var dataId) is not { Length: > 0 } text)
        {
            Log.Error($"GetPuzzleDataSync 关卡数据不包含指定的Group！ type->{type}  group->{group}  level->{level}");
            return null;
        }

        return Guarded($"Level {level}", () => ReadLevel(type, level, smallId, usedGroup, dataId, Json.Parse(text)));
    }

    /// <summary>A level's record. It throws for one that cannot be played: see <see cref="Guarded"/>.</summary>
    internal static MatchPuzzleData ReadLevel(PuzzleType type, int level, int smallId, int group, string dataId, JsonNode? json)
    {
        var record = new MatchPuzzleData();
        record.Init(type, level, smallId, group, dataId, json);
        return record.HasWholeBoard ? record : throw new FormatException("It has no board, or a grid that is too small for it");
    }

    public void GetPuzzleDataAsync(PuzzleType type, int group, int level, int smallId, Action<MatchPuzzleData?>? onGet)
    {
        if (type == PuzzleType.Main)
            GetLevelDataAsync(group, level, _ => onGet?.Invoke(GetPuzzleDataSync(type, group, level, smallId)), ServerTimeOut);
        else
            onGet?.Invoke(null);
    }

    /// <summary>
    /// A level's JSON from the blocks at hand, falling back to group 0. A stored block that lists the level hides the
    /// shipped one.
    /// </summary>
    public string? GetLevelDataSync(int group, int level, out int usedGroup, out string dataId)
    {
        (usedGroup, dataId) = (-1, "");
        var blockId = LevelDataBlockModel.GetBlockIdByLevelId(level);
        LevelDataBlockModel?[] blocks = [GetRemoteLevelDataBlockModelFromLocal(blockId), shippedBlocks.GetValueOrDefault(blockId)];
        if (blocks.FirstOrDefault(block => block?.PuzzleConfig.ContainsKey(level) == true) is not { } chosen)
        {
            Log.Error($"GetPuzzleDataSync 获取不到关卡数据  group->{group}  level->{level}");
            return null;
        }

        var variant = chosen.ContainsLevel(group, level) ? group : 0;
        if (!chosen.ContainsLevel(variant, level))
        {
            Log.Error($"GetPuzzleDataSync 关卡数据不包含指定的Group！ group->{group}  level->{level}");
            return null;
        }
        (usedGroup, dataId) = (variant, chosen.PuzzleConfig[level][variant]);
        return chosen.GetLevelString(variant, level);
    }

    public DifficultyLevel GetDifficultyLevel(PuzzleType type, int group, int id)
    {
        var text = type == PuzzleType.Main ? GetLevelDataSync(group, id, out _, out _) : null;
        return LevelJson.Difficulty(Json.TryParse(text).Field("difficultyLevel").AsInt() ?? 0);
    }

    /// <param name="group">The level record's group, not the player's: guides have no fall-back.</param>
    public GuideData? GetGuideData(PuzzleType type, int group, int id) => Guarded($"The guide of level {id}", () =>
    {
        if (type != PuzzleType.Main || mainBinaryLevelsData.GetGuideData(id, group, out _, out _) is not JsonNode json)
            return null;
        var guide = new GuideData();
        guide.InitData(json);
        return guide;
    });

    IEnumerator StartUp()
    {
        yield return null;
        var load = Assets.Load<byte[]>(MAIN_GUIDES_FILE);
        while (!load.IsDone)
        {
            progress = LoadShare * load.Progress;
            yield return null;
        }
        ReadGuides(load.Result ?? []);
        load.Release();

        var player = GameRuntime.Instance.GetUserData();
        var level = player.MainRecord.MaxLevel;
        GetOriginalLevelDataBlockModelAsync(LevelDataBlockModel.GetBlockIdByLevelId(level), OnPlayersBlockLoaded);
        GetLevelDataAsync(player.GroupId, level, null, ServerTimeOut);
    }

    void OnPlayersBlockLoaded(LevelDataBlockModel? block)
    {
        if (block != null)
        {
            OnAwakeComplete();
            return;
        }

        // The player is further than this release goes. The first block knows the last level, which is then offered instead.
        GetOriginalLevelDataBlockModelAsync(1, _ =>
            GetOriginalLevelDataBlockModelAsync(LevelDataBlockModel.GetBlockIdByLevelId(MaxLevel), _ => OnAwakeComplete()));
    }

    void ReadGuides(byte[] bytes) => Guarded($"The guide catalogue \"{MAIN_GUIDES_FILE}\"", () =>
    {
        var index = 0;
        mainBinaryLevelsData.ReadGuideDataFromBinary(bytes, ref index);
        return mainBinaryLevelsData;
    });

    /// <summary>Reads data that may be cut or garbled: a failure is logged under the data's name, and gives null.</summary>
    internal static T? Guarded<T>(string name, Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (LevelJson.IsMalformed(exception) || exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{name} cannot be used: {exception.Message}");
            return null;
        }
    }
}
