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

    public override int LoadingWeight { get; set; } = 20;

    /// <summary>The saved house; one that the tables lack is mended to the current room's.</summary>
    public int CurUnlockHouseID => KnownHouse(Record.CurrentHouseID);
    public int MaxUnlockHouseID => Record.HouseDatas.Keys.Max();
    public int NextlockHouseId => Tables.GetHouseByID(MaxUnlockHouseID + 1)?.Id ?? None;
    /// <summary>The saved room; one that the tables lack, or that is not open, is mended to the first room.</summary>
    public int CurUnlockRoomID => OpenRoom(Record.CurrentRoomID);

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

    // A save or a cloud copy from elsewhere may name a room that these tables lack, or one not yet open. Room 1 always is.
    int OpenRoom(int roomId)
    {
        if (CheckRoomLock(roomId))
            return roomId;
        Log.Error($"#RoomManager# The saved room {roomId} is not an open room; the player is back in room {FirstRoom}.");
        Record.CurrentRoomID = FirstRoom;
        return FirstRoom;
    }

    int KnownHouse(int houseId)
    {
        if (Tables.GetHouseByID(houseId) != null)
            return houseId;
        var house = Tables.GetRoomByID(CurUnlockRoomID)!.HouseId;
        Log.Error($"#RoomManager# There is no house {houseId}; the player is back in house {house}.");
        Record.CurrentHouseID = house;
        return house;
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
