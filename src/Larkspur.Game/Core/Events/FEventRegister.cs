namespace Larkspur.Core;

/// <summary>A subscription that can be given up.</summary>
public interface IRelease
{
    void Release();
}

/// <summary>The listening side of a plain multicast callback, apart from the event bus. Callbacks run oldest first.</summary>
public abstract class FEventRegisterBase<TCallback> where TCallback : Delegate
{
    protected TCallback? Callbacks { get; private set; }

    public void AddEventHandler(TCallback cb) => Callbacks = (TCallback)Delegate.Combine(Callbacks, cb);

    /// <summary>Removes every occurrence of the callback.</summary>
    public void RemoveEventHandler(TCallback cb) => Callbacks = (TCallback?)Delegate.RemoveAll(Callbacks, cb);

    public IRelease Subscribe(TCallback cb)
    {
        AddEventHandler(cb);
        return new HandlerRemover(this, cb);
    }

    sealed class HandlerRemover(FEventRegisterBase<TCallback> source, TCallback value) : IRelease
    {
        public void Release() => source.RemoveEventHandler(value);
    }
}

public class FEventRegister : FEventRegisterBase<Action>;

public class FEventRegister<T0> : FEventRegisterBase<Action<T0>>;

public class FEventRegister<T0, T1> : FEventRegisterBase<Action<T0, T1>>;

public class FEventRegister<T0, T1, T2> : FEventRegisterBase<Action<T0, T1, T2>>;

public class FEventRegister<T0, T1, T2, T3> : FEventRegisterBase<Action<T0, T1, T2, T3>>;

public class FEventRegister<T0, T1, T2, T3, T4> : FEventRegisterBase<Action<T0, T1, T2, T3, T4>>;

public class FEventRegister<T0, T1, T2, T3, T4, T5> : FEventRegisterBase<Action<T0, T1, T2, T3, T4, T5>>;
