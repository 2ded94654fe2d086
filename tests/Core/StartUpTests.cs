/*
 * Checks the start of the game, from the order of the modules to what a save file may do to it.
 * Several tests make a GameSession, let Load wait for the end of loading, and then restart it.
 * Restart closes the first session, or cuts it off if killed, and runs beforeStart ahead of the
 * next, which is where files are spoiled. App then belongs to the second session, so the checks
 * after a restart see what came from disk.
 */
namespace Larkspur.Tests.Core;

public class StartUpTests
{
    [Fact]
    public void The_modules_start_in_their_order_and_fill_nine_tenths_of_the_bar()
    {
        using var game = new GameSession();
        var reports = new List<(float Progress, string Step)>();
        // Subscribed before the session is stepped, so that no report is missed. Of a dotted name
        // only the last part is kept.
        Client.OnGameLoadingEnter += (progress, step) => reports.Add((progress, step.Split('.')[^1]));
        var stories = CoreHost.Record((PlotEvents.StartPlot e) => e.id);

        Load(game);

        // Distinct is needed because a module may report more than once.
        Assert.Equal(
            "AddressableManager AttributionManager FBManager AccountLogic LoadTableManager LocalizationManager PurchaseLogic "
            + "LevelDataManager GameWinningSteakManager SceneLogic GameSettings NotificationLogic EmailManager CurveManager CountManager "
            + "AudioManager AdsLogic GameBuffManager UserDataLogic GameGiftManager AILogic BILogic ElementsCollectionManager TaskManager "
            + "RoomManager GameTaskActityManager GameResManager Complete!",
            string.Join(' ', reports.Select(report => report.Step).Distinct().Where(step => step != "Preload Main")));
        // About 0.19, far above the 0.033 that 27 equal parts of 0.9 would give: the modules have
        // unequal shares.
        Assert.Equal(0.9f * 12 / 57, reports.Last(report => report.Step == "AddressableManager").Progress, 4);
        Assert.Equal(0.9f, reports.Last(report => report.Step == "GameResManager").Progress, 4);
        Assert.Equal(1, reports[^1].Progress);
        Assert.Equal($"{TableManager.Instance.GetStoryConditionByID(1)!.StoryId}", stories[0]);
    }

    [Fact]
    public void A_killed_game_restarts_at_most_a_second_behind()
    {
        var first = Load(new());
        App.UserData.AddCoin(23, "test");
        // One second is all the game gets to save by itself, as a killed session has no orderly
        // end.
        first.Wait(1);

        using var second = Load(first.Restart(killed: true));

        // The 400 coins of a new game and the 23 added.
        Assert.Equal(423, App.UserData.Coin);
    }

    [Fact]
    public void What_is_credited_on_the_way_out_is_saved()
    {
        var first = Load(new());
        // Its OnDestroy adds the coin and the buff while the session is closing, so the last save
        // has to come after the scene is torn down.
        SceneObject.Create("reward box").Add<CreditsOnTheWayOut>();

        using var second = Load(first.Restart());

        Assert.Equal(401, App.UserData.Coin);
        Assert.NotNull(App.Buffs.GetBuff(BuffType.Bomb));
    }

    [Fact]
    public void A_save_holding_a_debt_of_coins_or_gems_starts_with_none()
    {
        var first = Load(new());
        void Spoil()
        {
            // The file is read and written back scrambled, so that it is whole and only its values
            // are wrong.
            var save = FileUtilEx.ReadJSON(ProjectConfig.UserDataFilePath, scramble: true)!.AsObject();
            (save["coin"], save["gem"]) = (-2_147_483_549, -1);
            FileUtilEx.WriteJSON(ProjectConfig.UserDataFilePath, save, scramble: true);
        }

        using var second = Load(first.Restart(beforeStart: Spoil));

        Assert.Equal((0, 0), (App.UserData.Coin, App.UserData.Gem));
        Assert.Equal(5, App.UserData.AddCoin(5, "test"));
    }

    [Fact]
    public void A_garbled_save_gives_a_new_game_that_is_not_started_over_again_and_again()
    {
        var first = Load(new());

        using var second = Load(first.Restart(beforeStart: () => File.WriteAllText(ProjectConfig.UserDataFilePath, "garbled")));

        Assert.Equal("garbled", File.ReadAllText(ProjectConfig.UserDataFilePath + ".damaged-1"));
        // The file is at fault, not the game: a warning that names both files, and no trace.
        var said = Assert.Single(second.Entries, entry => entry.Message.Contains(".damaged-1"));
        Assert.Equal(
            (LogLevel.Warning, $"{ProjectConfig.UserDataFilePath} is damaged, and has been kept as {ProjectConfig.UserDataFilePath}.damaged-1.", ""),
            (said.Level, said.Message, said.StackTrace));
        Assert.DoesNotContain(second.Entries, entry => entry.Level == LogLevel.Fault);
        // Loading has run to its end for the new game: the flag is down and the country filled in.
        Assert.False(App.UserData.firstEnterGame);
        Assert.Equal(Device.Country, App.UserData.Country);
    }

    [Fact]
    public void The_login_token_stays_out_of_the_log_and_away_from_other_users()
    {
        var first = Load(new());
        var account = Account.Create();
        (account.Token, account.Identifier) = ("hush-token", "hush-identifier");
        App.Runtime.SetAccount(account);
        // Unix file modes are not supported on Windows, where asking for one throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(ProjectConfig.AccountFilePath));

        using var second = first.Restart(killed: true);
        second.Step();

        Assert.Equal("hush-token", App.Runtime.account.Token);
        // The word is in both the token and the identifier, so one search covers the two.
        Assert.DoesNotContain(second.Entries, entry => entry.Message.Contains("hush"));
    }

    [Fact]
    public void A_login_may_finish_before_the_tables_have_loaded()
    {
        using var game = new GameSession();
        Client.OnGameLoadingEnter += (progress, step) =>
        {
            // The step of FBManager is reported before LoadTableManager has its turn, so no tables
            // are there yet.
            if (!step.EndsWith(nameof(FBManager)))
                return;
            var server = new UserData { Energy = 8, PassEndTime = App.Now.AddDays(1) };
            server.BuffData[(int)BuffType.EnergyLimit] = new() { second = 500, activeTime = App.Now };
            App.UserData.Merge(server, UserData.MergeTypeUseServer);
            App.Runtime.OnSyncAccountSuccess();
            // Checked here without tables and again after loading, which must not change the
            // value.
            Assert.Equal(8, App.Energy.GetEnergy());
        };

        Load(game);

        Assert.Equal(8, App.Energy.GetEnergy());
    }

    [Fact]
    public void Every_second_in_the_app_is_counted()
    {
        using var game = new GameSession();

        game.Wait(3.5);

        // Of 3.5 seconds only the whole ones count.
        Assert.Equal(3, App.Runtime.InAppAllTime);
    }

    [Fact]
    public void A_host_without_its_key_is_refused_at_the_start()
    {
        // A bare Run instead of a GameSession, because the start itself is expected to throw.
        using var run = new Run();
        Settings.Set("game_host", "https://larkspur.example/");

        Assert.Contains("envelope_key", Assert.Throws<SettingsException>(GameApp.Start).Message);
    }

    static GameSession Load(GameSession game)
    {
        game.WaitUntil(() => App.Runtime.loadingComplete);
        return game;
    }

    sealed class CreditsOnTheWayOut : Component
    {
        protected override void OnDestroy()
        {
            App.UserData.AddCoin(1, "test");
            App.Buffs.AddBuff(new Buff(BuffType.Bomb, 100, App.Now));
        }
    }
}
