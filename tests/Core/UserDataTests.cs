/*
 * Exercises the player's saved record through a host that each test creates and disposes, nearly
 * always by way of the shared App.UserData. The file tests follow one path: SaveToFile writes the
 * record, the test spoils the file or blocks its path, and Init reads it again, after which the
 * record's flags, the files on disk and the log are compared. The parsing tests skip the disk and
 * hand JSON straight to FromJSON. The others change balances, buffs or login times and check the
 * stored values and the events raised. Recorders and listeners have to be attached before the step
 * they watch, because they only see what happens afterwards.
 */
using System.Text.Json.Nodes;
using UserDataEvents;

namespace Larkspur.Tests.Core;

public class UserDataTests
{
    /// <summary>
    /// This is a getter, so the path is asked for again on each use and not held from one test to
    /// the next.
    /// </summary>
    static string SavePath => ProjectConfig.UserDataFilePath;

    /// <summary>Saves the record, and then gives the saved gems a value that cannot be read as a number.</summary>
    static void SaveWithGemsOfTheWrongKind()
    {
        // A full save comes first, so that every other key holds a proper value and gem is the
        // only one that fails to read.
        App.UserData.SaveToFile(SavePath);
        var saved = FileUtilEx.ReadJSON(SavePath, scramble: true)!.AsObject();
        // An array is still valid JSON, so the file as a whole parses and only this value is
        // unreadable. That separates this case from a file cut short.
        saved["gem"] = new JsonArray(1, 2);
        // The file must be scrambled again as it was read, or the whole of it would be unreadable
        // instead of one value.
        FileUtilEx.WriteJSON(SavePath, saved, scramble: true);
    }

    [Fact]
    public void A_new_record_has_the_start_wallet_and_the_layout_of_the_save_file()
    {
        using var host = new CoreHost();

        var json = App.UserData.ToJSON();

        // The key order is part of what is checked: the first five and last six are compared in
        // sequence, so a key added at either end fails here.
        var keys = json.Select(entry => entry.Key).ToList();
        Assert.Equal(["firstInstallVersion", "firstEnterGame", "createdTimestamp", "userAgree", "nickname"], keys[..5]);
        Assert.Equal(["lastOpenElementsCollectionTime", "version", "mainPuzzleRecord", "coin", "energy", "gem"], keys[^6..]);
        Assert.Equal((0, 400, 5, 0), (json["version"].AsInt(), json["coin"].AsInt(), json["energy"].AsInt(), json["gem"].AsInt()));
        Assert.Equal("""{"1":{"roomName":"","id":0}}""", json["roomDatas"]!.ToJsonString());
        Assert.Equal("{}", json["guideRecord"]!.ToJsonString());
        // The record is compared as one line of key=value pairs, which pins names, order and
        // values together. The spelling of maxWinningtreak is the one in the file, and changing it
        // would change the save layout.
        Assert.Equal(
            "level=1 maxLevel=1 maxClearLevel=0 lastPlayLevel=-1 passSmallCount=0 maxPassSmallCount=0 maxWinningtreak=0",
            string.Join(' ', json["mainPuzzleRecord"]!.AsObject().Select(entry => $"{entry.Key}={entry.Value}")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(-1)]
    public void A_missing_wallet_key_gives_the_start_value_whatever_the_group(int group)
    {
        using var host = new CoreHost();
        // One coin differs from the start value of 400, so the 400 found later must come from the
        // load and is not a leftover.
        App.UserData.Coin = 1;

        // The JSON has gem but no coin, so only coin falls back. The space between the closing
        // braces is needed: in a string opened with two dollar signs, two braces together would be
        // taken as the end of a hole.
        App.UserData.FromJSON(JsonNode.Parse($$"""{"groupId":{{group}},"gem":9,"mainPuzzleRecord":{"level":40,"maxClearLevel":39} }"""));

        Assert.Equal((400, 9, 40), (App.UserData.Coin, App.UserData.Gem, App.UserData.MainRecord.Level));
        // The JSON says maxClearLevel 39, yet 0 is expected beside level 40: the load does not
        // take over that number.
        Assert.Equal(0, App.UserData.MainRecord.MaxClearLevel);
    }

    [Fact]
    public void A_cut_off_save_is_set_aside_whole_and_none_of_it_is_loaded()
    {
        using var host = new CoreHost();
        App.UserData.NickName = "Wren";
        App.UserData.SaveToFile(SavePath);
        // Dropping the last 40 bytes leaves the JSON without its end, so it cannot be parsed at
        // all.
        var cutOff = File.ReadAllBytes(SavePath)[..^40];

        // The second round shows that the copies are numbered: damaged-2 appears next to damaged-1
        // and does not replace it.
        foreach (var attempt in (int[])[1, 2])
        {
            File.WriteAllBytes(SavePath, cutOff);
            App.UserData.Init(SavePath);
            // This save succeeds because Init has already moved the damaged file away. The next
            // round then overwrites the result with the cut bytes again.
            App.UserData.SaveToFile(SavePath);

            // The name is the default and not Wren, so nothing from the readable start of the file
            // was used.
            Assert.Equal("Player", App.UserData.NickName);
            Assert.Equal(cutOff, File.ReadAllBytes($"{SavePath}.damaged-{attempt}"));
            Assert.Equal((true, $"{SavePath}.damaged-{attempt}"), (App.UserData.AwaitsCloud, App.UserData.DamagedSaveKeptAs));
        }
    }

    [Fact]
    public void A_save_read_in_part_is_copied_aside_and_stays_until_a_save_replaces_it_so_an_end_before_that_loses_nothing()
    {
        // AwaitsCloud is put to false before the save, so the true seen after Init must have been
        // set by the partial read.
        using var host = new CoreHost();
        (App.UserData.NickName, App.UserData.AwaitsCloud) = ("Wren", false);
        SaveWithGemsOfTheWrongKind();
        var edited = File.ReadAllBytes(SavePath);

        foreach (var attempt in (int[])[1, 2])
        {
            // Nothing is saved between the rounds, so the second Init meets the same faulty file
            // and makes a second copy.
            App.UserData.Init(SavePath);

            // Wren survives while gem drops to 0: only the unreadable value is lost, unlike a cut
            // file, which loses everything.
            Assert.Equal(("Wren", 0), (App.UserData.NickName, App.UserData.Gem));
            // The file in place must still hold the edited bytes. Init copies here and does not
            // move, so if the game ended now the save would still be there.
            Assert.Equal(edited, File.ReadAllBytes(SavePath));
            Assert.Equal(edited, File.ReadAllBytes($"{SavePath}.damaged-{attempt}"));
            Assert.Equal((true, $"{SavePath}.damaged-{attempt}", true),
                (App.UserData.AwaitsCloud, App.UserData.DamagedSaveKeptAs, App.UserData.IsDamagedSaveRepaired));
        }

        // Once saved, the mended game reads whole, and still waits for the cloud and to tell the player.
        App.UserData.SaveToFile(SavePath);
        App.UserData.Init(SavePath);
        // A third copy would mean that the file written by SaveToFile was still judged faulty.
        Assert.False(File.Exists($"{SavePath}.damaged-3"));
        Assert.Equal((true, $"{SavePath}.damaged-2", true),
            (App.UserData.AwaitsCloud, App.UserData.DamagedSaveKeptAs, App.UserData.IsDamagedSaveRepaired));
    }

    /// <summary>A save that is cut short, or has a value of the wrong kind, is at fault, and not the game.</summary>
    [Theory]
    [InlineData(true, "is damaged")]
    [InlineData(false, "could be read only in part")]
    public void A_save_kept_aside_is_a_warning_that_names_it_and_its_copy_with_no_trace(bool cutShort, string what)
    {
        using var host = new CoreHost();
        SaveWithGemsOfTheWrongKind();
        // Cutting the file makes it unreadable as a whole. Without the cut only gem fails, which
        // leads to the other wording.
        if (cutShort)
            File.WriteAllBytes(SavePath, File.ReadAllBytes(SavePath)[..^40]);
        // Recording starts after the file is spoiled, so the log holds only what Init says.
        var log = Log.Record();

        App.UserData.Init(SavePath);

        var said = Assert.Single(log, entry => entry.Message.Contains(".damaged-"));
        // The empty stack trace is part of the check, since a bad file is reported as a warning
        // and not as an error in the program.
        Assert.Equal(
            (LogLevel.Warning, $"{SavePath} {what}, and has been kept as {SavePath}.damaged-1.", ""),
            (said.Level, said.Message, said.StackTrace));
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Fault);
    }

    [Fact]
    public void A_missing_save_gives_a_new_game_that_waits_for_the_cloud_and_a_read_one_does_not()
    {
        using var host = new CoreHost();
        // Nothing has been saved yet in this host, so Init finds no file. No copy is made either,
        // hence the empty path.
        App.UserData.Init(SavePath);
        Assert.Equal((true, ""), (App.UserData.AwaitsCloud, App.UserData.DamagedSaveKeptAs));

        App.UserData.AwaitsCloud = false;
        App.UserData.SaveToFile(SavePath);
        // The flag is false when the file is written and true in memory just before Init, so the
        // false at the end can only be the result of reading a good save.
        App.UserData.AwaitsCloud = true;
        App.UserData.Init(SavePath);
        Assert.False(App.UserData.AwaitsCloud);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_is_never_written_over_and_each_save_says_so()
    {
        using var host = new CoreHost();
        var unsaved = CoreHost.Record((UserDataNotSaved e) => e.path);
        File.WriteAllText(SavePath, "garbled");
        // A directory already holds the name that the copy would get, so the move fails and the
        // damaged file has to stay where it is.
        Directory.CreateDirectory(SavePath + ".damaged-1");

        App.UserData.Init(SavePath);
        // The save is refused and UserDataNotSaved is raised with the path. One call gives one
        // event.
        App.UserData.SaveToFile(SavePath);

        Assert.Equal("garbled", File.ReadAllText(SavePath));
        Assert.Equal([SavePath], unsaved);
        // With no copy made, the property names the save file itself, because that is where the
        // damaged data still lies.
        Assert.Equal(SavePath, App.UserData.DamagedSaveKeptAs);
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_a_fault_once_and_the_player_is_told_once_where()
    {
        using var game = GameSession.AtHome();
        // The fault is expected here, so the session is told to accept it.
        game.Tolerate("Failed to save file");
        // A directory with the name of the temporary file makes each save fail until it is
        // deleted.
        Directory.CreateDirectory(SavePath + ".tmp");
        game.Player.AddCoin(10, "test");
        game.Wait(3);

        var box = game.WaitForDialog<CommonMessageDialog>();
        Assert.Contains(DataFolder.Path, box.View.contentText.Text);
        game.Click(box.View.confirmButton);
        // This is a second change while the disk still refuses. It must bring up no new dialog, so
        // the main room is on top again.
        game.Player.AddCoin(10, "test");
        game.Wait(3);
        Assert.IsType<MainRoomDialog>(game.TopDialog);

        // With the obstacle gone the next change reaches the file, which ends the first run of
        // failures.
        Directory.Delete(SavePath + ".tmp");
        game.Player.AddCoin(10, "test");
        game.Wait(1.5);
        Assert.Equal(game.Player.Coin, FileUtilEx.ReadJSON(SavePath, scramble: true).Field("coin").AsInt());
        Directory.CreateDirectory(SavePath + ".tmp");
        game.Player.AddCoin(10, "test");
        game.Wait(3);
        // There are two faults for three failing changes: one for the first blocked stretch,
        // however many changes fall in it, and one for the stretch after the good save. The dialog
        // is not shown again for the second.
        Assert.Equal(2, game.Entries.Count(entry => entry.Level == LogLevel.Fault && entry.Message.Contains(SavePath)));
        Assert.IsType<MainRoomDialog>(game.TopDialog);
    }

    [Fact]
    public void Only_the_player_s_own_record_tells_the_counters_and_features_of_its_changes()
    {
        using var host = new CoreHost();
        var told = new List<string>();
        // The listeners write to one list, so the final check covers the order across event types
        // as well as the values.
        EventManager.Instance.Listen<UIEvents.UpdateGemUI>(e => told.Add($"gems {e.value}"));
        EventManager.Instance.Listen<OnCoinChangeEvt>(e => told.Add($"coins {e.newValue}"));
        EventManager.Instance.Listen<OnDiamondsChangeEvt>(e => told.Add($"gems spent or earned {e.newValue}"));
        EventManager.Instance.Listen<OnItemChangeEvt>(e => told.Add($"boosters {e.newValue}"));
        EventManager.Instance.Listen<OnDailyActityChangeEvt>(_ => told.Add("daily"));

        // This record is not App.UserData. Loading, setting, earning and spending on it must all
        // leave the list empty, or a copy from elsewhere would move the player's counters.
        var copy = new UserData();
        copy.FromJSON(JsonNode.Parse("""{"coin": 900, "gem": 10, "boosters": {"3": 2}}"""));
        (copy.Coin, copy.DailyActity) = (5, 3);
        copy.AddGem(1, "test");
        copy.ConsumeBooster(BoosterType.Hammer, 1);
        Assert.Empty(told);

        App.UserData.AddGem(4, "test");
        App.UserData.ConsumeCoin(1, "test");
        // From the start wallet of 400 coins and 0 gems this gives gems 4, gems spent or earned 4,
        // then coins 399. Earning gems raises two events and spending coins one.
        Assert.Equal([$"gems {App.UserData.Gem}", $"gems spent or earned {App.UserData.Gem}", $"coins {App.UserData.Coin}"], told);
    }

    /// <summary>
    /// int.MaxValue is 2147483647. The first case has room for 10 and earns 100, the second is
    /// already full, and the third has room for exactly 100 and so lands on the limit without being
    /// cut. Plain int addition would turn the first two negative.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_637, 100)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(2_147_483_547, 100)]
    public void Earning_stops_at_the_most_that_a_balance_can_hold(int held, int earned)
    {
        using var host = new CoreHost();
        var player = App.UserData;
        (player.Coin, player.Gem) = (held, held);
        // Recording begins after the balances are set, so only the event from AddCoin is counted.
        // It is raised once even where the balance was already full and did not move.
        var changes = CoreHost.Record((OnCoinChangeEvt e) => e.newValue);

        Assert.Equal((int.MaxValue, int.MaxValue), (player.AddCoin(earned, "test"), player.AddGem(earned, "test")));
        Assert.Equal([int.MaxValue], changes);
        // The whole capped balance can be spent again, so the limit is a real balance and not a
        // marker.
        Assert.True(player.ConsumeCoin(int.MaxValue, "test") && player.ConsumeGem(int.MaxValue, "test"));
    }

    /// <summary>
    /// Each case has a value whose meaning is clear but whose form or size is not. Text is parsed,
    /// fractions are cut (5400.9 gives 5400), negatives become 0, sizes stop at int.MaxValue, and
    /// the charge stage stays between 0 and 4.
    /// </summary>
    [Theory]
    [InlineData(""" "coin": "5400" """, "coin", 5400)]
    [InlineData(""" "coin": " 5400.9 " """, "coin", 5400)]
    [InlineData(""" "gem": "-7" """, "gem", 0)]
    [InlineData(""" "coin": 1e300 """, "coin", int.MaxValue)]
    [InlineData(""" "coin": "1e300" """, "coin", int.MaxValue)]
    [InlineData(""" "gem": -1e300 """, "gem", 0)]
    [InlineData(""" "energy": -5 """, "energy", 0)]
    [InlineData(""" "energy": "3" """, "energy", 3)]
    [InlineData(""" "boosters": {"3": -5} """, "hammers", 0)]
    [InlineData(""" "boosters": {"3": "4"} """, "hammers", 4)]
    [InlineData(""" "boosters": {"3": 3000000000} """, "hammers", int.MaxValue)]
    [InlineData(""" "_curChargeStage": -1 """, "stage", 0)]
    [InlineData(""" "_curChargeStage": 9 """, "stage", 4)]
    [InlineData(""" "_curChargeStage": "2" """, "stage", 2)]
    public void A_number_written_as_text_beyond_its_end_or_below_zero_is_read_as_the_nearest_it_may_be_and_said_once(
        string field, string what, int expected)
    {
        using var host = new CoreHost();
        var player = App.UserData;
        // The unread count is taken as a baseline and compared later, so the test does not depend
        // on what was counted before it.
        var (log, unread) = (Log.Record(), JSDUtils.UnreadValues);

        player.FromJSON(JsonNode.Parse($$"""{ {{field}}, "mainPuzzleRecord": {"level": 6} }"""));

        // The hammers cases fall to the last arm, which reads the booster stored under key 3.
        var read = what switch
        {
            "coin" => player.Coin,
            "gem" => player.Gem,
            "energy" => player.Energy,
            "stage" => player.CurChargeStage,
            _ => player.BoosterCount(BoosterType.Hammer),
        };
        Assert.Equal(expected, read);
        // The level comes after the odd field in the JSON, so a 6 here shows that reading went on
        // past it.
        Assert.Equal(6, player.MainRecord.Level);
        Assert.Single(log, entry => entry.Level == LogLevel.Warning);

        // Such a save has kept its value, and is not one that lost part of itself.
        Assert.Equal(unread, JSDUtils.UnreadValues);
    }

    /// <summary>
    /// These values have no usable meaning, so the default is taken. Note that a null coin gives 0,
    /// while a coin key that is absent gives the start value of 400. Where the fault lies inside a
    /// collection, as in boosters[3], only that entry is reset and the warning names it.
    /// </summary>
    [Theory]
    [InlineData(""" "coin": "abc" """, "coin", "0")]
    [InlineData(""" "coin": true """, "coin", "0")]
    [InlineData(""" "coin": null """, "coin", "0")]
    [InlineData(""" "gem": [1, 2] """, "gem", "0")]
    [InlineData(""" "energy": {"x": 1} """, "energy", "0")]
    [InlineData(""" "boosters": "lots" """, "boosters", "{}")]
    [InlineData(""" "boosters": [3] """, "boosters", "{}")]
    [InlineData(""" "boosters": {"3": false} """, "boosters[3]", """{"3":0}""")]
    [InlineData(""" "mailIds": {"m1": 1} """, "mailIds", "[]")]
    [InlineData(""" "gameGifts": {"DailyActity": 5} """, "gameGifts[DailyActity]", """{"DailyActity":{"value":0}}""")]
    [InlineData(""" "nickname": 7 """, "nickname", "\"\"")]
    [InlineData(""" "bindAccount": "yes" """, "bindAccount", "false")]
    [InlineData(""" "allMoneyFromPay": "lots" """, "allMoneyFromPay", "0")]
    [InlineData(""" "lastLoginTime": "today" """, "lastLoginTime", "0")]
    [InlineData(""" "statistics": 1 """, "statistics", null)]
    [InlineData(""" "mainPuzzleRecord": "far" """, "mainPuzzleRecord", null)]
    public void A_value_of_the_wrong_kind_is_read_as_its_default_the_rest_is_kept_and_it_is_said_once(
        string field, string named, string? expected)
    {
        using var host = new CoreHost();
        var player = App.UserData;
        var (log, unread) = (Log.Record(), JSDUtils.UnreadValues);

        // When mainPuzzleRecord is itself the broken field, the good one is left out, so that the
        // key does not appear twice in the JSON.
        var level = named == "mainPuzzleRecord" ? "" : """, "mainPuzzleRecord": {"level": 6}""";

        // The broken field stands between avatarId and seasonPassLevel, so both neighbours must
        // survive for the test to pass.
        player.FromJSON(JsonNode.Parse($$"""{ "avatarId": 3, {{field}}, "seasonPassLevel": 4 {{level}} }"""));

        // A null expectation skips this comparison. Otherwise the part before the bracket picks
        // the key, so boosters[3] looks at the whole boosters object.
        if (expected != null)
            Assert.Equal(expected, player.ToJSON()[named.Split('[')[0]]!.ToJsonString());
        Assert.Equal((3, 4, level == "" ? 1 : 6), (player.avatarId, player.SeasonPassLevel, player.MainRecord.Level));
        // The spaces around the name make the match exact: a warning that named only boosters
        // would not satisfy boosters[3].
        Assert.Contains($" {named} ", Assert.Single(log, entry => entry.Level == LogLevel.Warning).Message);
        // Exactly one more unread value is counted. This is what sets a lost value apart from one
        // that was merely adjusted.
        Assert.Equal(unread + 1, JSDUtils.UnreadValues);
    }

    [Fact]
    public void Boosters_stop_at_the_most_that_a_count_can_hold()
    {
        using var host = new CoreHost();
        // This leaves room for one more, so adding 5 must stop at the limit and not wrap to a
        // negative count.
        App.UserData.AddBooster(BoosterType.Hammer, int.MaxValue - 1);

        Assert.Equal(int.MaxValue, App.UserData.AddBooster(BoosterType.Hammer, 5));
    }

    [Fact]
    public void Spending_more_than_is_held_changes_nothing()
    {
        using var host = new CoreHost();
        var player = App.UserData;
        var changes = CoreHost.Record((OnCoinChangeEvt e) => (e.oldValue, e.newValue));
        // The version is noted so that a refused purchase can be shown to leave the record
        // unmarked as well as unspent.
        var version = player.Version;

        // 401 is one more than the 400 held, and there are no gems at all, so both calls must
        // refuse.
        Assert.False(player.ConsumeCoin(401, "furniture") || player.ConsumeGem(1, "buy_step"));
        Assert.False(player.ConsumeBooster(BoosterType.Hammer, 1));
        Assert.Equal(version, player.Version);
        Assert.True(player.ConsumeCoin(400, "furniture"));

        // Only the purchase that went through raised an event, so the refused ones were silent.
        Assert.Equal([(400, 0)], changes);
        // The reason passed to ConsumeCoin becomes part of the statistics key: furniture is
        // counted under coin_cost_furniture.
        Assert.Equal(400, player.GetStatistics().coin_cost_detail["coin_cost_furniture"]);
    }

    [Fact]
    public void Replaying_a_level_never_lowers_the_furthest_one()
    {
        var record = new PuzzleRecord(owner: null);

        Assert.True(record.PassLevel(9) && record.UnlockTill(10, 0));
        // Each call must return false, since none gets further than before. All three still run,
        // because the or goes on while its left side is false.
        Assert.False(record.PassLevel(9) || record.UnlockTill(10, 0) || record.UnlockTill(3, 0));

        // UnlockTill(3, 0) moved the current level back to 3, while the furthest level stays 10
        // and the furthest cleared stays 9.
        Assert.Equal((3, 10, 9), (record.Level, record.MaxLevel, record.MaxClearLevel));
    }

    [Fact]
    public void A_day_ends_at_local_midnight()
    {
        // Nine hours from UTC puts local and UTC midnight far apart, so a day counted in UTC would
        // give both answers below wrong.
        using var host = new CoreHost(new() { Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "", "") });
        var lateEvening = new DateTime(2027, 3, 10, 23, 59, 0, DateTimeKind.Local);

        App.UserData.RecordLoginTime(lateEvening);

        // Twenty hours earlier is 03:59 on the same local day, though it is 18:59 UTC on the day
        // before.
        Assert.False(App.UserData.IsNewDay(lateEvening.AddHours(-20)));
        // Two minutes later is 00:01 on the next local day, though UTC is still on the 10th at
        // 15:01.
        Assert.True(App.UserData.IsNewDay(lateEvening.AddMinutes(2)));
    }

    [Fact]
    public void A_merge_takes_the_server_copy_with_its_buffs_and_keeps_the_local_login_time()
    {
        using var host = new CoreHost();
        var player = App.UserData;
        player.RecordLoginTime(App.Now);
        var loginTime = player.lastLoginTime;
        // The local record has a Bomb buff and the server copy a LineBomb, so the buffs left at
        // the end show whose were taken.
        App.Buffs.AddBuff(new Buff(BuffType.Bomb, 100, App.Now));
        var server = new UserData { Coin = 77 };
        server.BuffData[(int)BuffType.LineBomb] = new() { second = 500, activeTime = App.Now };

        // The local choice is tried first and must leave the 400 coins. Merging with the server
        // first would hide whether it does.
        player.Merge(server, UserData.MergeTypeUseLocal);
        Assert.Equal(400, player.Coin);
        player.Merge(server, UserData.MergeTypeUseServer);
        // Time runs on before the buffs are compared, so the check also covers what the running
        // game does to them after the merge. The local Bomb must not come back.
        host.Wait(2);

        Assert.Equal((77, loginTime, false), (player.Coin, player.lastLoginTime, player.firstEnterGame));
        Assert.Equal([(int)BuffType.LineBomb], player.BuffData.Keys);
    }

    [Fact]
    public void The_record_goes_to_the_cloud_every_twenty_seconds_but_only_while_logged_in()
    {
        using var host = new CoreHost();
        Client.StartAlone<UserDataLogic>();
        // Times are rounded to whole seconds, so that the small steps of the clock do not matter.
        var sentAt = CoreHost.Record((AccountEvents.SaveCloudUserData _) => (int)Math.Round(Time.Real));

        // The turn at 20 seconds falls within this wait and sends nothing, because nobody is
        // logged in.
        host.Wait(30);
        App.Runtime.account.IsLogin = true;
        host.Wait(35);

        // The login at 30 neither sends at once nor restarts the count, which would give 50. The
        // turns stay at 40 and 60, and the run ends at 65.
        Assert.Equal([40, 60], sentAt);
    }
}
