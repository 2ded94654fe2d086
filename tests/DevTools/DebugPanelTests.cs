/*
 * Checks the debug panel itself rather than its commands: the toggle, the information lines, error
 * display, speed steps and the extra buttons that a debugging session adds to the level and win
 * dialogs. Most tests start with GameSession.Debugging; the release test uses GameSession.AtHome,
 * where the layer is absent and a hidden button opens a smaller dialog. Keys turns a label's text
 * into its line names, so that tests can compare content and order without the values.
 */
using Larkspur.Sandbox;

namespace Larkspur.Tests.DevTools;

public class DebugPanelTests
{
    /// <summary>
    /// The debug panel and the release dialog both begin with these eight lines in this order, and
    /// each then adds its own.
    /// </summary>
    static readonly string[] SharedLines = ["BuildMode", "Version", "UDID", "IsLogin", "UserID", "UserDataVersion", "GroupId", "Server"];

    [Fact]
    public void The_toggle_lies_over_dialogs_and_opens_twelve_lines_and_the_frame_rate()
    {
        using var game = GameSession.Debugging();
        // With the ready dialog open, the click on the toggle works only if the debug layer lies
        // above it.
        game.OpenReady(12);
        Assert.False(game.Sees("BuildMode"));
        game.Click(game.DebugLayer.debugButton);
        // Eight shared lines and four of the panel's own make the twelve.
        Assert.Equal([.. SharedLines, "tables Version", "LocalTime", "VqSDKInit", "VqSDKLogin"], Keys(game.DebugLayer.logLabel));
        Assert.True(game.Sees("BuildMode: Debug") && game.Sees("IsLogin: True") && game.Sees("FPS: 60"));

        // A new key is appended and a known one keeps its place, so Server does not move.
        // CLEAR("V") then drops the keys that contain a capital V: Version, UserDataVersion,
        // tables Version and the two VqSDK lines. Thirteen lines become eight, and Server stays
        // because its v is small.
        DEBUG.INFO("Extra", "1", false);
        DEBUG.INFO("Server", "elsewhere", false);
        DEBUG.CLEAR("V");
        Assert.Equal(["BuildMode", "UDID", "IsLogin", "UserID", "GroupId", "Server", "LocalTime", "Extra"], Keys(game.DebugLayer.logLabel));
    }

    [Fact]
    public void An_exception_opens_the_panel_with_one_error_line_but_a_logged_error_does_not()
    {
        using var game = GameSession.Debugging();
        // The session would otherwise treat the exceptions raised here on purpose as a failure of
        // the test.
        game.ToleratesFaults = true;
        Log.Error("only an error");
        Assert.False(game.DebugLayer.panel.Active);

        // The exception is thrown from a delayed callback, so it surfaces while the game steps and
        // not inside the test's own call.
        game.Home.Delay(0, () => throw new InvalidOperationException("first"));
        game.Step(2);
        Assert.True(game.Sees("error: InvalidOperationException: first"));

        // "ten" is not a number, so the command throws. Its error takes the place of the first,
        // which is why "first" must no longer be seen, and the record keeps its level.
        game.Command("跳转关卡", "ten");
        Assert.True(game.Sees("error: FormatException") && !game.Sees("first"));
        Assert.Equal(12, game.Player.MainRecord.MaxLevel);
    }

    [Fact]
    public void The_unseen_toggle_still_brings_the_panel_back()
    {
        using var game = GameSession.Debugging();
        game.Command("仅隐藏Debug");
        Assert.Equal(0, game.DebugLayer.Get<AlphaGroup>().Alpha);
        // An alpha of 0 hides the toggle but leaves it clickable, and one click both restores the
        // alpha and opens the panel.
        game.Click(game.DebugLayer.debugButton);
        Assert.Equal((1, true), (game.DebugLayer.Get<AlphaGroup>().Alpha, game.DebugLayer.panel.Active));
    }

    /// <summary>
    /// The rows fit a scale of 0.1 plus 0.2 for each press of 加速: one press gives 0.3, not
    /// something above the normal 1, and five give 1.1. After 45 presses it is 8.1, which is 40
    /// steps, so the scale has stopped rising. The rate is 60 divided by the scale and rounded, as
    /// in 60 / 1.1 = 54.5, shown as 55.
    /// </summary>
    [Theory]
    [InlineData("加速", 1, 0.3f, 200)]
    [InlineData("加速", 5, 1.1f, 55)]
    [InlineData("加速", 45, 8.1f, 7)]
    [InlineData("减速", 2, 0.1f, 600)]
    public void Speed_steps_count_up_from_the_slowest(string command, int presses, float scale, int rate)
    {
        using var game = GameSession.Debugging();
        for (var press = 0; press < presses; press++)
            game.Command(command);
        // The label takes the new rate only when the game steps.
        game.Step();
        Assert.Equal(scale, Time.Scale, 0.001f);
        Assert.Equal($"FPS: {rate}", game.DebugLayer.fpsLabel.Text);
    }

    [Fact]
    public void The_robot_flips_its_flag_and_makes_no_move()
    {
        using var game = GameSession.Debugging();
        game.StartLevel(12);
        // The board must be at rest before the moves are read, so that a later difference could
        // come only from the robot.
        game.WaitForRest();
        var moves = game.MovesLeft;
        game.Command("测试机器人");
        game.Wait(3);
        Assert.Equal((true, moves), (AutoPlayState(), game.MovesLeft));
        game.Command("测试机器人");
        Assert.False(AutoPlayState());
    }

    [Fact]
    public void A_release_build_has_no_panel_but_every_twentieth_tap_on_the_hidden_spot_opens_its_dialog()
    {
        using var game = GameSession.AtHome();
        Assert.Null(game.Find<CommonDebugLayer>());
        // Null differs from false here: nothing answered the event at all.
        Assert.Null(AutoPlayState());
        var ready = game.OpenReady(12);
        // The second round shows that the tap count starts again after the dialog has been used.
        for (var round = 0; round < 2; round++)
        {
            for (var tap = 0; tap < 20; tap++)
            {
                // Checked before each tap, so the ready dialog must still be on top after 19 taps
                // and the 20th alone opens the other one.
                Assert.Same(ready, game.TopDialog);
                game.Click(ready.View.releaseDebugButton);
            }
            UseReleaseDialog(game, game.WaitForDialog<ReleaseDebugDialog>().View);
            game.WaitForDialog<MainReadyDialog>();
        }
    }

    [Fact]
    public void The_level_screens_buttons_step_across_a_block_and_back_and_start_over()
    {
        using var game = GameSession.Debugging(level: 50);
        game.StartLevel(50);
        // Each pair holds a button and the level expected after it. The buttons are given as
        // functions because every step creates a new dialog with a new view, and a button taken
        // earlier would belong to a closed one.
        foreach (var (button, level) in new (Func<MainPuzzleView, Button>, int)[]
        {
            (view => view.nextLevelButton, 51), (view => view.nextLevelButton, 52), (view => view.retryButton, 52),
            (view => view.prevLevelButton, 51), (view => view.prevLevelButton, 50),
        })
        {
            var before = game.Level;
            game.Click(button(before.View), patienceSeconds: 15);
            // Waiting for another instance, not another id, is needed for retry, which shows level
            // 52 again.
            game.WaitUntil(() => game.TopDialog is MainPuzzleDialog shown && shown != before);
            Assert.Equal(level, game.Level.PuzzleData.id);
        }

        game.Command("隐藏Debug按钮");
        Assert.False(game.Level.View.retryButton.Node.Active);
        game.Command("显示Debug按钮");
        Assert.True(game.Level.View.retryButton.Node.Active);
    }

    [Fact]
    public void The_win_dialogs_button_plays_the_level_again()
    {
        using var game = GameSession.Debugging(level: 4);
        // The easy level can be won in a few moves and starts with 9, so reading 9 at the end
        // shows a fresh board.
        game.StartLevel(LevelBrowserTests.EasyLevel, level: 4);
        game.WaitForRest();
        Assert.True(game.PlayToEnd());
        game.Click(game.WaitForDialog<MainPuzzleWinDialog>(90).View.retryButton);
        game.WaitForDialog<MainPuzzleDialog>();
        Assert.Equal(9, game.MovesLeft);
    }

    /// <summary>
    /// Expects the release dialog to be open and leaves it closed. It may be called repeatedly in
    /// one session, as it reads the current group first and expects one more.
    /// </summary>
    static void UseReleaseDialog(GameSession game, ReleaseDebugDialogView view)
    {
        Assert.Equal([.. SharedLines, "LocalTime", "TableVersion", "DataLogUrl"], Keys(view.logLabel));
        var commands = view.buttonTemplate.Node.Parent!.FindAllBelow<Button>();
        Assert.Equal(["ABTest++", "debug广告"], commands.Select(button => button.FindBelow<Label>()!.Text));
        var next = game.Player.GroupId + 1;
        game.Click(commands[0]);
        Assert.True(game.Sees($"GroupId: {next}"));
        game.Click(commands[1]);
        // The advert sheet opens over the dialog and has to be closed before the back button can
        // be reached.
        game.Click(game.WaitFor<AdvertDebugSheet>().CloseButton);
        game.Click(view.backButton);
    }

    /// <summary>
    /// The event carries a callback which the listener calls during Send, so the state is known on
    /// return. It stays null if nothing listens.
    /// </summary>
    static bool? AutoPlayState()
    {
        bool? state = null;
        AIEvents.CurrentAutoPlayState.Create(isOn => state = isOn).Send();
        return state;
    }

    /// <summary>
    /// Cuts at a colon followed by a space, so "IsLogin: True" gives "IsLogin", and the colon in a
    /// time does no harm. TrimEnd removes the last line break, which would otherwise yield an empty
    /// key.
    /// </summary>
    static IEnumerable<string> Keys(Label lines) => lines.Text.TrimEnd().Split('\n').Select(line => line.Split(": ")[0]);
}
