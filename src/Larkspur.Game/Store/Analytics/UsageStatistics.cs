namespace Larkspur.Store;

/// <summary>The usage-statistics SDK, behind the bridge. It keeps and sends its events by itself.</summary>
static class UsageStatistics
{
    static BridgeObject Sdk => Bridge.Class("usage.Statistics");

    public static void Identify(string deviceId) => Sdk.Call("identify", deviceId);

    /// <summary>Lets the SDK report starts, ends, crashes and the install unasked.</summary>
    public static void EnableAutoTrack() => Sdk.Call("enableAutoTrack");

    public static void Login(string userId) => Sdk.Call("login", userId);

    public static void Logout() => Sdk.Call("logout");

    public static void Track(string eventName, IDictionary<string, object> properties) => Sdk.Call("track", eventName, properties);

    public static void UserSet(IDictionary<string, object> properties) => Sdk.Call("userSet", properties);

    public static void Flush() => Sdk.Call("flush");
}
