/*
 * Follows a new player through the opening levels, with a fresh session for each level. One shot
 * takes the dialogs round a level, the other takes every guide step and lets a Bot carry out what
 * the step asks. File names start with the level in three digits, so they sort in playing order.
 */
namespace Larkspur.Tools;

/// <summary>What a new player meets in the first levels: each step of their guides, and the dialogs round them.</summary>
static class GuideShots
{
    const int LastLevel = 10;
    const int HammerLevel = 7;

    [Shot("first-levels")]
    static void Round(Album album)
    {
        foreach (var level in (int[])[1, 3, 10])
        {
            using var game = GameSession.AtHome(level, album.Options);
            var ready = game.OpenReady(level);
            game.Wait(1);
            album.Take(game, $"{level:000}-ready");
            game.Click(ready.View.playButton1);
            game.WaitFor<ObjectiveDisplayDialog>();
            game.Wait(1.1);
            album.Take(game, $"{level:000}-goals");
            // Only level 1 is played to its end; the others stop at their goals.
            if (level != 1)
                continue;
            new Bot(game).PlayOut();
            game.WaitForDialog<MainPuzzleWinDialog>(90);
            game.Wait(0.9);
            album.Take(game, $"{level:000}-won");
        }
    }

    [Shot("guides")]
    static void Steps(Album album)
    {
        foreach (var level in Enumerable.Range(1, LastLevel))
        {
            using var game = GameSession.AtHome(level, album.Options);
            var screen = game.StartLevel(level, guided: true);
            // The guide is over when GuideStep is null, so a level without a guide gives no step
            // pictures. The counter serves only the file names, such as 007-2.
            for (var step = 1; screen.GuideStep is { } shown; step++)
            {
                game.WaitUntil(() => screen.View.guideView.guidanceRoot.Active);
                game.Wait(0.8);
                album.Take(game, $"{level:000}-{step}");
                new Bot(game).Follow(shown);
                // Without this wait the loop could meet the same step again and photograph it
                // twice under two numbers.
                game.WaitUntil(() => screen.GuideStep != shown);
            }
            if (level != HammerLevel)
                continue;
            // The free hammer is spent, and its button shows the stock again.
            game.WaitForRest();
            album.Take(game, $"{level:000}-after");
        }
    }
}
