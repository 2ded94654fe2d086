namespace game.GameTaskSystem;

/// <summary>A live task.</summary>
public interface ITaskHandle
{
    int Id { get; }

    TaskState TaskState { get; set; }

    int Progress { get; }

    void Reward();

    /// <summary>Takes the player to where the task can be advanced.</summary>
    void DoTask();

    /// <summary>Stops counting.</summary>
    void Retire();
}
