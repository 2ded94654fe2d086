/*
 * Covers the Facebook friend ranking and the friend and mail managers. The ranking tests mostly
 * start from Connected and work through the friends dialog, while the later ones call
 * FriendManager and MailManager through the shortcuts Friends and Mails. Those requests answer by
 * callback, so a short wait follows before anything that depends on the answer. With two players
 * in one test, a session's Step comes before the managers are used for its player, as the managers
 * are static.
 */
using System.Text.Json.Nodes;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Online;

public class FriendTests
{
    [Fact]
    public void Connecting_pays_nothing_and_the_ranking_then_shows_avatars_badges_and_the_own_row_but_logs_no_open_id()
    {
        using var game = Connected();
        // Connecting here binds the account as the account dialog does, but without the gems.
        Assert.Equal((true, 0), (game.Player.BindAccount, game.Player.Gem));

        var view = game.OpenFriends();
        // Loads the ranking a second time on purpose: the seven rows below must not become
        // fourteen.
        game.Find<FBFriendDialog>()!.LoadFriendData();
        game.Wait(1);
        var rows = view.LoginContent.FindAllBelow<LoginFBRoleInfoItem>();
        Assert.Equal(["118", "64", "41", "23", "12", "9", "4"], rows.Select(row => row.levelText.Text));
        // The first three places have badges of their own, and from the fourth on rank_3 is
        // shared.
        Assert.Equal(["rank_0", "rank_1", "rank_2", "rank_3", "rank_3"], rows.Take(5).Select(row => row.roleNumberBorder.Sprite!.Name));
        // The range takes the third and fourth rows, the border between the gold rows and the
        // plain ones.
        Assert.Equal(["row_gold", "row"], rows[2..4].Select(row => row.selfBorder.Sprite!.Name));
        Assert.All(rows.Append(view.SelfRoleInfo), row => Assert.Equal("", row.headerImage.Sprite!.Address));
        // The player's level of 12 is fifth in the descending list, so the separate own row must
        // show place 5.
        Assert.Equal(("5", game.Player.NickName), (view.SelfRoleInfo.roleNumberText.Text, view.SelfRoleInfo.playerNameText.Text));
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains(VqAcountManager.Instance.Vq_OpenId));
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("friend-hazel"));

        game.Click(view.LoginCloseBtn);
        game.WaitForDialog<MainRoomDialog>();
    }

    [Fact]
    public void Connecting_before_the_sdk_has_logged_in_only_says_that_it_failed()
    {
        // Set before the start, because it has to be in force when the SDK is initialised.
        using var game = GameSession.AtHome(options: new() { BeforeStart = () => Settings.Set("sandbox_sdk_init", "1") });
        var view = game.OpenFriends();
        game.Click(view.FBConnectBtn);
        game.WaitUntil(() => game.Sees(App.Translate("TID_SDK_BIND_FAILED")), 1);
        game.Click(view.CloseBtn);
    }

    [Theory]
    [MemberData(nameof(LoginTests.BadReplies), MemberType = typeof(LoginTests))]
    public void A_bad_ranking_ends_in_the_notice_whose_button_tries_again(Mishap? mishap)
    {
        using var game = Connected();
        LoginTests.Spoil(game, "leaderboard", mishap);
        var view = game.OpenFriends();
        // The notice must be up and the loading cover gone, or the refresh button would be out of
        // reach. The 35 seconds leave room for a reply that never comes.
        game.WaitUntil(() => view.LoadFail.Active && !view.LoadingBg.Active, 35);

        LoginTests.Spoil(game, "leaderboard", Mishap.None);
        game.Click(view.RefreshBtn);
        game.WaitUntil(() => game.Sees("Hazel") && !view.LoadFail.Active, 1);
    }

    [Fact]
    public void A_failing_sdk_ends_in_the_notice_too_and_only_a_click_beside_the_panel_closes_it()
    {
        using var game = Connected();
        // Set only after connecting, so the login succeeds and just the friend query fails.
        Settings.Set("sandbox_sdk_friends", "1");
        var view = game.OpenFriends();
        game.WaitUntil(() => view.LoadFail.Active, 1);

        // This point lies on the panel and must leave it open; the next one lies to its left and
        // closes it.
        game.ClickAt(new(960, 150));
        Assert.True(view.LoginPanel.Active);
        game.ClickAt(new(100, 540));
        game.WaitForDialog<MainRoomDialog>();
    }

    [Fact]
    public void A_player_without_a_profile_gets_no_row_and_one_without_friends_only_a_prompt()
    {
        using var game = Connected();
        // Refused before the profiles are wiped, so that no later upload from the running game can
        // put one back.
        LoginTests.Spoil(game, "data/update", Mishap.Refuse);
        game.Sandbox.Server.Database.Execute("UPDATE users SET profile = NULL");
        var view = game.OpenFriends();
        game.WaitUntil(() => game.Sees("Hazel"), 1);
        // One row fewer than the usual seven, and the separate own row is hidden as well.
        Assert.Equal((6, false), (view.LoginContent.FindAllBelow<LoginFBRoleInfoItem>().Count, view.SelfRoleInfo.Node.Active));

        ((VqSDKAndroid)VqSDK.VqSDKImpl).OnGetFBFriendsSuccess([]);
        game.WaitUntil(() => game.Sees("获取的好友排行是空的"), 1);
    }

    /// <summary>
    /// The first two addresses must not cause a request at all. The other two are fetched once each
    /// but yield no picture; {0} becomes the game host, which has to end in a slash.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hostname", 0)]
    [InlineData("ftp://127.0.0.1/a.png", 0)]
    [InlineData("{0}avatars/99", 1)]
    [InlineData(@"{0}v2/match3/system/getTime?a=1\u0026b=2", 1)]
    public void An_avatar_that_is_no_picture_on_the_web_changes_nothing(string address, int downloads)
    {
        using var game = GameSession.AtHome();
        var row = LoginFBRoleInfoItem.AddTo(game.Home, "row", 800);
        var (before, calls) = (row.headerImage.Sprite, new List<HttpCall>());
        // Hooked up after the start, so only requests caused by the row are counted.
        Http.Sent += calls.Add;

        row.SetLoginFBFriendRoleInfo(0, new JsonObject { ["picture"] = string.Format(address, Settings.Get("game_host")) }, isSelf: false);
        game.Wait(0.5);

        Assert.Equal((before, downloads), (row.headerImage.Sprite, calls.Count));
        Assert.DoesNotContain(calls, call => call.Url.Contains("u0026"));
    }

    [Fact]
    public void Two_players_become_friends_by_mail_then_visit_tidy_and_part()
    {
        using var ann = GameSession.AtHome(30, prepare: save => GameSession.Furnish(save, roomId: 2, slots: 1));
        using var ben = GameSession.AtHome(options: new() { Seed = 5, Server = ann.Sandbox.Server });
        // Ben later reads Ann's room 2 from the server, so her session runs for a while first to
        // let her data get there.
        ann.Wait(21);
        var (annId, benId, statuses) = (ann.UserId, ben.UserId, new List<FriendRequestResType>());
        ann.Step();
        Mails.SendMailToServer(benId, MailBoxType.FRIEND_APPLY_BOX, MailTpye.FRIEND_APPLY, Note, "", []);
        // A player posing as the system: the second status must be 3 instead of 0, and Ben's
        // mailbox must stay empty.
        Mails.SendMailToServer(benId, MailBoxType.MAIL_BOX, MailTpye.SYSTEM, Note, "Free gems", []);
        ann.Wait(0.2);

        ben.Step();
        Mails.Init();
        ben.Wait(0.2);
        var request = Mails.GetMailDataByIndex(0, MailBoxType.FRIEND_APPLY_BOX)!;
        Assert.Equal((0, annId, 30), (Mails.MailCount, request.From, request.GetContent<MailContent_FriendApply>().level));
        // Sent in reply to a received request, this accepts it, which is why Ben has an ordinary
        // friend at index 0 afterwards.
        Mails.ApplyForFriend(request, Note);
        ben.Wait(0.2);
        var friend = Friends.GetFriendDataByIndex(FriendManager.Ordinary, 0)!;
        FriendRoomData? visit = null;
        Friends.GetFriendRoomData(friend.UserId, FriendManager.Ordinary, (_, room) => visit = room);
        Mails.SendCleanRoomMail(friend, Note);
        ben.Wait(0.2);
        // Assert.True serves as the callback, so a refused deletion fails the test on arrival.
        Friends.DeletFriend(friend, FriendManager.Ordinary, Assert.True);
        ben.Wait(0.2);
        // In order: Ann's room 2, a reward count of 20 for tidying it, no request left over, and
        // no friend after the deletion.
        Assert.Equal((2, 20, 0, 0), (visit!.roomData.id, visit.cleanRewardCount, Mails.FriendRequestCount, Friends.OrdinaryFriendCount));

        ann.Step();
        Mails.Init();
        ann.Wait(0.2);
        var message = Mails.GetMailDataByIndex(0, MailBoxType.FRIEND_MESSAGE_BOX)!.GetContent<MailContent_FriendMessage>();
        Assert.Equal((benId, true, true), (message.friendData!.UserId, message.isFriend, Mails.HaveMailsToRead("friend_action")));
        Mails.SetAllFriendMessagesRead();
        ann.Wait(0.2);
        Assert.False(Mails.HaveMailsToRead(MailBoxType.FRIEND_MESSAGE_BOX));
        // Init fetches the mail again after the clearing, so the count of 0 below is the server's
        // and not just a local one.
        Mails.OneClickAction(MailOneClickActionType.CLEARALL_FRIENDMSG, (_, _) => Mails.Init());
        ann.Wait(0.2);
        Assert.Equal(0, Mails.FriendMessageCount);
        // One status for each call that was given Note: the request, the false system mail, the
        // acceptance and the tidying.
        Assert.Equal([0, 3, 0, 0], statuses.Select(status => (int)status));

        void Note(bool isOk, FriendRequestResType status) => statuses.Add(status);
    }

    [Theory]
    [MemberData(nameof(LoginTests.BadReplies), MemberType = typeof(LoginTests))]
    public void Every_friend_and_mail_request_answers_a_bad_reply_with_false_and_keeps_what_it_held(Mishap? mishap)
    {
        using var game = GameSession.AtHome();
        game.Sandbox.Server.Service<MailBoxService>().Deliver(game.UserId, "Hello", "", TimeSpan.FromDays(1), ("diamond", 5));
        Friends.GetFBFriends(null);
        // Friends, strangers and one mail are loaded while the server still answers well, so there
        // is something to keep when it stops.
        Friends.GetRandomFriends((_, _) => Mails.Init());
        game.Wait(0.2);
        var friend = Friends.GetFriendDataByIndex(FriendManager.Facebook, 0)!;
        var mail = Mails.GetMailDataByIndex(0, MailBoxType.MAIL_BOX)!;
        List<bool> answers = [];

        LoginTests.Spoil(game, "", mishap);
        Friends.GetFBFriends(Note);
        Friends.GetRandomFriends(Note);
        Friends.FindFriendByUserId(friend.UserId, Note);
        Friends.GetFriendRoomData(friend.UserId, FriendManager.Request, Note);
        Mails.RefreshMailBoxByType(MailBoxType.MAIL_BOX, Note);
        // These read no result, so any with a code of 0 will do.
        if (mishap != Mishap.WrongShape)
        {
            // Six more requests join the five above, which gives the 11 answers expected below, or
            // 5 when this block is skipped.
            Friends.DeletFriend(friend, FriendManager.Facebook, answers.Add);
            Mails.ReadMails([mail], answers.Add);
            Mails.Receive(mail, answers.Add);
            Mails.ApplyForFriend(mail, Note);
            Mails.SendCleanRoomMail(friend, Note);
            Mails.OneClickAction(MailOneClickActionType.AGREEALL, Note);
        }
        // Long enough for requests that get no reply to give up, so that their false is counted
        // too.
        game.Wait(31);

        Assert.Equal(Enumerable.Repeat(false, mishap == Mishap.WrongShape ? 5 : 11), answers);
        // Both lists keep their 6 entries, and the 5 diamonds attached to the mail are not
        // credited.
        Assert.Equal((6, 6, 0), (Friends.FaceBookFriendCount, Friends.StrangerCount, game.Player.Gem));
        // The mail still counts as unread, so a failed ReadMails must not mark it locally.
        Assert.True(Mails.HaveMailsToRead(MailBoxType.MAIL_BOX));

        // Generic because the callbacks differ in their second value; only the success flag is
        // kept.
        void Note<T>(bool isOk, T value) => answers.Add(isOk);
    }

    /// <summary>
    /// Looked up at each use, so a test with two sessions does not hold on to an earlier instance.
    /// </summary>
    static FriendManager Friends => FriendManager.Instance;

    static MailManager Mails => MailManager.Instance;

    /// <summary>
    /// Returns a session whose player is already bound; callers open the friends dialog anew and
    /// must dispose the session.
    /// </summary>
    static GameSession Connected()
    {
        var game = GameSession.AtHome();
        game.ConnectFriends(game.OpenFriends());
        return game;
    }
}
