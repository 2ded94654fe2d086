// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Init leaves its arguments unused, so calling it does not invoke onComplete.
/// </summary>
public sealed class MainBuyInerBoosterDialog : GameDialogBase
{
    public void Init(BoosterType boosterType, Action? onComplete, bool isIner) { }
}
