/*
 * Checks the traffic between the game and its server: the clock taken from the server, sealed
 * requests, timeouts and the unescaping of replies. The time tests turn on
 * GameInfo.IsRealServerTime, which stays false until a reply can be read. Device.IsReachable cuts
 * the connection and has to be cleared before the start for the first request to fail, while
 * Http.Hangs leaves requests without an answer.
 */
using System.Text;
using System.Text.Json.Nodes;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Core;

public class NetworkTests
{
    /// <summary>
    /// Requests go out at 0, 20 and 40 seconds of the 45 waited, so a count of 3 means that the
    /// asking went on. A nonzero code or an empty result ends it after one; a missing result, or a
    /// time that is zero, text or in milliseconds, is asked for again.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"result":{"time":1900000000}}""", true, 1, LogLevel.Info)]
    [InlineData("""{"code":1}""", false, 1, LogLevel.Warning)]
    [InlineData("""{"code":0,"result":{}}""", false, 1, LogLevel.Warning)]
    [InlineData("""{"code":0}""", false, 3, LogLevel.Warning)]
    [InlineData("""["no code"]""", false, 3, LogLevel.Warning)]
    [InlineData("""{"code":0,"result":{"time":0}}""", false, 3, LogLevel.Warning)]
    [InlineData("""{"code":0,"result":{"time":"soon"}}""", false, 3, LogLevel.Warning)]
    [InlineData("""{"code":0,"result":{"time":1900000000000}}""", false, 3, LogLevel.Warning)]
    public void The_time_is_asked_for_every_twenty_seconds_until_the_reply_can_be_read(
        string reply, bool isReal, int requests, LogLevel said)
    {
        using var host = new CoreHost();
        var server = SandboxHost.Start().Server;
        server.MapJson("/odd/v2/match3/system/getTime", _ => JsonNode.Parse(reply)!);
        Settings.Set("game_host", Settings.Get("game_host") + "odd/");
        var sent = 0;
        Http.Sent += _ => sent++;

        App.Runtime.SyncServerTime();
        host.Wait(45);

        Assert.Equal((isReal, requests), (GameInfo.Instance.IsRealServerTime, sent));
        // 1900000000 lies in 2030; without a usable reply the clock stays in the host's 2027.
        Assert.Equal(isReal ? 2030 : 2027, App.Now.Year);
        var lines = host.Entries.Where(entry => entry.Message.StartsWith("SyncServerTime", StringComparison.Ordinal)).ToList();
        Assert.Equal(requests, lines.Count);
        Assert.All(lines, line => Assert.Equal(said, line.Level));
    }

    [Fact]
    public void The_game_starts_without_a_server_and_takes_its_time_once_it_answers()
    {
        using var game = new GameSession(new() { BeforeStart = () => Device.IsReachable = false });
        game.WaitUntil(() => App.Runtime.loadingComplete);
        Assert.False(GameInfo.Instance.IsRealServerTime);

        Device.IsReachable = true;
        // One second more than the twenty between requests, so that another request falls within
        // the wait.
        game.Wait(21);

        Assert.True(GameInfo.Instance.IsRealServerTime);
    }

    [Fact]
    public void A_time_that_arrived_before_a_long_pause_does_not_set_the_clock_back()
    {
        using var game = new GameSession();
        game.Step();
        Assert.False(GameInfo.Instance.IsRealServerTime);

        game.Suspend(TimeSpan.FromHours(1));
        game.WaitUntil(() => GameInfo.Instance.IsRealServerTime, 2);

        // The time was given before the hour's pause. Counted from the moment after the pause, it
        // would be an hour slow.
        Assert.Equal(GameUtils.GetUnixTimestamp(), GameInfo.Instance.ServerSecondTimestamp, 2d);
    }

    [Fact]
    public void The_rating_request_waits_for_the_time_of_the_server()
    {
        using var game = GameSession.AtHome(level: 60, new() { BeforeStart = () => Device.IsReachable = false });
        game.Player.IsShowEvaluationDialog = true;
        var isOver = false;
        App.Runtime.CheckShowRateUs(() => isOver = true);
        // The callback has to come within the call, as the host is not stepped in between.
        Assert.True(isOver);

        Device.IsReachable = true;
        game.WaitUntil(() => GameInfo.Instance.IsRealServerTime);
        App.Runtime.StartEnterMain();

        game.WaitForDialog<RateUsDialog>();
    }

    [Fact]
    public void An_enveloped_request_is_understood_by_the_server_and_its_reply_comes_back_whole()
    {
        const string Text = "say \"hi\" \\ 花\n";
        using var host = new CoreHost();
        // Echoing the text and the token header shows in one reply that both arrived.
        SandboxHost.Start().Server.MapGame("echo", request => new JsonObject { ["said"] = request.Text("say") + request.Header("token") });
        string? reply = null;

        var request = NetwrokManager.Instance.SendHttpRequestWithToken(
            ProjectConfig.BASE_SERVER_URL + "echo", new JsonObject { ["say"] = Text }.ToJsonString(),
            encrypt: true, token: "t", (_, text, _) => reply = text);
        host.Step(3);

        Assert.Matches("""^\{"secret":"[A-Za-z0-9+/=]+"\}$""", Encoding.UTF8.GetString(request.GetRequest().Body!));
        Assert.Equal(Text + "t", Json.TryParse(reply).Field("said").AsText());
        Assert.Null(BodyEnvelope.Unwrap("""{"secret":"not a cipher"}"""));
    }

    [Fact]
    public void A_request_that_hangs_reports_one_timeout()
    {
        using var host = new CoreHost();
        Http.Hangs = _ => true;
        var reports = new List<(bool, string?)>();

        NetwrokManager.Instance.SendHttpRequest("http://127.0.0.1/", null, false, (ok, text, _) => reports.Add((ok, text)), timeout: 5);
        // Just short of the 5 seconds nothing is reported; the further 5 would reveal a repeated
        // report.
        host.Wait(4.9);
        Assert.Empty(reports);
        host.Wait(5);

        Assert.Equal([(false, "timeout")], reports);
    }

    [Theory]
    [InlineData(@"\u0041\x42\/", "AB/")]
    [InlineData(@"\"" \\ \n \\u0041", @"\"" \\ \n \\u0041")]
    [InlineData(@"\u0022 \u005c \x0a", @"\u0022 \u005c \u000a")]
    [InlineData(@"\u12 \", @"\u12 \")]
    public void Unescaping_a_reply_leaves_what_the_json_reader_needs(string reply, string expected) =>
        Assert.Equal(expected, HttpRequest.Unescape(reply));
}
