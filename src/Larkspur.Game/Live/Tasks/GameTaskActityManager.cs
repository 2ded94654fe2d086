// TODO: placeholder
namespace GameActity;

/// <summary>
/// Reports itself awake as soon as OnAwake runs, without other work.
/// </summary>
public sealed class GameTaskActityManager : Module
{
    public void RefreshAcitiy() { }

    public override void OnAwake() => OnAwakeComplete();
}
