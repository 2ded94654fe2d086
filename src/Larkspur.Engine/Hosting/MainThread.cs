using System.Collections.Concurrent;

namespace Larkspur.Engine;

/// <summary>A run's inbox. Take <see cref="Current"/> on the main thread, then post to it from anywhere.</summary>
public sealed class MainThread
{
    static readonly PerRun<MainThread> current = new(() => new());

    readonly ConcurrentQueue<Action> posted = new();
    int pending;

    public static MainThread Current => current.Value;

    /// <summary>Whether an answer is still being worked on elsewhere. The headless host holds its clock meanwhile.</summary>
    public bool IsAwaitingAnswer => Volatile.Read(ref pending) > 0;

    /// <summary>Queues a callback for the start of a later step.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>Notes that work has left the main thread. Pair it with <see cref="EndAwait"/>, called after the answer is posted.</summary>
    public void BeginAwait() => Interlocked.Increment(ref pending);

    public void EndAwait() => Interlocked.Decrement(ref pending);

    /// <summary>Runs what was posted before this call.</summary>
    public void Drain()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var callback); due--)
            Log.Guard(callback);
    }
}
