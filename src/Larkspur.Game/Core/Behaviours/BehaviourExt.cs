using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Core;

/// <summary>Runs a callback later, as a routine of its owner: if the owner goes inactive first, the callback never runs.</summary>
public static class BehaviourExt
{
    /// <summary>Calls back after that much game time, and never before the next frame.</summary>
    [return: NotNullIfNotNull(nameof(callback))]
    public static Routine? Delay(this Component owner, float time, Action? callback) =>
        callback is null ? null : owner.StartRoutine(After(time > 0 ? Wait.Seconds(time) : null, callback));

    public static void WaitUntil(this Component owner, Func<bool> checkFunc, Action? callback)
    {
        if (callback is not null)
            owner.StartRoutine(After(Wait.Until(checkFunc), callback));
    }

    /// <summary>Calls back once the condition holds or the time is up, which may be before this returns.</summary>
    public static Routine WaitUntilOrTimeout(this Component owner, Func<bool> checkFunc, float timeout, Action? callback)
    {
        return owner.StartRoutine(Poll());

        IEnumerator Poll()
        {
            for (var left = timeout; !checkFunc() && left > 0; left -= Time.Delta)
                yield return Wait.EndOfFrame;
            callback?.Invoke();
        }
    }

    /// <summary>A routine, not yet started, that calls back at the end of the frame if the owner still exists.</summary>
    public static IEnumerator DelayFrame(this Component owner, Action? callback)
    {
        yield return Wait.EndOfFrame;
        if (owner.IsAlive())
            callback?.Invoke();
    }

    public static void SafeKillRoutine(this Component owner, ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }

    static IEnumerator After(object? wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
