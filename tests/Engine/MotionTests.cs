/*
 * Checks tweens, sequences and clips by letting a set amount of game time pass and comparing the
 * node's pose with the value worked out by hand. The tests share one node, and callbacks made by
 * Note add words to a list, so both where a motion is and what it has announced can be checked.
 * Linear easing is used where a value is read midway, to keep the sums simple.
 */
namespace Larkspur.Tests.Engine;

public sealed class MotionTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> calls = [];
    readonly SceneObject node = SceneObject.Create("node");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_delayed_tween_reads_its_start_when_it_starts_and_runs_while_inactive()
    {
        // One second passes, half of it delay, so the tween is halfway from 100 to 200. Had it
        // read its start when it was made, at 0, it would stand at 100.
        node.Hidden().MoveXTo(200, 1, Space.Local).Eased(Ease.Linear).Delayed(0.5f);
        host.Wait(0.25);
        node.At(100, 0);
        host.Wait(0.75);
        Assert.Equal(150, node.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(false, 1, "kill")]
    [InlineData(true, 3, "complete kill")]
    public void Killing_completes_only_when_asked(bool complete, float scale, string expected)
    {
        node.ScaleTo(3, 1).OnComplete(Note("complete")).OnKill(Note("kill"));
        // Killing with completion jumps to scale 3 and reports complete before kill; otherwise the
        // scale stays 1. The wait outlasts the tween, to show that nothing goes on running.
        node.KillTweens(complete);
        host.Wait(2);
        Assert.Equal((scale, expected), (node.Scale.X, string.Join(' ', calls)));
    }

    [Fact]
    public void A_tween_on_a_destroyed_target_ends_silently()
    {
        var tween = node.ScaleTo(3, 0.1f).OnComplete(Note("complete")).OnKill(Note("kill"));
        node.Destroy();
        host.Wait(1);
        Assert.False(tween.IsActive);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_and_again_when_added_to()
    {
        var inner = Tween.Sequence().Wait(0.1f).Call(Note("inner"));
        var sequence = Tween.Sequence().Call(Note("first"))
            .Append(node.MoveXTo(100, 0.3f, Space.Local).OnComplete(Note("moved"))).Join(inner)
            .Append(node.MoveBy(new(50, 0), 0)).Call(Note("last")).OnComplete(Note("done"));
        // The move takes 0.3 seconds, or 18 steps. The joined part runs beside it and is heard
        // after 0.1; step 18 ends the move and, in the same step, the zero-length move and both
        // remaining callbacks.
        host.Step(17);
        Assert.Equal(["first", "inner"], calls);
        host.Step();
        Assert.Equal(["first", "inner", "moved", "last", "done"], calls);
        Assert.Equal(150, node.LocalPosition.X);

        sequence.Append(node.ScaleTo(2, 0.1f));
        // Six steps are just the 0.1 seconds of the added part, so the finished sequence goes on
        // with it and does not first repeat the rest.
        host.Step(6);
        Assert.Equal(2, node.Scale.X);
    }

    [Fact]
    public void A_restarted_sequence_plays_again_from_where_its_parts_now_start()
    {
        var sequence = Tween.Sequence().OnStart(Note("start"))
            .Append(node.MoveXTo(100, 0.2f, Space.Local).Eased(Ease.Linear)).OnKill(Note("kill"));
        host.Wait(0.1);
        // The move stands at 50 and now runs from there to 100, so half its time later it is at
        // 75. Restarting midway reports a kill and then a new start.
        sequence.Restart();
        host.Wait(0.1);
        Assert.Equal(75, node.LocalPosition.X, 0.01f);

        host.Wait(1);
        // From -100 to 100, halfway is 0: the start is read afresh and not remembered from the
        // first run.
        node.At(-100, 0);
        sequence.Restart();
        host.Wait(0.1);
        Assert.Equal(0, node.LocalPosition.X, 0.01f);
        Assert.Equal(["start", "kill", "start", "kill", "start"], calls);
    }

    [Fact]
    public void Loops_repeat_callbacks_and_a_yoyo_comes_back()
    {
        Tween.Sequence().Call(Note("tick")).Append(node.ScaleTo(2, 0.1f)).Looped(3);
        node.MoveXTo(100, 0.5f, Space.Local).Eased(Ease.Linear).Looped(yoyo: true);
        // Three loops of 0.1 seconds are long over, giving three ticks. The yoyo has spent 0.4 of
        // its 0.5 seconds coming back, which leaves 20 of 100.
        host.Wait(0.9);
        Assert.Equal(3, calls.Count);
        Assert.Equal(20, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Paths_and_shakes_end_where_they_should()
    {
        // Both legs are equally long, so half the time reaches the middle point. The shake must
        // leave the scale at exactly one.
        node.MoveThrough([new(100, 100), new(200, 0)], 1).Eased(Ease.Linear);
        node.ShakeScale(new(0.5f), 1);
        host.Wait(0.5);
        Assert.True(Vector2.Distance(new(100, 100), node.LocalPosition) < 1);
        host.Wait(0.5);
        Assert.Equal((new Vector2(200, 0), Vector2.One), (node.LocalPosition, node.Scale));
    }

    [Fact]
    public void A_clip_poses_at_once_ends_on_its_last_key_and_can_run_backwards()
    {
        var part = node.AddChild("Panel").AddChild("Icon");
        var player = node.Add<ClipPlayer>()
            .Add(new Clip("pop", 0.5f).Scale("Icon", (0, 0), (0.5f, 2)).Cue(0.2f, "", _ => calls.Add("cue")));

        Assert.Equal(0.5f, player.Play("pop", Note("done")));
        Assert.Equal(0, part.Scale.X);
        // Play has already set the first key's scale of 0 and returned the clip's length. At 0.5
        // the last key holds and the cue at 0.2 has come before done.
        host.Wait(0.5);
        Assert.Equal((2, "cue done"), (part.Scale.X, string.Join(' ', calls)));

        player["pop"]!.Speed = -1;
        player.Play();
        host.Wait(0.6);
        Assert.Equal((0, false), (part.Scale.X, player.IsPlaying));
    }

    /// <summary>
    /// Notes the word when the returned action is called, not when Note is.
    /// </summary>
    Action Note(string call) => () => calls.Add(call);
}
