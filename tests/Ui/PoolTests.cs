/*
 * Tests the pool that lends scene objects by kind, and the follower that trails a target. Fetch
 * hands an object out and Recycle switches it off and keeps it for the next Fetch of that kind.
 * The pool is reached through a singleton, so its tests first set up a bench or a session for it
 * to work in. Leaving a level trims it back to what was made ahead.
 */
namespace Larkspur.Tests.Ui;

public sealed class PoolTests
{
    [Fact]
    public void A_recycled_object_is_lent_again_and_an_unknown_kind_is_refused()
    {
        using var bench = new ViewBench();
        var pool = ReusableSceneObjectManager.Instance;
        var spoon = pool.Fetch(ReusableSceneObjectType.OBJ_SPOON)!;
        pool.Recycle(ReusableSceneObjectType.OBJ_SPOON, spoon);
        Assert.False(spoon.Active);
        Assert.Same(spoon, pool.Fetch(ReusableSceneObjectType.OBJ_SPOON));
        Assert.True(spoon.IsLive);

        Assert.Null(pool.Fetch((ReusableSceneObjectType)8));
        // An unknown kind gives null and a log entry, not an exception; the entry is the latest
        // one, so it is read from the end.
        Assert.EndsWith("8_0", bench.Entries[^1].Message);
        // The pool has no place for this key, so it destroys the object instead of keeping it; the
        // test looks after one more frame.
        pool.Recycle("8_0", spoon);
        bench.Step();
        Assert.True(spoon.IsDestroyed);
    }

    [Fact]
    public void Leaving_a_level_lets_go_of_what_broke_in_it_and_keeps_the_colours_made_ahead()
    {
        using var game = GameSession.InLevel(Puzzle.Boards.ThreeReds());
        var pool = ReusableSceneObjectManager.Instance;
        var woods = Lend(ReusableSceneObjectType.WOOD1, 5);
        var blues = Lend(ReusableSceneObjectType.NORMAL1, 14);

        game.Click(game.AskToLeave().View.leaveButton);
        game.Click(game.WaitForDialog<MainRetryDialog>().View.closeButton);
        game.WaitUntil(() => game.Find<MainRoomDialog>() != null);
        game.Step();
        Assert.All(woods, wood => Assert.True(wood.IsDestroyed));
        // Of the 14 blues lent, 12 outlive the level and the two extra ones go, while none of the
        // five woods stays.
        Assert.Equal(12, blues.Count(blue => blue.IsAlive()));

        // ToList fetches the whole count before the first is recycled; fetching and returning in
        // turn could lend the same object again and again.
        List<SceneObject> Lend(ReusableSceneObjectType kind, int count)
        {
            var lent = Enumerable.Range(0, count).Select(_ => pool.Fetch(kind)!).ToList();
            lent.ForEach(item => pool.Recycle(kind, item));
            return lent;
        }
    }

    /// <summary>
    /// Compares names at equal numbers. An enum value without a name prints as digits, so a code
    /// missing from the pool's kinds fails here as well.
    /// </summary>
    [Fact]
    public void The_pool_numbers_its_kinds_as_the_board_numbers_its_elements() =>
        Assert.All(ElementTemplates.Codes, code => Assert.Equal(code.ToString(), ((ReusableSceneObjectType)code).ToString()));

    [Fact]
    public void A_follower_keeps_its_distance_until_it_is_sent_home()
    {
        using var host = new HeadlessHost();
        var target = SceneObject.Create("Target");
        var follower = target.AddPart<TargetFollower>("Trail").At(10, 0);
        host.Step();
        follower.StartFollow(target);
        target.At(200, 50);
        host.Step();
        // The offset (10, 0) from the start is added to the target's new place: (200, 50) becomes
        // (210, 50). The local position shows that the follower is not a child of the target
        // meanwhile; StopFollow puts it back under it.
        Assert.Equal(0, Vector2.Distance(new(210, 50), follower.Node.LocalPosition), 0.01);

        follower.StopFollow();
        Assert.Equal((target, new Vector2(10, 0)), (follower.Node.Parent, follower.Node.LocalPosition));
    }
}
