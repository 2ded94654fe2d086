namespace Larkspur.Core;

/// <summary>Keeps at most one spare instance of each event class, so that sending allocates nothing.</summary>
public sealed class EventObjectPool
{
    static readonly PerRun<EventObjectPool> instance = new(() => new());

    readonly Dictionary<Type, GameEvent> spares = [];

    public static EventObjectPool Instance => instance.Value;

    public GameEvent GetNew(Type type) => spares.Remove(type, out var spare) ? spare : (GameEvent)Activator.CreateInstance(type)!;

    public T GetNew<T>() where T : GameEvent => (T)GetNew(typeof(T));

    public void Free(GameEvent evt) => spares.TryAdd(evt.GetType(), evt);

    public void Clear() => spares.Clear();
}
