// TODO: placeholder
namespace Larkspur.Store;

public sealed class BILogic : Module
{
    /// <summary>
    /// Reports completion at once, since nothing is set up here.
    /// </summary>
    public override void OnAwake() => OnAwakeComplete();
}
