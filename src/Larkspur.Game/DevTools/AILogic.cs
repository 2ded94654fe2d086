// TODO: placeholder
namespace Larkspur.DevTools;

public sealed class AILogic : Module
{
    public override void OnAwake() => OnAwakeComplete();
}
