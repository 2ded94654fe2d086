/*
 * Checks the daily tasks, the activity points they earn and the daily and weekly chests those
 * points open. Some tests advance tasks by real play, others send the game's events or set
 * progress directly through Complete and Earn. Tasks and Gifts look up their managers on every
 * use, so after a restart they answer for the new game. The reset tests earn something, restart at
 * a chosen local time, and let AssertKept compare what is left.
 */
using game.GameGiftSystem;
using game.GameTaskSystem;
using GameActity;
using UISystem.Panel;
using UISystem.View.ControllerView.MemorandumControllerView;

namespace Larkspur.Tests.Live;

public sealed class DailyTaskTests
{
    /// <summary>
    /// Task ids, which are also the numbers in the rows' picture names: Adverts is "task_5".
    /// </summary>
    const int Wins = 1, Boosters = 2, Plays = 3, Specials = 4, Adverts = 5, Combinations = 6;

    static TaskManager Tasks => Client.Get<TaskManager>();

    static GameGiftManager Gifts => Client.Get<GameGiftManager>();

    [Fact]
    public void Real_play_advances_every_kind_of_task()
    {
        using var game = GameSession.AtHome();
        App.Energy.ConsumeEnergy("test", 1);
        game.WaitForAdvert();
        var offer = game.Open<RewardedAdToEnergyDialog>(SceneEvents.OpenRewardedAdToEnergyDialog.Create("test", null, null));
        game.Click(offer.View.watchButton);
        game.WatchAdvert();
        game.Wait(4);

        // The first row is the top one. Swapping b1 and b2 turns the second row into r r r r, a
        // line of four; the pieces H and V in the fourth row are then swapped with each other,
        // which is the combination, and the level is won.
        game.StartLevel("""
            moves 9
            colours blue yellow green red
            goals wood all
            board
              g r y b y g
              r b r r g y
              y g b y b g
              H V g b y wood1
            """);
        game.WaitForRest();
        game.Swap("b1", "b2");
        game.WaitForRest();
        game.Swap("a4", "b4");
        game.WaitUntil(() => Tasks.GetTaskProgress(Wins) == 1);
        Assert.All([Plays, Specials, Adverts, Combinations], id => Assert.True(Tasks.GetTaskProgress(id) > 0, $"task {id}"));
        // Play alone must leave this task untouched. Then 50 gems gained and 30 spent give 30, so
        // spending counts by its amount and gaining does not.
        Assert.Equal(0, Tasks.GetTaskProgress(Boosters));
        game.Player.AddGem(50, "test");
        game.Player.ConsumeGem(30, "test");
        Assert.Equal(30, Tasks.GetTaskProgress(Boosters));
    }

    [Fact]
    public void A_booster_counts_when_it_is_used_and_not_when_it_is_gained()
    {
        using var game = GameSession.InLevel("moves 5\ncolours blue yellow green red\ngoals red 99\nboard\n  g r y\n  r b r\n  y g b");
        game.Player.AddBooster(BoosterType.Hammer, 2);
        game.WaitForRest();
        game.Click(game.Level.View.hammerBoosterView.boosterButton);
        game.Wait(1);
        // The click on the button only takes the hammer up; the tap on a piece uses it and brings
        // the count to 1.
        Assert.Equal(0, Tasks.GetTaskProgress(Boosters));
        game.Tap("a1");
        game.Wait(3);
        Assert.Equal(1, Tasks.GetTaskProgress(Boosters));
    }

    [Fact]
    public void The_book_sorts_its_rows_and_a_claim_shakes_a_chest_that_pays_once()
    {
        using var game = GameSession.AtHome();
        Complete(game, Plays);
        Complete(game, Adverts);
        var page = game.OpenTaskBook().View.m_DailyTaskControllerView;
        var chest = page.m_ProgressSliderView.FindBelow<GiftItemControllerView>()!;
        // Tasks ready to claim come first, then the unfinished ones, both from the highest id
        // down. Five rows are shown, so task_1 is not among them yet.
        Assert.Equal(["task_5", "task_3", "task_6", "task_4", "task_2"], Rows().Select(row => row.m_TastTypeImage.Sprite!.Name));

        // The second row is task_3. Claiming it earns 20 points and takes it out of the shown
        // rows, and task_1 moves in.
        game.Click(Rows()[1].m_Btn);
        game.Wait(1);
        Assert.Equal(["task_5", "task_6", "task_4", "task_2", "task_1"], Rows().Select(row => row.m_TastTypeImage.Sprite!.Name));
        Assert.Equal((20, "20"), (page.m_ProgressSliderView.m_Slider.Value, page.m_WeeklyActivityTxt.Text));
        Assert.True(chest.m_GiftImage.Get<ClipPlayer>().IsPlaying);

        var coins = game.Player.Coin;
        game.Click(chest.m_Btn);
        game.TakeRewards();
        // The chest has been paid, so a second click adds no coins and opens the preview bubble at
        // full scale instead.
        game.Click(chest.m_Btn);
        game.Wait(1);
        Assert.Equal((coins + 30, Vector2.One), (game.Player.Coin, page.m_giftContentRect.Scale));

        game.Click(page.m_WeeklyGiftViews[1].m_Btn);
        Assert.Equal("buff_energy_unlimited", page.m_GiftContentView.rewardIcons[3].Sprite!.Name);
        // After the claim the second row is task_6, which is unfinished, so its button leads to a
        // level and not to a reward.
        game.Click(Rows()[1].m_Btn);
        game.WaitForDialog<MainReadyDialog>();

        // Reads the rows anew at each call, since a claim changes which task stands where.
        List<TaskItemControllerView> Rows() => [.. page.m_TaskLoopView.Shown.Select(row => row.Node.Get<TaskItemControllerView>())];
    }

    [Fact]
    public void A_chest_s_preview_counts_buffs_as_plain_numbers_and_badges_the_timed_ones()
    {
        using var game = GameSession.AtHome();
        var page = game.OpenTaskBook().View.m_DailyTaskControllerView;
        var bubble = page.m_GiftContentView;

        game.Click(page.m_WeeklyGiftViews[1].m_Btn);
        Assert.Equal(["60", "1", "1", "1"], bubble.rewardCounts.Take(4).Select(count => count.Text));
        Assert.DoesNotContain(bubble.m_RewardBuffIcons, badge => badge.Node.Active);

        // Entries are written as id*count and parted by commas. Of these two, only the first is a
        // timed buff and gets the badge; its 3 is still shown without an x.
        bubble.ShowCounts("200701*3,100701*1");
        Assert.Equal("3", bubble.rewardCounts[0].Text);
        Assert.Equal([true, false], bubble.m_RewardBuffIcons.Take(2).Select(badge => badge.Node.Active));
    }

    // 13 March 2027 is a Saturday.
    [Theory]
    [InlineData("2027-03-13 01:00", 9, 10, false, false)]
    [InlineData("2027-03-13 23:00", 9, 2, true, false)]
    [InlineData("2027-03-13 23:00", -8, 2, true, false)]
    [InlineData("2027-03-14 23:00", 9, 2, true, true)]
    [InlineData("2027-03-14 23:00", -8, 2, true, true)]
    [InlineData("2027-03-15 01:00", 9, 10, false, false)]
    [InlineData("2027-03-13 12:00", -8, 8 * 24, true, true)]
    public void Tasks_points_and_chests_start_over_once_in_each_local_day_and_week(
        string start, int hoursEast, int hoursAway, bool isNewDay, bool isNewWeek)
    {
        // Local time decides. At nine hours east, 01:00 plus ten hours passes midnight in UTC but
        // stays within one local day, so nothing resets. Sunday 23:00 plus two hours is Monday
        // 01:00, which starts both a new day and a new week.
        using var game = GameSession.AtHome(options: LocalTime.At(start, hoursEast));
        Earn(game);
        using var later = game.Restart(TimeSpan.FromHours(hoursAway)).WaitForHome();
        AssertKept(later, day: !isNewDay, week: !isNewWeek);

        // Earning again and returning ten minutes later shows that a reset is done once and does
        // not repeat at the next start.
        Earn(later);
        using var again = later.Restart(TimeSpan.FromMinutes(10)).WaitForHome();
        AssertKept(again, day: true, week: true);
    }

    [Fact]
    public void A_save_without_reset_days_goes_by_its_last_login_in_local_time()
    {
        using var game = GameSession.AtHome(options: LocalTime.At("2027-03-15 01:00", 9));
        Earn(game);
        // The epoch stands for a reset day never written. The start, 01:00 on Monday, is still
        // Sunday in UTC, and ten hours later it is Monday in both. Going by UTC would wipe the day
        // and the week; going by local time keeps them.
        game.Player.taskResetDay = game.Player.actityResetDay = game.Player.giftResetDay = DateTime.UnixEpoch;
        using var later = game.Restart(TimeSpan.FromHours(10)).WaitForHome();
        AssertKept(later, day: true, week: true);
    }

    [Fact]
    public void A_refresh_retires_the_old_handles_so_a_claimed_task_stays_claimed()
    {
        using var game = GameSession.AtHome();
        Tasks.RefreshTask();
        // This handle is replaced by the second refresh, so the events below must no longer reach
        // it and its progress stays 0.
        var old = Tasks.GetTaskHandle(Plays)!;
        Tasks.RefreshTask();
        TestEvents.OnChallengeLeveleEvt.Create(5).Send();
        Tasks.FinishTask(Plays);
        // A further play after the claim must not bring the task back from Finish.
        TestEvents.OnChallengeLeveleEvt.Create(5).Send();
        Assert.Equal((0, TaskState.Finish), (old.Progress, game.Player.TaskDailyInfos[Plays].taskState));
    }

    /// <summary>
    /// Adds the whole amount the task's condition asks for in one go, then waits for the tip to
    /// come and go, so that the home screen is on top again for the next click.
    /// </summary>
    static void Complete(GameSession game, int id)
    {
        Tasks.TaskConditionUpDate(Tasks.GetTaskHandle(id)!, Tasks.GetTaskEntry(id).Condition);
        game.WaitForDialog<TaskTipDialoge>();
        game.WaitForDialog<MainRoomDialog>();
    }

    /// <summary>
    /// Leaves a trace in everything that resets: progress on Specials, points for day and week, and
    /// a taken chest in both gift records. The value 2 is what CheckGift reports as taken for index
    /// 1.
    /// </summary>
    static void Earn(GameSession game)
    {
        TestEvents.OnItemComposeEvt.Create(1, default).Send();
        Client.Get<GameTaskActityManager>().AddActity(300);
        game.Player.GameGifts[GiftPackType.DailyActity].value = game.Player.GameGifts[GiftPackType.WeeklyActity].value = 2;
    }

    /// <summary>
    /// Points and chest are compared as a pair, so a reset that clears one and leaves the other
    /// fails in either direction.
    /// </summary>
    static void AssertKept(GameSession game, bool day, bool week)
    {
        var player = game.Player;
        Assert.Equal(day, Tasks.GetTaskProgress(Specials) > 0);
        Assert.Equal((day, day), (player.DailyActity > 0, Gifts.CheckGift(GiftPackType.DailyActity, 1)));
        Assert.Equal((week, week), (player.WeeklyActity > 0, Gifts.CheckGift(GiftPackType.WeeklyActity, 1)));
    }
}
