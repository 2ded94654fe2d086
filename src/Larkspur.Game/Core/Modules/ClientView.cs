namespace Frame;

/// <summary>The modules' anchor in the scene: it sets the game's speed, and tears the modules down when it goes.</summary>
public sealed class ClientView : Component
{
    float speedBeforePause = 1;

    public float GameSpeed
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    public bool IsGamePaused => GameSpeed <= 0;

    public bool IsNormalGameSpeed => GameSpeed == 1;

    public void PauseGame()
    {
        if (!IsGamePaused)
            (speedBeforePause, GameSpeed) = (GameSpeed, 0);
    }

    public void ResumeGame()
    {
        if (IsGamePaused)
            GameSpeed = speedBeforePause;
    }

    public void ResetNormalGameSpeed() => GameSpeed = 1;

    protected override void OnDestroy() => Client.Destory();
}
