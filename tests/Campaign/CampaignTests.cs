/*
 * Has a bot play the levels to show that each can be won. Each subclass passes its first level to
 * Levels, which gives up to 50 and stops at LevelReport.Count.
 */
namespace Larkspur.Tests.Campaign;

/// <summary>One class for each block of levels, so that they are played side by side.</summary>
public abstract class CampaignTests
{
    const int MostTries = 40;

    public static TheoryData<int> Levels(int first) => [.. Enumerable.Range(first, 50).Where(level => level <= LevelReport.Count)];

    protected static void AssertWinnable(int level)
    {
        // The first win ends the search, but a fault fails the level at once, even if a later seed
        // would win.
        for (var seed = 1; seed <= MostTries; seed++)
        {
            var play = Bot.Play(level, seed);
            Assert.True(play.Fault == null, $"Seed {seed}: {play.Fault}");
            if (play.Won)
                return;
        }
        Assert.Fail($"The bot lost {MostTries} times.");
    }
}

public class FirstBlockTests : CampaignTests
{
    [Theory, MemberData(nameof(Levels), 1)]
    public void The_bot_wins_the_level(int level) => AssertWinnable(level);
}

public class SecondBlockTests : CampaignTests
{
    /// <summary>
    /// A block may start beyond the last level and be empty, which xUnit would otherwise report as
    /// a failure.
    /// </summary>
    [Theory(SkipTestWithoutData = true), MemberData(nameof(Levels), 51)]
    public void The_bot_wins_the_level(int level) => AssertWinnable(level);
}

public class ThirdBlockTests : CampaignTests
{
    [Theory(SkipTestWithoutData = true), MemberData(nameof(Levels), 101)]
    public void The_bot_wins_the_level(int level) => AssertWinnable(level);
}
