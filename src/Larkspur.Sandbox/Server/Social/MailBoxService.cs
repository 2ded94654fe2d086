/*
 * Stores mail for users in one table, where the box column tells a user's boxes apart. Mail comes
 * in by two ways, Deliver for the server's own and Add for what one user sends another, and both
 * write through Store. Get reads a box page by page. Set and ActOnBox only work out which mails
 * and actions are meant, then leave the work to Apply. Agreeing to a friend request there is what
 * creates the friendship, through FriendService.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>Each user's three mail boxes, newest first. Users can send each other requests and messages, but never attachments.</summary>
public sealed class MailBoxService : ISandboxService
{
    const string Received = "receive_box";
    const string Requests = "friend_apply";
    const string Messages = "friend_action";
    const int LongestPage = 50;
    /// <summary>
    /// For mail between users only, as Deliver takes its own lifetime.
    /// </summary>
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    SandboxServer server = null!;

    /// <summary>
    /// The numbers go to the game as status_code: 0, 1 and 2. Reordering the names would change
    /// what the game is told.
    /// </summary>
    enum Status { Success, Fail, Limit }

    SandboxDatabase Database => server.Database;

    FriendService Friends => server.Service<FriendService>();

    public void Map(SandboxServer server)
    {
        this.server = server;
        // With AUTOINCREMENT an id is not reused after a delete, so a higher id always means a
        // later mail. Get relies on that for its order and its paging.
        Database.Declare("""
            CREATE TABLE IF NOT EXISTS mails (
                id INTEGER PRIMARY KEY AUTOINCREMENT, owner TEXT, box TEXT, type TEXT, sender TEXT, title TEXT, content TEXT,
                received INTEGER, expires INTEGER, is_read INTEGER DEFAULT 0)
            """);
        server.MapGame("mail/get", Get);
        server.MapGame("mail/set", Set);
        server.MapGame("mail/add", Add);
        server.MapGame("mail/onekey", ActOnBox);
    }

    /// <summary>Puts a system mail in a user's box.</summary>
    public void Deliver(string userId, string title, string text, TimeSpan lifetime, params (string Item, int Amount)[] attachments)
    {
        JsonArray attach = [.. attachments.Select(each => new JsonObject { ["item"] = each.Item, ["amount"] = $"{each.Amount}" })];
        // System mail has an empty sender, and its content carries the text and the attachments,
        // with amounts as text.
        Store(userId, Received, "system", "", title, new() { ["text"] = text, ["attach"] = attach }, lifetime);
    }

    static JsonObject Verdict(Status status) => Reply.Ok(new JsonObject { ["status_code"] = (int)status });

    string Caller(SandboxRequest request) => server.Service<AccountService>().UserOf(request);

    /// <summary>
    /// Both times are Unix milliseconds by the server's clock, so a lifetime of one minute puts
    /// expires 60000 after received. The content is stored as JSON text, which Get parses again.
    /// </summary>
    void Store(string owner, string box, string type, string sender, string title, JsonObject content, TimeSpan lifetime)
    {
        var now = server.Time.GetUtcNow();
        Database.Execute(
            "INSERT INTO mails (owner, box, type, sender, title, content, received, expires) VALUES ($1, $2, $3, $4, $5, $6, $7, $8)",
            owner, box, type, sender, title, content.ToJsonString(),
            now.ToUnixTimeMilliseconds(), (now + lifetime).ToUnixTimeMilliseconds());
    }

    JsonNode Get(SandboxRequest request)
    {
        var caller = Caller(request);
        // The offset is the id of the last mail the game has, not a count. With mails 7, 5 and 4
        // and a size of 2, the first page is 7 and 5, and offset 5 then gives 4. An offset that is
        // not a number starts at the newest.
        var page = Database.Query(
            """
            SELECT id, type, title, expires, received, sender, content, is_read FROM mails
            WHERE owner = $1 AND box = $2 AND id < $3 ORDER BY id DESC LIMIT $4
            """,
            row => new JsonObject
            {
                ["id"] = row.GetString(0),
                ["type"] = row.GetString(1),
                ["title"] = row.GetString(2),
                ["expire_timestamp"] = row.GetInt64(3),
                ["receive_timestamp"] = row.GetInt64(4),
                ["from"] = row.GetString(5),
                ["to"] = caller,
                ["content"] = JsonNode.Parse(row.GetString(6)),
                ["done_action"] = new JsonObject { ["read"] = row.GetBoolean(7) },
            },
            caller, request.Text("box_name"), long.TryParse(request.Text("offset"), out var last) ? last : long.MaxValue,
            Math.Clamp(request.Number("size"), 0, LongestPage));
        return Reply.Ok(new JsonObject { ["mail_list"] = new JsonArray([.. page]) });
    }

    /// <summary>
    /// Each action given is applied to each mail given.
    /// </summary>
    JsonNode Set(SandboxRequest request) => Apply(Caller(request), request.Texts("mail_id"), request.Texts("action"));

    JsonNode ActOnBox(SandboxRequest request)
    {
        // Translates one action on a whole box into that box and the single-mail actions that
        // Apply knows.
        var caller = Caller(request);
        (string Box, List<string> Actions) plan = request.Text("action") switch
        {
            "agree_all_friend_apply" => (Requests, ["agree_friend_apply", "delete"]),
            "disagree_all_friend_apply" => (Requests, ["delete"]),
            "clear_all_friend_msg" => (Messages, ["delete"]),
            _ => throw new Refusal("There is no such action."),
        };
        // The ids are collected before Apply starts, so its deletes do not disturb the query. An
        // empty box gives no ids and ends in Success.
        var ids = Database.Query("SELECT id FROM mails WHERE owner = $1 AND box = $2", row => row.GetString(0), caller, plan.Box);
        return Apply(caller, ids, plan.Actions);
    }

    JsonObject Apply(string caller, List<string> ids, List<string> actions)
    {
        var status = Status.Success;
        foreach (var id in ids)
        {
            // The owner is part of this look-up, so a caller can act only on their own mails. The
            // statements below go by id alone and depend on it having passed.
            var box = Database.Text("SELECT box FROM mails WHERE owner = $1 AND id = $2", caller, id)
                ?? throw new Refusal("There is no such mail.");
            var sender = Database.Text("SELECT sender FROM mails WHERE id = $1", id)!;
            // Agreeing counts only for mail in the request box and is ignored elsewhere. One
            // friendship without room turns the whole verdict to Limit, while the loop goes on
            // with the other mails.
            if (box == Requests && actions.Contains("agree_friend_apply") && !Friends.Befriend(caller, sender))
                status = Status.Limit;
            if (actions.Contains("read"))
                Database.Execute("UPDATE mails SET is_read = 1 WHERE id = $1", id);
            // Deleting comes last, after the sender has been read and the other actions have run
            // on the row.
            if (actions.Contains("delete"))
                Database.Execute("DELETE FROM mails WHERE id = $1", id);
        }
        return Verdict(status);
    }

    JsonNode Add(SandboxRequest request)
    {
        var (caller, receiver) = (Caller(request), request.Text("user_id"));
        var (box, type) = (request.Text("box_name"), request.Text("mail_type"));
        // Box and type are checked as a pair, so "clean" in the request box is refused. The box
        // for system mail is in neither pair, which keeps users from writing to it.
        if ((box, type) is not ((Requests, "friend_apply") or (Messages, "clean")))
            throw new Refusal("Users cannot send that kind of mail.");
        // Writing to oneself or to an unknown user is a normal reply with status Fail, not a
        // refusal.
        if (receiver == caller || !Friends.Knows(receiver))
            return Verdict(Status.Fail);

        // The content describes the sender as they are now, and later changes to their profile do
        // not reach the stored mail. Only the title comes from the request, which is how
        // attachments are kept out.
        var content = Friends.Describe(caller);
        content["is_friend"] = Friends.FriendsOf(receiver).Contains(caller);
        Store(receiver, box, type, caller, request.Text("title"), content, Lifetime);
        return Verdict(Status.Success);
    }
}
