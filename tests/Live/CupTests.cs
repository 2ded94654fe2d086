/*
 * Checks the cup contest: the points a win brings, the simulated rivals, the ranking list with its
 * chests, and the change from one contest to the next. Most tests start through InContest, which
 * opens the home screen at one fixed level and writes a score into the player's record. They then
 * play, suspend or restart the session and assert on that record and on the live widgets. Rivals
 * reads the running game's list through a static instance, so a list to be compared across a
 * restart has to be taken before it.
 */
namespace Larkspur.Tests.Live;

public class CupTests
{
    const int Level = 33;

    /// <summary>
    /// The smaller units are cut off, not rounded: 86399 seconds are 23 h 59 min 59 s and show as
    /// "23h 59m". A zero second unit stays, as in "1d 0h", and 90000 = 86400 + 3600 gives one day
    /// and one hour.
    /// </summary>
    [Theory]
    [InlineData(86400, "EN", "1d 0h")]
    [InlineData(86399, "EN", "23h 59m")]
    [InlineData(3599, "EN", "59m 59s")]
    [InlineData(86399, "DE", "23 Std. 59 Min.")]
    [InlineData(3599, "TH", "59 นาที 59 วิ")]
    [InlineData(90000, "CHS", "1天1小时")]
    public void The_time_left_shows_its_two_largest_units_in_the_players_language(long seconds, string language, string text)
    {
        using var host = new Core.CoreHost();
        Client.StartAlone<LocalizationManager>().CurrentLang = language;
        Assert.Equal(text, PersonalRankManager.TimeLeftText(seconds));
    }

    [Theory]
    [InlineData("normal", 1)]
    [InlineData("hard", 3)]
    [InlineData("arduous", 5)]
    public void A_win_earns_cups_that_jump_into_the_button(string difficulty, int cups)
    {
        using var game = InContest();
        game.WinAndGoHome(Level, difficulty);
        // The animation has to be running when its name is read below, so the wait is for the
        // playing state and not just for the home screen.
        game.WaitAtHome(() => game.Home.View.personalRankWidget.cupJumpAnim.IsPlaying);

        Assert.Equal(cups, game.Player.PersonalRankActScore);
        // Integer division maps 1, 3 and 5 cups to animations 1, 2 and 3.
        Assert.Equal($"anim_cupjump_{(cups + 1) / 2}", game.Home.View.personalRankWidget.cupJumpAnim.Playing!.Name);
    }

    [Fact]
    public void Rivals_survive_a_restart_and_go_on_scoring_meanwhile()
    {
        using var game = InContest(score: 30);
        // Names and scores are copied into tuples here, so the restart can't alter what is
        // compared.
        var before = Rivals();
        using var again = game.Restart(TimeSpan.FromDays(1)).WaitForHome();

        Assert.Equal(49, before.Count);
        // The sequences are compared in order, so the rivals must keep their places in the list as
        // well as their names.
        Assert.Equal(before.Select(rival => rival.Name), Rivals().Select(rival => rival.Name));
        Assert.True(Rivals().Sum(rival => rival.Score) > before.Sum(rival => rival.Score));
    }

    [Fact]
    public void A_rival_file_that_names_an_unknown_group_gives_new_rivals()
    {
        using var game = InContest(score: 3);
        // The stray is a fiftieth entry, so finding 49 after the restart shows that it was not
        // carried over.
        RobotRankManager.Instance.RobotJsonDataList!.AddRobotData(new(99, "Stray", 1, 0));
        // Saved by hand, because the next start has to meet the stray in the stored file.
        RobotRankManager.Instance.SaveRobotDate();
        using var again = game.Restart().WaitForHome();
        Assert.Equal(49, Rivals().Count);
    }

    [Fact]
    public void A_row_below_the_sixth_is_pinned_until_the_list_reaches_it()
    {
        using var game = InContest(score: 1);
        game.Click(game.Home.View.personalRankWidget.enterBtn);
        var view = game.WaitForDialog<NuvraCupDialog>().View;

        // Only rivals with a strictly higher score stand above the player; those tied at 1 come
        // after.
        Assert.Equal(1 + Rivals().Count(rival => rival.Score > 1), game.Player.PersonalRankLevel);
        // It is one bar that changes parents: it hangs under the viewport while pinned, and under
        // the list's content once scrolling reaches its place.
        Assert.Same(view.viewPortPlayerBarT, view.playerRankBar!.Node.Parent);
        game.Scroll(game.PointOn(view.scrollRect)!.Value, -100);
        // The view gets one frame to move the bar after the scroll.
        game.Step();
        Assert.Same(view.contentPlayerBarT, view.playerRankBar.Node.Parent);
    }

    /// <param name="place">0 for the player's row, pinned at the foot of the list.</param>
    [Theory]
    [InlineData(1, new[] { "R+R+R+R", "R" })]
    [InlineData(3, new[] { "R+R+R+R" })]
    [InlineData(0, new[] { "R" })]
    public void A_chest_unfolds_its_rewards_in_rows_of_four_within_the_list_and_clear_of_its_row_s_name(int place, string[] rows)
    {
        using var game = InContest(score: 1);
        game.Click(game.Home.View.personalRankWidget.enterBtn);
        var view = game.WaitForDialog<NuvraCupDialog>().View;
        // Places count from 1 and children from 0, so place 3 is child 2.
        var bar = place == 0 ? view.playerRankBar! : view.rankListContent.ChildAt(place - 1).Get<RankBarWidget>();
        // The single reward expected in the player's row belongs to a place beyond the tenth, so
        // that premise is checked before the chest is opened.
        Assert.True(game.Player.PersonalRankLevel > 10);

        var chest = bar.rewardBoxBtnWidget;
        game.Click(chest.boxBtn);
        game.Step();

        var panel = chest.layoutGroupGo.WorldRect;
        // The layout is turned into text: an icon becomes R, a plus sign +. Five rewards must read
        // "R+R+R+R" and then "R", with no plus left hanging at a line's end.
        var icons = chest.layoutGroupGo.FindAllBelow<RewardBoxItem>().Select(icon => (icon.Node, Mark: 'R'));
        var plusSigns = chest.layoutGroupGo.FindAllBelow<Label>().Where(label => label.Text == "+").Select(plus => (plus.Node, Mark: '+'));
        // Items whose centres round to the same height form a line. Lines run from the top down,
        // as Y grows upwards, and items within a line from left to right.
        var lines = icons.Concat(plusSigns).Where(item => item.Node.IsLive)
            .GroupBy(item => MathF.Round(item.Node.WorldRect.Center.Y)).OrderByDescending(line => line.Key)
            .Select(line => string.Concat(line.OrderBy(item => item.Node.WorldRect.Center.X).Select(item => item.Mark)));
        Assert.Equal(rows, lines);
        var name = bar.nickNameText.Node.WorldRect;
        // Two rectangles overlap only when they do so on both axes, so being clear on one of them
        // is enough.
        Assert.False(panel.Min.X < name.Max.X && name.Min.X < panel.Max.X && panel.Min.Y < name.Max.Y && name.Min.Y < panel.Max.Y,
            $"{panel} hides the name at {name}");
        var list = view.scrollRect.Node.WorldRect;
        Assert.True(panel.Min.X >= list.Min.X && panel.Min.Y >= list.Min.Y && panel.Max.X <= list.Max.X && panel.Max.Y <= list.Max.Y,
            $"{panel} is cut by the list {list}");
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("TH")]
    [InlineData("AR")]
    public void A_buff_s_time_in_a_chest_stands_clear_of_the_badge_on_its_picture(string language)
    {
        using var game = InContest(score: 1, new() { Language = language });
        game.Click(game.Home.View.personalRankWidget.enterBtn);
        var chest = game.WaitForDialog<NuvraCupDialog>().View.rankListContent.ChildAt(0).Get<RankBarWidget>().rewardBoxBtnWidget;
        game.Click(chest.boxBtn);
        game.Step();

        var buffs = chest.layoutGroupGo.FindAllBelow<RewardBoxItem>()
            .Where(item => item.Node.IsLive && item.rewardImg.Sprite?.Address.StartsWith("Texture/buff_") == true).ToList();
        // Needed because Assert.All passes on an empty list, which would let the test succeed
        // without looking at a single buff.
        Assert.NotEmpty(buffs);
        Assert.All(buffs, item => Assert.False(Store.ShopTests.CoversBadge(item.numText, item.rewardImg), item.numText.Text));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(-8, true)]
    public void The_contest_ends_at_local_midnight_and_pays_its_place_once(int hoursEast, bool quitOnTheBox)
    {
        // One minute before local midnight, so the 70 seconds allowed below for the reward box
        // reach past the end in either zone.
        var game = InContest(score: 500, LocalTime.At("2027-03-14 23:59", hoursEast));
        var (contest, gems) = (game.Player.PersonalRankActId, game.Player.Gem);
        game.WaitForDialog<CommonBoxRewardDialog>(70);
        // In the quitting case the box is still open at the restart, so the same 200 gems
        // afterwards prove that the prize was booked before it was tapped.
        if (!quitOnTheBox)
        {
            game.TakeRewards();
            game.Click(game.WaitForDialog<NuvraCupDialog>().View.closeBtn);
            game.WaitForDialog<NuvraCupEnterDialog>();
        }

        using var again = game.Restart().WaitForHome();
        Assert.Equal((contest + 1, gems + 200), (again.Player.PersonalRankActId, again.Player.Gem));
        // Both -1 and 0 are accepted, so that the check fits both cases; none of the 500 may be
        // carried over.
        Assert.InRange(again.Player.PersonalRankActScore, -1, 0);
    }

    [Fact]
    public void A_contest_that_ended_while_the_game_was_closed_pays_and_makes_way_for_the_next()
    {
        using var game = InContest(score: 500);
        var (contest, gems) = (game.Player.PersonalRankActId, game.Player.Gem);
        // The daily bonus and the collection are dated to the moment of the next start, eight days
        // on, so that their own pop-ups don't come before the contest's reward.
        game.Player.UpdateCollectDailyBonusTime(App.Now.AddDays(8));
        game.Player.LastOpenElementsCollectionTime = App.Now.AddDays(8);
        using var again = game.Restart(TimeSpan.FromDays(8));

        again.TakeRewards();
        again.Click(again.WaitForDialog<NuvraCupDialog>().View.closeBtn);
        again.WaitForDialog<NuvraCupEnterDialog>();
        Assert.Equal((contest + 1, 0, gems + 200), (again.Player.PersonalRankActId, again.Player.PersonalRankActScore, again.Player.Gem));
    }

    [Fact]
    public void A_pop_up_left_waiting_by_an_earlier_home_screen_leads_to_the_level_that_is_next_now()
    {
        // Resetting these makes both the contest's entry dialog and the collection's dialog due
        // when the room is next entered. Answering the first by playing leaves the second waiting.
        using var game = InContest();
        (game.Player.PersonalRankActId, game.Player.LastOpenElementsCollectionTime) = (0, DateTime.UnixEpoch);
        game.Rooms.SwitchRoom();
        game.Click(game.WaitForDialog<NuvraCupEnterDialog>().View.playBtn);
        game.WaitForDialog<MainReadyDialog>();
        game.WinAndGoHome(Level);
        game.WaitAtHome(() => game.TopDialog is ElementsCollectionDialog);
        // Recording starts only now, so the ready dialog opened earlier by the play button is not
        // among the levels compared below.
        var offered = Core.CoreHost.Record((SceneEvents.OpenMainReadyDialog e) => e.level);

        game.Click(game.WaitForDialog<ElementsCollectionDialog>().View.GoButton);

        // The pop-up was queued while level 33 was next, and that level has been won since; it
        // must offer 34, once.
        Assert.Equal([Level + 1], offered);
    }

    [Fact]
    public void A_level_won_after_the_end_still_scores_and_holds_no_pop_up_back()
    {
        using var game = InContest(score: 4, LocalTime.At("2027-03-14 23:58", hoursEast: 9));
        var contest = game.Player.PersonalRankActId;
        game.StartLevel(EventSteps.OneMoveWin, Level);
        // From 23:58 this leads to about 00:03, so the win comes after the contest's end.
        game.Suspend(TimeSpan.FromMinutes(5));
        // A new day has begun, and its bonus would otherwise pop up among the dialogs expected
        // here.
        game.Player.UpdateCollectDailyBonusTime(App.Now);
        game.WinAndGoHome(Level);
        game.WaitAtHome(() => game.TopDialog is CommonBoxRewardDialog);
        // The player's own row is told from the rivals' by its score text, whose parent is active
        // in that row alone.
        var mine = game.FindAll<RankBarWidget>().Single(bar => bar.playerScoreText.Node.Parent!.Active);
        // The 4 held plus one cup for a normal win: the late cup still counts for the old contest,
        // while the next one starts at 0.
        Assert.Equal("5", mine.playerScoreText.Text);

        game.TakeRewards();
        game.Click(game.WaitForDialog<NuvraCupDialog>().View.closeBtn);
        game.Click(game.WaitForDialog<NuvraCupEnterDialog>().View.closeBtn);
        game.WaitUntil(() => !App.Runtime.IsInExecutePopTask);

        Assert.Equal((contest + 1, 0), (game.Player.PersonalRankActId, game.Player.PersonalRankActScore));
    }

    /// <summary>
    /// Gives a snapshot in the list's own order; it needs a running game whose rival list is
    /// loaded.
    /// </summary>
    static List<(string Name, int Score)> Rivals() =>
        RobotRankManager.Instance.RobotJsonDataList!.RobotDataList.ConvertAll(rival => (rival.NickName, rival.RankScore));

    /// <summary>
    /// The score is written straight into the record once the game is at home, without a win. The
    /// caller owns the session and its disposal.
    /// </summary>
    static GameSession InContest(int score = 0, GameOptions? options = null)
    {
        var game = GameSession.AtHome(Level, options);
        game.Player.PersonalRankActScore = score;
        return game;
    }
}
