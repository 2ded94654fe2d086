// TODO: placeholder
namespace Larkspur.Store;

/// <summary>
/// Reports that it is awake at once, having nothing to prepare.
/// </summary>
public sealed class AdsLogic : Module
{
    public override void OnAwake() => OnAwakeComplete();
}
