/*
 * Keeps friendships in a table and answers look-ups about both real users and a fixed cast of
 * made-up people. A friendship is two rows, one for each direction, which Befriend and Delete
 * write and remove together, so FriendsOf needs to look at one column only. ProfileOf hides the
 * difference between the two kinds of people, and Describe turns its result into the shape the
 * game's lists use. Map must run first, as it sets the database and the accounts that the rest
 * relies on.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>Friend lists, look-ups and visits, among the real users and the made-up <see cref="PublisherStandIn.Friends"/>.</summary>
public sealed class FriendService : ISandboxService
{
    /// <summary>
    /// Enforced by Befriend and also told to the game in the friend list.
    /// </summary>
    const int FriendLimit = 50;
    const int CleansPerDay = 5;
    const int CleaningCoins = 20;

    SandboxDatabase database = null!;
    AccountService accounts = null!;

    /// <summary>The user ids of the made-up people.</summary>
    public List<string> Neighbours => [.. PublisherStandIn.Friends.Select(friend => accounts.UserIdFor(friend.OpenId))];

    public void Map(SandboxServer server)
    {
        (database, accounts) = (server.Database, server.Service<AccountService>());
        // The pair as primary key is what lets Befriend ignore a friendship that exists already.
        database.Declare("CREATE TABLE IF NOT EXISTS friends (user_id TEXT, friend_id TEXT, PRIMARY KEY (user_id, friend_id))");
        server.MapGame("friend/list", List);
        server.MapGame("user/find", Find);
        server.MapGame("friend/sample", request =>
            Reply.Ok(new JsonObject { ["user_list"] = DescribeAll(Neighbours.Except(FriendsOf(accounts.UserOf(request)))) }));
        server.MapGame("friend/delete", Delete);
        server.MapGame("friend/data/get", Visit);
    }

    /// <summary>A profile as a game uploads it, of a real user or a made-up one.</summary>
    public JsonNode? ProfileOf(string userId) => Neighbours.IndexOf(userId) is >= 0 and var index
        ? new JsonObject
        {
            ["nick_name"] = PublisherStandIn.Friends[index].Name,
            ["score"] = PublisherStandIn.Friends[index].Level,
            ["profile_photo"] = index + 1,
        }
        : accounts.ProfileOf(userId);

    /// <summary>
    /// Made-up people count as known whether or not they have an account.
    /// </summary>
    public bool Knows(string userId) => accounts.Exists(userId) || Neighbours.Contains(userId);

    /// <summary>
    /// Works for an id without a profile too, giving an empty nickname and zeros. The values are
    /// cloned because each still belongs to the profile's tree, and a JsonNode can have only one
    /// parent.
    /// </summary>
    public JsonObject Describe(string userId)
    {
        var profile = ProfileOf(userId);
        return new()
        {
            ["user_id"] = userId,
            ["nickname"] = profile?["nick_name"]?.DeepClone() ?? "",
            ["avatar"] = profile?["profile_photo"]?.DeepClone() ?? 0,
            ["current_level"] = profile?["score"]?.DeepClone() ?? 0,
        };
    }

    /// <summary>
    /// The order is that of the rows' insertion, so the oldest friendship comes first.
    /// </summary>
    public List<string> FriendsOf(string userId) =>
        database.Query("SELECT friend_id FROM friends WHERE user_id = $1 ORDER BY rowid", row => row.GetString(0), userId);

    /// <summary>False when either has no room for another friend.</summary>
    public bool Befriend(string one, string other)
    {
        // Both sides are counted, since each gains a friend. At 49 and 49 the pair still fits,
        // while 50 on either side returns false and writes nothing.
        if (FriendsOf(one).Count >= FriendLimit || FriendsOf(other).Count >= FriendLimit)
            return false;
        // One statement writes both directions, so there is no moment with only half a friendship.
        // Repeating it changes nothing and still returns true.
        database.Execute("INSERT OR IGNORE INTO friends VALUES ($1, $2), ($2, $1)", one, other);
        return true;
    }

    JsonArray DescribeAll(IEnumerable<string> userIds) => [.. userIds.Select(Describe)];

    JsonNode List(SandboxRequest request)
    {
        var (caller, group) = (accounts.UserOf(request), request.Text("group_name"));
        var groups = new JsonObject();
        // "ordinary" means the caller's stored friends and "facebook" the made-up people. Any
        // other name gets a normal reply with no groups in it.
        if (group is "ordinary" or "facebook")
            groups[group] = DescribeAll(group == "ordinary" ? FriendsOf(caller) : Neighbours);
        var info = new JsonObject { ["friend_number_limit"] = FriendLimit };
        return Reply.Ok(new JsonObject { ["info"] = info, ["friend_groups"] = groups });
    }

    JsonNode Find(SandboxRequest request)
    {
        accounts.UserOf(request);
        var userId = request.Text("user_id");
        // For an unknown id the reply holds is_find alone, set to false, and is not a refusal.
        // Visit, by contrast, refuses such an id.
        var result = Knows(userId) ? Describe(userId) : [];
        result["is_find"] = Knows(userId);
        return Reply.Ok(result);
    }

    JsonNode Delete(SandboxRequest request)
    {
        // Matches the pair in either direction, so both people lose the friendship. If they were
        // not friends, nothing is deleted and the reply is the same.
        database.Execute(
            "DELETE FROM friends WHERE (user_id, friend_id) IN (VALUES ($1, $2), ($2, $1))",
            accounts.UserOf(request), request.Text("friend_id"));
        return Reply.Ok();
    }

    JsonNode Visit(SandboxRequest request)
    {
        accounts.UserOf(request);
        var host = request.Text("user_id");
        if (!Knows(host))
            throw new Refusal("There is no such user.");

        // A visitor gets the rooms, and nothing else of the save.
        var rooms = (accounts.GameDataOf(host) as JsonObject ?? []).Where(member => member.Key is "roomDatas" or "currentRoomID");
        // A host without a save object gets an empty gamedata. The members are cloned because they
        // still hang in the save's tree. The cleaning figures are constants, the same for each
        // host and visitor.
        return Reply.Ok(new JsonObject
        {
            ["gamedata"] = new JsonObject(rooms.Select(member => KeyValuePair.Create(member.Key, member.Value?.DeepClone()))),
            ["action_data"] = new JsonObject
            {
                ["is_cleaned"] = false,
                ["clean_type"] = 0,
                ["clean_reward_coin"] = CleaningCoins,
                ["sum_clean_times"] = CleansPerDay,
                ["cleaned_times"] = 0,
            },
        });
    }
}
