// TODO: placeholder
namespace Larkspur.Store;

/// <summary>
/// Init has an empty body, so neither callback is ever invoked.
/// </summary>
public sealed class RewardedAdToEnergyDialog : GameDialogBase
{
    public void Init(string from, Action? onWaitEnergy, Action? onGetEnergy) { }
}
