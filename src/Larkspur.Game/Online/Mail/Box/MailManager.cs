/*
 * Keeps the player's mails by box and talks to the server about them. Pages come in through
 * GetMailsFromServer, which adds to a box or replaces it; the counts and lookups read only what is
 * held. Actions go out through SetMailsFromServer, and the held mails are changed after the server
 * has accepted. Deleting for a reward passes through Receive, DeleteOnce, DeleteMails and Report,
 * in that order. Callbacks run when the reply arrives, so the boxes may have changed since the
 * request was made.
 */
using System.Text.Json.Nodes;
using MailDialogEvent;

namespace Larkspur.Online;

/// <summary>The client of the player's mail boxes on the game server. Every request answers, and one that fails changes nothing.</summary>
public sealed class MailManager : Singleton<MailManager>
{
    public const int PageSize = 5;
    const int FirstPageSize = 10;
    const string Read = "read";
    const string Delete = "delete";

    /// <summary>
    /// Keyed by box name. A box that was never loaded has no entry, and Held treats that as empty.
    /// </summary>
    readonly Dictionary<string, List<MailData>> maillist = [];

    /// <summary>The ids of the mails that have been deleted, or are being.</summary>
    readonly HashSet<string> deleted = [];

    public int MailCount => GetMailCountByBoxType(MailBoxType.MAIL_BOX);
    public int FriendRequestCount => GetMailCountByBoxType(MailBoxType.FRIEND_APPLY_BOX);
    public int FriendMessageCount => GetMailCountByBoxType(MailBoxType.FRIEND_MESSAGE_BOX);

    static string GETMAILS => ProjectConfig.BASE_SERVER_URL + "mail/get";
    static string SETMAIL => ProjectConfig.BASE_SERVER_URL + "mail/set";
    static string SENDMAIL => ProjectConfig.BASE_SERVER_URL + "mail/add";
    static string ONECLICK => ProjectConfig.BASE_SERVER_URL + "mail/onekey";

    public void Init()
    {
        ClearMailList();
        foreach (var box in (string[])[MailBoxType.MAIL_BOX, MailBoxType.FRIEND_APPLY_BOX, MailBoxType.FRIEND_MESSAGE_BOX])
            RefreshMailBoxByType(box, null);
    }

    public int GetMailCountByBoxType(string type) => Held(type).Count;

    public MailData? GetMailDataByIndex(int index, string mailBox) => Held(mailBox).ElementAtOrDefault(index);

    /// <summary>
    /// A mail counts as unread unless its read action is True, so one on which the server said
    /// nothing counts too.
    /// </summary>
    public bool HaveMailsToRead(string mailBox) => Held(mailBox).Any(mail => mail.CheckActionState(Read) != MailDoneActionState.True);

    public void DeleteAllByType(string type) => maillist.Remove(type);

    public void ClearMailList() => maillist.Clear();

    /// <summary>Reads the page that follows a mail, or the first when the id is empty.</summary>
    /// <param name="onResult">Whether the request went through, and whether the page held any mail.</param>
    public void GetMailsFromServer(string mailId, string mailBox, int size, Action<bool, bool>? onResult, bool freshMailBox) =>
        ServerReply.Ask(GETMAILS, new JsonObject { ["offset"] = mailId, ["size"] = size, ["box_name"] = mailBox }, reply =>
        {
            // A page is taken whole or not at all: one unreadable record rejects it. An empty
            // array passes, and is reported as a success without mail.
            if (reply.Result.Field("mail_list") is not JsonArray page || !page.All(MailData.IsReadable))
            {
                Log.Error(reply.Arrived ? "Json decode error" : "Cant get mails");
                onResult?.Invoke(false, false);
                return;
            }
            // The box is read here, when the reply arrives, and a new list takes its place. With 5
            // held and a page of 5 this gives 10, or just the 5 new ones when freshMailBox is set.
            maillist[mailBox] = [.. freshMailBox ? [] : Held(mailBox), .. page.Select(mail => new MailData(mail, mailBox))];
            onResult?.Invoke(true, page.Count > 0);
        });

    /// <summary>
    /// The id of the last held mail marks where the next page begins. An empty box sends an empty
    /// id and so gets the first page.
    /// </summary>
    public void GetNextFiveMailsFromServer(string mailBox, Action<bool, bool>? onResult) =>
        GetMailsFromServer(Held(mailBox) is [.., var last] ? last.Id : "", mailBox, PageSize, onResult, freshMailBox: false);

    /// <summary>
    /// The old mails stay in place until the new page has arrived, so a failed refresh leaves the
    /// box filled.
    /// </summary>
    public void RefreshMailBoxByType(string mailBox, Action<bool, bool>? onResult) =>
        GetMailsFromServer("", mailBox, FirstPageSize, onResult, freshMailBox: true);

    /// <summary>Reports actions on mails, and gives the reply or the error.</summary>
    public void SetMailsFromServer(IReadOnlyList<MailData>? mailDatas, IEnumerable<string> actionList, Action<bool, string?> onComplete)
    {
        if (mailDatas is null)
        {
            onComplete(false, null);
            return;
        }
        var ids = ServerReply.ArrayOf(mailDatas.Select(mail => mail.Id));
        ServerReply.Ask(SETMAIL, new JsonObject { ["mail_id"] = ids, ["action"] = ServerReply.ArrayOf(actionList) }, reply =>
        {
            Log.Info(reply.IsAccepted ? "Send success" : "send fails");
            onComplete(reply.IsAccepted, reply.Text);
        });
    }

    public void DeleteMails(IReadOnlyList<MailData> mailDatas, Action<bool>? onComplete) =>
        Report(mailDatas, [Read, "receive", Delete], Forget, onComplete);

    public void ReadMails(IReadOnlyList<MailData> mailDatas, Action<bool>? onComplete) => Report(mailDatas, [Read], MarkRead, onComplete);

    /// <summary>Deletes a mail. Asking again is not answered, unless the first try has failed.</summary>
    public void DeleteOnce(MailData mail, Action<bool> onComplete)
    {
        // A repeated call ends here without calling onComplete, so a caller must not depend on an
        // answer to it.
        if (!deleted.Add(mail.Id))
            return;
        DeleteMails([mail], isDeleted =>
        {
            // A failed try frees the id, so that the player can ask again. After a success it
            // stays, which keeps the same mail from being paid twice.
            if (!isDeleted)
                deleted.Remove(mail.Id);
            onComplete(isDeleted);
        });
    }

    /// <summary>Deletes a mail and pays its coins and gems, once.</summary>
    public void Receive(MailData mail, Action<bool> onComplete) => DeleteOnce(mail, isDeleted =>
    {
        // Pays only after the server has accepted the deletion. The mail has left its box by now,
        // but the record passed in still has its attachments.
        if (isDeleted)
            mail.GetContent<MailContent_System>().attaches.ForEach(Credit);
        onComplete(isDeleted);
    });

    public void ApplyForFriend(MailData data, Action<bool, FriendRequestResType> onComplete) =>
        SetMailsFromServer([data], ["agree_friend_apply", Delete], (isOk, text) =>
        {
            if (isOk)
            {
                Forget(data);
                FriendManager.Instance.GetOrdinaryFriends(null);
            }
            // A refused request gives Fail. An accepted one takes its status from the reply's
            // "result", with Error where no status is found there.
            onComplete(isOk, isOk ? StatusIn(Json.TryParse(text).Field("result")) : FriendRequestResType.Fail);
        });

    public void SetAllFriendMessagesRead()
    {
        // A copy, because the box may be replaced or shortened before the reply comes; exactly the
        // mails that were reported get marked.
        List<MailData> messages = [.. Held(MailBoxType.FRIEND_MESSAGE_BOX)];
        if (messages.Count == 0)
            return;
        SetMailsFromServer(messages, [Read], (isOk, _) =>
        {
            if (isOk)
                messages.ForEach(MarkRead);
        });
    }

    public void SendMailToServer(
        string toId, string mailBoxType, string mailType, Action<bool, FriendRequestResType> onComplete, string title, JsonObject content)
    {
        // The content is cloned because a JSON node can have only one parent, and the caller's
        // object may already have one or be used again.
        var body = new JsonObject
        {
            ["user_id"] = toId,
            ["box_name"] = mailBoxType,
            ["mail_type"] = mailType,
            ["from"] = App.Runtime.account.UserId,
            ["to"] = toId,
            ["title"] = title,
            ["content"] = content.DeepClone(),
        };
        ServerReply.Ask(SENDMAIL, body, reply =>
        {
            Log.Info(reply.IsAccepted ? "Send Mail success" : "Send Mail fail");
            onComplete(reply.IsAccepted, StatusIn(reply.Result));
        });
    }

    public void SendCleanRoomMail(FriendData data, Action<bool, FriendRequestResType> onResult) =>
        SendMailToServer(data.UserId, MailBoxType.FRIEND_MESSAGE_BOX, MailTpye.CLEAN, onResult, "", []);

    /// <summary>Acts on a whole box on the server, leaving the list held here as it is.</summary>
    /// <param name="onComplete">Whether the request went through, and whether that list holds any mail.</param>
    public void OneClickAction(string actionType, Action<bool, bool> onComplete) =>
        ServerReply.Ask(ONECLICK, new JsonObject { ["action"] = actionType }, reply =>
        {
            // Clearing messages looks at the message box; any other action looks at the friend
            // requests.
            var held = actionType == MailOneClickActionType.CLEARALL_FRIENDMSG ? FriendMessageCount : FriendRequestCount;
            // A failed request passes true as the second value, whatever the count. A success with
            // 3 held also passes true, and with none held false.
            onComplete(reply.IsAccepted, !reply.IsAccepted || held > 0);
        });

    /// <summary>
    /// The number is cast straight to the enum, so its order is part of the protocol: 0 is Success,
    /// 1 Fail, 2 Limit and 3 Error. The cast does not check the range.
    /// </summary>
    static FriendRequestResType StatusIn(JsonNode? result) =>
        (FriendRequestResType?)result.Field("status_code").AsInt() ?? FriendRequestResType.Error;

    static void MarkRead(MailData mail) => mail.DoneActions[Read] = true;

    static void Credit(MailContent_System.MailAttach attach)
    {
        if (attach.item == MailContent_System.MailAttach.Coin)
            App.UserData.AddCoin(attach.amount, EmailManager.RewardReason);
        else if (attach.item == MailContent_System.MailAttach.Diamond)
            App.UserData.AddGem(attach.amount, EmailManager.RewardReason);
        UIEvents.UpdateUIImmediately.Create().Send();
    }

    /// <summary>
    /// Gives the live list and not a copy, so it must not be kept across a request that may change
    /// the box.
    /// </summary>
    IReadOnlyList<MailData> Held(string mailBox) => maillist.GetValueOrDefault(mailBox) ?? (IReadOnlyList<MailData>)[];

    // By id, since a reload may have replaced the records meanwhile.
    void Forget(MailData mail) => maillist.GetValueOrDefault(mail.MailBox)?.RemoveAll(held => held.Id == mail.Id);

    /// <summary>
    /// The held mails are changed first, then the caller is told, and last the tips are refreshed,
    /// so both see the new state. The tips event is sent after a failure too. A null list is safe
    /// here, as it is answered with false and never reaches the loop.
    /// </summary>
    void Report(IReadOnlyList<MailData> mails, string[] actions, Action<MailData> apply, Action<bool>? onComplete) =>
        SetMailsFromServer(mails, actions, (isOk, _) =>
        {
            if (isOk)
                mails.ToList().ForEach(apply);
            onComplete?.Invoke(isOk);
            RefreshMailTips.Create().Send();
        });
}
