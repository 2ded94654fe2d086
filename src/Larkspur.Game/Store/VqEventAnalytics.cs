// TODO: placeholder
namespace Larkspur.Store;

public sealed class VqEventAnalytics : Singleton<VqEventAnalytics>
{
    /// <summary>
    /// The body is empty, so calling it records nothing.
    /// </summary>
    public static void LogLoadingEnd(float duration) { }

    public void VqStreakVictory(string num, string lv) { }
}
