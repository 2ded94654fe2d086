/*
 * Checks the level block format: the exact bytes, reading them back, merging two blocks and
 * splitting a game's levels into blocks. The Block helper builds the small blocks, and the last
 * test gets its blocks from LevelPackStep.
 */
namespace Larkspur.Tests.Data;

public sealed class LevelBlockTests
{
    /// <summary>
    /// Add takes two texts for a level, and the helper gives the same one for both. MaxLevel is
    /// fixed at 60, which is 3C in the bytes.
    /// </summary>
    static LevelDataBlockModel Block(int id, params (int Level, int Group, string Text)[] levels)
    {
        var block = new LevelDataBlockModel { Id = id, MaxLevel = 60 };
        foreach (var (level, group, text) in levels)
            block.Levels.Add(level, group, text, text);
        return block;
    }

    [Fact]
    public void ABlockIsLittleEndianIntegersAndCountedUtf8()
    {
        var bytes = Block(2, (51, 1, "é")).ToBytes();
        // Each number takes four bytes with the lowest first, so level 51 is 33000000. A text
        // starts with its length in bytes, not characters: é has length 2.
        Assert.Equal("02000000 01000000 3C000000 01000000 33000000 01000000 01000000 02000000C3A9 01000000 02000000C3A9 02000000C3A9"
            .Replace(" ", ""), Convert.ToHexString(bytes));

        var index = 0;
        // The two extra bytes show that reading stops at the end of the block. The index moves by
        // its 50 bytes, so another block could follow.
        var read = LevelDataBlockModel.CreateFromBinary([.. bytes, 9, 9], ref index);
        // GetLevelString takes the group first and then the level, the reverse of Add. A pair that
        // is not there gives an empty text.
        Assert.Equal((bytes.Length, "é", ""), (index, read.GetLevelString(1, 51), read.GetLevelString(0, 51)));
    }

    /// <summary>
    /// Blocks merge only when their ids match. The flag then decides whose text wins for a level
    /// that both have, and the new level is added either way. With id 3 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(2, true, "own", "new")]
    [InlineData(2, false, "other", "new")]
    [InlineData(3, false, "own", "")]
    public void MergingTakesTheUnionOfTwoCopiesOfOneBlock(int otherId, bool keepOwn, string shared, string added)
    {
        var block = Block(2, (60, 0, "own"));
        block.CombineLevelDatas(Block(otherId, (60, 0, "other"), (61, 1, "new")), keepOwn);
        Assert.Equal((shared, added), (block.GetLevelString(0, 60), block.GetLevelString(1, 61)));
    }

    [Fact]
    public void EveryPackedBlockKnowsTheLastLevelOfTheGame()
    {
        var levels = Enumerable.Range(1, 51).Select(number => new LevelSource("board\n.", $"{number:000}.level")).ToList();
        var assets = LevelPackStep.Assets(levels).ToDictionary();

        // A block holds 50 levels, so 51 levels make a full block and one with a single level.
        // Both must give 51 as the last level, even the first, which ends at 50.
        foreach (var (key, count) in new[] { ("1", 50), ("2", 1) })
        {
            var index = 0;
            var block = LevelDataBlockModel.CreateFromBinary(assets[key], ref index);
            Assert.Equal((51, count), (block.MaxLevel, block.PuzzleConfig.Count));
        }
    }
}
