/*
 * Drives ActionScheduler by hand with three linked actions, where append decides whether a
 * follower waits for its predecessor to complete or starts along with it.
 */
namespace Larkspur.Tests.Puzzle;

public class SchedulerTests
{
    [Fact]
    public void Followers_start_with_their_predecessor_or_after_it_and_a_delay_must_have_run_out_a_frame_before()
    {
        var player = new Player();
        var scheduler = new ActionScheduler(player);
        ActionData first = new ComboAction { delay = 0.1f }, joined = new ComboAction(), appended = new ComboAction();
        joined.AddPrevAction(first, append: false);
        appended.AddPrevAction(first, append: true);
        scheduler.AddReady([first, joined, appended]);

        // This update uses up the 0.1 s delay but starts nothing; the next one starts the first
        // action and the joined one together.
        scheduler.Update(0.1f);
        Assert.Empty(player.Started);
        scheduler.Update(0.1f);
        Assert.Equal([first, joined], player.Started);
        first.Complete();
        scheduler.Update(0.1f);
        Assert.Equal([first, joined, appended], player.Started);

        joined.Complete();
        appended.Complete();
        // Completed actions are cleared away by the next update, so the scheduler is not idle
        // before it.
        Assert.False(scheduler.IsIdle);
        scheduler.Update(0.1f);
        Assert.True(scheduler.IsIdle);
    }

    /// <summary>
    /// Only notes what was started and completes nothing, so the test itself decides when an action
    /// ends.
    /// </summary>
    sealed class Player : IActionExecuter
    {
        public List<ActionData> Started { get; } = [];

        public void ExecuteAction(ActionData actionData, object? args) => Started.Add(actionData);
    }
}
