/*
 * Drives the commands of the in-game debug panel through a simulated game session and checks what
 * they do to the player's record, the clock, the account and the open dialogs. Each test opens its
 * own GameSession, sends commands by their Chinese or English label with game.Command, and waits
 * so that the effects can play out before it asserts. Commands may leave sheets, stories, a hidden
 * interface or a changed speed behind; tests that go on afterwards call Dismiss to clear these.
 */
using Larkspur.Sandbox;

namespace Larkspur.Tests.DevTools;

public class DebugCommandTests
{
    /// <summary>
    /// The theory runs the whole list twice, once from the home screen and once with a puzzle open,
    /// because a command may depend on which dialog is on top. Apart from the label count and the
    /// final check for the layer, the test has no assertion on results: a command passes if nothing
    /// throws or times out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_command_runs_without_a_fault(bool inLevel)
    {
        using var game = GameSession.Debugging(level: 45, prepare: save => GameSession.Furnish(save, 1, 3));
        // Inactive buttons are included in the search and then filtered by their own Active flag,
        // so the buttons count even while the panel around them is closed.
        var labels = game.DebugLayer.buttonTemplate.Node.Parent!.FindAllBelow<Button>(includeInactive: true)
            .Where(button => button.Node.Active).Select(button => button.Node.Name).ToList();
        // The panel has 71 fixed buttons plus one for each story entry whose NextTxtId is "0".
        // Adding or removing a fixed command means changing the 71.
        Assert.Equal(71 + TableManager.Instance.GetStory().entries.Count(line => line.NextTxtId == "0"), labels.Count);

        // These two would leave the others nothing to work on.
        foreach (var label in labels.OrderBy(label => Array.IndexOf(["清空数据", "关闭Debug"], label)))
        {
            // An earlier command may have closed the puzzle, so level 45 is opened again before
            // the next one.
            if (inLevel && game.TopDialog is not MainPuzzleDialog)
                SceneEvents.SwitchToPuzzleDialog.Create(PuzzleType.Main, 45, null, null, null, false, false, false).Send();
            // Just these two labels get typed input here. The others are sent with null.
            game.Command(label, label is "跳转关卡" or "进入关卡" ? "44" : null);
            game.Wait(2.5);
            Dismiss(game, goHome: !inLevel);
        }
        // IndexOf gives -1 to ordinary labels, 0 to 清空数据 and 1 to 关闭Debug, so closing the layer
        // comes last. With goHome the final Dismiss also switches the room, after which the layer
        // is gone; in a level there is no such switch and it can still be found.
        Assert.Equal(inLevel, game.Find<CommonDebugLayer>() != null);
    }

    [Fact]
    public void The_wallet_is_filled_and_emptied()
    {
        using var game = GameSession.Debugging();
        // Stock builds a new array at each call, so "before" keeps the old counts while the
        // commands change the player's.
        var (coins, gems, before) = (game.Player.Coin, game.Player.Gem, Stock());
        game.Command("所有道具+10");
        game.Command("加10000金币");
        game.Command("加1000钻石");
        game.Wait(3);
        // The third value shows that the panel has closed by itself once the commands are done.
        Assert.Equal((coins + 10000, gems + 1000, false), (game.Player.Coin, game.Player.Gem, game.DebugLayer.panel.Active));
        Assert.Equal(before.Select(count => count + 10), Stock());

        foreach (var command in (string[])["金币清零", "钻石清零", "道具清零"])
            game.Command(command);
        Assert.Equal((0, 0, 0), (game.Player.Coin, game.Player.Gem, Stock().Sum()));

        // Range(3, 7) starts at 3 and takes seven values, so booster types 3 to 9 are counted.
        int[] Stock() => [.. Enumerable.Range(3, 7).Select(type => game.Player.BoosterCount((BoosterType)type))];
    }

    [Fact]
    public void Entering_a_level_fetches_its_block_and_stops_at_one_that_does_not_exist()
    {
        using var game = GameSession.Debugging();
        // One id is too high, one is negative and one is empty. Each must leave the home dialog on
        // top and the record at level 12, where this session starts.
        foreach (var missing in (string[])["9999", "-3", ""])
        {
            game.Command("进入关卡", missing);
            game.Wait(3);
            Assert.Equal((game.Home, 12), (game.TopDialog, game.Player.MainRecord.MaxLevel));
        }
        Assert.Contains(game.Entries, entry => entry.Message == "Level 9999 could not be loaded.");

        // Level 51 lies far beyond the record's 12, so the command is not bound by the player's
        // progress.
        game.Command("进入关卡", "51");
        Assert.Equal(51, game.WaitForDialog<MainPuzzleDialog>().PuzzleData.id);
    }

    /// <summary>
    /// The three rows reach a low level by different ways: clearing gives 1, the typed jump gives
    /// 2, and one step down from 3 gives 2.
    /// </summary>
    [Theory]
    [InlineData("清空数据", null, 1)]
    [InlineData("跳转关卡", "2", 2)]
    [InlineData("减1关", null, 2)]
    public void Going_back_to_the_first_levels_from_a_later_block_leaves_them_playable(string command, string? typed, int level)
    {
        using var game = GameSession.Debugging(level: 60);
        // The session began at 60, so its loaded levels are those of a later block. Lowering the
        // record to 3 by hand lets 减1关 land on 2.
        game.Player.MainRecord.MaxLevel = 3;
        game.Command(command, typed);
        game.Rooms.SwitchRoom();

        // A cleared record has no hub until a story has been told.
        game.Command("播放剧情1000");
        game.Wait(2.5);
        Dismiss(game, goHome: false);
        // The level button starts the level the record points to, so the puzzle's id shows both
        // that the record is right and that the level could be loaded.
        game.Click(game.Home.View.levelButton);
        Assert.Equal(level, game.WaitForDialog<MainPuzzleDialog>().PuzzleData.id);
    }

    /// <summary>
    /// A step down from 1 stays at 1 and a step up from 150 stays at 150, while the ten-level
    /// command goes from 145 to 155. The single step up from 12 also brings the cleared level to
    /// 12, but the jump by ten leaves it at 144, one below where it began.
    /// </summary>
    [Theory]
    [InlineData(1, "减1关", 1, 0)]
    [InlineData(12, "加1关", 13, 12)]
    [InlineData(150, "加1关", 150, 149)]
    [InlineData(145, "解锁下10关", 155, 144)]
    public void Single_steps_stay_within_the_levels_but_ten_do_not(int from, string command, int level, int cleared)
    {
        using var game = GameSession.Debugging(from);
        game.Command(command);
        Assert.Equal((level, cleared), (game.Player.MainRecord.MaxLevel, game.Player.MainRecord.MaxClearLevel));
    }

    [Fact]
    public void A_day_more_moves_the_clock_and_renews_the_tasks()
    {
        using var game = GameSession.Debugging();
        // Gives at least one daily task some progress; otherwise the check after the day change
        // would prove nothing.
        TestEvents.OnChallengeLeveleEvt.Create(1).Send();
        Assert.Contains(game.Player.TaskDailyInfos.Values, task => task.curCondition > 0);
        game.Command("加1天");
        game.Wait(1);
        Assert.True(game.Sees("LocalTime: 03/11/2027 12:00"));
        // The next assertion would also hold for an empty collection, so the tasks must first be
        // shown to exist.
        Assert.NotEmpty(game.Player.TaskDailyInfos);
        Assert.DoesNotContain(game.Player.TaskDailyInfos.Values, task => task.curCondition > 0);
    }

    [Fact]
    public void The_test_binding_takes_its_token_from_the_settings_and_never_logs_it()
    {
        const string token = "0123456789abcdef0123456789abcdef";
        using var game = GameSession.Debugging();
        // Without a token in the settings the command leaves the account a guest.
        game.Command("切换账号Test");
        game.Wait(1);
        Assert.Equal(AccountType.Guest, App.Runtime.account.AccountType);

        Settings.Set("test_social_token", token);
        game.Command("切换账号Test");
        // The binding finishes some steps after the command, so the test waits for the account
        // type to change before it reads the identifier.
        game.WaitUntil(() => App.Runtime.account.AccountType == AccountType.Facebook);
        game.Wait(1);
        Assert.Equal(token, App.Runtime.account.Identifier);
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains(token));
    }

    [Fact]
    public void The_next_test_group_still_has_its_levels_and_guides()
    {
        // Starting from group 1 makes the command's result 2. Level 7 is used because it has a
        // guide, which the last wait looks for.
        using var game = GameSession.Debugging(level: 7, prepare: save => save.GroupId = 1);
        game.Command("ABTest++");
        game.Wait(1);
        Assert.Equal(2, game.Player.GroupId);
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("cannot be used"));
        game.Command("进入关卡", "7");
        game.WaitUntil(() => game.TopDialog is MainPuzzleDialog { GuideStep: not null });
    }

    /// <summary>
    /// Brings the session back to a state in which the next command can be sent. Each part is
    /// conditional, since a given command leaves only some of these things behind. The order
    /// matters: the interface is shown again before anything is clicked, and sheets are closed
    /// before the panel and the story.
    /// </summary>
    static void Dismiss(GameSession game, bool goHome)
    {
        Time.Scale = 1;
        UIManager.Instance.Show();
        if (game.Find<SignInSheet>() is { } signIn)
            game.Click(signIn.PersonButtons[0]);
        else if (game.Find<PretendSheet>() != null)
            game.Press(Key.Back);
        // The pattern fails both when the layer is gone and when its panel is closed. A click on
        // the toggle in the second case would open the panel instead.
        if (game.Find<CommonDebugLayer>() is { panel.Active: true } layer)
            game.Click(layer.debugButton);
        // PointOn returning null means that the skip button offers no point to click, so the story
        // is then left alone.
        if (game.Find<CommonPlotLayer>() is { } story && game.PointOn(story.skipButton) != null)
            game.Click(story.skipButton);
        if (goHome)
            game.Rooms.SwitchRoom();
        game.Wait(1.5);
    }
}
