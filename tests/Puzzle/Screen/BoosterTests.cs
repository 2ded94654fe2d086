/*
 * Plays the in-level boosters through the real buttons and board: a click arms a booster, a tap on
 * a cell spends it, and the tests then compare the stock in App.UserData with the level's state
 * and the armed display. Holding puts stock in the player's data before the level opens, and
 * ButtonFor finds the view that belongs to a booster type. Nearly all boards come from
 * Boards.ThreeReds, whose colour list has no red, so an exact count of reds hit can be expected.
 */
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tests.Puzzle;

public class BoosterTests
{
    /// <summary>
    /// The second value is how many reds a booster used on b5 takes. The firework also reaches d5
    /// in the same row, hence 2, so the box goes from 9 to 7; the hammer and the bomb take only the
    /// red on b5, leaving 8. Shuffle removes nothing and is recognised by its sound instead.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Hammer, 1)]
    [InlineData(BoosterType.Firework, 2)]
    [InlineData(BoosterType.Bomb, 1)]
    [InlineData(BoosterType.Shuffle, 0)]
    public void A_booster_is_spent_on_the_tapped_cell_and_costs_no_move(BoosterType type, int redsHit)
    {
        using var game = Holding(type, 2, Boards.ThreeReds(goals: "red 9"));
        var button = ButtonFor(game, type);

        game.Click(button);
        game.Tap("b5");
        game.WaitForRest();
        game.Wait(1);

        // Two pieces were in stock, so one is left both in the data and on the button, and the 9
        // moves are untouched.
        Assert.Equal((1, "1", 9), (App.UserData.BoosterCount(type), button.countText.Text, game.MovesLeft));
        if (type == BoosterType.Shuffle)
            Assert.Contains("m_shuffle_en", game.Sounds);
        else
            Assert.Equal(9 - redsHit, game.Level.ShownCount(ObjectiveType.OBJ_NORMAL5));
        Assert.Empty(game.StaleViews());
    }

    /// <summary>
    /// The sorting order must rise by 40 once, not by 80 after the second click, because the tap
    /// beside the board lowers it only to where it began. The hammer is not spent, and its button
    /// can be pointed at again.
    /// </summary>
    [Fact]
    public void Arming_twice_and_tapping_beside_the_board_leaves_everything_as_it_was()
    {
        using var game = Holding(BoosterType.Hammer, 1, Boards.ThreeReds());
        var view = game.Level.View;
        var order = Canvas.OrderAt(view.flyRoot);

        game.Click(view.hammerBoosterView);
        game.Wait(0.5);
        game.Click(view.hammerBoosterView);
        Assert.True(view.selectMaskImage.Node.IsLive && view.boosterInfoGo.IsLive);
        Assert.Equal(order + 40, Canvas.OrderAt(view.flyRoot));
        game.ClickAt(new(450, 100));
        game.Wait(0.5);

        Assert.Equal((State.Play, 1), (game.Level.state, App.UserData.BoosterCount(BoosterType.Hammer)));
        Assert.Equal(order, Canvas.OrderAt(view.flyRoot));
        Assert.False(view.selectMaskImage.Node.IsLive || view.boosterInfoGo.IsLive);
        Assert.NotNull(game.PointOn(view.hammerBoosterView));
    }

    /// <summary>
    /// With no generators nothing falls in after the match, so the board comes to rest while the
    /// objective box still shows reds on their way. The state is already Win in that gap, and the
    /// click must neither arm nor spend the hammer.
    /// </summary>
    [Fact]
    public void No_booster_is_armed_once_the_board_holds_the_win_while_the_last_piece_flies()
    {
        using var game = Holding(BoosterType.Hammer, 1, Boards.ThreeReds(more: "generators none"));
        var level = game.Level;

        game.Swap("c4", "c5");
        game.Wait(0.3);
        game.WaitUntil(level.IsDeskStable);
        Assert.True(level.ShownCount(ObjectiveType.OBJ_NORMAL5) > 0);
        game.Click(level.View.hammerBoosterView);

        Assert.Equal((State.Win, 1), (level.state, App.UserData.BoosterCount(BoosterType.Hammer)));
        Assert.False(level.View.selectMaskImage.Node.IsLive || level.View.boosterInfoGo.IsLive);
    }

    /// <summary>What the board does without a move, such as a recount of the bows, can win the level while a booster is armed.</summary>
    [Fact]
    public void A_win_puts_away_a_booster_that_was_armed()
    {
        using var game = Holding(BoosterType.Hammer, 1, Boards.ThreeReds(goals: "red 1"));
        var level = game.Level;
        game.Click(level.View.hammerBoosterView);
        Assert.Equal(State.WaitSelectHammerTarget, level.state);

        // Erasing b5 directly meets the goal of one red without a move and without using the armed
        // hammer, so the stock must still be 1 afterwards.
        game.Cell("b5").MarkErase(EraseReason.Hammer);
        game.WaitUntil(() => level.state == State.Settelment);
        game.Wait(0.5);

        Assert.False(level.View.selectMaskImage.Node.IsLive || level.View.boosterInfoGo.IsLive);
        Assert.Equal(1, App.UserData.BoosterCount(BoosterType.Hammer));
    }

    /// <summary>
    /// At level 8 the hammer is unlocked but out of stock, while the windmill is still locked. The
    /// recorded offers must hold the hammer alone: a locked booster shows its unlock level and
    /// opens no sale.
    /// </summary>
    [Fact]
    public void A_locked_booster_names_its_level_and_an_empty_one_is_offered_for_sale()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds(), level: 8);
        var offers = Boards.Record((SceneEvents.OpenBuyInerBoosterDialog e) => e.boosterType);

        game.Click(game.Level.View.windmillBoosterView);
        Assert.True(game.Sees($"Unlocks at level {TableUtil.Feature.UnlockRubikCube}"));
        game.Click(game.Level.View.hammerBoosterView);

        Assert.Equal([BoosterType.Hammer], offers);
    }

    /// <summary>
    /// One hammer is used before the restart, so a second gift on entering level 7 again would lift
    /// the count above the 2 expected.
    /// </summary>
    [Fact]
    public void The_gift_at_the_unlock_level_is_given_once()
    {
        using var first = GameSession.InLevel(Boards.ThreeReds(), level: 7);
        Assert.Equal(7, TableUtil.Feature.UnlockHammer);
        first.Click(first.Level.View.hammerBoosterView);
        first.Tap("a1");
        first.WaitForRest();

        using var game = first.Restart().WaitForHome();
        game.StartLevel(Boards.ThreeReds(), level: 7);

        Assert.Equal(2, App.UserData.BoosterCount(BoosterType.Hammer));
    }

    [Fact]
    public void The_booster_that_a_guide_opens_with_is_free_once()
    {
        // The first guide step asks for the hammer and the second for a tap on c4, which is one of
        // the three reds, so the box drops from 3 to 2.
        using var game = GameSession.InLevel(Boards.ThreeReds() + "\n\nguide TID_GUIDE_FOUR booster hammer\nguide TID_GUIDE_FOUR tap c4");
        App.UserData.AddBooster(BoosterType.Hammer, 2);
        var stock = App.UserData.BoosterCount(BoosterType.Hammer);
        var button = ButtonFor(game, BoosterType.Hammer);
        Assert.True(button.freeGo.Active);

        game.Click(game.Level.View.hammerBoosterView);
        game.Wait(0.5);
        Assert.True(game.Level.View.boosterInfoGo.IsLive);
        game.Tap("c4");
        game.WaitUntil(() => game.Level.state == State.Play);
        game.WaitForRest();

        Assert.Equal(2, game.Level.ShownCount(ObjectiveType.OBJ_NORMAL5));
        // The free use leaves the stock alone, and the button goes back to its normal limit with
        // the count shown. The next use, on a1, is the one that takes 1 from the stock.
        Assert.Equal((stock, false, BoosterUseLimit.Normal), (App.UserData.BoosterCount(BoosterType.Hammer), button.freeGo.Active, button.limit));
        Assert.Equal(($"{stock}", true), (button.countText.Text, button.countRoot.Active));

        game.Click(game.Level.View.hammerBoosterView);
        game.Tap("a1");
        game.WaitForRest();
        Assert.Equal(stock - 1, App.UserData.BoosterCount(BoosterType.Hammer));
    }

    [Fact]
    public void Streak_boosters_skip_a_preferred_cell_that_is_a_hole()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds(corner: "-"));
        // Coordinates count from the bottom left, so (4, 4) is the hole in the corner e1, (9, 9)
        // is off the board and (0, 0) is a5. The first two have to be passed over, which makes a5
        // the first slot chosen; a streak of 3 still gets five different slots.
        var extras = new ExtraMapData { initBoosterArea1Coord = [new(4, 4), new(9, 9), new(0, 0)], initBoosterArea2Coord = [new(4, 4)] };

        var slots = StreakSlots.Choose(game.LevelBoard, extras, streak: 3);

        Assert.Equal((5, game.Cell("a5")), (slots.Distinct().Count(), slots[0]));
    }

    /// <summary>
    /// The booster is added while the player is prepared, before the level opens, and the board is
    /// at rest on return. The caller owns the session and must dispose of it.
    /// </summary>
    static GameSession Holding(BoosterType type, int count, string source)
    {
        var game = GameSession.AtHome(prepare: player => player.AddBooster(type, count));
        game.StartLevel(source);
        game.WaitForRest();
        return game;
    }

    /// <summary>
    /// Single throws unless exactly one booster has this type.
    /// </summary>
    static BoosterView ButtonFor(GameSession game, BoosterType type) =>
        InLevelBooster.All.Single(booster => booster.Type == type).ButtonIn(game.Level.View);
}
