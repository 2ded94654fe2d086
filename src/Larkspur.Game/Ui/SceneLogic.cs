// TODO: placeholder
namespace Larkspur.Ui;

/// <summary>
/// Reports that waking is complete as soon as it wakes.
/// </summary>
public sealed class SceneLogic : Module
{
    public override void OnAwake() => OnAwakeComplete();
}
