using static Larkspur.Data.BinaryUtils;

namespace Larkspur.Data;

/// <summary>Fifty consecutive levels: the unit in which levels are shipped, updated and stored.</summary>
public sealed class LevelDataBlockModel
{
    public const int LevelsPerBlock = 50;

    public int Id { get; set; }

    public int TableVersion { get; set; } = 1;

    /// <summary>The highest level of the whole game when the block was made.</summary>
    public int MaxLevel { get; set; }

    public LevelTexts Levels { get; } = new();

    public OrderedDictionary<int, OrderedDictionary<int, string>> PuzzleConfig => Levels.Ids;

    public OrderedDictionary<string, string> PuzzleMap => Levels.Texts;

    public static int GetBlockIdByLevelId(int level) => (int)MathF.Ceiling(level / (float)LevelsPerBlock);

    /// <exception cref="FormatException">The bytes end early or hold a negative length.</exception>
    public static LevelDataBlockModel CreateFromBinary(byte[] byteArray, ref int index)
    {
        var block = new LevelDataBlockModel
        {
            Id = ReadInt(byteArray, ref index),
            TableVersion = ReadInt(byteArray, ref index),
            MaxLevel = ReadInt(byteArray, ref index),
        };
        block.Levels.Read(byteArray, ref index);
        return block;
    }

    public static void ConvertToBinary(LevelDataBlockModel? blockModel, ref byte[] byteArray, ref int index)
    {
        if (blockModel is null)
            return;
        WriteInt(ref byteArray, ref index, blockModel.Id);
        WriteInt(ref byteArray, ref index, blockModel.TableVersion);
        WriteInt(ref byteArray, ref index, blockModel.MaxLevel);
        blockModel.Levels.Write(ref byteArray, ref index);
    }

    public byte[] ToBytes()
    {
        byte[] buffer = [];
        var length = 0;
        ConvertToBinary(this, ref buffer, ref length);
        return buffer[..length];
    }

    public bool ContainsLevel(int group, int level) => Levels.TextOf(group, level) != null;

    public string GetLevelString(int group, int level) => Levels.TextOf(group, level) ?? "";

    /// <summary>Adds the entries of another copy of this block; the flag says whose entry stays where both have one.</summary>
    public void CombineLevelDatas(LevelDataBlockModel? data, bool useSelfForSameData)
    {
        if (data?.Id != Id)
            return;
        foreach (var (level, groups) in data.PuzzleConfig)
            Merge(Levels.GroupsOf(level), groups, useSelfForSameData);
        Merge(PuzzleMap, data.PuzzleMap, useSelfForSameData);
    }

    static void Merge<TKey>(OrderedDictionary<TKey, string> own, OrderedDictionary<TKey, string> other, bool keepOwn) where TKey : notnull
    {
        foreach (var (key, value) in other)
        {
            if (!keepOwn || !own.ContainsKey(key))
                own[key] = value;
        }
    }
}
