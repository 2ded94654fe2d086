/*
 * Tests the browser that lists levels and guides kept on a level server, and what happens when one
 * of them is played, applied to a case or fails to load. The server is simulated inside the
 * session: Store reaches its data, and Mishaps makes chosen requests fail. Tests open the browser
 * with game.Browse, choose rows by their shown text and compare the lists through Names and
 * Chosen. These helpers see just the rows that a list currently shows.
 */
using Larkspur.Sandbox;

namespace Larkspur.Tests.DevTools;

public class LevelBrowserTests
{
    /// <summary>
    /// A board with one easy goal, shared with the panel tests. Its 9 moves serve as a mark: tests
    /// recognise this level by MovesLeft, so both must change together.
    /// </summary>
    internal const string EasyLevel = """
        moves 9
        colours red blue green
        goals red 3
        board
          . . . . .
          . . . . .
          . . . . .
          . . . . .
        """;

    [Fact]
    public void A_listed_level_plays_at_no_energy_cost_and_retry_fetches_it_again()
    {
        using var game = GameSession.Debugging();
        // The energy is noted before playing, to be compared after the start and again after the
        // win.
        var (view, energy) = (game.Browse("levels").View, game.Player.Energy);
        game.ChooseRow(view.levelListView, "第25关");
        Assert.Equal(["第25关"], Chosen(view.levelListView));
        game.Click(view.playButton);
        var level = game.WaitForDialog<MainPuzzleDialog>();
        Assert.Equal((PuzzleType.Server, 25, energy), (level.PuzzleData.puzzleType, level.PuzzleData.id, game.Player.Energy));

        // The stored level is swapped while the old one is being played. If retry restarted the
        // copy in memory, the moves would not become 9.
        Store(game).Replace("levels", 25, new LevelSource(EasyLevel).Json);
        game.Click(level.View.retryButton, patienceSeconds: 15);
        // The id is the same before and after, so the new dialog is told apart by its instance.
        game.WaitUntil(() => game.TopDialog is MainPuzzleDialog again && again != level);
        Assert.Equal(9, game.MovesLeft);

        game.WaitForRest();
        Assert.True(game.PlayToEnd());
        game.Wait(30);
        // A win on a server level leaves the record at 12 and costs or returns no energy.
        Assert.Equal((12, energy), (game.Player.MainRecord.MaxLevel, game.Player.Energy));
    }

    [Fact]
    public void Apply_files_the_item_in_a_case_which_is_then_listed_first()
    {
        using var game = GameSession.Debugging();
        var view = game.Browse("levels").View;
        game.ChooseRow(view.levelListView, "第25关");
        game.Click(view.applyButton);
        game.WaitUntil(() => game.Sees("应用关卡成功！"));
        game.Wait(0.3);
        // Applying created the case 方案1 and put it before the creator, while the selection stayed
        // on the creator and level 25.
        Assert.Equal(["方案1", "Larkspur"], Names(view.userListView));
        Assert.Equal(["Larkspur", "第25关"], [.. Chosen(view.userListView), .. Chosen(view.levelListView)]);

        game.ChooseRow(view.userListView, "方案1");
        // Choosing the case narrows the levels to what was filed in it, and the page controls are
        // hidden.
        Assert.Equal(["第25关"], Names(view.levelListView));
        Assert.True(game.Sees("Level: 25") && !view.pageRoot.Active);
    }

    /// <summary>
    /// Pages count from 0 and hold 100 items, so page 1 starts with level 101. Going back from page
    /// 0 stays there, text that is not a number restores the current page, and -4 becomes 0.
    /// </summary>
    [Fact]
    public void Pages_hold_a_hundred_items_and_never_go_below_the_first()
    {
        using var game = GameSession.Debugging();
        var view = game.Browse("levels").View;
        Expect(() => game.Click(view.prevButton), "0", "第1关");
        Expect(() => game.Click(view.nextButton), "1", "第101关");
        Expect(() => game.Retype(view.pageInputField, "two"), "1", "第101关");
        Expect(() => game.Retype(view.pageInputField, "-4"), "0", "第1关");

        void Expect(Action turn, string page, string firstLevel)
        {
            turn();
            game.Wait(0.3);
            // Single also requires that exactly one row is chosen after the turn, namely the first
            // of the new page.
            Assert.Equal((page, firstLevel), (view.pageInputField.Text, Chosen(view.levelListView).Single()));
        }
    }

    [Fact]
    public void A_guide_plays_over_its_level_and_leaves_retry_nothing_to_fetch()
    {
        using var game = GameSession.Debugging();
        game.Click(game.Browse("guides").View.playButton);
        game.WaitUntil(() => game.TopDialog is MainPuzzleDialog { GuideStep: not null });
        var level = game.Level;
        // The play button was clicked without choosing a row, so the browser's own first selection
        // is played.
        Assert.Equal("guides-1", level.PuzzleData.dataId);
        game.Wait(5);

        // The guide's mask covers the button.
        level.View.retryButton.Clicked.Raise();
        game.Wait(1);
        // The same instance after a second means that retry neither fetched nor restarted
        // anything.
        Assert.Same(level, game.TopDialog);
    }

    [Theory]
    [InlineData("levels")]
    [InlineData("guides")]
    public void An_item_that_cannot_be_read_is_logged_and_starts_nothing(string module)
    {
        using var game = GameSession.Debugging();
        // The stored item is still valid JSON but holds nothing that a level or guide could be
        // built from.
        Store(game).Replace(module, 1, new() { ["nonsense"] = true });
        var browser = game.Browse(module);
        game.Click(browser.View.playButton);
        game.Wait(1);
        Assert.Same(browser, game.TopDialog);
        // No half-read item may stay behind in the manager, and the browser remains on top.
        Assert.Null(ServerManager.Instance.itemData);
        Assert.Contains(game.Entries, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith($"Item {module}-1 cannot be used"));
    }

    [Fact]
    public void A_guide_starts_nothing_once_the_modules_are_cleared()
    {
        using var game = GameSession.Debugging();
        var browser = game.Browse("guides");
        // The refusal is set after the browser has loaded, so it affects the next module list, the
        // one requested when a project is chosen.
        game.Sandbox.Server.Mishaps.Set("module/list", Mishap.Refuse);
        game.ChooseRow(browser.View.projectListView, "Match3");
        // Calls the handler directly, so the test does not depend on whether the button can be
        // clicked at this point.
        browser.OnPlayButtonClick();
        game.Wait(1);
        Assert.Same(browser, game.TopDialog);
        Assert.Contains(game.Entries, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("There is no module"));
    }

    /// <summary>
    /// Opening the browser needs all three requests, and a failure in any one must end in the same
    /// empty but closable dialog.
    /// </summary>
    [Theory]
    [InlineData("user/login")]
    [InlineData("user/me")]
    [InlineData("project/list")]
    public void After_a_failure_the_browser_is_empty_and_can_be_left(string path)
    {
        using var game = GameSession.Debugging();
        game.Sandbox.Server.Mishaps.Set(path, Mishap.HttpError);
        // Sends the command itself instead of using game.Browse, since there will be no module to
        // choose.
        game.Command("选取服务器关卡");
        var view = game.WaitForDialog<SelectServerLevelDialog>().View;
        Assert.Empty(Names(view.projectListView));
        game.Click(view.backButton);
        game.WaitForDialog<MainRoomDialog>();
    }

    [Fact]
    public void The_login_comes_from_the_settings_and_neither_password_nor_token_is_logged()
    {
        using var game = GameSession.Debugging();
        // Both settings must be in place before the browser opens, because opening it is what logs
        // in.
        Settings.Set("level_server_user", "wren");
        Settings.Set("level_server_password", "ab12345");
        var calls = new List<HttpCall>();
        Http.Sent += calls.Add;
        game.Browse("levels");
        // Single also fails if the login is sent more than once.
        var login = calls.Single(call => call.Url == ProjectConfig.USER_LOGIN_URL);
        Assert.Equal("""{"username":"wren","password":"ab12345"}""", System.Text.Encoding.UTF8.GetString(login.Body!));
        var token = Json.Parse(login.Text).Field("result").Field("access_token").AsText()!;
        // Proves that the login's answer does reach the log, so the absence of the token in the
        // next check means it was removed and not that nothing was written.
        Assert.Contains(game.Entries, entry => entry.Message.Contains("access_token"));
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains(token) || entry.Message.Contains("ab12345"));
    }

    static LevelServerService Store(GameSession game) => game.Sandbox.Server.Service<LevelServerService>();

    static IEnumerable<BrowserRow> Rows(RecyclingList list) => list.Shown.Select(row => row.Node.Get<BrowserRow>());

    static IEnumerable<string> Names(RecyclingList list) => Rows(list).Select(row => row.nameText.Text);

    /// <summary>
    /// A row counts as chosen when its selection mark is active, so this tests what the player sees
    /// and not the browser's inner state.
    /// </summary>
    static IEnumerable<string> Chosen(RecyclingList list) => Rows(list).Where(row => row.selectedGo.Active).Select(row => row.nameText.Text);
}
