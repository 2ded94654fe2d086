// TODO: placeholder
namespace Larkspur.Online;

public sealed class EmailManager : Module
{
    public override void OnAwake() => OnAwakeComplete();
}
