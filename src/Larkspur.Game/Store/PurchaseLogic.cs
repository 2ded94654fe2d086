// TODO: placeholder
namespace game.controller;

[Module(LoadingPriority.PurchaseLogic)]
public sealed class PurchaseLogic : Module
{
    /// <summary>
    /// Reports completion at once; this module sets nothing else up.
    /// </summary>
    public override void OnAwake() => OnAwakeComplete();
}
