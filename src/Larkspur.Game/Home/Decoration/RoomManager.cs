// TODO: placeholder
namespace game.GameHouseDecorationSystem;

public sealed class RoomManager : Module
{
    public override int LoadingWeight { get; set; } = 20;

    public int CurUnlockRoomID => App.UserData.CurrentRoomID;

    public bool GetSlotsFinish(int roomId) => false;

    public void SwitchRoom()
    {
        UIManager.Instance.ClearAllDialogs();
        UIManager.Instance.PushDialog<MainRoomDialog>("Main_Room_Dialog");
    }

    public override void OnAwake() => OnAwakeComplete();
}
