namespace Larkspur.Core;

public static partial class GameUtils
{
    static readonly PerRun<Chance> random = new(() => new(~Run.Current.Seed));

    /// <summary>The stream behind shuffles, weighted draws and the test group. Picks from lists use the engine's.</summary>
    public static Chance Random() => random.Value;

    public static void Shuffle<T>(IList<T> list, Chance? chance = null)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = (chance ?? Random()).Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static T RandomOne<T>(IList<T> list, bool remove = false, Chance? chance = null)
    {
        var index = (chance ?? Chance.Shared).Range(0, list.Count);
        return remove ? TakeAt(list, index) : list[index];
    }

    /// <summary>Picks up to <paramref name="n"/> elements. Without repeats and without a copy, they leave the list.</summary>
    public static List<T> Random<T>(IList<T> list, int n, bool canRepeat = false, bool copy = true)
    {
        var source = copy && !canRepeat ? [.. list] : list;
        var picks = new List<T>();
        while (picks.Count < n && source.Count > 0)
            picks.Add(RandomOne(source, remove: !canRepeat));
        return picks;
    }

    public static int RandomWithWeight(IReadOnlyList<int> weights) => NextByWeight(Random(), weights);

    /// <summary>An index drawn in proportion to its weight; -1 when nothing weighs anything.</summary>
    public static int NextByWeight(Chance random, IReadOnlyList<int> weights)
    {
        var draw = random.Range(0, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            draw -= weights[i];
            if (draw < 0)
                return i;
        }
        return -1;
    }

    public static int GenGroupId(IReadOnlyList<int> groupDivision) => Math.Max(0, RandomWithWeight(groupDivision));

    public static string GenUUID() => Guid.NewGuid().ToString();
}
