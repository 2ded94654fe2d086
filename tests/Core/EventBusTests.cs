/*
 * Checks how events reach their listeners: the order of calls, changes during a send, failures,
 * providers and the end of an owner's life. Most tests open a Run, listen through the shared bus,
 * send, and compare what was heard.
 */
using PropertyEvents;
using UIEvents;

namespace Larkspur.Tests.Core;

public class EventBusTests
{
    static EventManager Bus => EventManager.Instance;

    [Fact]
    public void Listeners_run_newest_first_and_may_change_the_list_as_they_run()
    {
        using var run = new Run();
        var calls = new List<string>();
        Bus.Listen<ShowPromptText>(e => calls.Add("oldest " + e.text));
        var doomed = Bus.Listen<ShowPromptText>(_ => calls.Add("doomed"));
        Bus.Listen<ShowPromptText>(e =>
        {
            calls.Add("newest " + e.text);
            // Only "outer" goes further; without this the inner send would call itself without
            // end.
            if (e.text != "outer")
                return;
            Bus.RemoveListener(doomed);
            ShowPromptText.Create("inner").Send();
            Bus.Listen<ShowPromptText>(_ => calls.Add("late"));
        });

        ShowPromptText.Create("outer").Send();

        // The inner send finishes before the outer one reaches the oldest listener. The removed
        // listener is never called, and the one added during the send is not called by it.
        Assert.Equal(["newest outer", "newest inner", "oldest inner", "oldest outer"], calls);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run()
    {
        using var run = new Run();
        var log = Log.Record();
        var seen = CoreHost.Record((ShowPromptText e) => e.text);
        // Added last and so called first, which makes "hello" proof that the send went on after
        // the exception.
        Bus.Listen<ShowPromptText>(_ => throw new InvalidOperationException());

        ShowPromptText.Create("hello").Send();

        Assert.Equal(["hello"], seen);
        Assert.Equal("Exception in listener: ShowPromptText", log[0].Message);
    }

    [Fact]
    public void A_provider_greets_only_the_new_listener_and_broadcasts_on_request()
    {
        using var run = new Run();
        var early = CoreHost.Record((TaskNewCount e) => e.count);
        var count = 1;
        var owner = GameEventComponent.Create(SceneObject.Create("owner"));
        owner.DefineProperty(() => TaskNewCount.Create(count++));
        var late = CoreHost.Record((TaskNewCount e) => e.count);
        owner.NotifyProperty<TaskNewCount>();
        owner.Node.DestroyNow();
        GameListenEvent<TaskNewCount>.Create(null).Send();

        // Defining the property sends 1 to the early listener, the late one alone is greeted with
        // 2, and the broadcast gives both 3. The request after the owner is destroyed must find no
        // provider, or a 4 would appear.
        Assert.Equal([1, 3], early);
        Assert.Equal([2, 3], late);
    }

    [Fact]
    public void An_object_that_is_destroyed_before_it_ever_woke_stops_listening()
    {
        using var run = new Run();
        var (sleeper, heard) = (new SceneObject("asleep"), new List<string>());
        GameEventComponent.Create(sleeper).Listen<ShowPromptText>(e => heard.Add(e.text));

        ShowPromptText.Create("before").Send();
        sleeper.DestroyNow();
        ShowPromptText.Create("after").Send();

        Assert.Equal(["before"], heard);
    }

    [Fact]
    public void Sending_allocates_nothing()
    {
        using var run = new Run();
        Bus.Listen<ShowPromptText>(_ => { });
        // The first send takes the one-time costs, so only a repeated send is measured.
        ShowPromptText.Create("warm up").Send();
        var before = GC.GetAllocatedBytesForCurrentThread();

        ShowPromptText.Create("again").Send();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_destroyed_singleton_is_not_made_again()
    {
        using var run = new Run();
        Bus.Node.DestroyNow();

        // Sending without a bus must neither throw nor bring it back.
        RefreshLanguage.Create().Send();

        Assert.Null(Bus);
    }

    [Fact]
    public void Releasing_a_plain_callback_removes_every_occurrence()
    {
        var (signal, total) = (new FEvent<int>(), 0);
        Action<int> add = amount => total += amount;
        signal.AddEventHandler(add);
        var subscription = signal.Subscribe(add);

        signal.BroadCastEvent(5);
        subscription.Release();
        signal.BroadCastEvent(100);

        // The callback is registered twice, so 5 counts as 10. One Release removes both, and the
        // 100 adds nothing.
        Assert.Equal(10, total);
    }
}
