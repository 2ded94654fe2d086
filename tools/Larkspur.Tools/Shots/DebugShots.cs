/*
 * Photographs the debug panel, the adverts screen, the level browser and a level started from it
 * in one debugging session, where each step starts from the screen the last one left. The release
 * panel has a separate, ordinary session.
 */
namespace Larkspur.Tools;

/// <summary>The developer's screens.</summary>
static class DebugShots
{
    [Shot("debug")]
    static void Panel(Album album)
    {
        using var game = GameSession.Debugging(options: album.Options);
        album.Take(game, "toggle");
        game.Command("UI统计");
        game.Wait(0.5);
        album.Take(game);
        game.Command("mediationDebugger");
        album.Take(game, "adverts");
        game.Press(Key.Back);

        var browser = game.Browse("levels").View;
        // The row is found by its caption, so this text must match what the list shows for level
        // 25.
        game.ChooseRow(browser.levelListView, "第25关");
        game.Click(browser.applyButton);
        game.Wait(4);
        album.Take(game, "browser");
        game.Click(browser.playButton);
        game.Wait(5);
        album.Take(game, "level");
    }

    [Shot("debug-release")]
    static void Release(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        game.Open<ReleaseDebugDialog>(SceneEvents.OpenReleaseDebugDialog.Create());
        album.Take(game);
    }
}
