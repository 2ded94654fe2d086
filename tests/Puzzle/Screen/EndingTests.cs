/*
 * Follows a level from its last match or move to its outcome: Settelment and the win dialog, or
 * Fail and the offer of more moves. The tests record the dialog events before they play, then step
 * game time until a state or event appears and check the delays in between. Several compare two
 * views of a goal, the number shown in its box and what is left on the board, since the box is
 * counted down later, when pieces arrive or erase actions run. Others make sure that a win is
 * neither booked too soon nor started twice.
 */
using SceneEvents;
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tests.Puzzle;

public class EndingTests
{
    /// <summary>
    /// The values are the level, the streak before it and the streak stored after the win: level 25
    /// stores 0, level 30 raises 2 to 3, and level 26 keeps 5 at 5.
    /// </summary>
    [Theory]
    [InlineData(25, 3, 0)]
    [InlineData(30, 2, 3)]
    [InlineData(26, 5, 5)]
    public void A_win_turns_the_moves_left_into_coins_and_books_the_level_and_the_streak(int number, int streak, int storedStreak)
    {
        using var game = GameSession.AtHome(number, prepare: player => player.MainRecord.MaxWinningtreak = streak);
        var wins = Boards.Record((OpenPuzzleWinDialog e) => (e.firstPass, e.rewardCoin));
        var level = game.StartLevel(Boards.ThreeReds(moves: 4), number);
        // Entering the level already sets the stored streak to 0, so the win has to work out the
        // new value from the one held before entry.
        Assert.Equal(0, App.UserData.MainRecord.MaxWinningtreak);
        game.WaitForRest();

        game.Swap("c4", "c5");
        game.WaitUntil(() => level.state == State.Settelment);
        Assert.Equal(5, game.SecondsUntil(() => level.state == State.Anim), 0.05);
        game.WaitUntil(() => game.MovesLeft == 2);
        // Two moves are paid out in 0.3 s, which is 0.15 s for each.
        Assert.Equal(0.3, game.SecondsUntil(() => game.MovesLeft == 0), 0.04);
        game.WaitUntil(() => wins.Count > 0, 90);

        Assert.True(wins.Single().firstPass);
        // The swap uses one of the 4 moves, so 3 are left to be paid. Only a lower bound is
        // checked, as the specials that go off can add coins.
        Assert.True(wins[0].rewardCoin >= SettlementCoins.GetBaseCoin(number) + SettlementCoins.GetBoosterCoin(number, 3));
        Assert.True(int.Parse(level.View.puzzleSettlementCoinView.countText.Text) > SettlementCoins.GetBaseCoin(number));
        Assert.Equal((number, storedStreak), (App.UserData.MainRecord.MaxClearLevel, App.UserData.MainRecord.MaxWinningtreak));
    }

    /// <summary>
    /// One of the 9 moves is used, so 8 must be paid and tracked even though the tap cuts their
    /// display short. The further 5 s show that the skipped settlement does not open a second win
    /// dialog or track the pass again.
    /// </summary>
    [Fact]
    public void A_tap_skips_the_settlement_and_the_foreseen_specials_are_still_paid()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds(), level: 12);
        var coins = Boards.Record((OpenPuzzleWinDialog e) => e.rewardCoin);
        game.Swap("c4", "c5");

        game.Click(game.Level.View.tapToContinueButton, patienceSeconds: 20);

        Assert.InRange(game.SecondsUntil(() => coins.Count > 0), 0, 0.6);
        Assert.True(coins.Single() >= SettlementCoins.GetBaseCoin(12) + SettlementCoins.GetBoosterCoin(12, 8));
        game.Wait(5);
        Assert.Single(coins);
        Assert.All(["enter_level", "use_steps", "pass_level", "settlement_page"], name => Assert.Single(game.Tracked(name)));
        Assert.Equal(8, game.Tracked("pass_level")[0]["left_step"].AsInt());
    }

    [Fact]
    public void The_last_move_fails_the_level_and_bought_moves_resume_it()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds(moves: 1, goals: "red 9"));
        var (level, offers) = (game.Level, Boards.Record((OpenPuzzleFailDialog e) => e.onAddSteps));

        game.Swap("c4", "c5");
        game.WaitUntil(() => level.state == State.Fail);
        Assert.Equal(0.5, game.SecondsUntil(() => offers.Count > 0), 0.04);
        // Counted before the purchase, because the one booster bought with the moves puts two
        // specials on the board. The step text reads 5, since no moves were left to add to.
        var specials = game.LevelBoard.GetMapBoosterCount();
        offers[0]!(5, [BoosterType.HeadstartBooster_LineBombHV]);

        Assert.Equal(1.5, game.SecondsUntil(() => level.state == State.Play), 0.04);
        Assert.Equal(("5", specials + 2), (level.View.stepText.Text, game.LevelBoard.GetMapBoosterCount()));
    }

    /// <summary>
    /// The board holds four reds and the goal is four. The only move takes three, so the level
    /// fails with one red left at the corner.
    /// </summary>
    [Fact]
    public void A_win_while_bought_moves_are_counted_in_stands()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds(moves: 1, goals: "red 4", corner: "r"));
        var level = game.Level;
        game.Swap("c4", "c5");
        game.WaitUntil(() => level.state == State.Fail);

        // Resuming takes about 1.5 s. The last red is erased inside that time, so the goal is met
        // while the level is still on its way back to Play.
        level.AddSteps(9, null);
        var lastRed = game.LevelBoard.mapData.allSlotsByGravity.Single(slot => slot.GetNormalElement().Code() == ElementType.NORMAL5);
        lastRed.MarkErase(EraseReason.Hammer);
        game.WaitUntil(() => level.state != State.Fail);

        // Three seconds at 60 steps a second, about twice the time that resuming takes, so a late
        // return to Play would be caught.
        for (var step = 0; step < 3 * 60; step++, game.Step())
            Assert.NotEqual(State.Play, level.state);
    }

    [Fact]
    public void An_objective_met_again_during_the_settlement_does_not_start_it_again()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds());
        var level = game.Level;
        game.Swap("c4", "c5");
        game.WaitUntil(() => level.state == State.Settelment);

        // Putting the box back to 1 lets DetectObjective hand out one more piece for a goal that
        // was already met. Collecting it brings the box to 0 a second time, which must leave the
        // state as it is.
        level.FindBelow<ObjectiveView>()!.numText.Text = "1";
        level.DetectObjective(new(ElementType.NORMAL5), out var latecomer);
        latecomer!.Collect();

        Assert.Equal((0, State.Settelment), (level.ShownCount(ObjectiveType.OBJ_NORMAL5), level.state));
    }

    /// <summary>
    /// Hammers cost no move, so the win has to be noticed when the flowerbed goes and not at the
    /// end of a move.
    /// </summary>
    [Fact]
    public void A_level_whose_last_act_is_removing_a_flowerbed_is_won()
    {
        using var game = GameSession.InLevel("""
            moves 9
            colours blue yellow green red purple pink
            goals flowerbed all

            board
              . . . . . . .
              . . . . . . .
              . . . . . . .
              F F . . . . .
              F F . . . . .

            F = flowerbed
            """);
        App.UserData.AddBooster(BoosterType.Hammer, 5);

        while (game.LevelBoard.mapData.flowerbedComps.Count > 0)
        {
            game.Click(game.Level.View.hammerBoosterView);
            game.Tap("a5");
            game.WaitForRest();
        }

        game.WaitUntil(() => game.Level.state == State.Settelment, 3);
    }

    /// <summary>
    /// Here the bush is a goal too. Removing the flowerbed brings that goal above 0 only a little
    /// later, so a win declared in between would be wrong. The loop ends when the flowerbed is
    /// gone, and the wait after it lets the new goal appear before the state is checked.
    /// </summary>
    [Fact]
    public void A_last_flowerbed_that_blooms_into_a_bush_goal_does_not_win_the_level()
    {
        using var game = GameSession.InLevel("""
            moves 9
            colours blue yellow green red purple pink
            goals flowerbed all, bush all

            board
              . . . . . . .
              . . . . . . .
              . . . . . . .
              F F . . . . .
              F F . . . . .

            F = flowerbed
            """);
        App.UserData.AddBooster(BoosterType.Hammer, 5);
        var cleared = App.UserData.MainRecord.MaxClearLevel;

        while (game.LevelBoard.mapData.flowerbedComps.Count > 0)
        {
            game.Click(game.Level.View.hammerBoosterView);
            game.Tap("a5");
            game.WaitForRest();
        }
        game.WaitUntil(() => game.Level.ShownCount(ObjectiveType.OBJ_FLOWERBUSH) > 0, 3);
        game.WaitForRest();

        Assert.Equal((State.Play, cleared), (game.Level.state, App.UserData.MainRecord.MaxClearLevel));
    }

    /// <summary>
    /// The swap lines up b5, c5 and d5 and meets the red goal. The flowerbed in columns f and g is
    /// not asked for and must not hold up the win.
    /// </summary>
    [Fact]
    public void A_level_whose_goals_need_no_flowerbed_is_won_while_one_stands()
    {
        using var game = GameSession.InLevel("""
            moves 9
            colours blue yellow green purple pink
            goals red 3

            board
              b v p g y b v
              y g b v p y g
              v p y g b F F
              g b r v y F F
              p r g r b v p

            F = flowerbed
            """);

        game.Swap("c4", "c5");

        game.WaitUntil(() => game.Level.state == State.Settelment, 10);
        Assert.Single(game.LevelBoard.mapData.flowerbedComps);
    }

    /// <summary>
    /// The row and column specials at b2 and b3 go off together and take the jam under b3, the last that the goal needs, while more
    /// is left in the corner; the box counts it only once the combination has wound up. Here that count is held back until the board
    /// has rested and the player has made one more move, which clears no jam: in play the box has counted long before, for a board
    /// rests no sooner than 0.8 s after a combination goes off, and jam spreads only after a move that has run its course after that
    /// rest. The jam then spreads and opens the goal again, so a win booked as the board first met it would be a win too soon.
    /// </summary>
    [Fact]
    public void A_met_jam_goal_that_spreading_jam_opens_again_before_its_box_counts_is_not_won()
    {
        using var game = GameSession.InLevel("""
            moves 5
            colours blue yellow green red pink
            goals jam 1

            board
              J b g r p b y
              g H y b g r p
              r K p g y b g
              p y r p g y b
              b g p y y g r
              y r b g r b p

            J = jam
            K = V+jam
            """);
        // Box is the number the player sees, and Left is what the board itself still counts as
        // open.
        var (level, map) = (game.Level, game.LevelBoard.mapData);
        (int Box, int? Left) Goal() => (level.ShownCount(ObjectiveType.OBJ_JAM), map.ObjectiveLeft(ObjectiveType.OBJ_JAM));

        game.Swap("b2", "b3");
        game.WaitUntil(map.AreObjectivesMetOnBoard);
        var lastJam = level.UnfinishedActions.OfType<EraseAction>().Single(erase => erase.targetElement?.type == ElementType.JAM);
        // An endless delay keeps the erase action from starting, so the box stays at 1 while the
        // board already counts 0.
        lastJam.delay = float.PositiveInfinity;
        game.WaitUntil(level.IsDeskStable);
        Assert.Equal(((1, 0), false), (Goal(), level.IsWinBooked));

        // The yellow from f4 joins those on d5 and e5. It is a move that clears no jam, after
        // which the jam in the corner spreads and the box rises from 1 to 2.
        game.Swap("f4", "f5");
        game.WaitUntil(() => Goal().Box == 2);
        Assert.Equal((2, 2), Goal());
        // Letting the held action run takes the box from 2 to 1. Two jams now stand on the board,
        // the goal is open and no win is booked; two swaps have used 2 of the 5 moves.
        lastJam.delay = 0;
        game.WaitForRest();

        Assert.Equal(((1, 1), 2), (Goal(), map.allSlotsByGravity.Count(slot => slot.HasJam())));
        Assert.Equal((State.Play, false, 3), (level.state, level.IsWinBooked, game.MovesLeft));
    }

    /// <summary>
    /// The scheduler starts appended followers only once their predecessor is completed, so a
    /// record that finds no view to animate must still complete or the board would never come to
    /// rest. The three records aim at a machine and a bow that are not on this board, and at a
    /// replacement with no element.
    /// </summary>
    [Fact]
    public void A_record_whose_view_is_missing_is_completed()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds());
        var slot = game.Cell("a1");
        ActionData[] records =
        [
            new AnimateAction(AnimType.MakeBread) { targetElement = new(ElementType.BREAD_MACHINE) },
            new BowOverAction(slot, slot) { targetElement = new(ElementType.BOW1) },
            new ReplaceAction(slot, null, false, false),
        ];

        foreach (var record in records)
            game.Level.ExecuteAction(record, null);

        Assert.All(records, record => Assert.Equal(ActionState.Completed, record.state));
    }

    /// <summary>
    /// Cell a4 has wood over its bow and b4 has a bare bow. Each gets one hammer hit, after which
    /// no view may show something other than its element's state.
    /// </summary>
    [Fact]
    public void Wood_that_cracks_over_a_bow_is_not_taken_for_the_bow()
    {
        using var game = GameSession.InLevel("""
            moves 9
            colours blue yellow green red purple
            goals bow all

            board
              . . . . . .
              . . . . . .
              . . . . . .
              X Y . . . .

            X = bow3 wood3
            Y = bow3
            """);
        App.UserData.AddBooster(BoosterType.Hammer, 2);

        foreach (var cell in new[] { "a4", "b4" })
        {
            game.Click(game.Level.View.hammerBoosterView);
            game.Tap(cell);
            game.WaitForRest();
        }
        game.Wait(1);

        Assert.Empty(game.StaleViews());
    }
}
