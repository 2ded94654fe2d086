/*
 * Adds the sending side to the callback lists of FEventRegister: handlers join and leave through
 * the base class, and BroadCastEvent runs them synchronously on the caller's stack. An exception
 * from one handler skips the later ones and reaches the sender.
 */
namespace Larkspur.Core;

/// <summary>A multicast callback with its sending side. One class for each number of arguments.</summary>
public sealed class FEvent : FEventRegister
{
    /// <summary>
    /// Delegates are immutable, so a handler added or removed during a broadcast changes only the
    /// next one.
    /// </summary>
    public void BroadCastEvent() => Callbacks?.Invoke();
}

public sealed class FEvent<T0> : FEventRegister<T0>
{
    public void BroadCastEvent(T0 a) => Callbacks?.Invoke(a);
}

public sealed class FEvent<T0, T1> : FEventRegister<T0, T1>
{
    public void BroadCastEvent(T0 a, T1 b) => Callbacks?.Invoke(a, b);
}

public sealed class FEvent<T0, T1, T2> : FEventRegister<T0, T1, T2>
{
    public void BroadCastEvent(T0 a, T1 b, T2 c) => Callbacks?.Invoke(a, b, c);
}

public sealed class FEvent<T0, T1, T2, T3> : FEventRegister<T0, T1, T2, T3>
{
    public void BroadCastEvent(T0 a, T1 b, T2 c, T3 d) => Callbacks?.Invoke(a, b, c, d);
}

public sealed class FEvent<T0, T1, T2, T3, T4> : FEventRegister<T0, T1, T2, T3, T4>
{
    public void BroadCastEvent(T0 a, T1 b, T2 c, T3 d, T4 e) => Callbacks?.Invoke(a, b, c, d, e);
}

public sealed class FEvent<T0, T1, T2, T3, T4, T5> : FEventRegister<T0, T1, T2, T3, T4, T5>
{
    public void BroadCastEvent(T0 a, T1 b, T2 c, T3 d, T4 e, T5 f) => Callbacks?.Invoke(a, b, c, d, e, f);
}
