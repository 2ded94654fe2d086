namespace Larkspur.Core;

/// <summary>Remembers the subscriptions of one scene object, and removes them when the object is destroyed.</summary>
public sealed class GameEventComponent : Component
{
    readonly List<EventListener> listeners = [];
    EventManager? eventManager;

    EventManager Manager => eventManager ??= EventManager.Instance;

    public static GameEventComponent Create(SceneObject obj, EventManager? manager = null) =>
        obj.Find<GameEventComponent>() ?? obj.Add<GameEventComponent>(added => added.eventManager = manager);

    public EventListener Listen<T>(Action<T> callback) where T : GameEvent => Keep(Manager.Listen(callback));

    /// <summary>Provides the current value of a property to everybody who listens to it, now or later.</summary>
    public EventListener DefineProperty<T>(Func<T?> provider) where T : GameEvent => Keep(Manager.ObserveListen(provider));

    /// <summary>Makes every provider of the property broadcast its value.</summary>
    public void NotifyProperty<T>() where T : GameEvent => Send(GameListenEvent<T>.Create(null));

    public void Send(GameEvent? gameEvent) => Manager?.Send(gameEvent);

    public void Send<T>() where T : GameEvent => Manager?.Send<T>();

    public void RemoveListener(EventListener? listener)
    {
        eventManager?.RemoveListener(listener);
        listeners.Remove(listener!);
    }

    public void ClearListeners()
    {
        foreach (var listener in listeners)
            Manager.RemoveListener(listener);
        listeners.Clear();
    }

    protected override void OnDestroy() => ClearListeners();

    EventListener Keep(EventListener listener)
    {
        listener.Owner = this;
        listeners.Add(listener);
        return listener;
    }
}
