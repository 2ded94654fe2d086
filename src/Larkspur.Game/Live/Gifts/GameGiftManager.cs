// TODO: placeholder
namespace game.GameGiftSystem;

public sealed class GameGiftManager : Module
{
    public void RefreshGameGift() { }

    public override void OnAwake() => OnAwakeComplete();
}
