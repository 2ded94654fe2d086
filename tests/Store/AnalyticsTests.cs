/*
 * Analytics events are raised through the game's own managers, then read back as the data log and
 * the tracker received them. An event gets its time when it is made, but goes out later, once the
 * network and the ids allow it. Until then it can wait in RetryFile, which is how it survives a
 * restart. The waits between steps give the sender time to work, and some tests restart the
 * session to check what the next run delivers. Unless a test says otherwise, the two receivers are
 * checked separately, as their fields differ.
 */
using Larkspur.Sandbox;

namespace Larkspur.Tests.Store;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The file holds a JSON array in which each event is itself a JSON text. It is back to "[]"
    /// when nothing is left to send.
    /// </summary>
    const string RetryFile = "vq_event_analytics.json";
    /// <summary>
    /// The order counts: the names are compared as one text with the fields of a received event.
    /// </summary>
    const string CommonFields = "open_id user_id level total_charge is_self event_time game_id app_id package_name channel_id idfv "
        + "android_id language carrier ip os_type os_version app_version original_app_version device_type device_brand device_model "
        + "afid google_aid";

    [Fact]
    public void An_event_carries_its_own_fields_and_then_the_24_common_ones_all_as_texts()
    {
        using var game = GameSession.AtHome(level: 12, prepare: save => save.AllMoneyFromPay = 4.99f);
        game.Player.AddCoin(50, "level_complete");
        game.Step(2);

        var line = game.DataLog("coin_get").Last().AsObject();
        Assert.Equal($"num coin_get_reason event_type {CommonFields}", string.Join(' ', line.Select(field => field.Key)));
        Assert.All(line, field => Assert.NotNull(field.Value.AsText()));
        string[] keys = ["num", "level", "total_charge", "is_self"];
        // Level 12 is reported as 11, the number of levels passed, and the 4.99 paid as 499, in
        // hundredths.
        Assert.Equal(["50", "11", "499", "false"], keys.Select(key => line[key].AsText()));
        Assert.Equal(game.Player.Coin, game.Tracked("coin_get").Last()["current_coin"].AsInt());
    }

    [Fact]
    public void An_event_from_before_the_login_arrives_later_with_its_own_time()
    {
        using var game = new GameSession();
        // The time is noted before the login and compared with event_time after it. The user id
        // and the level, in contrast, must match the account that is known only after the login.
        var made = $"{GameInfo.Instance.ServerSecondTimestamp}";
        TAManager.Instance.NewRoom(1, "Early");
        game.WaitUntil(() => App.Runtime.loadingComplete);
        game.Wait(20);

        var line = game.DataLog("new_room").Single();
        Assert.Equal((made, game.Player.GetTotalPassedLevel() + ""), (line["event_time"].AsText(), line["level"].AsText()));
        Assert.Equal(App.Runtime.account.UserId, line["user_id"].AsText());
    }

    [Fact]
    public void Winning_a_level_reaches_the_data_log_and_the_attribution()
    {
        using var game = GameSession.AtHome(level: 3);
        game.StartLevel(3);
        Assert.True(game.PlayToEnd());
        game.WaitForDialog<MainPuzzleWinDialog>();
        game.Wait(1);

        foreach (var type in (string[])["enter_level", "pass_level", "streak_victory", "settlement_page"])
            Assert.Equal("3", game.DataLog(type).Single()["lv"].AsText());
        Assert.Contains(game.Sandbox.StandIn<PublisherStandIn>().Events.Read(), line => line["name"].AsText() == "tutorial_complete");
    }

    [Fact]
    public void An_event_without_an_open_id_waits_until_a_later_one_has_both_ids()
    {
        using var game = GameSession.AtHome();
        // Whatever the start has raised is sent first, so that it cannot carry the event below
        // along with it.
        game.Wait(20);
        var openId = VqAcountManager.Instance.Vq_OpenId;
        VqAcountManager.Instance.Vq_OpenId = "";
        TAManager.Instance.NewRoom(12, "Nook");
        // Putting the id back is not enough: after 5 more seconds the event is still waiting. Only
        // the next event, AppEnd, sets it moving.
        VqAcountManager.Instance.Vq_OpenId = openId;
        game.Wait(5);
        Assert.Empty(game.DataLog("new_room"));

        VqEventAnalytics.Instance.AppEnd("");
        game.Wait(2.2);
        // open_id normally comes first among the common fields. Here it is the last field, because
        // it was added to an event that had been made without it.
        var (lastField, value) = game.DataLog("new_room").Single().AsObject().Last();
        Assert.Equal(("open_id", openId), (lastField, value.AsText()));
        Assert.Equal("11", game.DataLog("app_end").Single()["lv"].AsText());
    }

    /// <summary>
    /// The advertising id is listed in both rows, so only the Android id decides. Its setting is a
    /// list separated by commas, and a match at any place in it is enough.
    /// </summary>
    [Theory]
    [InlineData("another,sandbox", "true")]
    [InlineData("another", "false")]
    public void A_test_device_needs_both_of_its_ids_listed(string androidIds, string isSelf)
    {
        using var game = GameSession.AtHome();
        Settings.Set("test_advertising_ids", VqEventAnalytics.Instance.Google_Aid);
        Settings.Set("test_android_ids", androidIds);
        TAManager.Instance.NewRoom(12, "Nook");
        game.Step(2);
        Assert.Equal(isSelf, game.DataLog("new_room").Single()["is_self"].AsText());
    }

    [Fact]
    public void Events_made_offline_survive_a_restart_with_their_times_quotes_and_commas()
    {
        // Quotes, a comma and a closing backslash would each spoil a stored text that was not
        // escaped or was split carelessly.
        const string Room = "The \"Nook\", upstairs\\";
        using var game = GameSession.AtHome();
        Device.IsReachable = false;
        var made = $"{GameInfo.Instance.ServerSecondTimestamp}";
        TAManager.Instance.NewRoom(12, Room);
        TAManager.Instance.EnterLevel(12, [(BoosterType)3, (BoosterType)5], 1);
        game.Wait(15);
        Assert.Empty(game.DataLog("new_room"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DataFolder.PathOf(RetryFile)));

        // The next run starts an hour later, so an event stamped again on sending would show a
        // different time from the one noted.
        using var next = game.Restart(after: TimeSpan.FromHours(1)).WaitForHome();
        next.Wait(15);
        var line = next.DataLog("new_room").Single();
        Assert.Equal((Room, made), (line["room_name"].AsText(), line["event_time"].AsText()));
        // Every booster number is followed by a comma, the last one too.
        Assert.Equal("3,5,", next.DataLog("enter_level").Single()["item_type"].AsText());
        Assert.Equal("[]", File.ReadAllText(DataFolder.PathOf(RetryFile)));
    }

    /// <summary>
    /// After a pause the game may be killed without notice, so the event must already be stored by
    /// then. On a normal quit, even an event raised while the scene is being taken down has to be
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Events_made_offline_just_before_a_quit_or_a_pause_and_a_kill_are_kept(bool killedAfterPause)
    {
        using var game = GameSession.AtHome();
        Device.IsReachable = false;
        TAManager.Instance.NewRoom(12, "Nook");
        game.Step();
        if (killedAfterPause)
            game.Stage.Pause();
        else
            SceneObject.Create("reward box").Add<CreditsOnTheWayOut>();

        using var next = game.Restart(killed: killedAfterPause).WaitForHome();
        next.Wait(15);
        Assert.Single(next.DataLog("new_room"));
        Assert.Equal(killedAfterPause ? [] : ["on_the_way_out"], next.DataLog("coin_get").Select(line => line["coin_get_reason"].AsText()));
    }

    [Fact]
    public void A_refused_event_comes_round_again_and_scraps_in_the_file_are_dropped()
    {
        // Three entries: a broken text, a number and one proper event. Only the last can be sent,
        // and the other two must not hold it back.
        const string Left = """["5,", 7, "{\"event_type\":\"left_over\"}"]""";
        using var game = GameSession.AtHome(options: new() { BeforeStart = () => File.WriteAllText(DataFolder.PathOf(RetryFile), Left) });
        game.Sandbox.Server.Mishaps.Set("datalog", Mishap.Refuse);
        TAManager.Instance.QuitLevel(12, 3);
        game.Wait(25);
        // Refused events are not lost but tried again, so once the mishap is cleared each arrives
        // exactly once.
        Assert.Empty(game.DataLog("quit_level"));

        game.Sandbox.Server.Mishaps.Clear();
        game.Wait(12);
        Assert.Single(game.DataLog("quit_level"));
        Assert.Single(game.DataLog("left_over"));
        Assert.Equal("[]", File.ReadAllText(DataFolder.PathOf(RetryFile)));
    }

    [Fact]
    public void An_account_event_keeps_its_own_user_id_and_leaves_no_open_id_in_the_log()
    {
        using var game = GameSession.AtHome();
        VqAcountManager.Instance.Vq_OpenId = "secret-open-id";
        VqEventAnalytics.Instance.VqAcc_Create("77");
        game.Step(2);

        // The id given with the event wins over the common user_id. Filtering by 77 leaves aside
        // events for other accounts.
        var sent = game.DataLog("acc_create").Single(line => line["user_id"].AsText() == "77");
        Assert.Equal("secret-open-id", sent["open_id"].AsText());
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("secret-open-id"));
    }

    [Fact]
    public void With_the_switch_off_only_the_data_log_hears_and_not_of_levels_entered()
    {
        using var game = GameSession.AtHome();
        TAManager.Instance.DailyGift(0, 4);
        game.Step(2);
        TAManager.Instance.TATrackOpen = false;
        TAManager.Instance.DailyGift(3, 4);
        TAManager.Instance.EnterLevel(12, [], 1);
        game.Step(2);

        // The tracker has only the event from before the switch, and it leaves out need_days when
        // that is 0. The data log writes the 0 and also receives the later gift.
        Assert.Null(game.Tracked("daily_gift").Single()["need_days"]);
        Assert.Equal(["0", "3"], game.DataLog("daily_gift").Select(line => line["need_days"].AsText()));
        Assert.Empty(game.DataLog("enter_level"));
    }

    [Fact]
    public void A_newcomer_event_is_sent_once_for_each_flag_and_install()
    {
        // The last argument is the flag that is remembered. Level 1 is passed on both sides of the
        // restart under "passed1" and listed once, while "passed2" is a flag of its own.
        static void Pass(int level) => NewcomerTracker.TrackEventOnceByTA("fresh", new() { ["lv"] = level }, true, $"passed{level}");
        using var game = GameSession.AtHome();
        Pass(1);
        using var next = game.Restart().WaitForHome();
        Pass(1);
        Pass(2);
        Assert.Equal([1, 2], next.Tracked("fresh").Select(properties => properties["lv"].AsInt()));
    }

    [Fact]
    public void The_saved_statistics_show_coins_by_reason_and_seconds_by_page()
    {
        using var game = GameSession.AtHome();
        game.Player.AddCoin(50, "level_complete");
        game.Player.AddCoin(50, "level_complete");
        // A blank reason still counts in the total of 30 but adds no entry to the detail, which
        // stays "{}".
        game.Player.ConsumeCoin(30, " ");
        var shop = game.OpenShop();
        game.Wait(5);
        game.Click(shop.View.closeButton);
        // These three seconds pass after the shop has closed and must not be added to its time,
        // which may be 5.6 at most. The shop is nevertheless the page recorded at the exit.
        game.Wait(3);
        // The session has to quit before the file is read, so that the saved statistics are
        // complete. The file is stored scrambled and is read accordingly.
        game.Quit();

        var saved = FileUtilEx.ReadJSON(ProjectConfig.UserDataFilePath, scramble: true).Field("statistics");
        Assert.Equal(100, saved.Field("coin_get_detail").Field("coin_get_level_complete").AsInt());
        Assert.Equal((30, "{}"), (saved.Field("total_consumed_coin").AsInt(), saved.Field("coin_cost_detail")!.ToCompactText()));
        Assert.InRange(saved.Field("total_page_stay_durations").Field("Shop_Dialog").AsDouble()!.Value, 5, 5.6);
        Assert.Equal("Shop_Dialog", saved.Field("exit_page").AsText());
    }

    /// <summary>
    /// Adds a coin when its object is destroyed, which raises a coin_get event at the last moment
    /// of a quit.
    /// </summary>
    sealed class CreditsOnTheWayOut : Component
    {
        protected override void OnDestroy() => App.UserData.AddCoin(1, "on_the_way_out");
    }
}
