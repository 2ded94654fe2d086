/*
 * Boots a whole game session, waits until its level manager has started, and checks that the
 * tables carry the packed version, that every level source is counted, and that level 1 has its
 * slide guide.
 */
namespace Larkspur.Tests.Data;

public sealed class StartUpTests
{
    [Fact]
    public void TheGameStartsWithItsTablesAndTheFirstLevelWithItsGuide()
    {
        using var game = new GameSession();
        game.WaitUntil(() => Client.GetStarted<LevelDataManager>() != null);

        var levels = Client.Get<LevelDataManager>();
        var first = levels.GetPuzzleDataSync(PuzzleType.Main, App.UserData.GroupId, 1, 0)!;

        Assert.Equal(TablePackStep.Version, Client.Get<LoadTableManager>().TableVersion);
        Assert.Equal(LevelSource.Files().Length, levels.MaxLevel);
        Assert.Equal(GuideHowEnum.Slide, levels.GetGuideData(PuzzleType.Main, first.group, 1)!.datas[0].howType);
    }
}
