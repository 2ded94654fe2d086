// TODO: placeholder
namespace game.GameTaskSystem;

public sealed class TaskManager : Module
{
    public void RefreshTask() { }

    public override void OnAwake() => OnAwakeComplete();

    public List<int> GetAllTaskHandles() => [];

    public ITaskHandle? GetTaskHandle(int id) => null;
}
