/*
 * Runs the effects on a ViewBench, a stage without a game session whose time moves on when a test
 * waits. EffectsManager puts effects into a layer of the bench, and the tests look at what is
 * still there after a given time and which callbacks have run. Missiles are also found through
 * CountManager, shock waves through the stage's screen effects. The last test turns to
 * BoardViewCheck, which looks for faults in effect names and pictures.
 */
namespace Larkspur.Tests.Puzzle;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no effects carry over from one
    /// test to the next.
    /// </summary>
    readonly ViewBench bench = new();

    static EffectsManager Effects => EffectsManager.Instance;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Every_effect_but_flyers_and_markers_ends_by_itself()
    {
        // A lifetime of 10 seconds is far beyond the wait below, so an effect that has stopped by
        // 3.2 seconds ended by itself and was not merely cleared away.
        foreach (var name in EffectBook.Names.Except(["Fx-Hint-Glow-H", "Fx-ColorEraseTarget"]))
            Effects.PlayEffect(name, bench.EffectsLayer, 0, default, 0, 10);
        var bursts = bench.EffectsLayer.Children
            .Where(effect => !effect.FindAllBelow<ParticleEmitter>().Exists(part => part.Style.StaysBehind)).ToList();
        bench.Wait(3.2);
        Assert.DoesNotContain(bursts, ViewBench.IsPlaying);
    }

    [Fact]
    public void A_delayed_effect_lasts_from_its_start_and_is_dropped_when_its_parent_has_gone()
    {
        var started = new List<string>();
        Effects.PlayEffect("Fx-Cream", bench.EffectsLayer, 0, default, 0.5f, 2, () => started.Add("kept"));
        Effects.PlayEffect("Fx-Cream", bench.FlyRoot, 0, default, 0.5f, 2, () => started.Add("orphan"));
        Effects.FlyEffect("Fx-Skill-01", bench.FlyRoot, 0, default, Vector2.One, 0.5f, 1, onPlay: () => started.Add("orphan flyer"));
        // The parent goes during the half-second delay, so neither effect on it may start or call
        // back.
        bench.FlyRoot.Destroy();
        // Delay and duration add up to 0.5 + 2 = 2.5 seconds: the effect is still there at 2.4 and
        // gone at 2.5.
        bench.Wait(2.4);
        Assert.Equal(["kept"], started);
        Assert.Equal(1, bench.EffectsLayer.ChildCount);
        bench.Wait(0.1);
        Assert.Equal(0, bench.EffectsLayer.ChildCount);
    }

    [Fact]
    public void Flights_call_back_on_arrival_and_leave_nothing_behind()
    {
        var (layer, to, arrivals) = (bench.EffectsLayer, new Vector2(300, -200), 0);
        Effects.FlyEffect("Fx-Skill-01", layer, 0, default, to, 0, 0.5f, 0.2f, onComplete: () => arrivals++);
        Effects.StepFlyEffect(true, "Fx-Close level-Trial", layer, 0, default, to, 0, 0.8f, 1, onComplete: () => arrivals++);
        Effects.SkillOneFlyEffect("Fx-Skill-03", layer, to, () => arrivals++);
        Effects.HatFlyEffect(layer, default, to);
        Effects.GuideFlyEffect("Fx-Airplane", layer, 135, default, to, 0, 1);
        Effects.AirplaneFlyEffect("Fx-Airplane", layer, 30, default, to, 2, 1.75f);
        // The three flights with a callback must all have arrived by now; the other three only
        // have to clean up after themselves.
        bench.Wait(0.9);
        Assert.Equal(3, arrivals);
        bench.Wait(5);
        Assert.Empty(layer.Children);
    }

    [Fact]
    public void The_airplane_reaches_every_cell_from_its_button()
    {
        // Goes through a board of 11 by 9 cells centred on zero: cell 0 is (-5, -4) and cell 98 is
        // (5, 4).
        for (var cell = 0; cell < 11 * 9; cell++)
        {
            var to = new Vector2(cell % 11 - 5, cell / 11 - 4) * SlotEntity.Size;
            var path = SteeredPath.GetAirplanePath(30, new(-830, -385), to, cell / 11);
            Assert.True(Vector2.Distance(to, path.Points[^1]) < 22, $"The flight to {to} ends at {path.Points[^1]}.");
        }
        // Angles are blended the short way round: halfway from 350 to 10 degrees lies 0, not 180.
        Assert.Equal(0, SteeredPath.Lerp([350f, 10f], 0.5f));
    }

    /// <summary>
    /// After 0.5 seconds even 600 against 501 is refused. At 0.65 an offer of 500 is taken when the
    /// value now is 500, but 900 is refused while it is still 501, and so is 499. With isMore the
    /// offer has to beat the chosen weight: 11 against 10 turns the missile, 9 does not.
    /// </summary>
    [Theory]
    [InlineData(0.5, 501, 600, 0, false, false)]
    [InlineData(0.65, 501, 499, 0, false, false)]
    [InlineData(0.65, 501, 500, 500, false, true)]
    [InlineData(0.65, 501, 900, 501, false, false)]
    [InlineData(0.65, 10, 11, 10, true, true)]
    [InlineData(0.65, 10, 9, 10, true, false)]
    public void A_missile_takes_a_better_target_or_hands_it_back(double after, int chosenAt, int offered, int now, bool isMore, bool turns)
    {
        SlotEntity first = new(null!, 4, 4), second = new(null!, -3, 1);
        var target = new AircraftFlyTarget(first, AircraftTargetType.Slot, first.positionComp) { weight = chosenAt };
        var (missiles, released) = (Client.Get<CountManager>().Missiles, new List<(SlotEntity, bool)>());
        Effects.SquareFlyEffect2("Fx-Missile-2", bench.EffectsLayer, 45, default, first.positionComp, target);
        bench.Wait(after);
        Assert.Single(missiles).TryChangeTargetLocalPosition(second, offered, now, (slot, late) => released.Add((slot, late)), isMore);

        bench.WaitUntil(() => missiles.Count == 0, 2);
        Assert.Equal((!turns, turns), (first.IsMarkedLockedErase(), second.IsMarkedLockedErase()));
        // The offered slot is reported exactly once either way; the flag tells whether the missile
        // took it.
        Assert.Equal([(second, turns)], released);
    }

    [Fact]
    public void Shock_waves_are_drawn_together_and_then_leave_the_screen_alone()
    {
        var waves = bench.Root.Add<PostprocessFX>();
        waves.DoBoom(Screen.Size / 2, 0.5f, 1);
        waves.DoBoom(Screen.Size / 3, 0.5f, 0.6f);
        // At 0.4 seconds both waves, of 1 and 0.6 seconds, are still running, so one picture has
        // to draw the two together.
        bench.Wait(0.4);
        bench.Screenshot(0.05f).Dispose();
        Assert.Equal(2, bench.Stage.ScreenEffects.Count);
        bench.Wait(0.7);
        Assert.Empty(bench.Stage.ScreenEffects);
    }

    [Fact]
    public void The_check_names_unknown_effects_and_missing_pictures()
    {
        // Only the unknown name is reported, with lines counted from one.
        var problem = Assert.Single(BoardViewCheck.UnknownEffects("a.cs", ["Play(\"Fx-Cream\");", "Play(\"Fx-Custard\");"]));
        Assert.Equal(2, problem.Line);

        using var bare = new Run();
        using var noArt = new TemporaryFolder();
        // Points the content at an empty folder before the assets are registered, so that the
        // spoon's picture cannot be found.
        ContentFiles.Folder = noArt.Path;
        Assets.Register(typeof(GameApp).Assembly);
        Assert.Contains(BoardViewCheck.Flaws("Pool/SPOON", "art"), flaw => flaw.Message.Contains("board/spoon"));
    }
}
