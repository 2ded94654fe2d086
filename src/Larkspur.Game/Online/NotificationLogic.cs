// TODO: placeholder
namespace Larkspur.Online;

public sealed class NotificationLogic : Module
{
    /// <summary>
    /// Reports completion at once, because this module prepares nothing.
    /// </summary>
    public override void OnAwake() => OnAwakeComplete();
}
