namespace Larkspur.Core;

/// <summary>One subscription on the event bus, and the handle by which it is removed.</summary>
public abstract class EventListener
{
    bool isDeleted;

    public abstract Type eventType { get; }

    /// <summary>The subscription ends with this, even if it is destroyed before it ever woke and so is never told.</summary>
    internal SceneItem? Owner { get; set; }

    public void MarkDeleted() => isDeleted = true;

    public bool IsDeleted() => isDeleted || Owner is { IsDestroyed: true };

    public virtual void CallDelegate(GameEvent? e) { }

    public virtual GameEvent? GetEvent() => null;

    protected void Report(Exception exception)
    {
        Log.Error($"Exception in listener: {eventType.Name}");
        Log.Exception(exception);
    }
}

/// <summary>Hands events of one class to a callback.</summary>
public sealed class EventListenerForEvent<T>(Action<T> callback) : EventListener where T : GameEvent
{
    public override Type eventType => typeof(T);

    public override void CallDelegate(GameEvent? e)
    {
        try
        {
            callback((T)e!);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}

/// <summary>A provider: answers with the current value of a property.</summary>
public sealed class EventListenerObserve<T>(Func<T?> provider) : EventListener where T : GameEvent
{
    public override Type eventType => typeof(GameListenEvent<T>);

    public override GameEvent? GetEvent()
    {
        try
        {
            return provider();
        }
        catch (Exception exception)
        {
            Report(exception);
            return null;
        }
    }
}
