// TODO: placeholder
namespace game.GameTaskSystem;

public interface ITaskHandle
{
    TaskState TaskState { get; set; }
}
