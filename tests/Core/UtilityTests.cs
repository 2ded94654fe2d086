/*
 * Checks small shared helpers one at a time: the priority queue, the scene pool, weighted draws,
 * number and date functions, item strings, icons and clip playback. Most tests call a helper
 * directly with fixed input, while the queue test draws random lists with CsCheck. Those that open
 * a Run or a host dispose it when the test ends.
 */
using CsCheck;

namespace Larkspur.Tests.Core;

public class UtilityTests
{
    /// <summary>
    /// Values from 0 to 20 make duplicates and sevens common. Both removals take out one 7 at most
    /// and do nothing when there is none, so the list serves as the model for the queue.
    /// </summary>
    [Fact]
    public void The_priority_queue_gives_any_input_back_in_order() => Gen.Int[0, 20].List.Sample(numbers =>
    {
        var queue = new PriorityQueue<int>(Comparer<int>.Default);
        numbers.ForEach(queue.Push);
        queue.Remove(7);
        numbers.Remove(7);

        Assert.Equal(numbers.Order(), queue.ToArray());
        // The size is read after ToArray, so this also shows that listing the queue does not empty
        // it.
        Assert.Equal(numbers.Count, queue.Size());
    });

    [Fact]
    public void A_scene_pool_copies_its_template_and_reuses_the_last_one_returned()
    {
        using var run = new Run();
        var pool = new SceneObjectPool(SceneObject.Create("spares"), new SceneObject("spark").Add<Spark>());
        var (first, second) = (pool.Get<Spark>()!, pool.Get<Spark>()!);

        // The order of the returns matters: second goes in last and must come out first, while
        // first stays in the pool and is not live.
        pool.Return(first);
        pool.Return(second);

        Assert.Same(second, pool.Get<Spark>());
        Assert.Equal((false, true), (first.Node.IsLive, second.Node.IsLive));
    }

    [Fact]
    public void A_weight_of_zero_is_never_drawn()
    {
        using var run = new Run();

        // The result is an index into the weights. Only 1 and 3 have a weight above zero, and 200
        // draws make it all but certain that both turn up.
        Assert.Equal([1, 3], Enumerable.Range(0, 200).Select(_ => GameUtils.RandomWithWeight([0, 3, 0, 1])).Distinct().Order());
        // With no weight to draw from, the answer is -1, so callers must check before they use it
        // as an index.
        Assert.Equal(-1, GameUtils.RandomWithWeight([0, 0]));
    }

    [Fact]
    public void Numbers_are_stepped_and_shortened_for_the_counters()
    {
        // The start is left out and the end is included. Half of 5 is 2.5, which is cut to 2.
        Assert.Equal([2, 5], GameUtils.GenLerpIntArray(0, 5, 2));
        // Zero gives an empty text, so a counter shows nothing. Shortening starts at 1000.
        Assert.Equal(["", "999", "1.0k", "2.5m"], new[] { 0, 999, 1000, 2_500_000 }.Select(GameUtils.GetRoundNumber));
    }

    [Fact]
    public void Bits_wrap_at_the_width_of_the_state_and_weeks_start_on_monday()
    {
        // The type of the first argument picks the width. For an int, 35 wraps to bit 3, whose
        // value is 8, so the flag is set. For a long, bit 35 exists and is clear in 8.
        Assert.True(GameUtils.GetFlag(8, 35));
        Assert.False(GameUtils.GetFlag(8L, 35));
        // 8 March 2027 is a Monday and the 14th is the Sunday that ends its week. The 15th begins
        // the next one.
        Assert.True(GameUtils.IsSameWeek(20270308, 20270314));
        Assert.False(GameUtils.IsSameWeek(20270314, 20270315));
    }

    /// <summary>
    /// Extra stars around or between the parts are ignored. A count that is not a number rejects
    /// the whole string: the valid id 100001 is dropped too, and all three fields come back as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("*100001**5*", 100001, ItemType.Booster, 5)]
    [InlineData("200701*2", 200701, ItemType.Buff, 2)]
    [InlineData("100001*many", 0, (ItemType)0, 0)]
    public void An_item_string_is_read_whole_or_not_at_all(string text, int id, ItemType kind, int count)
    {
        using var run = new Run();

        Assert.Equal(new(id, kind, count), GameBagManager.Instance.Parse(text));
    }

    [Fact]
    public void Every_item_and_buff_has_its_icon()
    {
        using var host = new CoreHost();
        var tables = TableManager.Instance;

        // Ids from both tables go through one lookup, with KindOf telling items from buffs. An id
        // without an icon fails here as well.
        foreach (var id in tables.GetItem().entries.Select(item => item.Id).Concat(tables.GetBuff().entries.Select(buff => buff.Id)))
            Assert.StartsWith("Texture/", GameBagManager.Instance.GetItemIcon(id, GameBagManager.KindOf(id))!.Address);
    }

    /// <summary>
    /// The clip scales from 0 to 2. Backwards it starts at 2 and ends at 0, and an immediate call
    /// stands at the end value from the start.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 2)]
    [InlineData(false, true, 2, 2)]
    [InlineData(true, false, 2, 0)]
    [InlineData(true, true, 0, 0)]
    public void A_clip_plays_either_way_or_jumps_to_its_end(bool reverse, bool immediately, float firstScale, float lastScale)
    {
        using var host = new HeadlessHost();
        var node = SceneObject.Create("icon");
        // The clip must be named after the node and the suffix, here icon and open, or the call
        // below would not find it.
        node.Add<ClipPlayer>().Add(new Clip("icon_open", 0.5f).Scale("", (0, 0), (0.5f, 2)));

        // The return value is the time left to wait: the clip's half second, or 0 when it jumps.
        Assert.Equal(immediately ? 0 : 0.5f, GameUtils.PlayAnimWithSuffix(node, "open", reverse, immediately));
        Assert.Equal(firstScale, node.Scale.X);
        // This waits a little longer than the clip lasts, so the scale is read after it has ended.
        host.Wait(0.6);
        Assert.Equal(lastScale, node.Scale.X);
    }

    sealed class Spark : PooledObjectBehaviour;
}
