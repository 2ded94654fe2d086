/*
 * Tests the views of board elements alone on a ViewBench, with slots that belong to no board. Put
 * fetches a view from the pool, an action or animation is started on it, and the bench is stepped
 * until the action's state, the picture or the pool shows the result. Views are reused, so many
 * tests put the same type a second time, or look at the recycled view, to find traces of its
 * former life. Erasures go through the Erase helper, which also notes in one shared list the goals
 * that were collected.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Tests.Puzzle;

public sealed class ElementViewTests : IDisposable
{
    readonly ViewBench bench = new();
    readonly List<ObjectiveType> collected = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Every_element_can_be_erased_for_a_goal_and_comes_back_from_the_pool_as_new()
    {
        // Takes the codes from CARPET upwards except the bows, and the six towels besides.
        foreach (var type in ElementTemplates.Codes.Where(type => type >= CARPET && !type.IsBow() || type is >= TOWEL_1 and <= TOWEL_6))
        {
            var view = bench.Put(type);
            var goal = view.Data.ToObjectiveType();
            var erase = Erase(view, goal == ObjectiveType.None ? null : goal);
            // Two things have to happen: the record is completed and the view has left the stage.
            // Either alone would let a stuck or leaked view pass.
            bench.WaitUntil(() => erase.state == ActionState.Completed && bench.Root.FindBelow<ElementView>() == null, 3, type.ToString());
            Assert.Equal(goal == ObjectiveType.None ? [] : [goal], collected);
            // Hidden sprites count too, as a tint left on one would show up when the view is used
            // again.
            Assert.All(view.FindAllBelow<SpriteRenderer>(includeInactive: true), sprite => Assert.Equal(Color.White, sprite.Color));
            var fresh = Assets.Get<Template>($"Pool/{type}").Build();
            // Compared with a newly built template, the recycled view may have neither lost a
            // child nor kept one that was added.
            Assert.Equal(fresh.Children.Select(child => child.Name), view.Node.Children.Select(child => child.Name));
            collected.Clear();
        }
    }

    [Fact]
    public void A_piece_falls_through_queued_segments_and_a_teleport_and_comes_to_rest_on_its_cell()
    {
        var piece = bench.Put(NORMAL1);
        SlotEntity top = Slot(0, 5), side = Slot(1, 4), exit = Slot(4, 8);
        // The three segments are handed over at once and must be played one after another: out of
        // the generator, down a slant, then through the teleport.
        piece.PlayDropAnim(new(top, top, SegmentStartType.Generator, SegmentEndType.Normal, true));
        piece.PlayDropAnim(new(top, side, SegmentStartType.Normal, SegmentEndType.Normal, false));
        piece.PlayDropAnim(new(side, exit, SegmentStartType.Teleport, SegmentEndType.Teleport, true));
        // A piece from the generator starts out invisible.
        Assert.Equal(0, piece.FindBelow<SpriteRenderer>()!.Alpha);

        bench.WaitUntil(() => piece.Node.LocalPosition.X > 30, 1);
        // On the slant the piece has moved as far sideways as down, so it runs along the diagonal
        // instead of turning a corner.
        Assert.Equal(top.positionComp.Y - piece.Node.LocalPosition.Y, piece.Node.LocalPosition.X, 0.01);
        bench.WaitUntil(() => piece.psData.status == 0, 3);
        Assert.Equal(exit.positionComp, piece.Node.LocalPosition);
        Assert.Equal(["from (1, 4)", "to (4, 8)"], bench.Calls);
        Assert.Equal(1, piece.FindBelow<SpriteRenderer>()!.Alpha);
    }

    [Fact]
    public void A_shake_dies_down_even_at_the_highest_time_scale()
    {
        var piece = bench.Put(NORMAL1);
        // Each step now covers 8.1 times the usual time, and the swing must still shrink to
        // exactly zero instead of building up.
        Time.Scale = 8.1f;
        piece.PlayShockAction(new(Slot(0, 0), Slot(1, 0), default, EraseReason.LineBombH, 0));
        bench.Step(2);
        // The piece is pushed to the left, away from the slot at (1, 0).
        Assert.True(piece.Node.LocalPosition.X < 0);
        bench.Step(120);
        Assert.Equal(Vector2.Zero, piece.Node.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bubble_whose_piece_is_matched_during_its_flight_still_ends(bool erasedInFlight)
    {
        var (piece, bubble) = (bench.Put(SPOON), bench.Put(BUBBLE));
        bubble.ExecuteAction(new MakeBubbleAction(Slot(2, 2), Slot(0, 0), piece.Data), new FlyArgs(bench.FlyRoot, piece));
        bench.Wait(0.6);
        piece.Recycle();
        // The pool hands out the very same object, so the bubble's reference now points to a piece
        // that has begun a new life.
        Assert.Same(piece, bench.Put(SPOON));
        bench.Wait(erasedInFlight ? 0 : 0.3);

        var erase = Erase(bubble, ObjectiveType.OBJ_BUBBLE);
        bench.Wait(0.3);
        // The bubble has to stay on the fly layer; if it settled on the reused piece, that piece
        // would end up with a second child.
        Assert.Same(bench.FlyRoot, bubble.Node.Parent);
        bench.WaitUntil(() => erase.state == ActionState.Completed, 2);
        Assert.Equal([ObjectiveType.OBJ_BUBBLE], collected);
        Assert.Single(piece.Node.Children);
    }

    [Fact]
    public void Fading_a_piece_takes_in_its_present_cover_and_not_a_former_one()
    {
        var (first, second) = (bench.Put(NORMAL1), bench.Put(NORMAL2));
        var ice = bench.Put(ICE1, parent: first.Node);
        first.SetAlpha(1);
        second.SetAlpha(1);
        // The ice was built below the first piece but now covers the second, so from here on it
        // must follow the second piece's alpha alone.
        ice.AttachElement(second);

        first.SetAlpha(0);
        Assert.Equal(1, ice.FindBelow<SpriteRenderer>()!.Alpha);
        second.SetAlpha(0.5f);
        Assert.Equal(0.5f, ice.FindBelow<SpriteRenderer>()!.Alpha);
        second.Recycle();
        // Recycling a piece must not take its cover along.
        Assert.True(ice.Node.IsLive);
    }

    [Fact]
    public void A_gift_is_drawn_above_the_board_only_while_it_flies()
    {
        var gift = bench.Put(BOMB);
        var flight = new GiftFlyAction(Slot(0, 0), Slot(3, 1), null);
        gift.ExecuteAction(flight, new FlyArgs(bench.FlyRoot, null));
        Assert.Equal(100, gift.normalGo!.FindBelow<SpriteRenderer>()!.DrawOrder);
        bench.WaitUntil(() => flight.state == ActionState.Completed, 0.8);

        // Getting the same gift back shows that the flight has returned it to the pool, where its
        // draw order must have gone from 100 back to 0.
        Assert.Same(gift, bench.Put(BOMB));
        Assert.All(gift.FindAllBelow<SpriteRenderer>(), sprite => Assert.Equal(0, sprite.DrawOrder));
        Assert.True(gift.FXGo!.Active);
    }

    [Fact]
    public void A_crusher_eats_a_cell_in_56_steps_and_is_collected_once_with_its_last()
    {
        List<SlotEntity> slots = [Slot(2, 0), Slot(1, 0), Slot(0, 0)];
        var crusher = new WoodCrusherComp([.. slots], 2, WoodCrusherData.WoodCruhserType.left);
        // All three slots share one crusher, and a slot counts as eaten once it has let go of it.
        slots.ForEach(slot => slot.woodCrusherComp = crusher);
        var view = bench.Put(WOOD_CRUSHER).With(view => view.init(2, crusher.WoodCruhserType));
        // Both hits come before any step is taken, with 1 and then 0 left, so the second has to
        // wait for the first.
        for (var hit = 0; hit < 2; hit++)
            Erase(view, ObjectiveType.OBJ_WOOD_CRUSHER, hp: 1 - hit, slots[0]);

        bench.Step(56);
        Assert.True(slots[2].HasWoodCrusherComp);
        // Step 57 frees the slot at (0, 0), the far end from the master slot; the crusher goes on
        // running for the second hit.
        bench.Step();
        Assert.Equal([true, true, false], slots.Select(slot => slot.HasWoodCrusherComp));
        Assert.Equal(1, Client.Get<CountManager>().RunningWoodCrusher);
        bench.Step(60);
        Assert.DoesNotContain(slots, slot => slot.HasWoodCrusherComp);
        Assert.Equal((0, true), (Client.Get<CountManager>().RunningWoodCrusher, view.IsPooled));
        // Both hits carried the goal, but only the one that left nothing may count it.
        Assert.Single(collected);
    }

    /// <summary>
    /// The number is the index of the picture that goes with the first hit: the first one for the
    /// coffer, the fifth for the flowerbed.
    /// </summary>
    [Theory]
    [InlineData(COFFER, 0)]
    [InlineData(FLOWERBED, 4)]
    public void A_layered_obstacle_sheds_a_picture_with_each_hit_and_counts_with_the_last(ElementType type, int firstToGo)
    {
        var view = (LayeredObstacleView)bench.Put(type);
        // Five hits, leaving 4 down to 0. The checks come before each hit, so they describe what
        // the previous one left behind.
        for (var hp = 4; hp >= 0; hp--)
        {
            Assert.Empty(collected);
            Assert.Equal(hp == 4, view.spriteRenderers[firstToGo].Node.Active);
            Erase(view, view.Data.ToObjectiveType(), hp);
        }
        Assert.True(view.IsPooled);
        Assert.Single(collected);
    }

    [Fact]
    public void A_bow_that_is_hidden_while_it_comes_undone_still_completes_its_record()
    {
        var bow = (BowView)bench.Put(BOW1);
        var over = new BowOverAction(Slot(1, 0), Slot(0, 0));
        bow.Over(over.fromSlot, over.slot, over);
        bench.Wait(0.2);
        // Erased 0.2 seconds into its undoing; the record must still be completed, or whatever
        // waits for it would hang.
        Erase(bow, null);
        bench.Wait(0.3);
        Assert.Equal(ActionState.Completed, over.state);
        Assert.Equal(1, bench.EffectsLayer.ChildCount);
    }

    [Fact]
    public void A_hat_reports_its_throw_half_a_second_after_the_third_hit_and_nothing_once_closed()
    {
        var hat = (MagicHatView)bench.Put(MAGIC_HAT);
        var states = new List<int>();
        for (var hit = 0; hit < 3; hit++)
            hat.ChangState(states.Add);
        // The first two hits report at once. The third reports 0 only after its half second, and
        // the hit after Close adds nothing.
        Assert.Equal([1, 2], states);
        bench.Wait(0.5);
        hat.Close();
        hat.ChangState(states.Add);
        bench.Wait(2.1);
        Assert.Equal([1, 2, 0], states);
    }

    [Theory]
    [InlineData(NORMAL3)]
    [InlineData(LINE_BOMB_H)]
    public void A_highlight_can_be_drawn_and_does_not_outlast_recycling(ElementType type)
    {
        var piece = bench.Put(type);
        piece.PlayActivitedAnim(1.5f, 0);
        bench.Wait(1);
        // Taking a picture makes the highlight's material actually be drawn, not just assigned.
        bench.Screenshot(0.1f).Dispose();
        piece.Recycle();
        Assert.All(piece.FindAllBelow<SpriteRenderer>(includeInactive: true), sprite => Assert.Null(sprite.Material));
        // Written as "not true" so that it also holds for a piece without a blingGo, where the
        // value is null.
        Assert.NotEqual(true, piece.blingGo?.Active);
    }

    [Fact]
    public void A_piece_that_appears_grows_to_its_size_in_a_fifth_of_a_second_without_swelling_past_it()
    {
        var piece = bench.Put(NORMAL1);
        var (done, largest) = (false, 0f);
        piece.PlayAppearAnim(() => done = true);
        Assert.Equal(Vector2.Zero, piece.Node.Scale);
        for (var step = 0; step < 12; step++)
        {
            bench.Step();
            // The largest scale of all the steps is kept, as looking at the end alone would miss a
            // moment of swelling past 1.
            largest = MathF.Max(largest, piece.Node.Scale.X);
        }
        Assert.True(done);
        Assert.Equal((1f, Vector2.One), (largest, piece.Node.Scale));
    }

    /// <summary>
    /// The slot has no board behind it; the tests use its coordinates, its position and what is set
    /// on it.
    /// </summary>
    static SlotEntity Slot(int x, int y) => new(null!, x, y);

    /// <summary>
    /// Sends an erasure to the view and returns its record, whose state the caller can wait for. A
    /// null goal means that nothing is to be collected. Here hp is what remains after the hit, so
    /// the default of 0 is the last one.
    /// </summary>
    EraseAction Erase(ElementView view, ObjectiveType? goal, int hp = 0, SlotEntity? master = null)
    {
        var action = new EraseAction(Slot(0, 0), null, EraseReason.Match, immediately: false, hp, master) { targetElement = view.Data };
        var objective = goal is not { } type ? null : new ObjectiveDetectResult
        {
            objectiveType = type,
            fly = view.Data.HasComp(ElementCompType.FlyComp),
            flyRoot = bench.FlyRoot,
            shadowRoot = bench.Ground,
            position = new(-800, 200),
            onCollected = collected.Add,
        };
        view.ExecuteAction(action, new EraseArgs(objective, null));
        return action;
    }
}
