using System.Collections;
using System.Globalization;
using GameGuide;

namespace game.GameHouseDecorationSystem;

/// <summary>The rules of decorating, read afresh from the tables and the player's record. This file: houses, rooms and start-up.</summary>
public sealed partial class RoomManager : Module
{
    /// <summary>The room that every game has open, where a room that the tables lack is shown.</summary>
    public const int FirstRoom = 1;

    const int None = -1;
    const float PreloadBudget = 0.5f;
    const string HomeTemplate = "Main_Room_Dialog";

    bool hasTables;

    public override int LoadingWeight { get; set; } = 20;

    /// <summary>The saved house, which <see cref="MendRecord"/> has made one of the tables'.</summary>
    public int CurUnlockHouseID => Record.CurrentHouseID;
    public int MaxUnlockHouseID => Record.HouseDatas.Keys.Max();
    public int NextlockHouseId => Tables.GetHouseByID(MaxUnlockHouseID + 1)?.Id ?? None;
    /// <summary>The saved room, which <see cref="MendRecord"/> has made an open one.</summary>
    public int CurUnlockRoomID => Record.CurrentRoomID;

    /// <summary>The open rooms in the order that they opened, leaving out any that the tables lack.</summary>
    public List<int> AllUnlockRoomIds => [.. Record.RoomDatas.Keys.Where(IsKnownRoom)];

    /// <summary>The room that was opened last.</summary>
    public int MaxUnlockRoomId => AllUnlockRoomIds[^1];

    /// <summary>The room that opens next, or -1.</summary>
    public int NextlockRoomId => HouseIds().SelectMany(GetRoomIds).FirstOrDefault(id => !CheckRoomLock(id), None);

    static UserData Record => App.UserData;
    static TableManager Tables => TableManager.Instance;

    /// <summary>True when the house is open.</summary>
    public bool CheckHouseLock(int houseId) => Record.HouseDatas.ContainsKey(houseId);

    /// <summary>True when the room is open.</summary>
    public bool CheckRoomLock(int roomID) => Record.RoomDatas.ContainsKey(roomID) && IsKnownRoom(roomID);

    public List<int> HouseIds() => Tables.GetHouse().entries.ConvertAll(house => house.Id);

    public List<int> GetRoomIds() => Tables.GetRoom().entries.ConvertAll(room => room.Id);

    public List<int> GetRoomIds(int houseId) => [.. IdsIn(Tables.GetHouseByID(houseId)!.RoomIds)];

    public int GetRoomId(int houseId, int roomStep) => GetRoomIds(houseId) is var ids && roomStep < ids.Count ? ids[roomStep] : None;

    public List<int> GetAllUnlockedRoomIds() => AllUnlockRoomIds;

    public int GetNextRoomId(int currentId) => Tables.GetRoomByID(currentId + 1)?.Id ?? None;

    public static string NameOf(int roomId) => App.Translate(Tables.GetRoomByID(roomId)!.Name);

    public void SwitchHouse(int houseId) => Record.CurrentHouseID = houseId;

    public void SwitchRoom() => SwitchRoom(CurUnlockRoomID);

    /// <summary>Clears every dialog away and builds a new home screen on an open room.</summary>
    public void SwitchRoom(int roomId)
    {
        if (!IsKnownRoom(roomId))
        {
            Log.Error($"#RoomManager# There is no room {roomId}; room {FirstRoom} is shown instead.");
            roomId = FirstRoom;
        }
        if (!CheckRoomLock(roomId))
        {
            Log.Error($"房间未解锁！roomId {roomId}");
            return;
        }
        Log.Error($"SwitchRoom roomId {roomId}");
        GameGuideManager.Instance.Interrupt();
        var handle = GetRoomHandle(roomId);
        var screens = UIManager.Instance;
        screens.ClearAllDialogs();
        var home = screens.GetPreloadDialog<MainRoomDialog>() is { } preloaded
            ? screens.InstantiateDialog<MainRoomDialog>(preloaded)
            : screens.PushDialog<MainRoomDialog>(HomeTemplate);
        home?.Init(roomId, handle);
        screens.ClearPreloadDialog<MainRoomDialog>();

        SwitchHouse(Tables.GetRoomByID(roomId)!.HouseId);
        if (roomId != CurUnlockRoomID)
            ReleaseRoomHandle(CurUnlockRoomID);
        Record.CurrentRoomID = roomId;
    }

    /// <summary>Opens the next room if the newest one is finished.</summary>
    public bool UnLockRoom(bool debug) => (debug || GetSlotsFinish(MaxUnlockRoomId)) && UnLockRoom(NextlockRoomId);

    public bool DebugUnLockRoom() => AddRoom(NextlockRoomId);

    public override void OnAwake() => App.Runtime.StartRoutine(Init());

    public IEnumerator Init()
    {
        yield return null;
        base.OnAwake();
        hasTables = true;
        MendRecord();
        if (AllUnlockRoomIds is var open && open.Count < Tables.GetRoom().entries.Count && open.Exists(GetSlotsFinish))
            UnLockRoom(debug: false);
        yield return Preload(GetRoomHandle(CurUnlockRoomID), step: 0.03f);
        yield return Preload(GetRoomIconHandle(CurUnlockRoomID), step: 0.02f);
        if (NextlockRoomId > 0)
            yield return Preload(GetRoomIconHandle(NextlockRoomId), step: 0.01f);
        yield return Preload(GetHouseIconHandle(CurUnlockHouseID), step: 0.03f);
        OnAwakeComplete();
    }

    static bool IsKnownRoom(int roomId) => Tables.GetRoomByID(roomId) != null;

    /// <summary>
    /// Brings a record just read, from the save or from a copy that the cloud or the server sent, within these tables. A save
    /// from elsewhere may name a room that they lack, or one not yet open: the player is back in room 1, which always is. A
    /// house that they lack becomes the room's, and a piece that they lack its slot's first. A slot bought before the record
    /// was read shows its piece at once: the bare slot is shown only in the run of its purchase.
    /// </summary>
    public void MendRecord()
    {
        // Until the tables are read, the start mends what has been read by then.
        if (!hasTables)
            return;
        if (!CheckRoomLock(Record.CurrentRoomID))
        {
            Log.Error($"#RoomManager# The saved room {Record.CurrentRoomID} is not an open room; the player is back in room {FirstRoom}.");
            Record.CurrentRoomID = FirstRoom;
        }
        if (Tables.GetHouseByID(Record.CurrentHouseID) == null)
        {
            var house = Tables.GetRoomByID(Record.CurrentRoomID)!.HouseId;
            Log.Error($"#RoomManager# There is no house {Record.CurrentHouseID}; the player is back in house {house}.");
            Record.CurrentHouseID = house;
        }
        foreach (var (slotId, slot) in Record.SlotData)
        {
            if (Tables.GetFurnitureByID(slot.curFurnitureId) == null && Tables.GetRoomSlotByID(slotId) is { } row)
            {
                var first = IdsIn(row.FurnitureIds)[0];
                Log.Error($"#RoomManager# There is no piece {slot.curFurnitureId} for slot {slotId}; piece {first} stands there instead.");
                slot.curFurnitureId = first;
                Record.MarkDirty();
            }
            if (slot.isFirstUnlock)
            {
                slot.isFirstUnlock = false;
                Record.MarkDirty();
            }
        }
    }

    static int[] IdsIn(string list) =>
        [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => int.Parse(id, CultureInfo.InvariantCulture))];

    static bool AddRoom(int roomId) => roomId != None && Record.RoomDatas.TryAdd(roomId, new() { id = roomId });

    bool UnLockRoom(int roomId)
    {
        if (!AddRoom(roomId))
            return false;
        GetRoomHandle(NextlockRoomId);
        GetRoomIconHandle(NextlockRoomId);
        TAManager.Instance.NewRoom(Record.MainRecord.MaxLevel, NameOf(roomId));
        return true;
    }

    IEnumerator Preload(IWaitable load, float step)
    {
        for (var budget = PreloadBudget; !load.IsDone && budget >= 0; budget -= Time.Delta)
        {
            progress = MathF.Min(progress + step, 1);
            yield return null;
        }
    }
}
