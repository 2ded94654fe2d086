namespace Larkspur.Core;

/// <summary>The listeners of one event class, called newest first. They may send, subscribe and unsubscribe while they run.</summary>
public abstract class EventDispatcher
{
    readonly List<EventListener> listeners = [];

    // While a dispatch runs the list must not shrink, so removals only mark.
    int dispactchingLevel;

    public bool HasListeners => listeners.Exists(static listener => !listener.IsDeleted());

    public void AddListener(EventListener listener) => listeners.Add(listener);

    public void RemoveListener(EventListener listener)
    {
        listener.MarkDeleted();
        if (dispactchingLevel == 0)
            listeners.Remove(listener);
    }

    public void dispatch(GameEvent? gameEvent)
    {
        dispactchingLevel++;
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (!listeners[i].IsDeleted())
                HandleListener(gameEvent, listeners[i]);
        }
        dispactchingLevel--;
        Sweep();
    }

    public void Clear()
    {
        listeners.ForEach(listener => listener.MarkDeleted());
        Sweep();
    }

    protected abstract void HandleListener(GameEvent? gameEvent, EventListener listener);

    void Sweep()
    {
        if (dispactchingLevel == 0)
            listeners.RemoveAll(listener => listener.IsDeleted());
    }
}

/// <summary>Delivers events to plain listeners.</summary>
public sealed class NormalEventDispatcher : EventDispatcher
{
    protected override void HandleListener(GameEvent? gameEvent, EventListener listener) => listener.CallDelegate(gameEvent);
}

/// <summary>Asks providers for their value and passes it on.</summary>
public sealed class ObserveEventDispatcher(EventManager eventManager) : EventDispatcher
{
    protected override void HandleListener(GameEvent? gameEvent, EventListener listener)
    {
        var value = listener.GetEvent();
        if (gameEvent is GameListenEvent { listener: { } newcomer })
            newcomer.CallDelegate(value);
        else
            eventManager.Send(value);
    }
}
