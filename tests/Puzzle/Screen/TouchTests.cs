/*
 * Sends taps, drags and clicks to a level and checks what the player gets back: selection, swaps,
 * moves spent, hints, the airplane, the settings and guides. Most tests open a Boards.ThreeReds
 * level, where c4 with c5 is the swap that matches and a1 with a2 the one that does not. Times are
 * measured in game time with SecondsUntil, so the tolerances are a matter of a few steps.
 */
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tests.Puzzle;

public class TouchTests
{
    /// <summary>
    /// The limit is measured from the horizontal on either side: 145 degrees is 35 away from left
    /// and counts as left, while 225 is 45 away and counts as down, as 41 counts as up.
    /// </summary>
    [Theory]
    [InlineData(30, DirectionType.Right)]
    [InlineData(41, DirectionType.Top)]
    [InlineData(145, DirectionType.Left)]
    [InlineData(225, DirectionType.Bottom)]
    public void A_drag_is_horizontal_within_forty_degrees(float angle, DirectionType direction) =>
        Assert.Equal(direction, GetDragDirectionType(default, MathX.Direction(angle) * 80));

    [Fact]
    public void Play_starts_after_a_second_and_only_a_swap_that_matches_costs_a_move()
    {
        using var game = GameSession.AtHome();
        var level = game.StartLevel(Boards.ThreeReds(goals: "red 5"));
        Assert.Equal(1, game.SecondsUntil(() => level.state == State.Play), 0.04);

        game.Swap("a1", "a2");
        game.WaitForRest();
        Assert.Equal(9, game.MovesLeft);

        game.Tap("a1");
        // c4 is not next to a1, so the tap moves the selection there instead of trying a swap. The
        // tap on its neighbour c5 then swaps and clears the selection.
        game.Tap("c4");
        Assert.Equal(game.Cell("c4").positionComp, level.View.selectedGo.LocalPosition);
        game.Tap("c5");
        Assert.False(level.View.selectedGo.Active);
        game.Wait(0.4);
        // The box still shows 5 after 0.4 s because the reds have not reached it yet; at rest it
        // shows 5 - 3 = 2.
        Assert.Equal(5, level.ShownCount(ObjectiveType.OBJ_NORMAL5));
        game.WaitForRest();

        Assert.Equal(("8", 2), (level.View.stepText.Text, level.ShownCount(ObjectiveType.OBJ_NORMAL5)));
    }

    [Fact]
    public void A_drag_against_a_rock_only_nudges_the_piece()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds(corner: "K") + "\n\nK = rock");
        var home = game.Cell("d1").positionComp;
        var piece = game.Level.GetElementView(game.Cell("d1").GetNormalElement())!.Node;

        game.Swap("d1", "e1");
        var farthest = 0f;
        for (var step = 0; step < 30; step++, game.Step())
            farthest = Math.Max(farthest, Vector2.Distance(home, piece.LocalPosition));

        // The piece must visibly move, by at least 5 units, but no further than about 10; the
        // extra 0.01 allows for rounding. It ends exactly at home and no move is spent.
        Assert.InRange(farthest, 5, 10.01f);
        Assert.Equal((home, 9), (piece.LocalPosition, game.MovesLeft));
    }

    [Fact]
    public void A_double_tap_fires_a_special()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds(corner: "H"));

        game.Tap("e1");
        game.Tap("e1");
        game.WaitForRest();

        Assert.Equal(8, game.MovesLeft);
        Assert.Contains("m_line_erase_en", game.Sounds);
        game.Wait(0.3);
        // Firing the special charges the airplane a little, so the bar is neither empty nor more
        // than half full.
        Assert.InRange(game.Level.View.airplaneEnergyBar.FillAmount, 0.02f, 0.5f);
    }

    [Fact]
    public void A_swap_glows_after_three_idle_seconds_and_a_move_puts_it_out()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds(goals: "red 5"));
        var hint = game.Level.View.autoHintTrans;

        Assert.Equal(3.1, game.SecondsUntil(() => hint.ChildCount > 0), 0.12);
        var (glow, lit) = (hint.ChildAt(0), Time.Now);
        game.Wait(1);
        // Single also demands that exactly one piece is out of place. Waiting for it to settle and
        // then to move again finds the start of the next nudge, 4 s after the glow appeared.
        var nudged = game.Level.ElementViews.Values.Single(view => view.body.LocalPosition != default);
        game.WaitUntil(() => nudged.body.LocalPosition == default);
        game.WaitUntil(() => nudged.body.LocalPosition != default);
        Assert.Equal(4, Time.Now - lit, 0.04);
        Assert.True(glow.IsLive);
        game.Swap("c4", "c5");
        game.Wait(0.3);

        Assert.Equal(0, hint.ChildCount);
    }

    [Fact]
    public void A_full_charge_sends_the_airplane_and_empties_the_bar()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds(goals: "blue 90", more: "airplane full"));

        game.Swap("c4", "c5");
        game.WaitUntil(() => game.Sounds.Contains("m_airplane_start_en"));

        // The time runs from the airplane's start sound to its later cross sound. By then the bar
        // has been emptied, with room up to 0.2 for new charge.
        Assert.Equal(1.75, game.SecondsUntil(() => game.Sounds.Contains("m_cross_2_en")), 0.04);
        Assert.InRange(game.Level.View.airplaneEnergyBar.FillAmount, 0, 0.2f);
    }

    [Fact]
    public void The_settings_drop_down_mutes_the_music_and_leads_out_of_the_level()
    {
        using var game = GameSession.InLevel(Boards.ThreeReds());
        var (view, departures) = (game.Level.View, Boards.Record((SceneEvents.OpenGiveUpDialog e) => e.step));
        // The leave button cannot be reached until the settings are opened, and the 0.5 s wait
        // gives them time to drop down.
        Assert.Null(game.PointOn(view.leaveButton));

        game.Click(view.m_SettingBtn);
        game.Wait(0.5);
        game.Click(view.m_BgmBtn);
        game.Click(view.leaveButton);

        Assert.False(App.Switches.MusicEnabled || view.m_SettingBtn.IsOn);
        // The event carries the moves left, still 9 as nothing was played.
        Assert.Equal([9], departures);
    }

    [Fact]
    public void A_guide_takes_only_the_swap_it_asks_for_and_holds_the_head_start_back_until_it_ends()
    {
        using var game = GameSession.AtHome();
        App.UserData.AddBooster(BoosterType.Hammer, 1);
        var source = Boards.ThreeReds(goals: "blue 90") + "\n\nguide TID_GUIDE_FOUR swap c4 c5";
        var level = game.StartLevel(source, boosters: [BoosterType.HeadstartBooster_ColorErase]);
        game.WaitForRest();

        game.Swap("c4", "c3");
        // Raising the event directly goes past any cover over the button, so the click handler
        // itself must refuse while the guide is running.
        level.View.hammerBoosterView.boosterButton.Clicked.Raise();
        game.Wait(0.5);
        // A count of 0 shows that the head start has not been placed yet; it comes only after the
        // swap that the guide asks for.
        Assert.Equal((State.Guiding, 0), (level.state, game.LevelBoard.GetMapBoosterCount()));

        game.Swap("c4", "c5");
        game.WaitForRest();
        Assert.Equal(State.Play, level.state);
        Assert.Contains(level.ElementViews.Keys, element => element.type == ElementType.COLOR_ERASE);
    }
}
