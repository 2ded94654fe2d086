namespace Larkspur.Online;

/// <summary>The boxes that the server keeps for a player.</summary>
public static class MailBoxType
{
    public const string MAIL_BOX = "receive_box";
    public const string FRIEND_APPLY_BOX = "friend_apply";
    public const string FRIEND_MESSAGE_BOX = "friend_action";
}

/// <summary>The kinds of mail in a box.</summary>
public static class MailTpye
{
    public const string SYSTEM = "system";
    public const string FRIEND_APPLY = "friend_apply";
    public const string CLEAN = "clean";
}

/// <summary>What can be done to a whole box at once.</summary>
public static class MailOneClickActionType
{
    public const string AGREEALL = "agree_all_friend_apply";
    public const string DISAGREEALL = "disagree_all_friend_apply";
    public const string CLEARALL_FRIENDMSG = "clear_all_friend_msg";
}

/// <summary>Whether an action has been done to a mail, if the server said.</summary>
public enum MailDoneActionState { None, True, False }

/// <summary>The server's verdict on a friend request or a sent mail.</summary>
public enum FriendRequestResType { Success, Fail, Limit, Error }

/// <summary>The kinds of attachment.</summary>
public enum MailRewardItemType { Coin, Diamond, Hint1, Hint2, Hint3 }
