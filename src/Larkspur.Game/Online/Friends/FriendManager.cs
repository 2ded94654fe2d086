/*
 * Keeps the friend groups and the strangers last fetched from the game server, and sends the
 * requests that renew or change them. GetFriendList stores a FirendList under its group name and
 * GetRandomFriends replaces strangerList; the counts and the getters by index read only these two.
 * The search and the room request hand their result to the caller without storing it. Each reply
 * goes through Check, which logs a failure and returns the success flag for the callback.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>The client of the game server's friend lists. Every request answers, and one that fails changes nothing.</summary>
public sealed class FriendManager : Singleton<FriendManager>
{
    public const string Ordinary = "ordinary";
    public const string Facebook = "facebook";
    public const string Stranger = "stranger";
    public const string Request = "request";
    const int ListTimeOut = 10;

    readonly Dictionary<string, FirendList> firendList = [];
    /// <summary>
    /// Null until the first sample arrives; Init clears the groups but not this.
    /// </summary>
    List<FriendData>? strangerList;

    public int OrdinaryFriendCount => firendList.GetValueOrDefault(Ordinary)?.friendDatas.Count ?? 0;
    public int FaceBookFriendCount => firendList.GetValueOrDefault(Facebook)?.friendDatas.Count ?? 0;
    public int StrangerCount => strangerList?.Count ?? 0;
    public int OrdinaryFriendLimitCount => firendList.GetValueOrDefault(Ordinary)?.listInfo.LinitCount ?? 0;

    static string GET_FRIENDLIST => ProjectConfig.BASE_SERVER_URL + "friend/list";
    static string FIND_FRIEND => ProjectConfig.BASE_SERVER_URL + "user/find";
    static string GET_RANDOM_FRIENDS => ProjectConfig.BASE_SERVER_URL + "friend/sample";
    static string DELETE_FRIENDS => ProjectConfig.BASE_SERVER_URL + "friend/delete";
    static string GET_ROOM_DATA => ProjectConfig.BASE_SERVER_URL + "friend/data/get";

    public void Init() => firendList.Clear();

    /// <summary>
    /// Null for a group not yet fetched, and for an index that is negative or past the end.
    /// </summary>
    public FriendData? GetFriendDataByIndex(string type, int index) =>
        firendList.GetValueOrDefault(type)?.friendDatas.ElementAtOrDefault(index);

    public FriendData? GetStrangerDataByIndex(int index) => strangerList?.ElementAtOrDefault(index);

    /// <summary>
    /// An unknown type gives -1, and so does Request; 0 means a known group that is empty or not
    /// yet fetched.
    /// </summary>
    public int GetFriendCountByType(string type) => type switch
    {
        Ordinary => OrdinaryFriendCount,
        Stranger => StrangerCount,
        Facebook => FaceBookFriendCount,
        _ => -1,
    };

    public void DeleteStrangerByIndex(int index)
    {
        // Before the first sample StrangerCount is 0, so no index passes and strangerList is not
        // null below.
        if (index >= 0 && index < StrangerCount)
            strangerList!.RemoveAt(index);
    }

    public void GetFBFriends(Action<bool, bool>? onResult) => GetFriendList(Facebook, onResult);

    public void GetOrdinaryFriends(Action<bool, bool>? onResult) => GetFriendList(Ordinary, onResult);

    /// <param name="onResult">Whether the request went through, and whether the server has that group.</param>
    public void GetFriendList(string group, Action<bool, bool>? onResult) =>
        ServerReply.Ask(GET_FRIENDLIST, new JsonObject { ["group_name"] = group }, reply =>
        {
            // The two flags tell three cases apart. A list for the group gives (true, true) and
            // replaces the stored one; friend_groups without that group gives (true, false); no
            // friend_groups at all gives (false, false). The last two keep the list fetched
            // before.
            var groups = reply.Result.Field("friend_groups") as JsonObject;
            var friends = groups?[group] as JsonArray;
            if (friends != null)
                firendList[group] = new(new(reply.Result.Field("info")), ReadAll(friends));
            var isOk = Check(reply, groups != null);
            onResult?.Invoke(isOk, friends != null);
        }, ListTimeOut);

    public void FindFriendByUserId(string id, Action<bool, FriendData?> onResult) =>
        ServerReply.Ask(FIND_FRIEND, new JsonObject { ["type"] = "id", ["user_id"] = id }, reply =>
        {
            // Null when is_find cannot be read, which counts as a failure. False is a success with
            // no friend, and true builds the friend from the same reply.
            var isFound = reply.Result.Field("is_find").AsBool();
            onResult(Check(reply, isFound != null), isFound == true ? new(reply.Result) : null);
        });

    /// <param name="onResult">Whether the request went through, and whether it brought anybody.</param>
    public void GetRandomFriends(Action<bool, bool> onResult) => ServerReply.Ask(GET_RANDOM_FRIENDS, new JsonObject(), reply =>
    {
        var sample = reply.Result.Field("user_list") as JsonArray;
        // An empty sample also replaces the strangers and answers (true, false); a reply without
        // user_list leaves them alone.
        if (sample != null)
            strangerList = ReadAll(sample);
        onResult(Check(reply, sample != null), sample is { Count: > 0 });
    }, ListTimeOut);

    public void DeletFriend(FriendData friend, string friendType, Action<bool> onResult) =>
        ServerReply.Ask(DELETE_FRIENDS, new JsonObject { ["friend_type"] = friendType, ["friend_id"] = friend.UserId }, reply =>
        {
            // FriendData has no equality of its own, so Remove looks for this very object. One
            // taken from the list before a newer fetch is no longer found, and the list stays as
            // it is.
            if (reply.IsAccepted)
                firendList.GetValueOrDefault(friendType)?.friendDatas.Remove(friend);
            onResult(Check(reply, reply.IsAccepted));
        });

    public void GetFriendRoomData(string userId, string friendType, Action<bool, FriendRoomData?> onResult)
    {
        // Someone who has only sent a request is asked for as a stranger.
        var body = new JsonObject { ["user_id"] = userId, ["type"] = friendType == Request ? Stranger : friendType };
        ServerReply.Ask(GET_ROOM_DATA, body, reply =>
        {
            var room = FriendRoomData.Read(reply.Result);
            onResult(Check(reply, room != null), room);
        });
    }

    static List<FriendData> ReadAll(JsonArray records) => [.. records.Select(record => new FriendData(record))];

    /// <summary>
    /// Returns isReadable unchanged, so a callback can log and report in one expression; Arrived
    /// only chooses the message.
    /// </summary>
    static bool Check(ServerReply reply, bool isReadable)
    {
        if (!isReadable)
            Log.Error(reply.Arrived ? "friend list Json decode error" : "net connect error can not get friend list");
        return isReadable;
    }
}
