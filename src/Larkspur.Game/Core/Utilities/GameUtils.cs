/*
 * Gives the game null-tolerant callbacks, list-based stacks and queues, dictionary helpers and bit
 * flags. Stacks and queues are plain lists that the caller owns: both add at the end, a stack
 * takes from the end and a queue from the front. Both removals go through TakeAt once the list is
 * known to hold something. Nothing is kept here between calls, so results depend only on the
 * arguments.
 */
using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Core;

/// <summary>Small functions that every part of the game calls. This file: callbacks, collections and bit flags.</summary>
public static partial class GameUtils
{
    public static void SafeCall(Action? callback) => callback?.Invoke();

    public static void SafeCall<T>(Action<T>? callback, T value) => callback?.Invoke(value);

    public static void SafeCall<T1, T2>(Action<T1, T2>? callback, T1 first, T2 second) => callback?.Invoke(first, second);

    public static void Push<T>(IList<T> list, T item) => list.Add(item);

    /// <summary>
    /// An empty list gives the default value, so with a list of numbers a 0 may mean either an
    /// empty list or a stored zero.
    /// </summary>
    public static T? Pop<T>(IList<T> list) => list.Count == 0 ? default : TakeAt(list, list.Count - 1);

    /// <summary>
    /// Taking index 0 of a List moves the remaining items down by one, so the cost grows with its
    /// length.
    /// </summary>
    public static T? Shift<T>(IList<T> list) => list.Count == 0 ? default : TakeAt(list, 0);

    public static void StackPush<T>(IList<T> list, T item) => list.Add(item);

    public static T? StackPop<T>(IList<T> list) => Pop(list);

    public static T? StackTop<T>(IList<T> list) => list.LastOrDefault();

    public static void QueuePush<T>(IList<T> list, T item) => list.Add(item);

    public static T? QueuePop<T>(IList<T> list) => Shift(list);

    public static T? QueueHead<T>(IList<T> list) => list.FirstOrDefault();

    public static T? QueueTail<T>(IList<T> list) => list.LastOrDefault();

    /// <summary>
    /// An index out of range goes to the nearer end: in a list of three, 9 appends and -1 inserts
    /// at the front.
    /// </summary>
    public static void SafeInsert<T>(IList<T> list, int index, T item) => list.Insert(Math.Clamp(index, 0, list.Count), item);

    public static void SafeRefList<T>([NotNull] ref List<T>? list) => list ??= [];

    public static void SafeRefDic<TKey, TValue>([NotNull] ref Dictionary<TKey, TValue>? dic) where TKey : notnull => dic ??= [];

    public static TValue GetValue<TKey, TValue>(IDictionary<TKey, TValue> dic, TKey key, TValue defaultValue) =>
        dic.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// Changes dic1 in place, and the value from dic2 wins where both have the key.
    /// </summary>
    public static void MergeDictionary<TKey, TValue>(IDictionary<TKey, TValue> dic1, IDictionary<TKey, TValue> dic2)
    {
        foreach (var (key, value) in dic2)
            dic1[key] = value;
    }

    /// <summary>Adds to the tally under a key, which starts at zero.</summary>
    public static void Tally<TKey, TValue>(IDictionary<TKey, TValue> tallies, TKey key, TValue amount) where TValue : INumber<TValue> =>
        tallies[key] = GetValue(tallies, key, TValue.Zero) + amount;

    /// <summary>
    /// Hands back the same set, not a copy, so calls can be chained. A null set stays null, and a
    /// null range adds nothing.
    /// </summary>
    public static HashSet<T>? AddRange<T>(HashSet<T>? set, IEnumerable<T>? range)
    {
        set?.UnionWith(range ?? []);
        return set;
    }

    public static void ForEachRemoveIfFalse<T>(LinkedList<T> linkedList, Func<T, bool> func)
    {
        for (var node = linkedList.First; node is not null;)
        {
            // The next node must be fetched before the removal, because a removed LinkedList node
            // loses its links and the walk would stop there.
            var next = node.Next;
            if (!func(node.Value))
                linkedList.Remove(node);
            node = next;
        }
    }

    /// <summary>
    /// Values are formatted in the invariant culture, so 1.5 gives "1.5" on any device; a null
    /// value gives an empty string.
    /// </summary>
    public static Dictionary<string, string> ToStringDictionary(IDictionary<string, object> args) =>
        args.ToDictionary(entry => entry.Key, entry => FormattableString.Invariant($"{entry.Value}"));

    /// <summary>
    /// All bits of the flag must be present: state 5 has flag 4 but not flag 6, since 5 &amp; 6 is
    /// 4. A flag of 0 is always present.
    /// </summary>
    public static bool HasFlag<T>(T state, T flag) where T : IBinaryInteger<T> => (state & flag) == flag;

    public static void DelFlag<T>(ref T state, T flag) where T : IBinaryInteger<T> => state &= ~flag;

    /// <summary>Whether a bit is set. The index wraps round at the width of the state.</summary>
    public static bool GetFlag<T>(T state, int index) where T : IBinaryInteger<T> => HasFlag(state, T.One << index);

    public static void SetFlag<T>(ref T state, int index, bool flag) where T : IBinaryInteger<T> =>
        state = flag ? state | (T.One << index) : state & ~(T.One << index);

    static T TakeAt<T>(IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
