/*
 * Pins down the order in which the engine calls components, and how routines, copies, reparenting
 * and closing behave. Probes and routines write one word per event into the shared list, and the
 * tests compare that list with the expected order. Nothing happens in a frame until the test steps
 * the host, so what a call does at once can be told from what waits for the next step. Sixty steps
 * make one second of game time.
 */
using System.Collections;

namespace Larkspur.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_template_wakes_when_placed_and_starts_before_its_first_update()
    {
        var loose = new SceneObject();
        var probe = AddProbe(loose);
        Assert.Empty(calls);

        loose.SetParent(null);
        Assert.Equal(["awake", "enable"], calls);
        // The first step adds resume, start, update and late. Destroy then only marks the object:
        // it stays alive, gets one more update and late, and is disabled and destroyed at the end
        // of the second step.
        host.Step();
        loose.Destroy();
        Assert.True(probe.IsAlive());
        host.Step();

        Assert.Equal(["awake", "enable", "resume", "start", "update", "late", "update", "late", "disable", "destroy"], calls);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void An_inactive_branch_sleeps_until_first_shown_and_wakes_only_once()
    {
        var parent = SceneObject.Create("parent").Hidden();
        AddProbe(parent.AddChild());
        host.Step();
        Assert.Empty(calls);

        // Showing and hiding take effect inside the assignment, but start waits for the step, so
        // it comes once after the last enable. There is no resume here, since the host's first
        // step passed while the probe was asleep.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        host.Step();
        Assert.Equal(["awake", "enable", "disable", "enable", "start", "update", "late"], calls);
    }

    [Fact]
    public void Closing_pauses_then_quits_then_destroys()
    {
        AddProbe(SceneObject.Create("a"));
        // Drops the awake and enable noted while the probe was being added, leaving just what
        // closing causes.
        calls.Clear();
        host.Quit();
        Assert.Equal(["pause", "quit", "disable", "destroy"], calls);
    }

    [Fact]
    public void A_routine_begins_inside_the_call_follows_the_time_scale_and_dies_with_its_owner()
    {
        var owner = SceneObject.Create("owner").Add<AlphaGroup>();
        owner.StartRoutine(Count());
        Assert.Equal(["0"], calls);

        // A wait of 0.1 seconds is six steps of 1/60: after five nothing more is noted, and the
        // sixth brings "1".
        host.Step(5);
        Assert.Equal(["0"], calls);
        host.Step();
        Assert.Equal(["0", "1"], calls);

        // Thirty steps at scale zero add no game time, so the wait stays pending. Switching the
        // owner off then ends the routine for good; switching it on again does not revive it, or
        // the last thirty steps would note more numbers.
        Time.Scale = 0;
        host.Step(30);
        Time.Scale = 1;
        owner.SetActive(false);
        owner.SetActive(true);
        host.Step(30);
        Assert.Equal(["0", "1"], calls);

        IEnumerator Count()
        {
            for (var i = 0; ; i++)
            {
                calls.Add($"{i}");
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    /// <summary>
    /// Both fall due at step 36, as 0.6 times 60 is 36. The routine must run before the object is
    /// removed, so it still finds its owner alive.
    /// </summary>
    [Fact]
    public void A_callback_due_with_a_timed_destruction_runs_first()
    {
        var owner = SceneObject.Create("owner").Add<AlphaGroup>();
        owner.Node.Destroy(0.6f);
        owner.StartRoutine(Later());
        host.Step(36);
        Assert.Equal(["alive"], calls);
        Assert.False(owner.IsAlive());

        IEnumerator Later()
        {
            yield return Wait.Seconds(0.6f);
            calls.Add(owner.IsAlive() ? "alive" : "gone");
        }
    }

    [Fact]
    public void A_copy_points_into_itself_and_starts_without_listeners()
    {
        var outside = SceneObject.Create("outside");
        var source = SceneObject.Create("row").Hidden().Add<Holder>();
        source.button = source.AddPart<Button>("button");
        source.parts = [source.button.Node, outside];
        source.button.Clicked.Add(() => calls.Add("clicked"));

        // References to objects inside the copied branch are redirected to their copies, while
        // "outside" stays the same object. Raising the copy's click notes nothing, because
        // listeners are not carried over.
        var copy = source.CopyTo(null);
        copy.button.Clicked.Raise();

        Assert.Equal("row(Clone)", copy.Node.Name);
        Assert.Same(copy.Node.ChildAt(0), copy.button.Node);
        Assert.Equal([copy.button.Node, outside], copy.parts);
        Assert.Empty(calls);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_on_screen()
    {
        var turned = SceneObject.Create("turned").At(300, 100).Sized(200, 200).Turned(90).Scaled(-2, 2);
        var item = SceneObject.Create("item").AnchoredTo(1, 1).At(-60, -40).Sized(10, 10);
        // The new parent is turned and mirrored, so position, turn and scale must all be worked
        // out anew. Following a corner as well as the position catches a wrong turn or scale that
        // would leave the item's own point in place.
        var corner = item.ToWorld(new(5, 5));

        item.SetParent(turned, keepWorld: true);

        Assert.True(Vector2.Distance(new(9, 5), item.Position) < 1e-4f);
        Assert.True(Vector2.Distance(corner, item.ToWorld(new(5, 5))) < 1e-4f);
    }

    [Fact]
    public void An_exception_in_a_callback_fails_a_headless_step_but_not_the_other_components()
    {
        // The discard and the 0 are there because a throw must be part of an expression here. This
        // probe notes nothing, so an "update" in the list can only come from the good one.
        SceneObject.Create("bad").Add<Probe>(probe => probe.Note = call => _ = call == "update" ? throw new FormatException("boom") : 0);
        AddProbe(SceneObject.Create("good"));

        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);
        Assert.Contains("update", calls);
    }

    [Fact]
    public void Two_games_share_nothing()
    {
        AddProbe(SceneObject.Create("mine"));
        using var other = new HeadlessHost();
        // Making the second host has made it the current one, so this stops its clock and not the
        // first one's. Stepping the first host brings back its own time: frame 1 and scale 1.
        Time.Scale = 0;
        other.Step(10);
        Assert.Null(other.Find<Probe>());

        host.Step();
        Assert.Equal((1, 1), (Time.Frame, Time.Scale));
        Assert.Single(calls, "update");
    }

    /// <summary>
    /// Note is set in the callback given to Add, because Awake already uses it when the node is
    /// active.
    /// </summary>
    Probe AddProbe(SceneObject node) => node.Add<Probe>(probe => probe.Note = calls.Add);

    sealed class Holder : Component
    {
        public Button button = null!;
        public SceneObject[] parts = [];
    }

    sealed class Probe : Component
    {
        public Action<string> Note = null!;

        protected override void Awake() => Note("awake");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

        protected override void OnQuit() => Note("quit");
    }
}
