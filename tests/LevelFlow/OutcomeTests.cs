/*
 * Plays levels to a loss, a win or a surrender, and checks what the player pays, gains and sees on
 * the way out. Each test starts its own game through Playing or Before, with a prepared save and
 * rules that fix the result: Hopeless asks for far more than one move can collect, while a goal of
 * three reds falls to a single swap. The tests then click through the dialogs in the order a
 * player meets them. The last class walks the same ways out while the report files refuse every
 * write.
 */
using UISystem.Panel;
using Larkspur.Sandbox;
using static Larkspur.Tests.LevelFlow.Flow;

namespace Larkspur.Tests.LevelFlow;

public class OutcomeTests
{
    [Fact]
    public void Extra_moves_cost_more_each_time_up_to_the_third_price()
    {
        // One gem short of the first price, 60, so the buy button opens the shop, and the fail
        // dialog must still be there to buy from afterwards.
        using var game = Playing(15, prepare: save => save.Gem = 59);
        var fail = game.RunOutOfMoves();
        game.ClickAndDismiss<ShopDialog>(fail.View.buyButton);

        // Each round hands over exactly the price, so a balance of 0 proves that the price shown
        // is the price taken. The fourth round repeats 120 and 2 to show that both the price and
        // the extras have stopped rising.
        foreach (var (price, extras) in new[] { (60, 0), (90, 1), (120, 2), (120, 2) })
        {
            game.Player.Gem = price;
            Assert.Equal(($"{price}", extras), (fail.View.priceText.Text, fail.View.spritesLeft.Count(extra => extra.Active)));
            game.Click(fail.View.buyButton);
            game.WaitUntil(() => game.MovesLeft == 5);
            Assert.Equal(0, game.Player.Gem);
            fail = game.RunOutOfMoves();
        }
    }

    [Fact]
    public void An_advert_gives_moves_once_and_closing_leads_to_a_retry_for_one_energy()
    {
        using var game = Playing(15, prepare: save => save.AddBooster(Bombs, 1));
        game.WaitForAdvert();
        game.Click(game.RunOutOfMoves().View.watchButton);
        game.WatchAdvert();
        game.WaitUntil(() => game.MovesLeft == 3);

        var (fail, lost) = (game.RunOutOfMoves().View, game.Level);
        Assert.Equal((false, true, 4), (fail.watchButton.Node.Active, fail.cloudThingsRight.Active, game.Player.WatchAdsCountTotal));
        game.Click(fail.closeButton);
        var retry = game.WaitForDialog<MainRetryDialog>().View;
        game.Click(retry.boosterSelectView1.button);
        game.Click(retry.playButton1);
        // The tap on play does not yet take the chosen booster: the player still holds 1 here, and
        // 0 once the new level has replaced the lost one, 1.7 seconds later.
        Assert.Equal(1, game.Player.BoosterCount(Bombs));
        game.AssertTakes(1.7, () => game.Level != lost);
        Assert.Equal((0, 4), (game.Player.BoosterCount(Bombs), game.Player.Energy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_plays_the_fanfare_pays_and_leads_home_to_the_next_level(bool sound)
    {
        using var game = Playing(2, "moves 2\ngoals red 3");
        App.Switches.SoundEnabled = sound;
        var (coins, gems) = (game.Player.Coin, game.Player.Gem);
        // The red at d3 moves to d4, beside those at b4 and c4, and the three meet the goal.
        game.Swap("d3", "d4");
        var fanfare = game.WaitFor<PuzzleCompleteDialog>();
        Assert.False(App.Audio.IsMusicPlaying);
        // Both cases expect the same 3.5 seconds, so the fanfare must last as long with the sound
        // off.
        game.AssertTakes(3.5, () => fanfare.IsClosing);
        var view = game.WaitForDialog<MainPuzzleWinDialog>(90).View;
        Assert.True(App.Audio.IsMusicPlaying);
        Assert.Equal((coins + int.Parse(view.coinCount.Text), gems + 5), (game.Player.Coin, game.Player.Gem));
        Assert.Equal(3, game.Player.MainRecord.MaxLevel);
        Assert.False(view.retryButton.Node.Active);

        // Listening starts before the click so that the first value is caught: the counter must
        // set out from the coins held before the win, although the prize is already paid, and end
        // at the present total.
        var shownCoins = new List<int>();
        App.Runtime.Listen<UIEvents.UpdateCoinUI>(e => shownCoins.Add(e.value));
        game.Click(view.continueButton);
        game.Wait(0.55);
        Assert.Equal((5, 5), (view.coin.ChildCount, view.diamond.ChildCount));
        game.WaitFor<WaitDialoge>();
        Assert.Equal((coins, game.Player.Coin), (shownCoins[0], shownCoins[^1]));
        game.WaitForDialog<MainRoomDialog>();
        Assert.Equal(3, game.Home.level);
    }

    [Fact]
    public void The_prizes_land_on_their_counters_and_the_win_adds_season_experience()
    {
        using var game = Playing(20, "moves 1\ngoals red 3", save => save.IsUnlockSeasonPass = true);
        var experience = game.Player.CurrentLevelExp;
        game.Swap("d3", "d4");
        var view = game.WaitForDialog<MainPuzzleWinDialog>(90).View;
        game.Click(view.continueButton);
        game.WaitUntil(() => view.coin.ChildCount > 0);
        var (coin, gem) = (view.coin.ChildAt(0), view.diamond.ChildAt(0));
        // Counted from the first coin's appearance, this is the moment at which coin and gem must
        // be at their icons; a change to the flight time needs a change here.
        game.Wait(0.48);

        Assert.InRange(Vector2.Distance(coin.Position, GameMoneyView.Current!.iconTrans.Position), 0, 0.6);
        Assert.InRange(Vector2.Distance(gem.Position, GameGemView.Current!.iconTrans.Position), 0, 0.6);
        Assert.Equal((1, experience + 1), (game.Player.GetExpNum, game.Player.CurrentLevelExp));
    }

    [Fact]
    public void A_streak_shows_on_the_sign_lands_its_specials_and_is_warned_about_before_it_is_lost()
    {
        using var game = Before(30, prepare: save => save.MainRecord.MaxWinningtreak = 3);
        var ready = game.OpenReady(30).View;
        var sign = ready.m_ActivityWinningSteak1TurntableControllerView;
        game.Wait(0.5);
        Assert.Equal((-150f, "flow/basket_3"), (sign.Node.AnchoredPosition.Y, sign.m_Image.Sprite!.Address));
        Assert.StartsWith("83:59:", sign.m_Timer.timeText.Text);
        game.Click(sign.m_Btn);
        game.Click(game.WaitForDialog<ActivityWinningMessageDialoge>().View.goBtn.With(_ => game.Wait(0.4)));
        Assert.Single(game.FindAll<MainReadyDialog>());

        game.Click(ready.playButton1);
        game.WaitFor<ActivityWinningStreakRewardDialoge>();
        // The streak of three brings three specials, and the level's source places none of its
        // own.
        game.AssertTakes(2.45, () => game.LevelBoard.GetMapBoosterCount() == 3);

        var fail = game.RunOutOfMoves().View;
        game.Click(fail.closeButton);
        game.Wait(1);
        // The first tap on close only brings up the streak's warning, so a second later there is
        // still no retry dialog; the next tap leaves.
        Assert.Equal((-673.5f, null), (fail.m_ActivitView.m_GirlImage.Node.AnchoredPosition.X, game.Find<MainRetryDialog>()));
        game.Click(fail.closeButton);
        game.Click(game.WaitForDialog<MainRetryDialog>().View.closeButton);
        game.WaitUntil(() => game.Find<MainRoomDialog>() != null);
        Assert.Equal(0, game.Player.MainRecord.MaxWinningtreak);
    }

    /// <summary>
    /// The warning needs both a streak and a level far enough on: a streak of 2 costs a second tap
    /// at level 30 but not at level 25, and no streak costs none.
    /// </summary>
    [Theory]
    [InlineData(30, 2, 2)]
    [InlineData(30, 0, 1)]
    [InlineData(25, 2, 1)]
    public void Giving_up_takes_a_second_tap_only_with_a_streak_to_lose(int level, int streak, int taps)
    {
        using var game = Playing(level, prepare: save => save.MainRecord.MaxWinningtreak = streak);
        var view = game.AskToLeave().View;
        Assert.Equal([-180f, 0, 180], view.objectiveRootTrans.Children.Select(goal => goal.LocalPosition.X));
        for (var tap = 0; tap < taps; tap++)
            game.Click(view.leaveButton);
        Assert.Equal($"Level {level}", game.WaitForDialog<MainRetryDialog>().View.titleText.Text);
        // The tap that only warns is reported too, so the reports match the taps.
        Assert.Equal(taps, game.Tracked("use_steps").Count);
    }
}

public class FullDiskOutcomeTests
{
    [Theory]
    [InlineData("give up")]
    [InlineData("lose")]
    [InlineData("win")]
    public void Every_way_out_of_a_level_goes_on_when_the_disk_takes_no_report(string way)
    {
        using var game = Playing(20, way == "win" ? "moves 1\ngoals red 3" : Hopeless);
        game.Tolerate("Failed to save file");
        // A folder in each file's place refuses every line, as a full disk does.
        string[] refused = ["usage.jsonl", "publisher-events.jsonl"];
        foreach (var path in refused.Select(file => Path.Combine(game.Sandbox.Folder, file)))
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        // The server's database is on the same disk.
        game.Sandbox.Server.Mishaps.Set("/", Mishap.HttpError);

        switch (way)
        {
            case "give up":
                game.Click(game.AskToLeave().View.leaveButton);
                game.Click(game.WaitForDialog<MainRetryDialog>().View.closeButton);
                break;
            case "lose":
                game.Click(game.RunOutOfMoves().View.closeButton);
                game.Click(game.WaitForDialog<MainRetryDialog>().View.playButton1);
                // The lost level's state is no longer below Fail, so this holds only when a fresh
                // level has taken its place and can be given up in turn.
                game.WaitUntil(() => game.Find<MainRetryDialog>() == null && game.Level.state < MainPuzzleDialog.State.Fail);
                game.Click(game.AskToLeave().View.leaveButton);
                game.Click(game.WaitForDialog<MainRetryDialog>().View.closeButton);
                break;
            case "win":
                game.Swap("d3", "d4");
                game.Click(game.WaitForDialog<MainPuzzleWinDialog>(90).View.continueButton);
                break;
        }
        game.WaitForDialog<MainRoomDialog>();
        // One fault is expected for this file in each case, even in the one that leaves two levels
        // behind.
        Assert.Equal(1, game.Entries.Count(entry => entry.Level == LogLevel.Fault && entry.Message.Contains(refused[0])));
    }
}
