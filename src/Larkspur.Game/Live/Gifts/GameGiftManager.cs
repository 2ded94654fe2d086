// TODO: placeholder
namespace game.GameGiftSystem;

public sealed class GameGiftManager : Module
{
    public void RefreshGameGift() { }

    public override void OnAwake() => OnAwakeComplete();

    public List<GiftInfo> GetGiftEntries(GiftPackType type) => [];

    /// <summary>
    /// Each id is one bit of the type's number: a value of 5, binary 101, means ids 0 and 2 are
    /// unlocked. A type without a record gives false.
    /// </summary>
    public bool CheckGift(GiftPackType type, int id) => (App.UserData.GameGifts.GetValueOrDefault(type)?.value >> id & 1) == 1;

    /// <summary>
    /// An id without a chest row gives false, as does a room whose progress is below the chest's.
    /// </summary>
    public bool CanUnlockGift(GiftPackType type, int id) => TableManager.Instance.GetRoomRewardByID(id) is { } chest
        && Client.Get<GameHouseDecorationSystem.RoomManager>().GetSlotsProgress(chest.RoomId) >= chest.Progress;

    public bool UnlockGift(GiftPackType type, int id, Action? callback)
    {
        // Past this check the chest row is known to exist, which the null-forgiving lookup below
        // relies on.
        if (CheckGift(type, id) || !CanUnlockGift(type, id))
            return false;
        var items = CommonRewardItem.ParseList(TableManager.Instance.GetRoomRewardByID(id)!.RewardItem);
        SceneEvents.OpenCommonBoxRewardDialog.Create(items, false, "daily_task", callback, false).Send();
        App.UserData.GameGifts.TryAdd(type, new());
        // Sets only this id's bit, so 4 with id 0 becomes 5.
        App.UserData.GameGifts[type].value |= 1 << id;
        App.UserData.MarkDirty();
        return true;
    }
}
