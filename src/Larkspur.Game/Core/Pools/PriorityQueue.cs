/*
 * Orders elements by the given comparer in a list-backed binary heap. Push lifts a new element
 * towards the root, and Pop moves the last element to the root and sinks it. The other operations
 * build on these two while already holding the lock, which works because the same thread may enter
 * a Lock again.
 */
namespace Nuvra;

/// <summary>A heap that gives its smallest element first. Any thread may use it.</summary>
public sealed class PriorityQueue<T>(IComparer<T> comparer)
{
    readonly Lock gate = new();

    // The children of index i are 2i and 2i + 1, so the root has the single child 1.
    readonly List<T> data = [];

    public void Push(T? item)
    {
        if (item is null)
            return;
        using var scope = gate.EnterScope();
        data.Add(item);
        // Lifts the new element while its parent, at i / 2, is larger; equal elements stay put.
        for (var i = data.Count - 1; i > 0 && comparer.Compare(data[i / 2], data[i]) > 0; i /= 2)
            (data[i / 2], data[i]) = (data[i], data[i / 2]);
    }

    /// <summary>
    /// An empty heap gives the default, which for a value type such as int looks the same as a
    /// stored 0.
    /// </summary>
    public T? Pop()
    {
        using var scope = gate.EnterScope();
        if (data.Count == 0)
            return default;
        var top = data[0];
        data[0] = data[^1];
        data.RemoveAt(data.Count - 1);
        SinkRoot();
        return top;
    }

    public T? Top()
    {
        using var scope = gate.EnterScope();
        return data.FirstOrDefault();
    }

    public int Size()
    {
        using var scope = gate.EnterScope();
        return data.Count;
    }

    public bool IsEmpty() => Size() == 0;

    public bool IsExist(T item)
    {
        using var scope = gate.EnterScope();
        return data.Contains(item);
    }

    public void Remove(T item)
    {
        using var scope = gate.EnterScope();
        // Finds the element by its own equality, not by the comparer. The removal shifts later
        // elements down one index, which breaks the parent and child places, so the heap is
        // rebuilt.
        data.Remove(item);
        Remake();
    }

    /// <summary>Rebuilds the heap, for when elements have changed their order.</summary>
    public void Remake()
    {
        using var scope = gate.EnterScope();
        // A copy is needed, because Push refills the list that is being cleared.
        var items = data.ToList();
        data.Clear();
        items.ForEach(Push);
    }

    public void Clear()
    {
        using var scope = gate.EnterScope();
        data.Clear();
    }

    /// <summary>Visits the elements in priority order, and keeps them.</summary>
    public void ForEach(Action<T>? action)
    {
        using var scope = gate.EnterScope();
        // Runs over a copy, so the action may push or pop; other threads wait until it ends.
        if (action is not null)
            Array.ForEach(ToArray(), action);
    }

    public T[] ToArray()
    {
        using var scope = gate.EnterScope();
        var ordered = new T[data.Count];
        // Popping everything gives sorted order but empties the heap, so the elements are pushed
        // back afterwards.
        for (var i = 0; i < ordered.Length; i++)
            ordered[i] = Pop()!;
        Array.ForEach(ordered, Push);
        return ordered;
    }

    void SinkRoot()
    {
        for (var parent = 0; parent * 2 < data.Count;)
        {
            var child = parent * 2;
            // At index 0 the first child is 0 itself, so only index 1 can be smaller. Popping 1
            // from [1, 3, 5, 4] leaves [4, 3, 5]; 4 swaps with 3, then stops above 5, giving [3,
            // 4, 5].
            if (child + 1 < data.Count && comparer.Compare(data[child + 1], data[child]) < 0)
                child++;
            if (comparer.Compare(data[parent], data[child]) <= 0)
                return;
            (data[parent], data[child]) = (data[child], data[parent]);
            parent = child;
        }
    }
}
