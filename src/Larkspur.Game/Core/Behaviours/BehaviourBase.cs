namespace Larkspur.Core;

/// <summary>The base of the game's components: it listens to events for as long as its object lives.</summary>
public abstract class BehaviourBase : Component
{
    GameEventComponent? eventComp;

    public GameEventComponent GetEventComp() => eventComp.IsAlive() ? eventComp : eventComp = GameEventComponent.Create(Node);

    /// <summary>Subscribes until this object is destroyed.</summary>
    public EventListener Listen<T>(Action<T> callback) where T : GameEvent => GetEventComp().Listen(callback);

    public T Create<T>() where T : Component, new() => Node.Add<T>();
}
