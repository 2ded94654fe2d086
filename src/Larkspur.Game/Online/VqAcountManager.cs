// TODO: placeholder
namespace Larkspur.Online;

public sealed class VqAcountManager : Singleton<VqAcountManager>
{
    public void VqSyncCommitInfo() { }

    public void VqSetLanguage(string language) { }
}
