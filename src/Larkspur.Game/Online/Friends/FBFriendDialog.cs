/*
 * Shows one of two panels, chosen in Awake by the publisher's login type: an invitation to sign
 * in, or a ranking. The ranking takes two requests: the publisher lists the friends, then their
 * open ids and avatars are posted to the game server, whose entries fill the rows in the order
 * they come. ShowState switches the loading and failure covers along the way. Replies may arrive
 * after the dialog has gone, so the callbacks touch the view only behind IsAlive.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>Ranks the player among their friends by level, or offers the sign-in that this needs.</summary>
public sealed class FBFriendDialog : GameViewDialogBase<FBFriendDialogView>
{
    static VqAcountManager Publisher => VqAcountManager.Instance;

    static bool CurrentFaceBookLogin => Publisher.CurrentLoginType == nameof(VqLoginType.TYPE_FACEBOOK);

    public void LoadFriendData()
    {
        ShowState(isLoading: true);
        // A failure shows LoadFail, whose RefreshBtn runs this method again.
        Publisher.VqGetFBFriendList(FriendRequest, () => ShowState(hasFailed: true));
    }

    public void GoToFaceBookLogin()
    {
        Log.Info($"facebook登录之前： userid -> {App.Runtime.account.UserId}");
        SocialSignIn.Begin(VqLoginType.TYPE_FACEBOOK, () =>
        {
            Log.Info("vq sdk facebook绑定成功");
            Log.Info($"facebook登录之后： userid -> {App.Runtime.account.UserId} state {Publisher.CurrentLoginType}");
            // Recorded even if the dialog has been closed meanwhile; only ClosePanel needs it
            // alive.
            App.UserData.BindAccount = true;
            if (this.IsAlive())
                ClosePanel();
        });
    }

    public void ClosePanel()
    {
        ShowState();
        View.LoginPanel.Active = View.UnloginPanel.Active = false;
        CloseDialog();
    }

    protected override void Awake()
    {
        base.Awake();
        (View.LoginPanel.Active, View.UnloginPanel.Active) = (CurrentFaceBookLogin, !CurrentFaceBookLogin);
        View.CloseBtn.Clicked.Add(ClosePanel);
        View.LoginCloseBtn.Clicked.Add(ClosePanel);
        View.HideCloseBtn.Clicked.Add(ClosePanel);
        View.FBConnectBtn.Clicked.Add(GoToFaceBookLogin);
        View.RefreshBtn.Clicked.Add(LoadFriendData);
        if (CurrentFaceBookLogin)
            LoadFriendData();
    }

    /// <summary>Those without a profile are left out, but keep their place in the count.</summary>
    static IEnumerable<(int Rank, JsonNode? Entry)> Ranked(JsonArray entries) =>
        entries.Index().Where(each => each.Item.Field("profile") != null);

    /// <summary>
    /// Without arguments it hides both covers. It does nothing once the dialog is gone, so late
    /// callbacks may call it.
    /// </summary>
    void ShowState(bool isLoading = false, bool hasFailed = false)
    {
        if (this.IsAlive())
            (View.LoadingBg.Active, View.LoadFail.Active) = (isLoading, hasFailed);
    }

    void FriendRequest(List<VqFBFriend> friends)
    {
        if (friends.Count == 0)
        {
            ShowState();
            UIEvents.ShowPromptText.Create("获取的好友排行是空的").Send();
            return;
        }

        // The request and its reply hold open ids, so neither is logged whole.
        Log.Info($"vq sdk请求好友参数是{friends.Count}");
        JsonArray body = [.. friends.Select(each => new JsonObject { ["identifier"] = each.OpenID, ["picture"] = each.FacebookAvatar })];
        ServerReply.Ask(ProjectConfig.FBFriend_URL, body, reply =>
        {
            // One entry that is not an object fails the whole reply, while an empty list passes
            // and gives a ranking without rows.
            var entries = reply is { Code: 0, Result: JsonArray list } && list.All(entry => entry is JsonObject) ? list : null;
            ShowState(hasFailed: entries == null);
            if (entries == null || !this.IsAlive())
                return;
            SetLoginContent(entries);
            SetSelfRoleInfo(entries);
        });
    }

    void SetLoginContent(JsonArray entries)
    {
        View.LoginContent.DestroyChildren();
        // Each row adds its own height and the gap: three rows of 112 with a Gap of 5 make 351.
        var height = 0f;
        foreach (var (rank, entry) in Ranked(entries))
        {
            Log.Info($"data    {entry.Field("profile")!.ToCompactText()}");
            var row = View.RoleInfo.CopyTo(View.LoginContent);
            // The copied RoleInfo is hidden. The copy must be shown before it is filled, because
            // the portrait is fetched only for a live node.
            row.SetActive(true);
            height += row.CurrentHeigth();
            row.SetLoginFBFriendRoleInfo(rank, entry, isSelf: false);
        }
        View.LoginContent.Size = View.LoginContent.Size with { Y = height };
    }

    void SetSelfRoleInfo(JsonArray entries)
    {
        // Gives rank 0 and a null entry when the player is not listed or has no profile, so own
        // tells the cases apart and rank cannot.
        var (rank, own) = Ranked(entries).FirstOrDefault(each => each.Entry.Field("identifier").AsText() == Publisher.Vq_OpenId);
        if (own == null)
            return;
        View.SelfRoleInfo.SetActive(true);
        View.SelfRoleInfo.SetLoginFBFriendRoleInfo(rank, own, isSelf: true);
    }
}
