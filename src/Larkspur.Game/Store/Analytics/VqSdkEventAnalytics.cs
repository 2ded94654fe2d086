// TODO: placeholder
namespace Larkspur.Store;

public sealed class VqSdkEventAnalytics : Singleton<VqSdkEventAnalytics>
{
    public void VqAFTutorialComplete() { }

    public void VqAFLevelComplete(string level) { }
}
