namespace Larkspur.LevelFlow;

/// <summary>Whether a guide's step has been reached, shown or done.</summary>
public enum GameGuideState { Start, Enter, Finish }

/// <summary>One guide's saved progress.</summary>
public sealed class GameGuideStsteInfo
{
    [JSD] public int step;
    [JSD] public GameGuideState state;
}
