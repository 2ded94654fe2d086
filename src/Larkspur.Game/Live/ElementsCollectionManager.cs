// TODO: placeholder
namespace Larkspur.Live;

public sealed class ElementsCollectionManager : Module
{
    public override void OnAwake() => OnAwakeComplete();
}
