// TODO: placeholder
namespace Larkspur.Data;

[Module(LoadingPriority.LoadTable)]
public sealed class LoadTableManager : Module
{
    public override void OnAwake()
    {
        TableFile.Load(ContentFiles.ReadData(TableFile.Key));
        OnAwakeComplete();
    }
}
