namespace Nuvra;

/// <summary>Bounds the wait for a call by real time, from now.</summary>
public sealed class TimeoutAsyncOperation(HttpCall call, int timeoutMS)
{
    readonly double deadline = Time.Real + timeoutMS / 1000d;

    /// <summary>Whether the time ran out with no answer. A reply that has arrived counts, however late it is looked at.</summary>
    public bool IsTimeout => Time.Real >= deadline && (!call.IsDone || call.IsNetworkError);

    public bool IsDone() => call.IsDone || IsTimeout;
}
