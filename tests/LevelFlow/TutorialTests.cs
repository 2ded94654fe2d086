/*
 * Plays the home tutorial in a headless game and checks what the player sees, what can be clicked
 * and which step is saved. Most tests open a new session, skip to the tutorial and then alternate
 * a wait with FollowTutorial, which moves the guide on by one step. Later stages need the earlier
 * ones done first: the home steps lead into level one, and the praise appears only after that
 * level counts as passed and the home screen is back. The last test needs no session and works on
 * a bare mask.
 */
using GameGuide;
using UISystem.Panel;

namespace Larkspur.Tests.LevelFlow;

public class TutorialTests
{
    [Fact]
    public void A_new_game_is_led_from_the_first_slot_through_level_one_and_praised_once()
    {
        using var game = new GameSession();
        game.SkipToTutorial();
        for (var step = 1; step <= 6; step++)
        {
            game.Wait(2.5);
            Assert.Equal((step, GameGuideState.Enter), Saved(game));
            Assert.True(game.Sees(game.FindAll<PuGameGuideLayer>().Single().guideInfo!.dialogeInfo.contont));
            // Progress is the one step without an arrow; the level button stays out of reach in
            // all six, so the player can't leave the guided path.
            Assert.Equal(step != (int)HomeStep.Progress, game.Find<IArrow>() != null);
            Assert.Null(game.PointOn(game.Home.View.levelButton));
            if (step == (int)HomeStep.Confirm)
                Assert.Equal((false, false), (game.Home.View.m_SelectPanel.m_TopImage.Node.IsLive, game.Home.View.m_SelectPanel.m_DownImage.Node.IsLive));
            game.FollowTutorial();
        }
        Assert.Equal((7, GameGuideState.Start), Saved(game));
        Assert.False(GameGuideManager.Instance.IsInGuide);
        // The guided choice must have reached the player's data: some slot now holds furniture
        // whose id ends in 2.
        Assert.Contains(game.Player.SlotData.Values, slot => slot.curFurnitureId % 10 == 2);

        game.WaitFor<GuideMaskRenderer>();
        var (guide, swap) = (game.Level.View.guideView, game.Level.GuideStep!.coord_how.ConvertAll(SlotAt));
        // Exactly one of the two hands may show, as a swap runs either down or across.
        Assert.True(guide.handSlideV.Active ^ guide.handSlideH.Active);
        // The mask must let the pointer through on both cells of the taught swap and stop it
        // elsewhere, as at the screen's corner.
        Assert.All(swap, slot => Assert.False(guide.maskRenderer.StopsPointerAt(game.PointOf(slot))));
        Assert.True(guide.maskRenderer.StopsPointerAt(new(10, 10)));
        game.Swap(swap[0], swap[1]);
        game.WaitForRest();
        Assert.Equal(1, game.Level.usedSteps);

        // Moves the record past level one without playing it out; switching the room then rebuilds
        // the home screen, which brings up the praise. The second switch below proves that it
        // doesn't come back.
        game.Player.MainRecord.UnlockTill(2, 0);
        game.Rooms.SwitchRoom();
        Assert.Equal(7, game.WaitFor<PuGameGuideLayer>().guideInfo!.guideStep);
        game.FollowTutorial();
        game.Rooms.SwitchRoom();
        game.Wait(1);
        Assert.Null(game.Find<PuGameGuideLayer>());

        SlotEntity SlotAt(Vector2 cell) => game.LevelBoard.mapData.GetSlotEntity((int)cell.X, (int)cell.Y)!;
    }

    [Fact]
    public void Wren_praises_the_first_win_only_once_the_curtain_home_has_opened_and_gone()
    {
        using var game = new GameSession();
        game.SkipToTutorial();
        for (var step = HomeStep.Slot; step <= HomeStep.Play; step++)
        {
            game.Wait(2.5);
            game.FollowTutorial();
        }
        game.WaitFor<GuideMaskRenderer>();
        var swap = game.Level.GuideStep!.coord_how.ConvertAll(cell => game.LevelBoard.mapData.GetSlotEntity((int)cell.X, (int)cell.Y)!);
        game.Swap(swap[0], swap[1]);
        game.WaitForRest();
        Assert.True(game.PlayToEnd());
        game.Click(game.WaitForDialog<MainPuzzleWinDialog>(90).View.continueButton);

        game.WaitFor<WaitDialoge>();
        // Goes one step at a time so that praise shown even briefly under the curtain is caught.
        // The limit of 600 steps makes a curtain that never leaves fail the test instead of
        // hanging it.
        for (var steps = 0; game.Find<WaitDialoge>() != null; steps++)
        {
            Assert.True(steps < 60 * 10, "The curtain goes.");
            Assert.Null(game.Find<PuGameGuideLayer>());
            game.Step();
        }
        Assert.Equal((int)HomeStep.FirstWin, game.WaitFor<PuGameGuideLayer>(2).guideInfo!.guideStep);
    }

    [Theory]
    [InlineData("DE")]
    [InlineData("AR")]
    public void The_tap_hint_stands_beside_the_words_and_points_at_the_bar_it_speaks_of_and_else_down(string language)
    {
        using var game = new GameSession(new() { Language = language });
        game.SkipToTutorial();
        // Stops short of Progress, so that the layer read below is the one that speaks of the bar.
        for (var step = HomeStep.Slot; step < HomeStep.Progress; step++)
        {
            game.Wait(2.5);
            game.FollowTutorial();
        }
        game.Wait(2.5);
        var layer = game.FindAll<PuGameGuideLayer>().Single();
        var (speech, bar) = (layer.roleDialoge, layer.guideInfo!.maskInfo.area!);
        Assert.True(speech.tapHint.IsLive);
        Assert.False(Overlap(speech.tapHint.WorldRect, speech.text.Node.WorldRect));
        // Compares the arrow's direction with the line from the hint's centre to the bar's centre,
        // and allows 10 degrees between them.
        Assert.InRange(AngleBetween(Pointing(speech), bar.WorldRect.Center - speech.tapHint.WorldRect.Center), 0, 10);
        game.FollowTutorial();
        game.Wait(2.5);
        game.FollowTutorial();

        game.Player.MainRecord.UnlockTill(2, 0);
        game.Rooms.SwitchRoom();
        speech = game.WaitFor<PuGameGuideLayer>().roleDialoge;
        game.Wait(1);
        Assert.True(speech.tapHint.IsLive);
        // Y grows upwards here, so a rotation of 0 leaves the arrow at (0, -1), straight down,
        // while 90 would turn it to (1, 0), to the right.
        Assert.InRange(AngleBetween(Pointing(speech), -Vector2.UnitY), 0, 1);

        // The arrow's picture points down.
        static Vector2 Pointing(DialogeContontView speech) =>
            Vector2.TransformNormal(-Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(speech.tapHint.Rotation)));

        // The comparisons are strict, so rectangles that only share an edge don't count as
        // overlapping.
        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

        // Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN;
        // the clamp prevents that.
        static float AngleBetween(Vector2 a, Vector2 b) =>
            float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b)), -1, 1)));
    }

    [Fact]
    public void The_round_hole_closes_in_and_breathes_and_a_tap_on_the_dark_does_nothing()
    {
        using var game = new GameSession();
        var mask = game.SkipToTutorial().circleMaskBg;
        Assert.True(Radius() > 900);
        game.Wait(3);
        game.ClickAt(new(20, 1060));
        // Each reading advances the game, so the list must be built once; a lazy query would run
        // another 240 steps for every check below.
        var radii = Enumerable.Range(0, 240).Select(_ => Radius()).ToList();
        // Half the diagonal is the radius of a circle through the target's corners. A target of 60
        // by 80 rests at 50 and may breathe between 42 and 66.
        var rest = mask.RectOf(mask.target!).Size.Length() / 2;
        Assert.All(radii, radius => Assert.InRange(radius, rest - 8, rest + 16));
        Assert.True(radii.Max() - radii.Min() > 3);
        Assert.Equal((1, GameGuideState.Enter), Saved(game));

        // Steps the game before it reads the radius from the mask's material, so successive calls
        // give successive frames.
        float Radius()
        {
            game.Step();
            return mask.Get<Image>().Material!.GetFloat("_Slider");
        }
    }

    [Fact]
    public void Rebuilding_the_home_screen_takes_the_step_away_and_keeps_the_progress()
    {
        using var game = new GameSession();
        game.SkipToTutorial();
        game.FollowTutorial();
        game.Rooms.SwitchRoom();
        game.Wait(2);

        Assert.Null(game.Find<PuGameGuideLayer>());
        Assert.False(GameGuideManager.Instance.IsInGuide);
        Assert.Equal((2, GameGuideState.Enter), Saved(game));
        // With the guide gone the level button can be reached again, although the saved progress
        // still stands at step 2.
        Assert.NotNull(game.PointOn(game.Home.View.levelButton));
    }

    [Fact]
    public void An_object_lifted_twice_goes_back_to_its_first_parent()
    {
        using var host = new HeadlessHost();
        var screen = SceneObject.Create("Screen");
        var (mask, item) = (AreaMask.Build(screen, 30, 40), screen.AddChild("Item"));
        mask.Show();
        mask.BringSceneObjectToFront(item);
        // The second lift finds the item already moved from the screen, and must not replace the
        // parent remembered by the first.
        mask.BringSceneObjectToFront(item);
        mask.Hide();
        Assert.Same(screen, item.Parent);
    }

    /// <summary>
    /// Reads the step and state from the player's data and not from the layer on screen, so the
    /// tests can check progress while no guide shows.
    /// </summary>
    static (int, GameGuideState) Saved(GameSession game) =>
        (game.Player.GameGuideDics[HomeTutorial.Id].step, game.Player.GameGuideDics[HomeTutorial.Id].state);
}
