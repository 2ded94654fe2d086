namespace Larkspur.Engine;

/// <summary>A control's event. Listeners add up and run in order; an exception in one does not stop the next.</summary>
public sealed class Signal
{
    Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    /// <summary>Makes this the only listener.</summary>
    public void Set(Action listener) => listeners = listener;

    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Set(Action<T> listener) => listeners = listener;

    public void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
