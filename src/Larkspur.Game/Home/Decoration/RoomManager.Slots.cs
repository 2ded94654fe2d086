/*
 * Decides which decoration slots can be bought, sells them for coins and tracks the piece standing
 * in each. A slot counts as bought when its id is a key in Record.SlotData, and the state,
 * progress and finish checks all derive from that. UnlockSlot adds the entry and may open the next
 * room; SwitchSlotFurniture later changes the piece in it.
 */
using game.GameHouseDecorationSystem.NodeInfo;
using RooomEvents;

namespace game.GameHouseDecorationSystem;

// Slots: which can be bought, buying them, and what stands in them.
public sealed partial class RoomManager
{
    /// <summary>The name of a slot's worn piece.</summary>
    public static string BareForm(string name) => name + "D";

    public List<TableRoomSlot.Entry> GetSlotEntries(int roomID) => Tables.GetRoomSlot().entries.FindAll(slot => slot.RoomId == roomID);

    public int GetSlotsProgress(int roomId) => GetSlotEntries(roomId).Count(slot => IsBought(slot.Id));

    /// <summary>
    /// A room without slots counts as finished, since TrueForAll holds for an empty list.
    /// </summary>
    public bool GetSlotsFinish(int roomId) => GetSlotEntries(roomId).TrueForAll(slot => IsBought(slot.Id));

    public OrderedDictionary<int, SlotState> GetRoomSlotState(int roomId) =>
        new(GetSlotEntries(roomId).Select(slot => KeyValuePair.Create(slot.Id, CheckSlotUnLock(slot.Id))));

    public SlotState CheckSlotUnLock(int slotId)
    {
        if (IsBought(slotId))
            return SlotState.UnLock;
        // PreId is a comma-separated list in which 0 asks for nothing: "0,12" is Ready once slot
        // 12 is bought, and an empty list is Ready at once.
        return IdsIn(Tables.GetRoomSlotByID(slotId)!.PreId).All(id => id == 0 || IsBought(id)) ? SlotState.Ready : SlotState.Lock;
    }

    public int[] GetFurnituresFromSlot(int slotId) => IdsIn(Tables.GetRoomSlotByID(slotId)?.FurnitureIds ?? "");

    public int GetCurrentFurnitureIdFromSlot(int slotId) =>
        Record.SlotData.TryGetValue(slotId, out var slot) ? slot.curFurnitureId : None;

    /// <summary>
    /// The name of the piece to show. The first call after a purchase in this run still gives the worn piece, and uses that
    /// turn up.
    /// </summary>
    public string GetCurrentFurnitureFromSlot(int slotId)
    {
        var row = Tables.GetRoomSlotByID(slotId)!;
        if (!Record.SlotData.TryGetValue(slotId, out var slot))
            return BareForm(row.Name);
        if (!slot.isFirstUnlock)
            return Tables.GetFurnitureByID(slot.curFurnitureId)!.ResourceName;
        // Reading the name changes the record, so call this only when the piece is really about to
        // be shown.
        slot.isFirstUnlock = false;
        Record.MarkDirty();
        return BareForm(row.ResourceName);
    }

    /// <summary>Buys a slot with coins, whatever its state.</summary>
    public bool UnlockSlot(int slotId)
    {
        Log.Info($"#RoomManager# 试图解锁装修位{slotId}");
        if (Tables.GetRoomSlotByID(slotId) is not { } row)
        {
            Log.Error($"#RoomManager#  解锁装修位失败，不存在：{slotId}");
            return false;
        }
        // Checks and takes the coins in one step; on false no slot is stored.
        if (!Record.ConsumeCoin(row.Price, "furniture"))
        {
            Log.Error($"#RoomManager#  解锁装修位{slotId}失败，资金不足,当前：{Record.Coin},所需{row.Price}");
            return false;
        }
        // The first listed piece is placed, so "301,302" gives 301; the list must not be empty.
        Record.SlotData[slotId] = new() { curFurnitureId = IdsIn(row.FurnitureIds)[0], isFirstUnlock = true };
        Log.Info($"#RoomManager#  解锁！！{slotId}");
        // Must follow the store above, so that this slot is counted. UnLockRoom then tests the
        // newest room, so finishing an older one opens nothing while the newest is incomplete.
        if (GetSlotsFinish(row.RoomId))
            UnLockRoom(debug: false);
        Record.MarkDirty();
        OnSlotChangeEvt.Create(slotId).Send();
        return true;
    }

    public void SwitchSlotFurniture(int slotId, int furnitureId)
    {
        // Needs a bought slot and a piece that is free or owned; otherwise the record stays as it
        // is, though the event below is still sent.
        if (Record.SlotData.TryGetValue(slotId, out var slot) && CheckFurnituretUnLock(furnitureId))
        {
            slot.curFurnitureId = furnitureId;
            Record.MarkDirty();
        }
        OnFurnitureSwitchEvt.Create().Send();
    }

    static bool IsBought(int slotId) => Record.SlotData.ContainsKey(slotId);
}
