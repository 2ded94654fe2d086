namespace game.GameTimeLine;

/// <summary>A place for the time at which the game started.</summary>
public sealed class GameTimeLineManager
{
    public DateTime StartupTime;
}
