/*
 * Turns the friend server's JSON into objects for FriendManager. FriendData and FriendListInfo log
 * a member they cannot read and keep the defaults, whereas FriendRoomData.Read answers null. To
 * find a room, Read loads the friend's game data into a temporary UserData and takes the current
 * room from it.
 */
using System.Text.Json.Nodes;
using game.GameHouseDecorationSystem;

namespace Larkspur.Online;

/// <summary>Another player. Reading stops at the first member that is missing.</summary>
public sealed class FriendData
{
    public FriendData(JsonNode? json)
    {
        if (!TryRead(json))
            Log.Error("Friend data encode error!");
    }

    public string UserId { get; private set; } = "";
    public string NickName { get; private set; } = "";
    public int AvatarId { get; private set; }
    public int CurrentLevel { get; private set; }

    /// <summary>
    /// Assigns as it goes, so a failure leaves a partly filled object: without a readable avatar,
    /// UserId and NickName are set while AvatarId and CurrentLevel stay 0.
    /// </summary>
    bool TryRead(JsonNode? json)
    {
        if (json.Field("user_id").AsText() is not { } userId)
            return false;
        UserId = userId;
        if (json.Field("nickname").AsText() is not { } nickName)
            return false;
        NickName = nickName;
        if (json.Field("avatar").AsInt() is not { } avatarId)
            return false;
        AvatarId = avatarId;
        if (json.Field("current_level").AsInt() is not { } level)
            return false;
        CurrentLevel = level;
        return true;
    }
}

/// <summary>How many friends a list may hold.</summary>
public sealed class FriendListInfo
{
    public FriendListInfo(JsonNode? json)
    {
        if (json.Field("friend_number_limit").AsInt() is { } limit)
            LinitCount = limit;
        else
            Log.Error("Friend list info encode error");
    }

    /// <summary>
    /// Stays 0 when the limit cannot be read.
    /// </summary>
    public int LinitCount { get; }
}

/// <summary>One group of friends, as last fetched.</summary>
public sealed record FirendList(FriendListInfo listInfo, List<FriendData> friendDatas);

/// <summary>A friend's room, and whether the visitor has tidied it.</summary>
public sealed record FriendRoomData(
    RoomData roomData, bool isCleaned, int cleanType, int cleanRewardCount, int totalCleanTime, int cleanedTime)
{
    /// <summary>
    /// The cleanType of a room that has already been cleaned.
    /// </summary>
    const int NoCleaning = -1;

    /// <summary>Null for a reply that cannot be read.</summary>
    public static FriendRoomData? Read(JsonNode? result)
    {
        var owner = new UserData();
        owner.GenNew();
        var action = result.Field("action_data");
        int? Number(string key) => action.Field(key).AsInt();
        if (!owner.FromJSON(result.Field("gamedata")) || action.Field("is_cleaned").AsBool() is not { } isCleaned)
            return null;

        var roomId = KnownRoom(owner.CurrentRoomID);
        // The friend may have no data for the room chosen, above all after KnownRoom's fallback; a
        // new RoomData with just the id then takes its place.
        var room = owner.RoomDatas.GetValueOrDefault(roomId) ?? new() { id = roomId };
        // A cleaned room gives (-1, 0) without looking at the two members. For one not yet cleaned
        // both must be readable, or Read returns null; the two counts below are needed in either
        // case.
        var offer = isCleaned ? (NoCleaning, 0) : (Number("clean_type"), Number("clean_reward_coin"));
        return offer is ({ } type, { } reward) && Number("sum_clean_times") is { } total && Number("cleaned_times") is { } done
            ? new(room, isCleaned, type, reward, total, done)
            : null;
    }

    // The friend may play a version with rooms that these tables lack.
    static int KnownRoom(int roomId)
    {
        if (TableManager.Instance.GetRoomByID(roomId) != null)
            return roomId;
        Log.Error($"A friend's room {roomId} is not known; room {RoomManager.FirstRoom} is shown instead.");
        return RoomManager.FirstRoom;
    }
}
