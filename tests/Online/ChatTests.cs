/*
 * Tests the world chat from the send button to the server and back, with one session or two on a
 * shared server. Lines are typed into the dialog, placed in the server's history by WithHistory,
 * or fed to the chat module as raw frames. Results are read in two ways: Lines takes the whole
 * data store, Rows only the rows now on screen. The age texts are checked without a session, on a
 * bare host with a localization manager.
 */
using Larkspur.Sandbox;

namespace Larkspur.Tests.Online;

public class ChatTests
{
    [Fact]
    public void Two_players_chat_and_a_second_line_within_three_seconds_is_refused()
    {
        using var ann = GameSession.AtHome();
        using var ben = GameSession.AtHome(options: new() { Seed = 5, Server = ann.Sandbox.Server });
        var (annChat, benChat) = (ann.OpenChat(), ben.OpenChat());

        ann.Say(annChat, "Hello <b>Ben</b> ☃");
        ann.Say(annChat, "Again");
        // The refused line stays in the input field, which is why a plain click on the send button
        // three seconds later delivers "Again".
        ann.WaitUntil(() => ann.Sees("You’re sending messages too quickly!"), 1);
        ben.WaitForSocket(() => ben.Sees("Hello <b>Ben</b> ☃"));
        ben.Say(benChat, "Hi");
        ann.WaitForSocket(() => ann.Sees("Hi"));
        ann.Wait(3);
        ann.Click(annChat.SendBtn);
        ben.WaitForSocket(() => ben.Sees("Again"));

        Assert.Equal(["Hello <b>Ben</b> ☃", "Hi", "Again"], Lines(annChat));
        Assert.Equal(Lines(annChat), Lines(benChat));
        // In Ann's view her own lines are highlighted and Ben's is not.
        Assert.Equal(["row_highlight", "row", "row_highlight"], Rows(annChat).Select(row => row.ChatContentBorder.Sprite!.Name));
    }

    [Fact]
    public void A_pull_past_eighty_units_loads_twenty_older_lines_quotes_and_all_and_keeps_the_place()
    {
        using var game = WithHistory(45, out var chat, out var list);
        Assert.Equal("\"44\"", Rows(chat).Last().ChatContent.Text);
        List<int> counts = [];

        // The history opens with 20 of 45 lines. The pull of -150 is too short to load, the next
        // adds 20, the third the last 5, and the fourth finds nothing: 20, 40, 45, 45.
        foreach (var pull in (int[])[-150, -250, -250, -250])
        {
            var top = Lines(chat)[0];
            list.JumpTo(0);
            game.Pull(list, pull);
            counts.Add(Lines(chat).Count);
            // The line that was on top before the pull must still be the first one shown, even
            // with older lines now above it.
            Assert.Equal(top, Rows(chat).First().ChatContent.Text);
        }

        Assert.Equal([20, 40, 45, 45], counts);
        Assert.Equal(Enumerable.Range(0, 45).Select(index => $"\"{index}\""), Lines(chat));
    }

    [Theory]
    [MemberData(nameof(LoginTests.BadReplies), MemberType = typeof(LoginTests))]
    public void A_bad_page_changes_nothing_and_the_next_pull_tries_again(Mishap? mishap)
    {
        using var game = WithHistory(25, out var chat, out var list);
        list.JumpTo(0);
        LoginTests.Spoil(game, "chat/get", mishap);
        game.Pull(list, -250);
        game.Wait(10);
        Assert.Equal(20, Lines(chat).Count);

        LoginTests.Spoil(game, "chat/get", Mishap.None);
        game.Pull(list, -250);
        Assert.Equal(25, Lines(chat).Count);
    }

    [Fact]
    public void A_line_without_a_connection_fails_and_reconnects_and_one_sent_while_opening_arrives()
    {
        using var game = GameSession.AtHome();
        game.Sandbox.Server.Mishaps.Set("/ws", Mishap.HttpError);
        var chat = game.OpenChat();
        // Cleared right after opening, so only the first connection fails and the reconnect can
        // get through.
        game.Sandbox.Server.Mishaps.Clear();

        chat.ClientInputField.Text = "Lost";
        // Raising the click directly lets no game time pass between the two lines: "Lost" finds no
        // connection and starts a new one, and "Early" is sent while that one opens.
        chat.SendBtn.Clicked.Raise();
        chat.ClientInputField.Text = "Early";
        chat.SendBtn.Clicked.Raise();
        game.WaitUntil(() => game.Sees("The message could not be sent."), 1);
        // Both lines show locally at first; after reopening, the server's history holds only
        // "Early".
        Assert.Equal(["Lost", "Early"], Lines(chat).Take(2));

        game.Click(chat.CloseBtn);
        // Waits for the logged close of the old connection, so the chat opened next starts afresh
        // and reads from the server.
        game.WaitForSocket(() => game.Entries.Exists(entry => entry.Message == "聊天服务器连接关闭Bye!"));
        game.WaitForDialog<MainRoomDialog>();
        Assert.Equal(["Early"], Lines(game.OpenChat()));
    }

    [Theory]
    [InlineData("<html>", "从服务端接收到意外数据")]
    [InlineData("""{"type":"Team","data":{}}""", "接到的消息不是世界聊天类型的")]
    [InlineData("""{"type":"World","data":{"type":"message"}}""", "聊天具体类型出现错误")]
    [InlineData("""{"type":"World","data":{"type":"Message"}}""", "聊天具体类型出现错误")]
    [InlineData("""{"type":"World","data":{"type":"Cache","content":[7]}}""", "聊天具体类型出现错误")]
    public void A_foreign_frame_is_logged_and_dropped(string frame, string logged)
    {
        using var game = WithHistory(1, out var chat, out _);

        chat.ChatModule.ClientReceivedMessage(frame);

        // The unchanged count and the open socket show that a bad frame costs neither the history
        // nor the connection.
        Assert.Equal((logged, 1, true), (game.Entries[^1].Message, Lines(chat).Count, chat.ChatModule.HasSocket));
    }

    /// <summary>
    /// Ages are cut down, not rounded up: 3 hours 10 minutes gives 3 hours, 26 hours 1 day, and 800
    /// days 2 years. Days are still used at 364.
    /// </summary>
    [Theory]
    [InlineData("00:00:59", "CHS", "刚刚")]
    [InlineData("00:01:01", "CHS", "1分钟前")]
    [InlineData("00:10:00", "CHS", "10分钟前")]
    [InlineData("03:10:00", "CHS", "3小时前")]
    [InlineData("364.00:00:00", "CHS", "364天前")]
    [InlineData("400.00:00:00", "CHS", "1年前")]
    [InlineData("00:00:59", "EN", "Just now")]
    [InlineData("00:01:01", "EN", "1 minute ago")]
    [InlineData("00:10:00", "EN", "10 minutes ago")]
    [InlineData("03:10:00", "DE", "Vor 3 Stunden")]
    [InlineData("1.02:00:00", "FR", "Il y a 1 jour")]
    [InlineData("800.00:00:00", "PT", "Há 2 anos")]
    public void A_line_shows_its_age_in_the_largest_unit_in_the_players_language(string age, string language, string text)
    {
        using var host = new Core.CoreHost();
        Client.StartAlone<LocalizationManager>().CurrentLang = language;
        // A tick is 100 nanoseconds, so the factor of 100 turns the time since the Unix epoch into
        // the nanoseconds that CalcTimeChange takes.
        Assert.Equal(text, ChatItem.CalcTimeChange((Clock.UtcNow - TimeSpan.Parse(age) - DateTime.UnixEpoch).Ticks * 100));
    }

    [Fact]
    public void The_history_shows_its_ages_in_the_players_language()
    {
        using var game = WithHistory(3, out var chat, out _, new() { Language = "IT" });
        Assert.All(Rows(chat), row => Assert.Equal("Proprio ora", row.Timer.Text));
    }

    /// <summary>
    /// Fills the server before the chat is opened, so the lines arrive as history. Three speakers
    /// take turns, and the quotation marks are part of each text, to show that they survive the
    /// trip.
    /// </summary>
    static GameSession WithHistory(int lines, out WorldChatDialogView chat, out RecyclingList list, GameOptions? options = null)
    {
        var game = GameSession.AtHome(options: options);
        for (var i = 0; i < lines; i++)
            game.Sandbox.Server.Service<ChatService>().Say(i % 3, $"\"{i}\"");
        chat = game.OpenChat();
        list = chat.ChatModule.ChatScrollView.mListView;
        return game;
    }

    /// <summary>
    /// Covers only rows that have a node at the moment; the list reuses nodes, so this can be
    /// shorter than Lines.
    /// </summary>
    static IEnumerable<ChatItem> Rows(WorldChatDialogView chat) =>
        chat.ChatModule.ChatScrollView.mListView.Shown.Select(row => row.Node.Get<ChatItem>());

    /// <summary>
    /// Index 0 is the oldest line. An entry without content throws here instead of being skipped.
    /// </summary>
    static List<string?> Lines(WorldChatDialogView chat)
    {
        var store = chat.ChatModule.ChatScrollView.dataMgr;
        return [.. Enumerable.Range(0, store.TotalItemCount).Select(index => store.GetDataByIndex(index)!.content!.content.AsText())];
    }
}
