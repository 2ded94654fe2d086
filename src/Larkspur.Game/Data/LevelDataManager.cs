// TODO: placeholder
namespace Larkspur.Data;

[Module(LoadingPriority.LevelData)]
public sealed class LevelDataManager : Module
{
    public int TableVersion { get; set; } = 1;

    public override void OnAwake() => OnAwakeComplete();
}
