/*
 * Decides which free packs are due, pays them out and remembers the claims in the save data. Packs
 * reads the table for a kind, Claims finds the saved bits for it, and the public methods combine
 * the two. UnlockGift adds claims, while RefreshGameGift drops those of the day and the week and
 * leaves the room packs claimed.
 */
using game.GameHouseDecorationSystem;

namespace game.GameGiftSystem;

/// <summary>The free chests: for the day's points, for the week's, and for a room's progress.</summary>
public sealed class GameGiftManager : Module
{
    const string Tag = "#GameGiftManager#";

    static TableManager Tables => TableManager.Instance;

    public override void OnAwake()
    {
        base.OnAwake();
        RefreshGameGift();
        OnAwakeComplete();
    }

    /// <summary>
    /// Keeps its own saved day, apart from the one used for activity points, so that each manager
    /// notices a new day for itself.
    /// </summary>
    public void RefreshGameGift()
    {
        var check = ResetCheck.Advance(ref App.UserData.giftResetDay, Tag);
        Log.Info($"{Tag} 每日礼包是否可以刷新？{check.IsNewDay}");
        Log.Info($"{Tag} 每周礼包是否可以刷新？{check.IsNewWeek}");
        if (check.ResetsDay)
            App.UserData.GameGifts[GiftPackType.DailyActity] = new();
        if (check.ResetsWeek)
            App.UserData.GameGifts[GiftPackType.WeeklyActity] = new();
    }

    public List<GiftInfo> GetGiftEntries(GiftPackType type) => [.. Packs(type).Select(pack => new GiftInfo(pack.Id, pack.Needs))];

    public string GetGiftRewardInfo(GiftPackType type, int id) => Packs(type).FirstOrDefault(pack => pack.Id == id).Reward ?? "";

    /// <summary>Whether the pack has been claimed.</summary>
    public bool CheckGift(GiftPackType type, int id) => (Claims(type).value & BitOf(id)) != 0;

    /// <summary>Whether the pack's condition holds, claimed or not.</summary>
    public bool CanUnlockGift(GiftPackType type, int id) => Packs(type).First(pack => pack.Id == id).Needs <= type switch
    {
        GiftPackType.RoomReward => Client.Get<RoomManager>().GetSlotsProgress(Tables.GetRoomRewardByID(id)!.RoomId),
        GiftPackType.DailyActity => App.UserData.DailyActity,
        _ => App.UserData.WeeklyActity,
    };

    /// <summary>Claims a pack that is due, and calls back when its reward box has closed.</summary>
    public bool UnlockGift(GiftPackType type, int id, Action? callback)
    {
        if (CheckGift(type, id) || !CanUnlockGift(type, id))
            return false;
        var items = CommonRewardItem.ParseList(GetGiftRewardInfo(type, id));
        RewardPayout.Grant(items, "daily_task", callback);
        // The bit is set before GiftUnlockEvt goes out, so a listener that asks CheckGift already
        // finds the pack claimed.
        Claims(type).value |= BitOf(id);
        App.UserData.MarkDirty();
        Log.Info($"{Tag} {type}的游戏礼包{id}领取成功");
        GiftEvents.GiftUnlockEvt.Create(type, id).Send();
        return true;
    }

    /// <summary>
    /// Id 3 gives 8, and id 33 shares bit 1 with id 1. Id 31 gives a negative number, which is why
    /// CheckGift compares with != 0 and not &gt; 0.
    /// </summary>
    static int BitOf(int id) => 1 << (id & 31);

    static GiftPackGroup Claims(GiftPackType type) =>
        App.UserData.GameGifts.GetValueOrDefault(type) ?? (App.UserData.GameGifts[type] = new());

    /// <summary>
    /// Brings three differently shaped tables to one tuple. An id that is not in the table makes
    /// CanUnlockGift throw through First, while GetGiftRewardInfo gets a default tuple and returns
    /// an empty string.
    /// </summary>
    static IEnumerable<(int Id, int Needs, string Reward)> Packs(GiftPackType type) => type switch
    {
        GiftPackType.RoomReward => Tables.GetRoomReward().entries.Select(row => (row.Id, row.Progress, row.RewardItem)),
        GiftPackType.DailyActity => Tables.GetDailyReward().entries.Select(row => (row.Id, row.NeedNum, row.Reward)),
        GiftPackType.WeeklyActity => Tables.GetWeeklyReward().entries.Select(row => (row.Id, row.NeedNum, row.Reward)),
        _ => [],
    };
}
