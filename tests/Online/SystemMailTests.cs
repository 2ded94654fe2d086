/*
 * Covers the system mails that EmailManager fetches: listing, badge, claiming, rewards, languages
 * and dates. A fresh sandbox account holds three letters, "welcome", "toolbox" and "tip", and most
 * tests claim some of them through the dialogs and then compare the player's data with what the
 * screen shows. Claiming goes from a row to its letter and on to a reward box, which has to be
 * closed before the list can be used again. Tests that restart the game check what was kept, while
 * others call Init directly to fetch again under chosen conditions.
 */
using System.Text.Json.Nodes;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Online;

public class SystemMailTests
{
    static EmailManager Post => Client.Get<EmailManager>();

    [Fact]
    public void The_badge_counts_and_a_claim_pays_once_and_stays_gone_after_a_restart()
    {
        using var game = GameSession.AtHome();
        var coins = game.Player.Coin;
        Assert.Equal("3", Badge(game));
        var view = game.OpenMail();
        // The rows stand in the order welcome, toolbox, tip, and only the toolbox has a chest.
        Assert.Equal([false, true, false], game.FindAll<MailItem>().Select(row => row.baoXiang.Node.Active));

        ClaimLetter(game, view, "welcome");
        BackToMail(game);
        // Raises the claim button's event once more for a letter already claimed. A second payment
        // would show as 400 coins and 20 gems instead of 200 and 10.
        view.mailMessageView.getBtn.Clicked.Raise();
        game.Click(view.closeBtn);
        game.Wait(2);
        Assert.Equal((coins + 200, 10, "2"), (game.Player.Coin, game.Player.Gem, Badge(game)));

        // The restarted game fetches its mails anew, so the claimed letter stays away only if the
        // claim was kept.
        using var later = game.Restart().WaitForHome();
        Assert.Equal(["toolbox", "tip"], Post.Mails.Select(mail => mail.MailId));
        Assert.Equal(10, later.Player.Gem);
    }

    [Fact]
    public void The_chest_stops_no_flying_reward_and_its_pop_up_outlives_the_rows()
    {
        using var game = GameSession.AtHome();
        var view = game.OpenMail();
        ClaimLetter(game, view, "welcome");
        BackToMail(game);
        // The chest shows what is inside without claiming it: the toolbox row is still there to be
        // claimed further down. It is opened while the welcome gems are still flying.
        Row(game, "toolbox").baoXiang.Clicked.Raise();
        // The player owns the 10 gems at once, but the counter on screen stays at 0 until they
        // land, a second later at the latest.
        Assert.Equal((10, "0"), (game.Player.Gem, GameGemView.Current!.gemText.Text));
        game.Wait(1);
        Assert.Equal(("10", 4), (GameGemView.Current.gemText.Text, view.rewardsContentView.FindAllBelow<Plate>().Count));

        ClaimLetter(game, view, "tip");
        game.Wait(0.6);
        // The row's own button is enough here; it leads to the reward box without a press on the
        // letter's claim button.
        game.Click(Row(game, "toolbox").btnGo);
        BackToMail(game);
        game.Wait(1);
        Assert.True(view.NoMessage.IsLive);
        Assert.NotEmpty(game.Player.BuffData);
    }

    [Fact]
    public void Quitting_with_the_reward_box_open_still_pays()
    {
        using var game = GameSession.AtHome();
        // The reward box is left open on purpose, so the payment must not depend on its being
        // closed.
        ClaimLetter(game, game.OpenMail(), "welcome");

        using var later = game.Restart().WaitForHome();
        Assert.Equal((10, "2"), (later.Player.Gem, Badge(later)));
    }

    [Fact]
    public void Overlapping_fetches_list_a_mail_once_and_one_claimed_meanwhile_is_neither_listed_nor_paid()
    {
        using var game = GameSession.AtHome();
        var stale = Post.Mails[0];
        // Both fetches are under way before either reply is in, so two answers with the same mails
        // must not be added up.
        Post.Init(null);
        Post.Init(null);
        // Marks the first mail as claimed while the replies are still on their way; they must be
        // checked against MailIds when they arrive, not when they were asked for.
        game.Player.MailIds.Add(stale.MailId);
        game.Wait(0.2);
        Assert.Equal(["toolbox", "tip"], Post.Mails.Select(mail => mail.MailId));

        // The object from before the fetch is still in hand, and claiming it must open no reward
        // box.
        Post.Claim(stale, () => { });
        Assert.Null(game.Find<CommonBoxRewardDialog>());
    }

    /// <summary>
    /// The player's CHS reads the mail's entry "CH", while the player's CH finds none and falls
    /// back to English, as German does. An entry with a title but no notice makes the type Title.
    /// Of the four rewards, "gold" and the unknown 999999 are dropped and the other two keep their
    /// order.
    /// </summary>
    [Theory]
    [InlineData("EN", "Hi", MailType.Normal)]
    [InlineData("CHS", "你好", MailType.Title)]
    [InlineData("CH", "Hi", MailType.Normal)]
    [InlineData("DE", "Hi", MailType.Normal)]
    public void A_mail_is_read_in_the_players_language_or_else_in_english_and_an_unknown_reward_is_skipped(string language, string title, MailType type)
    {
        using var game = GameSession.AtHome(options: new() { Language = language });
        var mail = new MailInfo(JsonNode.Parse("""
            {
              "mail_id": "a", "reward": { "gold": 1, "100002": 500, "999999": 1, "201001": 1 },
              "language": { "EN": { "title": "Hi", "notice": "There" }, "CH": { "title": "你好" } }
            }
            """));

        Assert.Equal((title, type, "100002_500,201001_1"), (mail.Title, mail.Type, MailInfo.TARewardsToString(mail.CommonRewardItems)));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-5)]
    public void The_request_dates_are_shifted_by_the_time_zone(int hoursEast)
    {
        using var game = GameSession.AtHome(options: Live.LocalTime.At("2027-03-10 12:00", hoursEast));
        JsonNode? condition = null;
        // Keeps the last condition seen, so that a later request without one does not wipe it out.
        game.Sandbox.Server.Received += (_, request) => condition = request.Body.Field("condition") ?? condition;
        Post.Init(null);
        game.Wait(0.2);

        // Eight hours east takes 28800 seconds off the UTC time, five hours west adds 18000. The
        // tolerances allow for the time that passes between the request and this line.
        var shifted = game.Clock.GetUtcNow().ToUnixTimeSeconds() - hoursEast * 3600;
        Assert.Equal(shifted, (long)condition!["local_date"]!, 2d);
        Assert.Equal(shifted, (long)condition["create_date"]!, 10d);
    }

    [Theory]
    [MemberData(nameof(LoginTests.BadReplies), MemberType = typeof(LoginTests))]
    public void A_bad_reply_leaves_the_list_empty_and_shows_the_player_nothing(Mishap? mishap)
    {
        using var game = GameSession.AtHome();
        var prompts = 0;
        EventManager.Instance.Listen<UIEvents.ShowPromptText>(_ => prompts++);
        LoginTests.Spoil(game, "getMails", mishap);
        Post.Init(null);
        // Long enough for late failures to come out, so that a prompt they raised would still be
        // counted.
        game.Wait(31);

        Assert.Equal(0, prompts);
        Assert.True(game.OpenMail().NoMessage.IsLive);
    }

    /// <summary>
    /// The date follows the language in order and separators. Thai counts Buddhist years, 2027 +
    /// 543 = 2570, while Arabic stays with the Gregorian year.
    /// </summary>
    [Theory]
    [InlineData("EN", "A box from the attic", "3/10/2027")]
    [InlineData("CHS", "阁楼里的箱子", "2027/3/10")]
    [InlineData("CH", "閣樓裡的箱子", "2027/3/10")]
    [InlineData("FR", "Une boîte du grenier", "10/03/2027")]
    [InlineData("DE", "Eine Kiste vom Dachboden", "10.03.2027")]
    [InlineData("IT", "Una scatola dalla soffitta", "10/03/2027")]
    [InlineData("PT", "Uma caixa do sótão", "10/03/2027")]
    [InlineData("TH", "กล่องจากห้องใต้หลังคา", "10/3/2570")]
    [InlineData("AR", "صندوق من العلية", "10/3/2027")]
    public void A_mail_of_the_tenth_of_march_reads_in_the_players_language_and_calendar_and_the_tip_names_its_sender(string language, string title, string date)
    {
        using var game = GameSession.AtHome(options: Live.LocalTime.At("2027-03-10 12:00", 1) with { Language = language });
        game.OpenMail();
        var row = Row(game, "toolbox");

        Assert.Equal((title.Readable(), true), (row.emailTitle.Text, row.time.Text.Contains(date)));
        Assert.All(Post.Mails, mail => Assert.NotEqual("", mail.Title));
        Assert.Contains(App.Translate("TID_ROLE_BARNABY"), Row(game, "tip").emailTitle.Text);
        // None of these three languages may show a Latin letter in the time, such as an
        // untranslated word or an AM.
        if (language is "AR" or "TH" or "CHS")
            Assert.DoesNotContain(row.time.Text, char.IsAsciiLetter);
    }

    [Fact]
    public void An_arabic_device_starts_in_arabic_and_counts_its_days_on_the_gregorian_calendar()
    {
        // The device's language has to be set before the game starts, because the game picks its
        // own language from it on starting.
        using var game = GameSession.AtHome(options: Live.LocalTime.At("2027-03-10 12:00", 3) with { BeforeStart = () => Device.Host.Language = "ar" });

        Assert.Equal("AR", App.Localization.CurrentLang);
        // Arabic cultures can come with a Hijri calendar, which would turn this March day into a
        // different date.
        Assert.IsType<System.Globalization.GregorianCalendar>(App.Localization.CurrentCulture.Calendar);
        Assert.EndsWith("10/3/2027", App.FormatDate(App.Now));
    }

    [Fact]
    public void With_the_server_down_a_return_home_says_nothing_and_the_mails_come_quietly_once_it_is_back()
    {
        using var game = GameSession.AtHome();
        var prompts = new List<string>();
        EventManager.Instance.Listen<UIEvents.ShowPromptText>(prompt => prompts.Add(prompt.text));
        game.Sandbox.Server.Mishaps.IsDown = true;
        // Each round leaves a level and comes home again with the server down; twice, so that a
        // repeated failure stays silent too.
        for (var visit = 0; visit < 2; visit++)
        {
            game.StartLevel(GameSession.LateLevel);
            game.WaitForRest();
            game.Click(game.AskToLeave().View.leaveButton);
            game.Click(game.WaitForDialog<MainRetryDialog>().View.closeButton);
            game.WaitForHome();
        }
        Assert.Empty(prompts);
        Assert.False(game.Home.View.mailBtn.Node.ChildAt(1).Active);

        game.Sandbox.Server.Mishaps.Clear();
        // Nothing is clicked in these 21 seconds: the client has to ask again of its own accord.
        game.Wait(21);
        Assert.Equal(("3", true), (Badge(game), game.Home.View.mailBtn.Node.ChildAt(1).Active));
        Assert.Empty(prompts);
    }

    [Fact]
    public void The_letter_is_blank_behind_its_rewards_and_the_next_letter_is_written_in_full()
    {
        using var game = GameSession.AtHome();
        var view = game.OpenMail();
        var letter = view.mailMessageView;
        ClaimLetter(game, view, "welcome");
        game.WaitForDialog<CommonBoxRewardDialog>();
        // The parts that make up the letter. All must be gone while the reward box is up, and all
        // must be back for the next letter.
        SceneObject[] writing = [letter.title.Node, letter.content.Node, letter.mailRewardsTran, letter.getBtn.Node];
        Assert.DoesNotContain(writing, part => part.IsLive);

        BackToMail(game);
        game.Click(Row(game, "tip").btnGo);
        Assert.All(writing, part => Assert.True(part.IsLive));
        var rewards = Post.Mails.Single(mail => mail.MailId == "tip").CommonRewardItems.Count;
        // Counts live children only. A reward left over from the welcome letter would make the
        // number too high.
        Assert.Equal(rewards, letter.mailRewardsTran.ChildList.Count(reward => reward.IsLive));
    }

    static string Badge(GameSession game) => game.Home.View.mailBtn.Node.ChildAt(1).Get<Label>().Text;

    /// <summary>
    /// Finds a row by its mail's id, not by its place, since places shift as mails are claimed. A
    /// missing row comes back as null in spite of the "!".
    /// </summary>
    static MailItem Row(GameSession game, string id) => game.Find<MailItem>(row => row.mail.MailId == id)!;

    /// <summary>
    /// Stops with the claim button pressed. Callers that want the list back go on with BackToMail.
    /// </summary>
    static void ClaimLetter(GameSession game, MainMailView view, string id)
    {
        game.Click(Row(game, id).btnGo);
        game.Click(view.mailMessageView.getBtn);
    }

    static void BackToMail(GameSession game)
    {
        game.CloseRewardBox();
        game.WaitForDialog<MainMailDialog>();
    }
}
