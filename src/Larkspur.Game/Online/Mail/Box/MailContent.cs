/*
 * Reads a mail's JSON content into typed objects. MailData.GetContent creates the object that its
 * caller names and then calls SetContentData, which fills the fields; until then they hold their
 * defaults. Missing texts become empty, missing numbers 0 and a missing flag false.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>A typed reading of a mail's content.</summary>
public interface IMailContentController
{
    /// <summary>
    /// json may be null, as MailData.Content may be.
    /// </summary>
    void SetContentData(JsonNode? json);
}

/// <summary>A text with attachments. One whose amount cannot be read is left out.</summary>
public sealed class MailContent_System : IMailContentController
{
    public string content = "";
    public List<MailAttach> attaches = [];

    public bool HasAttach() => attaches.Count > 0;

    /// <summary>
    /// Starts a new attachment list, so a second call replaces the first reading instead of adding
    /// to it.
    /// </summary>
    public void SetContentData(JsonNode? json)
    {
        (content, attaches) = (json.Field("text").AsText() ?? "", []);
        foreach (var attach in json.Field("attach") as JsonArray ?? [])
        {
            // NumberStyles.None allows digits alone: "50" is read, while "-5", "1,000", " 5" and
            // values above int.MaxValue are left out.
            if (int.TryParse(attach.Field("amount").AsText(), NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
                attaches.Add(new() { item = attach.Field("item").AsText() ?? "", amount = amount });
        }
    }

    /// <summary>An amount of something, by its name.</summary>
    public sealed class MailAttach
    {
        public const string Coin = "coin";
        public const string Diamond = "diamond";

        public string item = "";
        public int amount;

        /// <summary>
        /// Names not listed here count as coins, so a new kind of reward needs its own case.
        /// </summary>
        public MailRewardItemType GetItemType() => item switch
        {
            Diamond => MailRewardItemType.Diamond,
            "hint1" => MailRewardItemType.Hint1,
            "hint2" => MailRewardItemType.Hint2,
            "hint3" => MailRewardItemType.Hint3,
            _ => MailRewardItemType.Coin,
        };
    }
}

/// <summary>Who asks to be a friend.</summary>
public sealed class MailContent_FriendApply : IMailContentController
{
    public string nickName = "";
    public int level;
    public int avatarId;
    public string userId = "";

    public void SetContentData(JsonNode? json)
    {
        (nickName, userId) = (json.Field("nickname").AsText() ?? "", json.Field("user_id").AsText() ?? "");
        (level, avatarId) = (json.Field("current_level").AsInt() ?? 0, json.Field("avatar").AsInt() ?? 0);
    }
}

/// <summary>Who sent a message, and whether they are a friend.</summary>
public sealed class MailContent_FriendMessage : IMailContentController
{
    public FriendData? friendData;
    public bool isFriend;

    /// <summary>
    /// The sender's members and is_friend lie side by side in the same object.
    /// </summary>
    public void SetContentData(JsonNode? json) => (friendData, isFriend) = (new(json), json.Field("is_friend").AsBool() ?? false);
}
