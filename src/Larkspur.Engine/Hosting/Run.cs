namespace Larkspur.Engine;

/// <summary>
/// One run of a game: the bag that holds every <see cref="PerRun{T}"/> value. Creating one makes it current on this thread.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    static Run? current;

    readonly List<IDisposable> owned = [];
    object?[] slots = new object?[256];

    public Run(int seed = 0)
    {
        Seed = seed;
        Enter();
    }

    public static Run Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public int Seed { get; }

    /// <summary>Makes this the thread's run, so that one thread can take turns with several games.</summary>
    public void Enter() => current = this;

    /// <summary>Ties a resource to the run: it is disposed of when the run ends, the newest first.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    public void Dispose()
    {
        var other = current == this ? null : current;
        Enter();
        while (owned.Count > 0)
        {
            var last = owned[^1];
            owned.RemoveAt(owned.Count - 1);
            last.Dispose();
        }
        current = other;
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }
}
