namespace Larkspur.Tests.Live;

/// <summary>The usual start falls in a week of red hearts, with milestones of 40, 80 and 120.</summary>
public class CollectionTests
{
    const int Level = 20, HardLevel = 25;

    [Theory]
    [InlineData(Level, 3)]
    [InlineData(HardLevel, 9)]
    public void A_win_adds_its_pieces_by_the_highest_levels_difficulty_and_the_bar_climbs(int level, int count)
    {
        using var game = GameSession.AtHome(level);
        game.WinAndGoHome(level);
        game.WaitAtHome(() => game.Sees($"{count}/40"));
        Assert.Equal(count, game.Player.CurrentCollectElementsNum);
    }

    [Fact]
    public void A_lost_level_counts_for_nothing()
    {
        using var game = GameSession.AtHome(Level);
        game.StartLevel(EventSteps.OneMoveWin.Replace("red 3", "red 9"), Level);
        game.WaitForRest();
        game.Swap("d3", "d4");
        game.Click(game.WaitForDialog<MainPuzzleFailDialog>().View.closeButton);
        game.WaitForDialog<MainRetryDialog>();

        game.WinAndGoHome(Level);
        Assert.Equal(3, game.Player.CurrentCollectElementsNum);
    }

    [Fact]
    public void Milestones_pay_in_turn_and_none_is_lost_by_leaving_while_the_bar_climbs()
    {
        using var game = GameSession.AtHome(Level);
        var gems = game.Player.Gem;
        game.Player.CurrentCollectElementsNum = 125;
        using var again = game.Restart();
        again.WaitUntil(() => again.Find<ElementsCollectionItemView>() is { bar.Progress.FillAmount: > 0.3f });
        again.Rooms.SwitchRoom();

        again.TakeRewards();
        again.TakeRewards();
        again.WaitUntil(() => again.Sees("5/120"));
        Assert.Equal((2, gems + 10), (again.Player.CurrentRewardsLevel, again.Player.Gem));
    }

    /// <summary>
    /// A won level of six moves, with 37 pieces held before it, ends during its settlement: at the banner, once the winning match's
    /// three have counted, or once the settlement has turned the five moves left into specials, five pieces each. The next start
    /// keeps every piece counted and pays the first milestone once.
    /// </summary>
    [Theory]
    [InlineData("the banner", 3, false)]
    [InlineData("the banner", 3, true)]
    [InlineData("the specials", 28, false)]
    [InlineData("the specials", 28, true)]
    public void Pieces_counted_in_the_settlement_of_a_win_are_kept_when_the_game_ends_there(string moment, int counted, bool killed)
    {
        const int held = 37, firstMilestone = 40;
        using var game = GameSession.AtHome(Level);
        game.Player.CurrentCollectElementsNum = held;
        var level = game.StartLevel(EventSteps.SettledWin, Level);
        game.WaitForRest();
        game.Swap("d3", "d4");
        if (moment == "the banner")
            game.WaitFor<PuzzleCompleteDialog>();
        else
            game.WaitUntil(() => level.state == MainPuzzleDialog.State.Anim);
        Assert.True(level.IsWinBooked);
        if (killed)
            game.WaitForTheSaveOfThePieces();
        var gems = game.Player.Gem;

        using var next = game.Restart(killed: killed).WaitForHome();
        var kept = next.Player.CurrentCollectElementsNum + (next.Player.CurrentRewardsLevel == 1 ? firstMilestone : 0);
        Assert.Equal(held + counted, kept);
        next.TakeMilestone();
        var left = held + counted - firstMilestone;
        Assert.Equal((1, left, gems + 10), (next.Player.CurrentRewardsLevel, next.Player.CurrentCollectElementsNum, next.Player.Gem));

        using var later = next.Restart().WaitForHome();
        later.Wait(6);
        Assert.Equal((1, left, gems + 10), (later.Player.CurrentRewardsLevel, later.Player.CurrentCollectElementsNum, later.Player.Gem));
    }

    /// <summary>
    /// A won level brings a level of the season pass and the first milestone, and the game is killed in the win dialog. At the next
    /// start the pass's level-up comes alone, and the milestone's reward box after it, in front, taking the tap.
    /// </summary>
    [Fact]
    public void After_a_win_ended_in_its_dialog_the_pass_and_the_milestone_pop_up_one_at_a_time()
    {
        using var game = GameSession.WithSeasonPass(level: HardLevel);
        game.Player.CurrentCollectElementsNum = 35;
        game.StartLevel(EventSteps.OneMoveWin, HardLevel);
        game.WaitForRest();
        game.Swap("d3", "d4");
        game.WaitForDialog<MainPuzzleWinDialog>(90);
        game.WaitForTheSaveOfThePieces();
        var gems = game.Player.Gem;

        using var next = game.Restart(killed: true).WaitForHome(popUps: true);
        var pass = next.WaitForDialog<SeasonPassDialog>();
        next.WaitUntil(() => next.Player.SeasonPassLevel == 1 && next.Sounds.Contains("ui_7days_en"));
        Assert.Null(next.Find<CommonBoxRewardDialog>());
        next.Click(pass.View.CloseButton);

        next.TakeRewards();
        Assert.Equal((next.Home, 1, 4, gems + 10),
            (next.TopDialog, next.Player.CurrentRewardsLevel, next.Player.CurrentCollectElementsNum, next.Player.Gem));
    }

    /// <summary>What the bar shows as the home screen opens, with nothing to climb to; with every milestone paid, dashes.</summary>
    [Theory]
    [InlineData(1, 20, "20/80")]
    [InlineData(8, 20, "-/-")]
    public void The_bar_shows_the_milestone_being_worked_on(int rewardsLevel, int collected, string shown)
    {
        using var game = GameSession.AtHome(Level);
        (game.Player.CurrentRewardsLevel, game.Player.CurrentCollectElementsNum) = (rewardsLevel, collected);
        using var again = game.Restart();
        again.WaitAtHome(() => again.Sees(shown));
    }

    [Theory]
    [InlineData("2027-03-15 01:00", 9, 2, 7)]
    [InlineData("2027-03-14 20:00", -8, 2, 7)]
    [InlineData("2027-03-14 20:00", -8, 6, 0)]
    [InlineData("2027-03-14 20:00", 9, 6, 0)]
    public void Progress_is_wiped_only_when_a_new_window_has_begun(string start, int hoursEast, int hoursAway, int kept)
    {
        using var game = GameSession.AtHome(Level, LocalTime.At(start, hoursEast));
        game.Player.CurrentCollectElementsNum = 7;
        using var again = game.Restart(TimeSpan.FromHours(hoursAway)).WaitForHome();
        Assert.Equal(kept, again.Player.CurrentCollectElementsNum);
    }
}
