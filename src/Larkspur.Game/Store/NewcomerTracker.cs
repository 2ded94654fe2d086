// TODO: placeholder
namespace Larkspur.Store;

/// <summary>
/// Both methods have empty bodies, so a call records nothing and the flag name is not read.
/// </summary>
public static class NewcomerTracker
{
    public static void TrackEventOnce(string eventName, Dictionary<string, object> parameters, bool withFullBaseBI, string? flagName) { }

    public static void TrackEventOnceByTA(string eventName, Dictionary<string, object> parameters, bool withFullBaseBI, string? flagName) { }
}
