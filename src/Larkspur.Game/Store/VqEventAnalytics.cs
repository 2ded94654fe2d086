// TODO: placeholder
namespace Larkspur.Store;

public static class VqEventAnalytics
{
    public static void LogLoadingEnd(float duration) { }
}
