// TODO: placeholder
namespace Larkspur.Online;

[Module(LoadingPriority.SDKStart)]
public sealed class AttributionManager : Module
{
    /// <summary>
    /// Has nothing to set up, so it reports completion at once.
    /// </summary>
    public override void OnAwake() => OnAwakeComplete();
}
