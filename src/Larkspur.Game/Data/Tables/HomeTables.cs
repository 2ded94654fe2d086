namespace Larkspur.Data;

/// <summary>"house": houses and their rooms, in the order in which they open.</summary>
public sealed class TableHouse : Table<int, TableHouse.Entry>
{
    public sealed record Entry(int Id, string Name, string RoomIds, string ResourceName, string HouseIcon) : TableEntry;
}

/// <summary>"room": rooms.</summary>
public sealed class TableRoom : Table<int, TableRoom.Entry>
{
    public sealed record Entry(
        int Id, string Name, int HouseId, string SlotIds, string ResourceName, string BundleName, int Ota, string RoomIntroduction,
        string RoomBgm, string RoomIcon) : TableEntry;
}

/// <summary>"room_slot": the places in a room that coins unlock.</summary>
public sealed class TableRoomSlot : Table<int, TableRoomSlot.Entry>
{
    public sealed record Entry(
        int Id, string Name, int HouseId, int RoomId, string FurnitureIds, string PreId, int UnlockMethod, int Price, int IsNeedDot,
        string ResourceName, string Story, int Reward, int Spine) : TableEntry;
}

/// <summary>"furniture": the variants that a slot can hold.</summary>
public sealed class TableFurniture : Table<int, TableFurniture.Entry>
{
    public sealed record Entry(
        int Id, string Name, int HouseId, int RoomId, int RoomSlotId, int UnlockMethod, int Price, string ResourceName) : TableEntry;
}

/// <summary>"room_reward": the chests on a room's progress bar.</summary>
public sealed class TableRoomReward : Table<int, TableRoomReward.Entry>
{
    public sealed record Entry(int Id, int HouseId, int RoomId, int Progress, string RewardItem) : TableEntry;
}
