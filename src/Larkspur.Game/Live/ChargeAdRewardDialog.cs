// TODO: placeholder
namespace Larkspur.Live;

public sealed class ChargeAdRewardDialog : GameDialogBase
{
    /// <summary>
    /// Drops the callback, so nothing here runs it on closing.
    /// </summary>
    public void Init(Action? onDialogClose) { }
}
