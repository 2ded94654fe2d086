namespace Larkspur.Core;

/// <summary>The base of everything that travels on the event bus.</summary>
public abstract class GameEvent
{
    /// <summary>Delivers this event to its listeners, before returning.</summary>
    public void Send() => EventManager.GlobalSend(this);
}

/// <summary>An event class with one cached instance. The next Create refills it, so a listener copies what it needs later.</summary>
public abstract class GameEventBase<T> : GameEvent where T : GameEventBase<T>, new()
{
    public static T Create() => EventObjectPool.Instance.GetNew<T>();
}

/// <summary>Asks providers for their current value: for one new listener, or for everybody when it names none.</summary>
public abstract class GameListenEvent : GameEvent
{
    public EventListener? listener;
}

/// <summary>The request that the providers of <typeparamref name="T"/> answer.</summary>
public sealed class GameListenEvent<T> : GameListenEvent where T : GameEvent
{
    public static GameListenEvent<T> Create(EventListener? listener)
    {
        var e = EventObjectPool.Instance.GetNew<GameListenEvent<T>>();
        e.listener = listener;
        return e;
    }
}
