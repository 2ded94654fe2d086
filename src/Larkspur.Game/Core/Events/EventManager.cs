using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Core;

/// <summary>The event bus: synchronous publish and subscribe, keyed by the exact class of the event.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    readonly Dictionary<Type, EventDispatcher> dispatchers = [];

    public static void GlobalSend(GameEvent? gameEvent) => Instance?.Send(gameEvent);

    public static void GlobalSend<T>() where T : GameEvent => Instance?.Send<T>();

    public void Send(GameEvent? gameEvent)
    {
        if (gameEvent is null)
            return;
        dispatchers.GetValueOrDefault(gameEvent.GetType())?.dispatch(gameEvent);
        EventObjectPool.Instance.Free(gameEvent);
    }

    /// <summary>Sends a signal without payload: the listeners receive null.</summary>
    public void Send<T>() where T : GameEvent => dispatchers.GetValueOrDefault(typeof(T))?.dispatch(null);

    /// <summary>Subscribes a callback. Providers of <typeparamref name="T"/> give it their current value at once.</summary>
    [return: NotNullIfNotNull(nameof(callback))]
    public new EventListener? Listen<T>(Action<T>? callback) where T : GameEvent
    {
        if (callback is null)
            return null;
        var listener = Add(new EventListenerForEvent<T>(callback), () => new NormalEventDispatcher());
        Send(GameListenEvent<T>.Create(listener));
        return listener;
    }

    /// <summary>Registers a provider, whose current value goes at once to the listeners already there.</summary>
    [return: NotNullIfNotNull(nameof(provider))]
    public EventListener? ObserveListen<T>(Func<T?>? provider) where T : GameEvent
    {
        if (provider is null)
            return null;
        var listener = Add(new EventListenerObserve<T>(provider), () => new ObserveEventDispatcher(this));
        Send(listener.GetEvent());
        return listener;
    }

    public bool HasListeners(Type eventType) => dispatchers.GetValueOrDefault(eventType) is { HasListeners: true };

    public void RemoveListener(EventListener? listener)
    {
        if (listener is not null)
            dispatchers.GetValueOrDefault(listener.eventType)?.RemoveListener(listener);
    }

    public void RemoveAllListenersForEvent(GameEvent? gameEvent)
    {
        if (gameEvent is not null)
            dispatchers.GetValueOrDefault(gameEvent.GetType())?.Clear();
    }

    EventListener Add(EventListener listener, Func<EventDispatcher> createDispatcher)
    {
        if (!dispatchers.TryGetValue(listener.eventType, out var dispatcher))
            dispatchers[listener.eventType] = dispatcher = createDispatcher();
        dispatcher.AddListener(listener);
        return listener;
    }
}
