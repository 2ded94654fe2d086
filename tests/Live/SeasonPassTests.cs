/*
 * Checks the monthly season pass: experience and level-ups, claiming free and paid rewards, buying
 * the pass, the gem box beyond the last row, and the change of season at the local month's end.
 * Most tests prepare a save through GameSession.WithSeasonPass, act through the dialogs, and
 * compare the player's record with the cells shown. ItemList holds two cells for a level, the free
 * one before the paid one, starting at level 0, so index 2 is the free reward of level 1. Badge
 * reads the number of unclaimed rewards from the home button.
 */
namespace Larkspur.Tests.Live;

public sealed class SeasonPassTests
{
    [Fact]
    public void A_win_flies_badges_home_and_a_level_up_pops_a_claim_button()
    {
        // One point is held already, so the win's badges are enough to reach level 1.
        using var game = GameSession.WithSeasonPass(prepare: save => save.CurrentLevelExp = 1);
        game.StartLevel("moves 5\ncolours blue yellow green red\ngoals red 3\nboard\n  g r y\n  r b r\n  y g b", level: 12);
        game.WaitForRest();
        game.Swap("b1", "b2");
        game.WaitForDialog<MainPuzzleWinDialog>(60);
        game.Wait(4);
        game.Click(game.TopDialog!.FindBelow<KitButton>()!);
        game.WaitUntil(() => game.Sounds.Contains("ui_camera_close_en"));
        // The mask is up while the badges fly.
        Assert.True(game.Home.View.Mask.Active);

        var pass = game.WaitForDialog<SeasonPassDialog>();
        var claim = pass.ItemList[2].GetButton;
        game.WaitUntil(() => game.Sounds.Contains("ui_battle_pass_light_fly"));
        // The claim button comes late on purpose of the animation: still hidden 1.5 seconds after
        // the light starts to fly, there after 3.
        game.Wait(1.5);
        Assert.False(claim.Node.Active);
        game.Wait(1.5);
        Assert.Equal((true, false, 1), (claim.Node.Active, pass.ItemList[3].GetButton.Node.Active, game.Player.SeasonPassLevel));
        game.Click(pass.View.CloseButton);
        game.WaitForDialog<MainRoomDialog>();
        // The free rewards of levels 0 and 1; the paid ones don't count while the pass isn't
        // bought.
        Assert.Equal(2, Badge(game));
    }

    [Fact]
    public void Badges_start_after_a_second_and_follow_each_other_closely()
    {
        using var game = GameSession.WithSeasonPass(prepare: save => save.SeasonPassLevel = 20);
        game.Player.CurrentLevelExp = game.Player.GetExpNum = 3;
        game.Rooms.SwitchRoom();
        game.WaitUntil(() => game.Home.View.Mask.Active);
        // The waits add up to 0.9, 1.1, 1.4, 1.7 and 4.7 seconds. The sound is heard once for each
        // badge, so none has flown before the first second and no fourth follows the three.
        foreach (var (wait, flown) in ((double, int)[])[(0.9, 0), (0.2, 1), (0.3, 2), (0.3, 3), (3, 3)])
        {
            game.Wait(wait);
            Assert.Equal(flown, game.Sounds.Count(sound => sound == "ui_camera_close_en"));
        }
        Assert.Equal((game.Home, false), (game.TopDialog, game.Home.View.Mask.Active));
    }

    [Fact]
    public void Redrawn_while_it_opens_the_pass_still_answers_the_pointer()
    {
        using var game = GameSession.WithSeasonPass(prepare: save => save.CurrentLevelExp = 2);
        game.Click(game.Home.View.SeasonPassButton);
        game.WaitUntil(() => game.TopDialog is SeasonPassDialog);
        var pass = (SeasonPassDialog)game.TopDialog!;
        for (var redraws = 0; pass.IsOpening; redraws++)
        {
            // Bounds the loop, so that a pass which never finishes opening fails the test and
            // doesn't hang it.
            Assert.True(redraws < 60);
            // Alternates redraws with and without the opening animation, to disturb the opening in
            // both ways.
            SeasonPass.Redraw(isOpenAni: redraws % 2 == 0);
            game.Step();
        }
        game.WaitUntil(() => game.Sounds.Contains("ui_7days_en"));
        Assert.Equal(1, game.Player.SeasonPassLevel);
        game.Click(pass.View.CloseButton);
        game.WaitForDialog<MainRoomDialog>();
    }

    // 31 levels of cells 210 wide: a level k in between goes to (210 + (210 + spacing) (k - 1)) / (31 x 210 + 30 x spacing).
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(5, 0, 1050 / 6510f)]
    [InlineData(5, 24, 1146 / 7230f)]
    [InlineData(29, 24, 6762 / 7230f)]
    [InlineData(30, 0, 1f)]
    [InlineData(31, 0, 1f)]
    public void The_track_scrolls_to_the_first_reward_still_to_claim_in_as_many_seconds_as_it_goes(
        int claimedLevels, float spacing, float place)
    {
        using var game = GameSession.WithSeasonPass(prepare: save => save.SeasonPassLevel = 30);
        // A claim is stored as the reward and the row's id joined by an underscore. Rows 0 to
        // claimedLevels - 1 are marked, so the first one left to claim is row claimedLevels; with
        // 31 nothing is left and the track goes to its end.
        game.Player.recievedRewardsList.AddRange(
            SeasonPass.Rows.Values.Where(row => row.Id < claimedLevels).Select(row => $"{row.FreeReward}_{row.Id}"));
        game.Click(game.Home.View.SeasonPassButton);
        game.WaitUntil(() => game.TopDialog is SeasonPassDialog);
        var view = ((SeasonPassDialog)game.TopDialog!).View;
        // The spacing has to be set before the scroll begins, because the target depends on it.
        foreach (var lane in (SceneObject[])[view.FreePassContent, view.NuvraPassContent])
            lane.Get<StackLayout>().Spacing = spacing;

        // The scroll starts after 0.2 seconds and takes as many seconds as the fraction it covers.
        // For 1050 / 6510, about 0.161, it arrives at 0.361: the first look at 0.261 must find it
        // short of the target, the second at 0.461 on it.
        game.Wait(0.2 + place - 0.1);
        // A target of 0 is exempt, since the track is there from the start.
        Assert.True(place == 0 || view.Scroll.Fraction < place - 0.001f, $"{view.Scroll.Fraction} already");
        game.Wait(0.2);
        Assert.Equal(place, view.Scroll.Fraction, 0.0005f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_is_paid_once_even_if_the_game_quits_under_its_box(bool quits)
    {
        using var game = GameSession.WithSeasonPass(prepare: save => save.SeasonPassLevel = 1);
        var gems = game.Player.Gem;
        game.Click(game.OpenSeasonPass().ItemList[2].GetButton);
        game.WaitForDialog<CommonBoxRewardDialog>();
        // When the game quits, the box stays untouched, and the 10 gems must still be there once
        // after the restart.
        if (!quits)
            game.TakeRewards();

        using var later = game.Restart().WaitForHome();
        var cell = later.OpenSeasonPass().ItemList[2];
        Assert.Equal((gems + 10, false, true), (later.Player.Gem, cell.GetButton.Node.Active, cell.Check.Active));
        Assert.Equal(["100001*10_1"], later.Player.recievedRewardsList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buying_the_pass_opens_the_paid_row(bool inTheShop)
    {
        using var game = GameSession.WithSeasonPass(prepare: save => save.SeasonPassLevel = 1);
        if (inTheShop)
            game.Click(game.OpenShop().FindBelow<NuvraPassBuyItem>()!.buyButton);
        else
        {
            game.Click(game.OpenSeasonPass().View.BuyButton);
            var offer = game.WaitForDialog<SeasonPassBuyDialog>().View;
            game.Click(offer.BuyButton);
            // A cancelled payment must leave the pass unbought and the offer usable for a second
            // try.
            game.CancelOnSheet();
            game.Wait(2);
            Assert.False(game.Player.IsBuyNuvraPass);
            game.Click(offer.BuyButton);
        }
        game.PayOnSheet();

        var pass = game.WaitForDialog<SeasonPassDialog>();
        // Levels 0 and 1 now have both their free and their paid cell open, which also makes the
        // badge 4.
        Assert.Equal([0, 0, 1, 1], pass.ItemList.Where(cell => cell.GetButton.Node.Active).Select(cell => cell.Reward.Level));
        // Two dialogs are left, home and the pass, so the offer or the shop has closed behind the
        // purchase.
        Assert.Equal((4, 2, false), (Badge(game), UIManager.Instance.dialogs.Count, pass.View.BuyButton.Node.Active));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void Past_the_last_row_experience_fills_the_gem_box_which_pays_once_after_the_local_month_ends(int hoursEast)
    {
        // The save stands one level short of the last with 23 points. Opening the pass settles
        // them: level 31 is reached, and the box shows 20 gems and 3 of the next 10 points.
        using var game = GameSession.WithSeasonPass(LocalTime.At("2027-03-31 23:58", hoursEast), save =>
            (save.SeasonPassLevel, save.CurrentLevelExp, save.IsBuyNuvraPass) = (SeasonPass.Rows.Count - 1, 23, true));
        var (gems, pass) = (game.Player.Gem, game.OpenSeasonPass());
        game.Wait(10);
        Assert.Equal(("20", "3/10"), (pass.View.baoxianxiang.DiamondsText.Text, pass.View.ProgressText.Text));
        // 31 rows with a free and a paid reward each make 62.
        Assert.Equal((31, 62), (game.Player.SeasonPassLevel, Badge(game)));

        // The month ends two minutes after the start and some of that has passed, so 120 seconds
        // are enough.
        game.Click(game.WaitForDialog<SeasonOverDialog>(120).View.RecievedButton);
        Assert.Equal(new DateTime(2027, 4, 1), App.Now.Date);
        game.TakeRewards();
        // The dialog opened before the change now shows the new season: level 0 and no paid pass,
        // so a single free reward is open.
        Assert.Single(pass.ItemList, cell => cell.GetButton.Node.Active);
        Assert.Equal((1, new DateTime(2027, 4, 30, 23, 59, 59)), (Badge(game), game.Player.PassEndTime));

        // Pop-ups are let through, so a second payout would show itself here.
        using var later = game.Restart().WaitForHome(popUps: true);
        Assert.Null(later.Find<SeasonOverDialog>());
        Assert.Equal((gems + 20, false), (later.Player.Gem, later.Player.IsBuyNuvraPass));
    }

    [Fact]
    public void A_reward_claimed_as_the_season_ends_does_not_use_up_the_next_one()
    {
        using var game = GameSession.WithSeasonPass();
        game.Click(game.OpenSeasonPass().ItemList[0].GetButton);
        // The reward box of the old season is still open while the month changes.
        game.Suspend(TimeSpan.FromDays(30));
        game.Wait(2);
        game.TakeRewards();
        // The new season's own first reward is still waiting, so the earlier claim was not
        // recorded against it.
        Assert.Equal((4, 1), (game.Player.PassStartTime.Month, Badge(game)));
    }

    [Fact]
    public void Empty_cells_are_not_counted_and_the_last_claim_closes_the_pass()
    {
        using var game = GameSession.WithSeasonPass(prepare: save => save.CurrentLevelExp = 2);
        // Has to happen before the pass opens and draws its cells. Level 1 is reached below, but
        // with its free reward empty only level 0 leaves anything to claim.
        SeasonPass.Rows[1] = SeasonPass.Rows[1] with { FreeReward = "" };
        var pass = game.OpenSeasonPass();
        game.WaitUntil(() => game.Sounds.Contains("ui_7days_en"));
        game.Click(pass.ItemList[0].GetButton);
        game.TakeRewards();
        Assert.Equal((game.Home, 0), (game.TopDialog, Badge(game)));
    }

    [Fact]
    public void The_button_counts_down_to_the_season_that_began_elsewhere()
    {
        using var game = GameSession.WithSeasonPass(LocalTime.At("2027-03-31 23:59:40", hoursEast: 2));
        var end = game.Player.PassEndTime;
        // Twenty seconds before the end at the start; the text matches while ten to nineteen
        // seconds are left.
        Assert.True(game.Sees("00:00:1"));

        // A purchase notices the month's end before the button does, and starts the next season.
        game.WaitUntil(() => App.Now > end);
        // Confirms that the end has passed with the old season still in the record, so it is the
        // purchase that starts the next one.
        Assert.Equal(end, game.Player.PassEndTime);
        SeasonPass.CompletePurchase();
        game.Wait(2);
        // April has 30 days, and a few seconds of it are gone.
        Assert.True(game.Sees("29d 23h"));
    }

    [Fact]
    public void The_pass_unlocks_at_its_level_into_the_current_month()
    {
        using var game = GameSession.AtHome(level: 21);
        Assert.False(game.Home.View.SeasonPassButton.Node.Active);
        // The level is raised in the record only; entering the room again makes the home screen
        // take notice.
        game.Player.MainRecord.UnlockTill(22, 0);
        game.Rooms.SwitchRoom();
        game.WaitForHome();
        Assert.True(game.Sees("21d 11h"));
        // The season starts with the calendar month, not on the day of the unlock.
        Assert.Equal(new DateTime(2027, 3, 1), game.Player.PassStartTime);
    }

    [Fact]
    public void A_pass_bought_before_its_level_is_not_lost_at_that_level()
    {
        using var game = GameSession.AtHome(level: 12);
        game.Click(game.OpenShop().FindBelow<NuvraPassBuyItem>()!.buyButton);
        game.PayOnSheet();
        game.Click(game.WaitForDialog<SeasonPassDialog>().View.CloseButton);
        // Level 0 has a free and a paid reward, and both can be claimed although the pass's level
        // is not reached yet.
        Assert.Equal(2, Badge(game));
        game.Player.MainRecord.UnlockTill(22, 0);
        game.Rooms.SwitchRoom();
        Assert.True(game.WaitForHome().Player.IsBuyNuvraPass);
    }

    [Fact]
    public void A_pass_bought_in_a_level_just_after_the_month_ends_is_for_the_new_season()
    {
        using var game = GameSession.WithSeasonPass(LocalTime.At("2027-03-31 23:58", hoursEast: 9));
        game.StartLevel(12);
        // Midnight is two minutes away, so the month ends while the level is still open and before
        // the purchase.
        game.Wait(150);
        game.Click(game.OpenShop().FindBelow<NuvraPassBuyItem>()!.buyButton);
        game.PayOnSheet();
        game.WaitForDialog<SeasonPassDialog>();

        using var later = game.Restart().WaitForHome();
        Assert.Equal((true, 4), (later.Player.IsBuyNuvraPass, later.Player.PassStartTime.Month));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gem_box_pays_once_if_the_game_quits_before_or_under_its_reward_box(bool isCollected)
    {
        using var game = GameSession.WithSeasonPass(prepare: save => (save.IsBuyNuvraPass, save.CurrentDiamonds) = (true, 60));
        var gems = game.Player.Gem;
        game.Suspend(TimeSpan.FromDays(30));
        var payout = game.WaitForDialog<SeasonOverDialog>();
        // If the payout was tapped, the gems are booked already and the next start goes straight
        // home. If not, the payout dialog comes up again and is taken there. Either way 60 gems
        // arrive once and the pending amount is cleared.
        if (isCollected)
        {
            game.Click(payout.View.RecievedButton);
            game.WaitForDialog<CommonBoxRewardDialog>();
        }

        using var later = game.Restart();
        if (isCollected)
            later.WaitForHome();
        else
        {
            later.Click(later.WaitForDialog<SeasonOverDialog>().View.RecievedButton);
            later.TakeRewards();
        }
        Assert.Equal((gems + 60, 0), (later.Player.Gem, later.Player.LastPassDiamonds));
    }

    [Fact]
    public void A_box_s_tooltip_gives_each_count_as_the_number_alone_while_a_single_reward_s_cell_keeps_its_x()
    {
        using var game = GameSession.WithSeasonPass(prepare: save => (save.SeasonPassLevel, save.IsBuyNuvraPass) = (SeasonPass.Rows.Count, true));
        var pass = game.OpenSeasonPass();
        // The last cells have to be scrolled into view before they can be clicked.
        pass.View.Scroll.Fraction = 1;
        var (freeBox, paidBox, single) = (pass.ItemList[^2], pass.ItemList[^1], pass.ItemList[^3]);
        Assert.Equal("x40", single.PropNum.Text);

        game.Click(freeBox.MultiplePropsButton);
        game.Wait(0.5);
        Assert.Equal(["50", "1"], Shown());
        // A click elsewhere closes the first tooltip, so that the next reading holds the paid
        // box's entries alone.
        game.ClickAt(Screen.FromWorld(pass.View.DateTimeText.Node.WorldRect.Center));
        game.Wait(0.5);
        game.Click(paidBox.MultiplePropsButton);
        game.Wait(0.5);
        Assert.Equal(["200", "3", "3"], Shown());

        // Entries that are not live are left out, so the list has just as many counts as the
        // tooltip shows.
        List<string> Shown() => [.. pass.View.rewardBG.FindAllBelow<Plate>().Where(entry => entry.Node.IsLive).Select(entry => entry.label.Text)];
    }

    /// <summary>
    /// Read from the home screen's button at each call, so it also tells whether the button has
    /// followed a change.
    /// </summary>
    static int Badge(GameSession game) => game.Home.View.SeasonPassButton.Get<SeasonPassButtonItem>().NotRecievedNum;
}
