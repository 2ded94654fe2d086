// TODO: placeholder
namespace Larkspur.Online;

[Module(LoadingPriority.Account)]
public sealed class AccountLogic : Module
{
    public object? SelectAccountInfo { get; set; }

    public override void OnAwake() => OnAwakeComplete();

    /// <summary>
    /// Calls back at once, before returning, as no choice is put; null is accepted.
    /// </summary>
    public void CheckSelectAccount(Action? onComplete) => onComplete?.Invoke();
}
