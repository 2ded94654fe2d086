// TODO: placeholder
namespace Larkspur.Core;

public sealed partial class GameRuntime
{
    /// <summary>
    /// Calls back before it returns; a null callback is skipped.
    /// </summary>
    public void CheckDailyBonus(Action? callback) => callback?.Invoke();
}
