namespace Larkspur.Tools;

/// <summary>Each step of the guides of the first levels, as the player meets it.</summary>
static class GuideShots
{
    const int LastLevel = 10;

    [Shot("guides")]
    static void Steps(Album album)
    {
        foreach (var level in Enumerable.Range(1, LastLevel))
        {
            using var game = GameSession.AtHome(level, album.Options);
            var screen = game.StartLevel(level, guided: true);
            for (var step = 1; screen.GuideStep is { } shown; step++)
            {
                game.WaitUntil(() => screen.View.guideView.guidanceRoot.Active);
                game.Wait(0.8);
                album.Take(game, $"{level:000}-{step}");
                new Bot(game).Follow(shown);
                game.WaitUntil(() => screen.GuideStep != shown);
            }
        }
    }
}
