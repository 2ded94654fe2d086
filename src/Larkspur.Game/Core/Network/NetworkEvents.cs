/*
 * Tells listeners of a change in reachability. The Create with arguments gets its event from the
 * base class's Create and fills both fields; sending it is left to the caller.
 */
namespace NetworkEvents;

/// <summary>The network came or went.</summary>
public sealed class NetworkStateChangeEvent : GameEventBase<NetworkStateChangeEvent>
{
    public enum ReachabilityType { NotReachable, ViaCarrierDataNetwork, ViaLocalAreaNetwork }

    public bool IsNetworkReachable;
    public ReachabilityType NetworkReachability;

    public static NetworkStateChangeEvent Create(bool isNetworkReachable, ReachabilityType networkReachability)
    {
        var e = Create();
        e.IsNetworkReachable = isNetworkReachable;
        e.NetworkReachability = networkReachability;
        return e;
    }
}
