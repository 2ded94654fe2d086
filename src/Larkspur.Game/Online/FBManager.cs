// TODO: placeholder
namespace Larkspur.Online;

[Module(LoadingPriority.SDKStart)]
public sealed class FBManager : Module
{
    /// <summary>
    /// Reports completion within the same call, so it waits for nothing.
    /// </summary>
    public override void OnAwake() => OnAwakeComplete();
}
