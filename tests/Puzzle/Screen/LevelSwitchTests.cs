/*
 * Checks leaving one level for another with the developer buttons, and the return home when a
 * level cannot be loaded.
 */
using SceneEvents;

namespace Larkspur.Tests.Puzzle;

public class LevelSwitchTests
{
    [Fact]
    public void The_developer_buttons_replay_the_level_and_step_through_the_levels_into_the_next_block()
    {
        using var game = GameSession.AtHome(level: 50);
        ProjectConfig.BUILD_MODE = BuildMode.Debug;
        game.StartLevel(50);
        int LevelAfter(Func<MainPuzzleView, Button> button)
        {
            // The old level is kept so that the wait can tell when it is gone; only then does
            // game.Level stand for the new one. The button is picked from the current view, as
            // each level brings its own.
            game.WaitForRest();
            var former = game.Level;
            game.Click(button(former.View));
            game.WaitUntil(() => !former.IsAlive());
            return game.Level.level;
        }

        Assert.Equal(50, LevelAfter(view => view.retryButton));
        Assert.Equal(49, LevelAfter(view => view.prevLevelButton));
        Assert.Equal(50, LevelAfter(view => view.nextLevelButton));
        Assert.Equal(51, LevelAfter(view => view.nextLevelButton));
    }

    [Fact]
    public void A_level_that_cannot_be_loaded_leads_back_home()
    {
        using var game = GameSession.AtHome();

        // The request goes out directly because no button leads to level 9999.
        SwitchToPuzzleDialog.Create(PuzzleType.Main, 9999, null, null, null, false, false, false).Send();

        game.WaitForDialog<MainRoomDialog>();
        Assert.Null(UIManager.Instance.GetDialog<MainPuzzleDialog>());
    }
}
