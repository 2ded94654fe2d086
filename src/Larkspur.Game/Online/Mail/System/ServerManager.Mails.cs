using System.Text.Json.Nodes;

namespace Larkspur.Online;

// The request for system mails.
public sealed partial class ServerManager
{
    /// <summary>
    /// Asks for the mails that apply to such a player, less those already claimed. A refusal is not answered, and a failure is
    /// only logged: the player has nothing to do about it.
    /// </summary>
    public void GetMailList(
        IEnumerable<string> mailIds, bool isPay, int version, long createDate, string country, int level, string platform,
        long localDate, string userId, Action<bool, JsonArray?> onResult)
    {
        var condition = new JsonObject
        {
            ["is_pay"] = isPay,
            ["version"] = version,
            ["create_date"] = createDate,
            ["country"] = country,
            ["level"] = level,
            ["platform"] = platform,
            ["local_date"] = localDate,
            ["user_id"] = userId,
        };
        var body = new JsonObject { ["mail_ids"] = ServerReply.ArrayOf(mailIds), ["condition"] = condition };
        ServerReply.Ask(ProjectConfig.Get_Mails, body, reply =>
        {
            if (!reply.Arrived)
            {
                Log.Warning($"The mails did not come: {reply.Text} {reply.Status}");
                onResult(false, null);
                return;
            }
            Log.Error("就是这个+++++++" + reply.Text);
            if (reply.Code == 0)
                onResult(true, reply.Result.Field("mails") as JsonArray);
        });
    }
}
