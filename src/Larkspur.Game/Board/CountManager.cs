// TODO: placeholder
namespace Larkspur.Board;

public sealed class CountManager : Module
{
    /// <summary>
    /// There is nothing to set up, so completion is reported at once.
    /// </summary>
    public override void OnAwake() => OnAwakeComplete();
}
