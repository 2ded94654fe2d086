namespace Larkspur.Core;

/// <summary>A plain object that is reused. Recycle it once per fetch, and drop every reference to it when you do.</summary>
public abstract class Poolable<T> where T : Poolable<T>, new()
{
    static readonly PerRun<Queue<T>> pool = new(() => new());

    public static T Fetch()
    {
        var item = pool.Value.TryDequeue(out var spare) ? spare : new T();
        item.OnFetch();
        return item;
    }

    public virtual void Recycle()
    {
        OnRecycle();
        pool.Value.Enqueue((T)this);
    }

    protected virtual void OnFetch() { }

    protected virtual void OnRecycle() { }
}
