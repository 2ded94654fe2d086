/*
 * Saves making new objects by keeping returned ones for reuse. Each pool has its own stacks of
 * spares, while the registered creators are shared by all pools. Get takes a spare, else asks the
 * creator, else uses the parameterless constructor; nothing here resets an object on its way in or
 * out.
 */
namespace Nuvra;

/// <summary>Something that an <see cref="ObjectPool"/> can hold.</summary>
public interface IPooledObject
{
    void WillDestroy(ObjectPool pool);
}

/// <summary>Spare objects by class; the one returned last comes out first.</summary>
public class ObjectPool
{
    static readonly PerRun<Dictionary<Type, Func<Type, IPooledObject?>>> creator = new(() => []);

    readonly Dictionary<Type, Stack<IPooledObject>> container = [];

    /// <summary>Sets how every pool makes new objects of a class.</summary>
    public static void RegisterCreator(Type type, Func<Type, IPooledObject?> func) => creator.Value[type] = func;

    public virtual IPooledObject? Get(Type type)
    {
        if (container.TryGetValue(type, out var spares) && spares.TryPop(out var spare))
            return spare;
        // Null when the creator gives null or the class does not implement IPooledObject.
        return creator.Value.TryGetValue(type, out var create) ? create(type) : Activator.CreateInstance(type) as IPooledObject;
    }

    public T? Get<T>() where T : class => Get(typeof(T)) as T;

    public virtual void Return(Type type, IPooledObject obj)
    {
        if (!container.TryGetValue(type, out var spares))
            container[type] = spares = new();
        spares.Push(obj);
    }

    /// <summary>
    /// Files by run-time class, so an object of a derived class is not found by a Get for its base.
    /// </summary>
    public void Return(IPooledObject obj) => Return(obj.GetType(), obj);

    public virtual void Destroy()
    {
        // WillDestroy must not return objects to this pool, since pushing onto a stack while it is
        // enumerated makes the loop throw.
        foreach (var spare in container.Values.SelectMany(spares => spares))
            spare.WillDestroy(this);
        container.Clear();
    }

    public virtual void Dump()
    {
        Log.Info("Pool:");
        // A class whose spares are all in use is still listed, with a count of 0.
        foreach (var (type, spares) in container)
            Log.Info($"[{type.FullName}] count:{spares.Count}");
    }
}
