/*
 * Shows friends, mail and chat against the sandbox server, which the shots also use to play the
 * other side. They deliver letters, speak as other people or make a request fail, and then look at
 * what the client shows. The order matters throughout: the server's part is set up before the step
 * that reads it, and each picture records the state before the next click changes it.
 */
using Larkspur.Sandbox;

namespace Larkspur.Tools;

/// <summary>The friends' ranking, mail and chat.</summary>
static class SocialShots
{
    [Shot("social-friends")]
    static void Friends(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        var invitation = game.OpenFriends();
        album.Take(game, "invitation");
        game.ConnectFriends(invitation);
        game.Wait(3);
        // The failure is set only after the friends are connected, so it strikes the ranking and
        // not the connection.
        game.Sandbox.Server.Mishaps.Set("leaderboard", Mishap.HttpError);
        var ranking = game.OpenFriends();
        album.Take(game, "failed");
        // The mishap must be gone before the refresh, or the last picture would show the failure
        // again instead of the ranking.
        game.Sandbox.Server.Mishaps.Clear();
        game.Click(ranking.RefreshBtn);
        game.Wait(1);
        album.Take(game);
    }

    [Shot("social-mail")]
    static void Mail(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        game.OpenMail();
        album.Take(game);
        // The rows are looked up once and used for both clicks, so the mail list needs at least
        // two entries: the second for the chest, the first for the letter.
        var rows = game.FindAll<MailItem>();
        game.Click(rows[1].baoXiang);
        game.Wait(0.6);
        album.Take(game, "chest");
        game.Click(rows[0].btnGo);
        game.Wait(0.6);
        album.Take(game, "letter");
        game.Click(game.Find<MailMessageView>()!.getBtn);
        game.WaitForDialog<CommonBoxRewardDialog>();
        game.Wait(4);
        album.Take(game, "claiming");
    }

    [Shot("social-mail-box")]
    static void MailBox(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        var box = game.OpenMailBox();
        album.Take(game, "empty");
        var post = game.Sandbox.Server.Service<MailBoxService>();
        post.Deliver(game.UserId, "Market day", "The stalls by the jetty open on Saturday. Bring a basket!", TimeSpan.FromHours(3.2));
        post.Deliver(game.UserId, "Thank you", "For looking after the old house.", TimeSpan.FromDays(2.2), ("coin", 300), ("diamond", 20));
        // The box was opened while still empty, so the list is pulled to fetch the two letters
        // delivered since.
        game.Pull(box.View.mailListView, -300);
        album.Take(game);
        game.Click(game.WaitFor<MailItem_Reward>().detailsBtn);
        game.WaitForDialog<MailDetailsDialog>();
        album.Take(game, "details");
    }

    [Shot("social-chat")]
    static void Chat(Album album)
    {
        using var game = GameSession.AtHome(options: album.Options);
        var room = game.Sandbox.Server.Service<ChatService>();
        room.Say(0, "Good morning, lake!");
        room.Say(1, "Has anybody got past the crates on level 18? I keep running out of moves with only one or two of them left.");
        // Puts more than a minute between the second line and the third.
        game.Wait(70);
        room.Say(2, "Swap a bomb with a rocket.");
        // The chat is opened only here, as the argument of Say, so the three lines from the others
        // are already there when it appears.
        game.Say(game.OpenChat(), "That did it, thank you!");
        album.Take(game);
    }
}
