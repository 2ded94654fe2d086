/*
 * Gives out asset handles for rooms, room icons and house icons, with one HandleCache for each
 * kind. The public methods only forward to these caches, and loading begins with the first Get of
 * an id. A caller may hold a handle only until its id is released, as the cache shares one handle
 * among all callers.
 */
namespace game.GameHouseDecorationSystem;

// The loads of rooms and icons. Room -1, the "next room" after the last, stands for room 1.
public sealed partial class RoomManager
{
    /// <summary>
    /// The address is looked up only when the id is not cached, and the id must then have a row in
    /// the room table.
    /// </summary>
    readonly HandleCache<RoomAssets> roomAssets = new(
        "ReleaseRoomHandle roomId", id => Tables.GetRoomByID(id)!.BundleName,
        load => $"GetRoomHandle DebugName:{load.Address}  BundleName:{load.Address} 的结果 {load.Status}");

    readonly HandleCache<Sprite> roomIconAssets = new(
        "ReleaseRoomIconHandle roomId", id => Tables.GetRoomByID(id)!.RoomIcon,
        load => $"GetRoomIconHandle {load.Address}的结果{load.Status}");

    readonly HandleCache<Sprite> houseIconAssets = new(
        "ReleaseHouseIconHandle houseId", id => Tables.GetHouseByID(id)!.HouseIcon,
        load => $"GetHouseIconHandle {load.Address}的结果{load.Status}");

    /// <summary>
    /// Room -1 shares the handle of room 1. ReleaseRoomHandle has no such mapping, so releasing -1
    /// does nothing.
    /// </summary>
    public AssetHandle<RoomAssets> GetRoomHandle(int roomId) => roomAssets.Get(roomId == None ? 1 : roomId);

    public AssetHandle<Sprite> GetRoomIconHandle(int roomId) => roomIconAssets.Get(roomId == None ? 1 : roomId);

    /// <summary>
    /// House ids are not mapped, so -1 from NextlockHouseId must not be passed in.
    /// </summary>
    public AssetHandle<Sprite> GetHouseIconHandle(int houseId) => houseIconAssets.Get(houseId);

    public IReadOnlyDictionary<int, AssetHandle<RoomAssets>> GetRoomHandles() => roomAssets.Handles;

    /// <summary>
    /// A snapshot, unlike GetRoomHandles, which exposes the live dictionary.
    /// </summary>
    public List<AssetHandle<Sprite>> GetHouseIconHandles() => [.. houseIconAssets.Handles.Values];

    public void ReleaseRoomHandle(int roomId) => roomAssets.Release(roomId);

    public void ReleaseRoomIconHandle(int roomId) => roomIconAssets.Release(roomId);

    public void ReleaseHouseIconHandle(int houseId) => houseIconAssets.Release(houseId);

    public void ReleaseRoomHandles(int[]? exceptArray) => roomAssets.ReleaseAllBut(exceptArray);

    public void ReleaseRoomIconHandles(int[]? exceptArray) => roomIconAssets.ReleaseAllBut(exceptArray);

    public void ReleaseHouseIconHandles(int[]? exceptArray) => houseIconAssets.ReleaseAllBut(exceptArray);
}
