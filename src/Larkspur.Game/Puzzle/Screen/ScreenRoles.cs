namespace Larkspur.Puzzle;

/// <summary>Plays the board's action records over time.</summary>
public interface IActionScheduler
{
    void StartScheduler() { }

    void UpdateScheduler(float deltaTime);

    void EndScheduler() { }

    void DestroyScheduler() { }
}

/// <summary>Knows whether an element counts for an objective that is still open.</summary>
public interface IObjectiveDetecter
{
    void DetectObjective(ElementEntity? elementData, out ObjectiveDetectResult? result);
}

/// <summary>Knows whether the board and everything in flight are at rest.</summary>
public interface IStableObtain
{
    bool IsDeskStable();
}
