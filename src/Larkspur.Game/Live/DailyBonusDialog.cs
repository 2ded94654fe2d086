// TODO: placeholder
namespace Larkspur.Live;

public sealed class DailyBonusDialog : GameDialogBase
{
    /// <summary>
    /// The action is neither kept nor invoked, so nothing may wait on it.
    /// </summary>
    public void Init(Action? action) { }
}
