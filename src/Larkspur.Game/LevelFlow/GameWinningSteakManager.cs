// TODO: placeholder
namespace GameWinningStreakModel;

/// <summary>
/// Does no work of its own; waking it completes at once.
/// </summary>
public sealed class GameWinningSteakManager : Module
{
    public override void OnAwake() => OnAwakeComplete();
}
