// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Init leaves its arguments unused, so calling it does not invoke onBuyComplete.
/// </summary>
public sealed class MainBuyOutBoosterDialog : GameDialogBase
{
    public void Init(BoosterType boosterType, Action? onBuyComplete) { }
}
