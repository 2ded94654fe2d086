/*
 * Drives whole simulated game sessions against a sandbox server to check logging in, cloud saving,
 * the choice between two sets of progress, partner payments, secrets in the log and notifications.
 * A typical test starts a `GameSession`, bends the server through `Mishaps` or `Spoil`, moves game
 * time on with the wait calls, and then compares the player in memory with the copy the server
 * stores. Private helpers prepare the harder starts: a deleted save, a save cut short, or a login
 * held off inside the tutorial. Tests that need two sessions on one device pass the same
 * `DataFolder` to both and quit the first before the next begins. Much is reached through statics
 * such as `App.Runtime`, `Client` and `Http`, so the order of sessions matters.
 */
using System.Text.Json.Nodes;
using AccountEvents;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Online;

public class LoginTests
{
    /// <summary>Null stands for no reply at all.</summary>
    public static TheoryData<Mishap?> BadReplies => [Mishap.Refuse, Mishap.HttpError, Mishap.Garble, Mishap.WrongShape, (Mishap?)null];

    /// <summary>A token check whose code is 0 has passed, whatever else the reply holds.</summary>
    public static TheoryData<Mishap?> FailedChecks => [Mishap.Refuse, Mishap.HttpError, Mishap.Garble, (Mishap?)null];

    /// <summary>
    /// The server is down from the start, so loading must finish without a login. Once the mishaps
    /// are cleared, a retry has three seconds to succeed. The last wait lets the cloud upload
    /// happen before the two gem counts are compared.
    /// </summary>
    [Fact]
    public void A_guest_logs_in_once_the_server_is_back_and_the_cloud_copy_follows()
    {
        using var game = new GameSession();
        game.Sandbox.Server.Mishaps.IsDown = true;
        game.Wait(8);
        Assert.True(App.Runtime.loadingComplete);
        Assert.False(App.Runtime.account.IsLogin);

        game.Sandbox.Server.Mishaps.Clear();
        game.WaitUntil(() => App.Runtime.account.IsLogin, 3);
        Assert.Equal(AccountType.Guest, App.Runtime.account.AccountType);
        Assert.Equal((false, null), (game.Player.AwaitsCloud, Client.Get<AccountLogic>().SelectAccountInfo));
        game.Player.AddGem(77, "test");
        game.Wait(21);
        Assert.Equal(game.Player.Gem, CloudGems(game, App.Runtime.account.UserId));
    }

    [Fact]
    public void The_start_up_chain_retries_the_sdk_every_two_seconds_and_the_game_server_every_ten()
    {
        // The setting is written through `BeforeStart` so that it is in place before the start-up
        // chain runs.
        using var game = new GameSession(new() { BeforeStart = () => Settings.Set("sandbox_sdk_init", "3,6") });
        List<double> tries = [];
        // Records the game time of each login call. Other calls add an empty list, which leaves
        // `tries` as it was.
        Http.Sent += call => tries.AddRange(call.Url.Contains("user/login") ? [Time.Now] : []);
        game.Sandbox.Server.Mishaps.Set("user/login", Mishap.HttpError);
        // The server stays broken until the second call has gone out, so the gap between the first
        // two tries is a real retry wait. Calls made later do not matter, as the checks read only
        // the first two entries.
        game.WaitUntil(() => tries.Count == 2);
        game.Sandbox.Server.Mishaps.Clear();
        game.WaitUntil(() => App.Runtime.account.IsLogin);

        // The lower bound comes to 4 + 1.2 = 5.2 seconds, counted on the game clock and not from
        // an earlier try.
        Assert.InRange(tries[0], 2 * 2 + 2 * 0.6, 7);
        // The third argument is a tolerance, so a gap from 9.8 to 10.2 seconds passes.
        Assert.Equal(10, tries[1] - tries[0], 0.2);
    }

    [Theory]
    [InlineData("", 3)]
    [InlineData("1", 1)]
    public void A_first_login_changes_the_test_group_only_when_the_server_names_one(string named, int group)
    {
        using var game = new GameSession();
        game.Sandbox.Server.Service<AccountService>().GroupId = named;
        // The group is set to 3 between the SDK's start and the login, so that the login has a
        // known value to change or leave. With no name from the server it stays 3; with "1" it
        // becomes 1.
        game.WaitUntil(() => VqAcountManager.Instance.Vq_Sdk_Init_Success);
        game.Player.GroupId = 3;

        game.WaitUntil(() => App.Runtime.account.IsLogin);
        Assert.Equal(group, game.Player.GroupId);
    }

    /// <summary>
    /// The server's side brings back level 12 and 77 gems; the device's side keeps the new game at
    /// level 3 with none.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 77)]
    [InlineData(false, 3, 0)]
    public void After_a_lost_save_the_home_screen_asks_which_progress_to_keep(bool takesServer, int level, int gems)
    {
        // Declared before the session, so it is disposed after it: the folder outlives the game
        // that saves into it.
        using var folder = new TemporaryFolder();
        using var game = WithLostSave(folder);

        var choice = game.WaitForDialog<SelectUserDataDialog>().View;
        // Only the player's own record speaks to the counters; the cloud copy read from the reply keeps quiet.
        Assert.Equal(($"{game.Player.Gem}", "77"), (GameGemView.Current!.gemText.Text, choice.server.diamondText.Text));
        game.Click((takesServer ? choice.server : choice.local).selectButton);
        game.Click(game.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        // Login alone is not enough here: the pop-up task must have ended too before the kept
        // progress is compared.
        game.WaitUntil(() => App.Runtime.account.IsLogin && !App.Runtime.IsInExecutePopTask);
        Assert.Equal((level, gems), (game.Player.MainRecord.MaxLevel, game.Player.Gem));
        Assert.Equal($"{gems}", GameGemView.Current.gemText.Text);

        // One more gem shows that cloud saving runs again after the choice. The cloud must then
        // hold 78 for the server's side or 1 for the device's side.
        game.Player.AddGem(1, "test");
        game.Wait(21);
        Assert.Equal(gems + 1, CloudGems(game, App.Runtime.account.UserId));
    }

    [Theory]
    [InlineData(true, 12, 77)]
    [InlineData(false, 3, 0)]
    public void A_game_begun_from_a_damaged_save_tells_so_and_asks_before_it_replaces_the_cloud_copy_however_long_it_has_played(
        bool takesServer, int level, int gems)
    {
        using var folder = new TemporaryFolder();
        var options = new GameOptions { DataFolder = folder.Path };
        var (userId, save) = CloudCopyAtLevel12AndACutSave(options);

        // Offline, past the cloud copy's change counter, and closed in between.
        var offline = options with
        {
            StartUtc = options.StartUtc.AddHours(1),
            BeforeStart = () => Settings.Set("sandbox_offline", "true"),
        };
        // The second session begins a new game over the damaged save and plays to level 3 offline,
        // so no login can ask about the cloud copy yet.
        using (var second = GameSession.AtHome(3, offline, popUps: true))
        {
            var notice = second.WaitForDialog<CommonMessageDialog>().View;
            Assert.Equal(App.Translate("TID_SAVE_DAMAGED_TITLE"), notice.titleText.Text);
            Assert.Contains($"\n{save}.damaged-1\n", notice.contentText.Text);
            second.Click(notice.confirmButton);
            // Pushes the device's change counter above the one in the cloud copy: with 40 in the
            // cloud, the loop stops at 41. A higher counter must not be enough to overwrite the
            // cloud without asking. The loop relies on `MarkDirty` raising `Version`.
            var cloudVersion = second.Sandbox.Server.Service<AccountService>().GameDataOf(userId).Field("version").AsLong();
            while (second.Player.Version <= cloudVersion)
                second.Player.MarkDirty();
            second.Wait(2);
            second.Quit();
        }

        // The third session is online and starts an hour after the second, on the same folder. The
        // notice was confirmed last time, so the next dialog expected is the choice.
        using var game = new GameSession(options with { StartUtc = options.StartUtc.AddHours(2) }).WaitForHome(popUps: true);
        var choice = game.WaitForDialog<SelectUserDataDialog>().View;
        // Leaves the choice open for longer than a login retry and an automatic upload together.
        // If either ignored the open question, the cloud would no longer hold 12 and 77.
        game.Wait(AccountLogic.RETRY_INTERVAL + UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL);
        Assert.Equal((12, 77), (CloudLevel(game, userId), CloudGems(game, userId)));
        game.Click((takesServer ? choice.server : choice.local).selectButton);
        game.Click(game.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        game.WaitUntil(() => App.Runtime.account.IsLogin && !App.Runtime.IsInExecutePopTask);
        game.Player.AddGem(1, "test");
        game.Wait(21);
        // `AwaitsCloud` must have dropped back to false, and the cloud check that follows proves
        // that uploads flow again, with 78 gems or 1.
        Assert.Equal((level, gems + 1, false), (game.Player.MainRecord.MaxLevel, game.Player.Gem, game.Player.AwaitsCloud));
        Assert.Equal((level, gems + 1), (CloudLevel(game, userId), CloudGems(game, userId)));
    }

    /// <summary>Sees that the cloud still holds level 12 and 77 gems while the choice waits, answers it, and waits for the login.</summary>
    static void AnswerWithTheCloudKept(GameSession game, string userId, SelectUserDataView choice, bool takesServer)
    {
        // This has to come before the click: keeping the device's side replaces the cloud copy,
        // and the check would then fail for a good reason.
        Assert.Equal((12, 77), (CloudLevel(game, userId), CloudGems(game, userId)));
        game.Click((takesServer ? choice.server : choice.local).selectButton);
        game.Click(game.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        game.WaitUntil(() => App.Runtime.account.IsLogin);
    }

    /// <summary>
    /// Starts again after the save on the device was cut short, with the login failing until the test lets it through; the player
    /// confirms the notice of the damaged save and skips the story to the home tutorial.
    /// </summary>
    static GameSession InTheTutorialWithTheLoginHeldOff(TemporaryFolder folder, out string userId)
    {
        // The same options serve both sessions, so the second one finds the file that the first
        // left damaged. The caller disposes the returned session and must clear the mishap to let
        // the login through.
        var options = new GameOptions { DataFolder = folder.Path };
        (userId, _) = CloudCopyAtLevel12AndACutSave(options);
        var game = new GameSession(options with { StartUtc = options.StartUtc.AddHours(1) });
        // Set before the first wait, so that the start-up login meets the error and keeps retrying
        // while the player goes on to the tutorial.
        game.Sandbox.Server.Mishaps.Set("user/login", Mishap.HttpError);
        game.Click(game.WaitForDialog<CommonMessageDialog>().View.confirmButton);
        game.SkipToTutorial();
        return game;
    }

    /// <summary>Plays online to level 12 with 77 gems, which the cloud keeps, and then cuts the save on the device short.</summary>
    static (string UserId, string Save) CloudCopyAtLevel12AndACutSave(GameOptions options)
    {
        string userId;
        // The block closes the session before the file is touched, so the game cannot write a
        // whole save over the damaged one. The user id is read inside it, while `App.Runtime`
        // still belongs to this session.
        using (var first = GameSession.AtHome(12, options))
        {
            first.Player.AddGem(77, "test");
            first.Wait(21);
            userId = App.Runtime.account.UserId;
            first.Quit();
        }
        var save = Path.Combine(options.DataFolder!, "userdata.dat");
        // Drops the last 40 bytes. The save must be at least that long, or the range throws.
        File.WriteAllBytes(save, File.ReadAllBytes(save)[..^40]);
        return (userId, save);
    }

    /// <summary>A late login finds the story begun, and stops it for the choice unless the player keeps this game.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void The_first_session_after_a_damaged_save_tells_so_and_asks_before_the_story_begins(bool takesServer, bool isLoginLate)
    {
        using var folder = new TemporaryFolder();
        var options = new GameOptions { DataFolder = folder.Path };
        var (userId, _) = CloudCopyAtLevel12AndACutSave(options);

        using var game = new GameSession(options with { StartUtc = options.StartUtc.AddHours(1) });
        // `Mishap.None` leaves the prompt login alone. In the late case the error stays until the
        // story is seen playing, which fixes the order of the two events.
        game.Sandbox.Server.Mishaps.Set("user/login", isLoginLate ? Mishap.HttpError : Mishap.None);
        var notice = game.WaitForDialog<CommonMessageDialog>().View;
        Assert.Equal(App.Translate("TID_SAVE_DAMAGED_TITLE"), notice.titleText.Text);
        Assert.True(IsBeforeTheStory(game));
        game.Click(notice.confirmButton);
        if (isLoginLate)
        {
            // The server may come back only after the story has begun; cleared sooner, the login
            // could win the race and the late case would test nothing new.
            game.WaitUntil(() => CommonPlotLayer.Instance is { IsPlayingOver: false });
            game.Sandbox.Server.Mishaps.Clear();
        }

        var choice = game.WaitForDialog<SelectUserDataDialog>().View;
        game.Wait(AccountLogic.RETRY_INTERVAL + UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL);
        // With a prompt login the story has not begun while the choice is open. With a late one it
        // has, so the same check must give false.
        Assert.Equal(!isLoginLate, IsBeforeTheStory(game));
        AnswerWithTheCloudKept(game, userId, choice, takesServer);

        if (takesServer)
        {
            game.Wait(3);
            // Taking the cloud copy leads straight home: a player at level 12 gets neither the
            // story nor the tutorial, and the level button can be pointed at.
            Assert.Equal((12, 77, true), (game.Player.MainRecord.MaxLevel, game.Player.Gem, IsBeforeTheStory(game)));
            Assert.NotNull(game.PointOn(game.Home.View.levelButton));
        }
        else
        {
            // Keeping the device's side lets the new game go on, so the story can still be skipped
            // through to the tutorial at level 1.
            game.SkipToTutorial();
            Assert.Equal(1, game.Player.MainRecord.MaxLevel);
        }

        // No story plays and no tutorial step shows.
        static bool IsBeforeTheStory(GameSession game) =>
            CommonPlotLayer.Instance is { IsPlayingOver: true } && game.Find<PuGameGuideLayer>() == null;
    }

    /// <summary>The login answers while the player, past the story, waits at the tutorial's second step.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cloud_copy_that_comes_during_the_home_tutorial_is_offered_at_once_and_the_step_waits_behind_the_choice(bool takesServer)
    {
        using var folder = new TemporaryFolder();
        using var game = InTheTutorialWithTheLoginHeldOff(folder, out var userId);
        // Following the first step moves the tutorial to its second, `Buy`. `Single` also fails if
        // two guide layers are up at once.
        game.Wait(2.5);
        game.FollowTutorial();
        game.Wait(2.5);
        Assert.Equal((int)HomeStep.Buy, game.FindAll<PuGameGuideLayer>().Single().guideInfo!.guideStep);
        game.Sandbox.Server.Mishaps.Clear();

        // The login retries on a fixed interval, so twice that interval leaves room for a full
        // wait and the reply.
        var choice = game.WaitForDialog<SelectUserDataDialog>(AccountLogic.RETRY_INTERVAL * 2).View;
        // The guide must be gone while the choice shows, or it would lie over the dialog's
        // buttons.
        Assert.Null(game.Find<PuGameGuideLayer>());
        game.Wait(UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL + 1);
        AnswerWithTheCloudKept(game, userId, choice, takesServer);

        if (takesServer)
        {
            game.Wait(3);
            Assert.Equal((12, 77), (game.Player.MainRecord.MaxLevel, game.Player.Gem));
            Assert.Null(game.Find<PuGameGuideLayer>());
            Assert.NotNull(game.PointOn(game.Home.View.levelButton));
            return;
        }
        // Once the device's side is kept, the guide returns at the step it was taken from, `Buy`.
        // Following it on to `Variant` shows that the step still works and was not merely drawn
        // again.
        Assert.Equal((int)HomeStep.Buy, game.WaitFor<PuGameGuideLayer>().guideInfo!.guideStep);
        game.Wait(1);
        game.FollowTutorial();
        game.Wait(2.5);
        Assert.Equal((int)HomeStep.Variant, game.FindAll<PuGameGuideLayer>().Single().guideInfo!.guideStep);
        Assert.Equal((1, 0), (game.Player.MainRecord.MaxLevel, game.Player.Gem));
    }

    [Fact]
    public void A_cloud_copy_that_comes_during_the_tutorial_s_level_waits_for_home_and_comes_over_the_praise_of_the_win()
    {
        using var folder = new TemporaryFolder();
        using var game = InTheTutorialWithTheLoginHeldOff(folder, out _);
        // Walks every home step up to and including `Play`, which opens the level. Each wait gives
        // the next step time to appear.
        for (var step = HomeStep.Slot; step <= HomeStep.Play; step++)
        {
            game.Wait(2.5);
            game.FollowTutorial();
        }
        game.WaitFor<GuideMaskRenderer>();
        game.Sandbox.Server.Mishaps.Clear();
        // The cloud copy has arrived once `SelectAccountInfo` is set. Only then does the missing
        // dialog prove that the choice is being held back, and not that the login is still on its
        // way.
        game.WaitUntil(() => Client.Get<AccountLogic>().SelectAccountInfo != null, AccountLogic.RETRY_INTERVAL * 2);
        game.Wait(1);
        Assert.Null(game.Find<SelectUserDataDialog>());

        // Turns the guide's cell coordinates into the board's slots, so that the move made next is
        // the very one the tutorial asks for.
        var swap = game.Level.GuideStep!.coord_how.ConvertAll(cell => game.LevelBoard.mapData.GetSlotEntity((int)cell.X, (int)cell.Y)!);
        game.Swap(swap[0], swap[1]);
        game.WaitForRest();
        Assert.True(game.PlayToEnd());
        game.Click(game.WaitForDialog<MainPuzzleWinDialog>(90).View.continueButton);
        var choice = game.WaitForDialog<SelectUserDataDialog>().View;
        // The choice comes first and the praise waits: the `FirstWin` guide may show only after
        // the answer. Keeping the device's side also keeps the win, hence level 2.
        Assert.Null(game.Find<PuGameGuideLayer>());
        game.Click(choice.local.selectButton);
        game.Click(game.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        Assert.Equal((int)HomeStep.FirstWin, game.WaitFor<PuGameGuideLayer>().guideInfo!.guideStep);
        Assert.Equal(2, game.Player.MainRecord.MaxLevel);
    }

    /// <summary>
    /// A save at level 12 with 77 gems, which the cloud holds too, is edited on the device. A value that cannot be read is lost as a
    /// damaged save's progress is; one written as text is not. A null answer stands for no question.
    /// </summary>
    [Theory]
    [InlineData(""" "gem": [1, 2] """, "gem", true, true, SelectUserDataType.Server)]
    [InlineData(""" "coin": "abc" """, "coin", true, true, SelectUserDataType.Local)]
    [InlineData(""" "gem": [1, 2] """, "gem", true, false, null)]
    [InlineData(""" "gem": "78" """, "gem", false, true, null)]
    public void A_save_with_a_value_that_cannot_be_read_tells_so_and_asks_before_it_replaces_the_cloud_copy(
        string edit, string field, bool isLost, bool hasCloudCopy, SelectUserDataType? answer)
    {
        using var folder = new TemporaryFolder();
        var (options, save) = (new GameOptions { DataFolder = folder.Path }, Path.Combine(folder.Path, "userdata.dat"));
        var (userId, cloud) = ("", 0);
        // Notes the user id and the field's cloud value while this session lives, as the later
        // checks need a number from before the edit. Where no cloud copy is wanted, only the
        // stored data is cleared; the user's row stays.
        using (var first = GameSession.AtHome(12, options))
        {
            first.Player.AddGem(77, "test");
            first.Wait(21);
            (userId, cloud) = (first.UserId, CloudValue(first, first.UserId, field)!.Value);
            first.Quit();
            if (!hasCloudCopy)
                first.Sandbox.Server.Database.Execute("UPDATE users SET gamedata = NULL WHERE id = $1", userId);
        }
        byte[] edited = [];
        // Runs as `BeforeStart` of the next session, so the game loads the edited file. It keeps
        // the exact bytes written, to be compared later with the copy set aside.
        void Edit()
        {
            var saved = FileUtilEx.ReadJSON(save, scramble: true)!.AsObject();
            // The tripled braces wrap the text into an object, so ` "gem": "78" ` is parsed as `{
            // "gem": "78" }`. Each value is cloned because a `JsonNode` can have only one parent.
            foreach (var (key, value) in JsonNode.Parse($"{{{edit}}}")!.AsObject())
                saved[key] = value?.DeepClone();
            FileUtilEx.WriteJSON(save, saved, scramble: true);
            edited = File.ReadAllBytes(save);
        }

        var next = options with
        {
            StartUtc = options.StartUtc.AddHours(1),
            BeforeStart = Edit,
        };
        using var game = new GameSession(next).WaitForHome(popUps: true);
        // A function and not a stored number, because the value is read again after each stage of
        // the test.
        int OnDevice() => field == "gem" ? game.Player.Gem : game.Player.Coin;
        game.Wait(AccountLogic.RETRY_INTERVAL + UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL);
        // The text "78" is read as the number 78, so nothing is lost: no notice, no copy set
        // aside, and the cloud moves from 77 to 78 unasked.
        if (!isLost)
        {
            Assert.IsType<MainRoomDialog>(game.TopDialog);
            Assert.Equal((78, 78, false), (OnDevice(), CloudValue(game, userId, field), File.Exists($"{save}.damaged-1")));
            return;
        }
        // The notice has not been answered yet, and until then the cloud must keep its old value.
        if (hasCloudCopy)
            Assert.Equal(cloud, CloudValue(game, userId, field));
        var notice = game.WaitForDialog<CommonMessageDialog>().View;
        Assert.Equal(App.Translate("TID_SAVE_REPAIRED", $"{save}.damaged-1"), notice.contentText.Text);
        // The file set aside must match the edited save byte for byte, so that nothing the player
        // had is thrown away by the repair.
        Assert.Equal(edited, File.ReadAllBytes($"{save}.damaged-1"));
        // Only the unreadable value falls to 0; the level stays 12. In a save cut short, by
        // contrast, the whole progress is gone.
        Assert.Equal((12, 0), (game.Player.MainRecord.MaxLevel, OnDevice()));
        game.Click(notice.confirmButton);
        // Without a cloud copy there is nothing to choose between, so the login goes through and
        // the repaired 0 is uploaded.
        if (answer is not { } choice)
        {
            game.WaitUntil(() => App.Runtime.account.IsLogin);
            game.Wait(UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL + 1);
            Assert.IsType<MainRoomDialog>(game.TopDialog);
            Assert.Equal((0, 0), (OnDevice(), CloudValue(game, userId, field)));
            return;
        }

        var dialog = game.WaitForDialog<SelectUserDataDialog>().View;
        game.Wait(UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL + 1);
        Assert.Equal(cloud, CloudValue(game, userId, field));
        game.Click((choice == SelectUserDataType.Server ? dialog.server : dialog.local).selectButton);
        game.Click(game.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        game.WaitUntil(() => App.Runtime.account.IsLogin);
        game.Wait(UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL + 1);
        // Choosing the server brings the old cloud value back to the device; choosing the device
        // sends its 0 up. Device and cloud must agree either way, with level 12 in both cases.
        var kept = choice == SelectUserDataType.Server ? cloud : 0;
        Assert.Equal((kept, kept, 12), (OnDevice(), CloudValue(game, userId, field), CloudLevel(game, userId)));
    }

    [Fact]
    public void A_cloud_copy_edited_by_hand_is_shown_and_taken_with_its_numbers_read()
    {
        using var folder = new TemporaryFolder();
        // The coins are stored as text and a booster count is negative. The choice must show 5400
        // and, once taken, the player holds 5400 as a number and a hammer count of 0, not below
        // it.
        using var game = EditedCloudCopy.Start(folder.Path, cloud => (cloud["coin"], cloud["boosters"]) = ("5400", JsonNode.Parse("""{"3": -5}""")));

        var choice = game.WaitForDialog<SelectUserDataDialog>().View;
        Assert.Equal("5400", choice.server.coinText.Text);
        game.Click(choice.server.selectButton);
        game.Click(game.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        game.WaitUntil(() => App.Runtime.account.IsLogin && !App.Runtime.IsInExecutePopTask);

        Assert.Equal((5400, 0), (game.Player.Coin, game.Player.BoosterCount(BoosterType.Hammer)));
    }

    [Theory]
    [InlineData("EN", "Last saved 3/10/2027 ")]
    [InlineData("FR", "Enregistrée le 10/03/2027 ")]
    [InlineData("CHS", "上次保存：2027/3/10 ")]
    public void The_choice_of_progress_dates_the_cloud_copy_in_one_line_as_the_player_s_language_does(string language, string line)
    {
        using var folder = new TemporaryFolder();
        using var game = WithLostSave(folder, language: language);

        // Only the start is compared, so the rest of the text stays free. The space after each
        // date shows that the line goes on and does not break there.
        var saved = game.WaitForDialog<SelectUserDataDialog>().View.serverLastSyncTimeText.Text;
        Assert.StartsWith(line, saved);
    }

    [Fact]
    public void A_choice_that_a_dialog_holds_back_comes_as_soon_as_the_player_is_at_home_with_nothing_in_front()
    {
        using var folder = new TemporaryFolder();
        // The SDK setting goes in before the start, and the settings dialog is opened before the
        // login's answer arrives. Otherwise the choice could appear before there is a dialog to
        // hold it back.
        using var game = WithLostSave(folder, () => Settings.Set("sandbox_sdk_init", "3,3,3"));
        var settings = game.OpenSettings();
        game.WaitUntil(() => Client.Get<AccountLogic>().SelectAccountInfo != null);
        game.Wait(1);
        Assert.Null(game.Find<SelectUserDataDialog>());

        game.Click(settings.m_CloseBtn);
        // The three-second limit is the point of the test: the held choice must follow the closing
        // of the dialog promptly.
        game.Click(game.WaitForDialog<SelectUserDataDialog>(3).View.server.selectButton);
        game.Click(game.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        game.WaitUntil(() => App.Runtime.account.IsLogin);
        Assert.Equal((12, 77), (game.Player.MainRecord.MaxLevel, game.Player.Gem));
    }

    [Fact]
    public void A_sign_in_overtakes_a_waiting_choice_and_cloud_saving_starts_again()
    {
        using var folder = new TemporaryFolder();
        using var game = WithLostSave(folder, () => Settings.Set("sandbox_sdk_init", "3,3,3"));
        var account = game.OpenAccount();
        Assert.False(App.Runtime.account.IsLogin);

        // The start-up login's choice waits while a dialog is in front of the home screen.
        game.WaitUntil(() => Client.Get<AccountLogic>().SelectAccountInfo != null);
        game.Wait(1);
        Assert.Null(game.Find<SelectUserDataDialog>());
        game.SignIn(account);
        game.Click(game.WaitForDialog<SelectUserDataDialog>().View.local.selectButton);
        game.Click(game.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        game.Wait(21);
        // The device's side had no gems, so the cloud ends with the sign-in reward alone. Had the
        // cloud copy been taken, its 77 would be in the sum.
        Assert.Equal(TableUtil.GameConfig.AccounLoginReward, CloudGems(game, App.Runtime.account.UserId));

        // Changes the room with no dialog in front, which gives the overtaken choice an opening to
        // appear. It must not: the sign-in has already settled the question.
        game.Rooms.SwitchRoom();
        game.Wait(3);
        Assert.Null(game.Find<SelectUserDataDialog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sign_in_made_while_the_start_up_login_waits_to_retry_is_not_undone_by_it(bool toAnotherAccount)
    {
        using var other = GameSession.AtHome(30);
        other.SignIn(other.OpenAccount());
        other.Wait(25);
        // Both players share this server. `Single` insists that exactly one publisher login
        // exists, the one just made by the level 30 player.
        var (server, owner) = (other.Sandbox.Server, other.Sandbox.StandIn<PublisherStandIn>().Logins.Owners.Values.Single());
        var first = GameSession.AtHome(12, new() { Server = server });
        first.Wait(21);

        // Set before the restart, so the start-up login is sure to fail once and then wait for its
        // retry.
        server.Mishaps.Set("user/login", Mishap.HttpError);
        using var game = first.Restart();
        var tries = 0;
        Http.Sent += call => tries += call.Url.Contains("user/login") ? 1 : 0;
        game.WaitForHome().WaitUntil(() => tries == 1);
        game.Wait(1);
        server.Mishaps.Clear();
        // Gives the person who is about to sign in the other player's publisher owner, so the
        // sign-in leads to the level 30 account. Without it, the level 12 account is bound
        // instead.
        if (toAnotherAccount)
            game.Sandbox.StandIn<PublisherStandIn>().Logins.Owners[SignInSheet.IdOf("Robin")] = owner;
        game.SignIn(game.OpenAccount());
        game.WaitUntil(() => App.Runtime.account.IsLogin);
        var signedIn = App.Runtime.account.UserId;

        // Outlasts the retry that was pending when the player signed in. A stale retry would show
        // up as a changed account here or as a third login call below.
        game.Wait(AccountLogic.RETRY_INTERVAL + 5);
        var (account, player) = (App.Runtime.account, game.Player);
        Assert.Equal(
            (signedIn, AccountType.Facebook, toAnotherAccount ? 30 : 12, true),
            (account.UserId, account.AccountType, player.MainRecord.MaxLevel, player.BindAccount));
        // One call is the failed start-up login and the other is the sign-in.
        Assert.Equal(2, tries);
    }

    [Fact]
    public void The_outgoing_player_is_uploaded_before_a_switch()
    {
        using var game = LoggedIn();
        var outgoing = App.Runtime.account.UserId;
        game.Player.AddGem(77, "test");
        RequestLoginEvent.Create(AccountType.Facebook, "somebody else", null).Send();
        // One second is far shorter than the waits other tests give the periodic upload, so the 77
        // gems must have gone up because of the switch itself. The new player starts with 0.
        game.Wait(1);
        Assert.Equal((0, 77), (game.Player.Gem, CloudGems(game, outgoing)));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_or_none_fails_a_login_and_a_binding_and_changes_nothing(Mishap? mishap)
    {
        using var game = LoggedIn();
        var (account, answers) = (App.Runtime.account, new List<bool>());
        Spoil(game, "", mishap);
        RequestLoginEvent.Create(AccountType.Facebook, "somebody else", answers.Add).Send();
        BindSocailEvent.Create(AccountType.Facebook, "somebody else", answers.Add).Send();
        // Long enough for a call with no reply to be given up, so that both callbacks have
        // answered. A missing or a second answer would change the list and fail the test.
        game.Wait(32);
        Assert.Equal([false, false], answers);
        // Compares the reference: a failed login must not even swap in a fresh account object with
        // equal contents.
        Assert.Same(account, App.Runtime.account);
        Assert.Equal(12, game.Player.MainRecord.MaxLevel);
    }

    [Theory]
    [InlineData("-7")]
    [InlineData("[null, 1, {}]")]
    [InlineData("""{"a": null, "1": 3, "2": {}}""")]
    public void A_cloud_copy_full_of_nonsense_still_leads_home(string nonsense)
    {
        using var game = LoggedIn();
        var (server, saved, isDone) = (game.Sandbox.Server, game.Player.ToJSON().AsObject(), false);
        // The keys are copied with `ToList` first, since the object is changed inside the loop.
        // The nonsense is parsed anew for each key because a node cannot sit under two parents.
        // `version` keeps its real value.
        foreach (var key in saved.Select(member => member.Key).Where(key => key != "version").ToList())
            saved[key] = JsonNode.Parse(nonsense);
        var userId = server.Service<AccountService>().UserIdFor("somebody else");
        // Stores the user beforehand under the id the server derives for this identifier, so that
        // the login finds this copy and does not begin a new player.
        server.Database.Execute("INSERT INTO users (id, token, gamedata) VALUES ($1, 'token', $2)", userId, saved.ToJsonString());

        RequestLoginEvent.Create(AccountType.Facebook, "somebody else", result => isDone = result).Send();
        game.WaitUntil(() => isDone && game.Find<MainRoomDialog>() != null);
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_failed_upload_is_made_good_by_the_next(Mishap? mishap)
    {
        using var game = LoggedIn();
        Spoil(game, "data/update", mishap);
        game.Player.AddGem(77, "test");
        game.Wait(52);
        Assert.NotEqual(77, CloudGems(game, App.Runtime.account.UserId));

        Spoil(game, "data/update", Mishap.None);
        // A new change after the server recovers. The cloud must reach 78, not 1, which shows that
        // an upload carries the full count and loses nothing from the failed ones.
        game.Player.AddGem(1, "test");
        game.Wait(21);
        Assert.Equal(78, CloudGems(game, App.Runtime.account.UserId));
    }

    [Theory]
    [MemberData(nameof(FailedChecks))]
    public void A_bad_token_check_at_start_up_logs_nobody_in_and_is_tried_again(Mishap? mishap)
    {
        using var game = new GameSession();
        // Spoils the check before any time passes, so the first start-up login already meets it.
        Spoil(game, "verifytoken", mishap);
        game.Wait(8);
        Assert.False(App.Runtime.account.IsLogin);

        Spoil(game, "verifytoken", Mishap.None);
        game.WaitUntil(() => App.Runtime.account.IsLogin, 35);
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_to_the_friend_list_or_a_partner_order_opens_no_payment(Mishap? mishap)
    {
        using var game = LoggedIn();
        var (facebook, friends) = (Client.Get<FBManager>(), "");
        // The friend list is asked for only when the sign-in is answered, and that click comes
        // after the server is spoiled. The request therefore meets the bad reply.
        facebook.LoginGetFBID((_, _) => facebook.GetFriendList(text => friends = text));
        TavroSdkManager.Instance.TavroLoginToAndroid(App.Runtime.account.UserId);
        Spoil(game, "", mishap);
        game.Click(game.WaitFor<SignInSheet>().PersonButtons[0]);
        game.WaitUntil(() => game.Player.TavroUserId != "");

        TavroSdkManager.Instance.StartTavroPay("any");
        // Waits for the order's prompt, so that the absence of a pay sheet is judged after the
        // order was tried and not before.
        game.WaitUntil(() => game.Sees("请求订单"), 35);
        Assert.Contains("Hazel", friends);
        Assert.Null(game.Find<PaySheet>());
    }

    [Theory]
    [InlineData(Mishap.None, "支付完成!")]
    [InlineData(Mishap.HttpError, "检查支付的网络错误!")]
    [InlineData(Mishap.Garble, "检查支付的网络错误!")]
    [InlineData(null, "检查支付的网络错误!")]
    public void A_partner_payment_polls_until_it_is_delivered_or_the_server_fails(Mishap? mishap, string prompt)
    {
        using var game = LoggedIn();
        TavroSdkManager.Instance.TavroLoginToAndroid(App.Runtime.account.UserId);
        game.WaitUntil(() => game.Player.TavroUserId != "");
        // Spoils only the delivery query, and only once the partner login is done. The order still
        // succeeds and the pay sheet opens, so the failure falls in the polling.
        Spoil(game, "QueryDeliver", mishap);

        TavroSdkManager.Instance.StartTavroPay("any");
        game.Click(game.WaitFor<PaySheet>().PayButton);
        game.WaitUntil(() => game.Sees(prompt), 35);
        Assert.Equal(mishap == Mishap.None, TavroSdkManager.Instance.payIsFinish);
    }

    [Fact]
    public void A_binding_keeps_the_open_id_and_the_log_holds_no_secret()
    {
        using var game = LoggedIn();
        (string, int)? bound = null;
        VqAcountManager.Instance.VqBindAccount(VqLoginType.TYPE_FACEBOOK, (id, result) => bound = (id, result), (_, _) => { });
        game.Click(game.WaitFor<SignInSheet>().PersonButtons[0]);
        // Gives the calls that follow a binding, the upload among them, time to be logged before
        // the log is searched for secrets.
        game.Wait(21);
        var (account, keys) = (App.Runtime.account, game.Sandbox.Server.Keys);
        Assert.Equal((account.Identifier!, VqAcountManager.NewlyBound), bound);
        foreach (var secret in (string[])[account.Token, account.Identifier!, keys.Envelope, keys.Verify])
            Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains(secret));
    }

    [Theory]
    [InlineData(19, 33)]
    [InlineData(20, 32)]
    public void Minimising_plans_notifications_and_returning_cancels_them(int hour, int count)
    {
        using var game = GameSession.AtHome(options: new() { StartUtc = new(2027, 3, 10, hour, 30, 0, DateTimeKind.Utc) });
        var platform = game.Sandbox.StandIn<PlatformStandIn>();
        game.Stage.Pause();
        // The planned types must be exactly 1 to `count`, in order and without gaps. Starting an
        // hour later, at 20:30 and not 19:30, leaves one fewer: 32 and not 33.
        Assert.Equal(Enumerable.Range(1, count), platform.Notifications.Select(planned => (int)planned!["type"]!));
        game.Stage.Resume();
        Assert.Empty(platform.Notifications);
    }

    /// <summary>
    /// Makes calls to `path` go wrong, with null meaning that they hang without an answer.
    /// `Http.Hangs` is replaced on every call, so only the latest path can hang, and passing
    /// `Mishap.None` ends both the mishap and the hanging.
    /// </summary>
    internal static void Spoil(GameSession game, string path, Mishap? mishap)
    {
        game.Sandbox.Server.Mishaps.Set(path, mishap ?? Mishap.None);
        Http.Hangs = call => mishap is null && call.Url.Contains(path);
    }

    /// <summary>At home on level 3, while the cloud holds level 12 and 77 gems.</summary>
    static GameSession WithLostSave(TemporaryFolder folder, Action? beforeStart = null, string? language = null)
    {
        var options = new GameOptions { DataFolder = folder.Path };
        // The long wait lets level 12 and the gems reach the cloud before the save is deleted; the
        // session is closed first so that it cannot write the file again.
        using (var first = GameSession.AtHome(12, options))
        {
            first.Player.AddGem(77, "test");
            first.Wait(120);
            first.Quit();
        }
        File.Delete(Path.Combine(folder.Path, "userdata.dat"));
        // `beforeStart` and `language` apply to this second session only. Pop-ups are let through
        // because the choice is what the callers wait for. The caller disposes the session.
        return GameSession.AtHome(3, options with { StartUtc = options.StartUtc.AddHours(1), BeforeStart = beforeStart, Language = language },
            popUps: true);
    }

    /// <summary>
    /// Being at home does not mean being logged in, so tests that need an account id or a cloud
    /// copy start here. The caller owns the session.
    /// </summary>
    static GameSession LoggedIn()
    {
        var game = GameSession.AtHome();
        game.WaitUntil(() => App.Runtime.account.IsLogin);
        return game;
    }

    /// <summary>
    /// Reads the copy stored on the server, not the player in memory, so it changes only when an
    /// upload has arrived.
    /// </summary>
    static int? CloudLevel(GameSession game, string userId) =>
        game.Sandbox.Server.Service<AccountService>().GameDataOf(userId).Field("mainPuzzleRecord").Field("maxLevel").AsInt();

    static int? CloudValue(GameSession game, string userId, string field) =>
        game.Sandbox.Server.Service<AccountService>().GameDataOf(userId).Field(field).AsInt();

    /// <summary>
    /// The result is nullable, so a test that expects a number also fails when the cloud has none
    /// to give.
    /// </summary>
    static int? CloudGems(GameSession game, string userId) =>
        game.Sandbox.Server.Service<AccountService>().GameDataOf(userId).Field("gem").AsInt();
}
