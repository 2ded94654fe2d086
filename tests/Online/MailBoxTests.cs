/*
 * Checks the mailbox from the player's side, with a sandbox server behind it. The session tests
 * start a game at home, put letters into the server's MailBoxService for that user, open or pull
 * the mailbox, and then compare the MailManager singleton, the dialog's view and the player's
 * purse. A delivery does not reach the client by itself: the letter must be posted before the
 * fetch that is meant to bring it. The last two tests need no session and feed values straight to
 * the time text and the mail parser.
 */
using System.Text.Json.Nodes;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Online;

public class MailBoxTests
{
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    static MailManager Mails => MailManager.Instance;

    [Fact]
    public void Five_mails_load_at_first_a_pull_up_brings_five_more_and_a_pull_down_the_first_ten()
    {
        using var game = GameSession.AtHome();
        for (var i = 0; i < 17; i++)
            Post(game).Deliver(game.UserId, $"Letter {i}", "", Week);
        var list = game.OpenMailBox().View.mailListView;
        // The count before any pull goes in first, so four pulls give five numbers.
        List<int> counts = [Mails.MailCount];

        // Each pair is where to scroll and how far to pull. At the end of the list 100 is too
        // short and leaves 5; two pulls of 300 bring 10 and 15; -300 at the top starts over with
        // ten. With 17 letters no load here runs out of mail.
        foreach (var (offset, pull) in ((float, float)[])[(9999, 100), (9999, 300), (9999, 300), (0, -300)])
        {
            list.JumpTo(offset);
            game.Step();
            game.Pull(list, pull);
            counts.Add(Mails.MailCount);
        }

        Assert.Equal([5, 5, 10, 15, 10], counts);
    }

    [Fact]
    public void A_pull_that_is_taken_back_loads_nothing_and_one_that_fails_can_be_tried_again()
    {
        using var game = GameSession.AtHome();
        var box = game.OpenMailBox();
        var middle = Screen.FromWorld(box.View.mailListView.Node.WorldRect.Center);
        // Posted after the box was opened, so the letter can be listed only if a pull really
        // fetches.
        Post(game).Deliver(game.UserId, "Late", "", Week);

        Input.PointerDown(middle);
        // One unbroken hold: 40 is not far enough, 300 arms the load, and going back to 60 disarms
        // it, so letting go must fetch nothing.
        foreach (var down in (int[])[40, 300, 60])
        {
            Input.PointerMove(middle - new Vector2(0, down));
            game.Step(2);
            Assert.Equal(down == 300, game.Sees("Release to Load More"));
        }
        Input.PointerUp(middle);
        game.Wait(1);
        // The pull goes through but its reply is garbled, so the box still shows its empty
        // picture.
        LoginTests.Spoil(game, "mail/get", Mishap.Garble);
        game.Pull(box.View.mailListView, -300);
        Assert.True(box.View.noMailImg.Active);

        LoginTests.Spoil(game, "mail/get", Mishap.None);
        game.Pull(box.View.mailListView, -300);
        Assert.True(game.Sees("Late") && !box.View.noMailImg.Active);
    }

    [Fact]
    public void Receiving_pays_coins_and_gems_once_and_only_after_the_server_has_deleted_the_mail()
    {
        using var game = GameSession.AtHome();
        var coins = game.Player.Coin;
        Post(game).Deliver(game.UserId, "Gift", "", Week, ("coin", 300), ("diamond", 20), ("energy", 7));
        var box = game.OpenMailBox().View;
        var row = game.Find<MailItem_Reward>()!;
        // With the deletion refused the player gets the no-internet text and no gems, which shows
        // that payment waits for the server's consent.
        LoginTests.Spoil(game, "mail/set", Mishap.Refuse);
        game.Click(row.receivedBtn);
        game.WaitUntil(() => game.Sees(App.Translate("TID_NO_INTERNET")), 1);
        Assert.Equal(0, game.Player.Gem);

        LoginTests.Spoil(game, "mail/set", Mishap.None);
        game.Click(row.receivedBtn);
        // A second receive right behind the click must add nothing: the gems end at 20, not 40.
        row.DoReceive();
        game.Wait(1);
        Assert.Equal((coins + 300, 20, true), (game.Player.Coin, game.Player.Gem, box.noMailImg.Active));
    }

    [Fact]
    public void An_expired_mail_deletes_itself_and_reading_the_last_one_clears_the_marker()
    {
        using var game = GameSession.AtHome();
        var marker = game.Home.AddPart<MailTipView>("Marker", view => view.tipsGo = view.Group("Dot").Hidden()).tipsGo;
        // A negative lifetime makes the letter already expired when it is delivered, so of the two
        // only the gift is counted.
        Post(game).Deliver(game.UserId, "Stale", "", TimeSpan.FromSeconds(-5));
        Post(game).Deliver(game.UserId, "Gift", "", Week, ("diamond", 20));
        game.OpenMailBox();
        Assert.Equal((1, true), (Mails.MailCount, marker.Active));

        game.Click(game.Find<MailItem_Reward>()!.detailsBtn);
        var details = game.WaitForDialog<MailDetailsDialog>().View;
        // Opening the details is enough to count as reading; the dot goes out before the reward is
        // taken.
        Assert.False(marker.Active);
        game.Click(details.receiveBtn);
        Assert.True(game.WaitForDialog<MailDialog>().View.noMailImg.Active);
        Assert.Equal(20, game.Player.Gem);
    }

    [Fact]
    public void Several_expired_mails_are_each_deleted_once_however_often_they_are_drawn()
    {
        using var game = GameSession.AtHome();
        var reports = 0;
        // Counts the deletion requests as they are sent. Three stale letters must give exactly
        // three, even if their rows are drawn repeatedly.
        Http.Sent += call => reports += call.Url.Contains("mail/set") ? 1 : 0;
        for (var i = 0; i < 3; i++)
            Post(game).Deliver(game.UserId, "Stale", "", TimeSpan.FromSeconds(-5));

        game.OpenMailBox();
        Assert.Equal((0, 3, false), (Mails.MailCount, reports, game.Sees(App.Translate("TID_NO_INTERNET"))));
    }

    /// <summary>
    /// Smaller units are cut off, not rounded, and a unit of zero is left out: 2 days 5:30 gives
    /// "2d 5h", 3 hours 40 seconds gives "3h", and less than a minute gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("2.05:30:00", "EN", "2d 5h")]
    [InlineData("1.00:00:30", "EN", "1d")]
    [InlineData("03:12:00", "EN", "3h 12m")]
    [InlineData("03:00:40", "EN", "3h")]
    [InlineData("00:00:59", "EN", "")]
    [InlineData("2.05:30:00", "DE", "2 T. 5 Std.")]
    [InlineData("03:12:00", "TH", "3 ชม. 12 นาที")]
    [InlineData("00:12:00", "CH", "12分鐘")]
    public void The_time_left_names_its_two_largest_units_in_the_players_language(string span, string language, string text)
    {
        using var host = new Core.CoreHost();
        Client.StartAlone<LocalizationManager>().CurrentLang = language;
        Assert.Equal(text, MailBoxItem.DescribeTimeLeft((long)TimeSpan.Parse(span).TotalMilliseconds));
    }

    /// <summary>
    /// The JSON value true and the string "True" count as done. The lower-case string and the
    /// number 1 are read as not done, and an array gives None, neither one nor the other.
    /// </summary>
    [Theory]
    [InlineData("true", MailDoneActionState.True)]
    [InlineData("\"True\"", MailDoneActionState.True)]
    [InlineData("\"true\"", MailDoneActionState.False)]
    [InlineData("1", MailDoneActionState.False)]
    [InlineData("[]", MailDoneActionState.None)]
    public void Only_a_real_true_marks_an_action_done(string value, MailDoneActionState state) =>
        Assert.Equal(state, new MailData(JsonNode.Parse($$"""{ "done_action": { "read": {{value}} } }"""), "").CheckActionState("read"));

    /// <summary>
    /// Reaches into the server's side of the sandbox, so letters arrive without the client taking
    /// part.
    /// </summary>
    static MailBoxService Post(GameSession game) => game.Sandbox.Server.Service<MailBoxService>();
}
