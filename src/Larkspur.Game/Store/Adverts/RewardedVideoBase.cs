// TODO: placeholder
namespace Larkspur.Store;

public class RewardedVideoBase : Component
{
    public bool Available => false;

    public void CheckShow(Action? onCompleted, Action? onStart, Action? onClose, Action? onShowFailed) { }
}
