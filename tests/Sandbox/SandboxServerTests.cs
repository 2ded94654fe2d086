/*
 * The sandbox server is started inside a fresh Run and asked over HTTP calls, to check its
 * replies, its sealed messages, its key, its database and its start-up checks. Get and Post go
 * through Pump.Finish, which keeps draining the main thread until the call is done; without that,
 * replies posted there would not arrive. Settings, the data folder and the log recorder are
 * prepared before SandboxHost.Start where a test depends on what the start reads or reports.
 * Switches such as the update advice and the mishaps are changed on the running server.
 */
using System.Text;
using System.Text.Json.Nodes;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Sandbox;

public class SandboxServerTests
{
    [Fact]
    public void The_system_paths_answer_from_the_clock_and_the_switches()
    {
        using var run = new Run();
        Clock.Provider = new FixedClock();
        var server = SandboxHost.Start().Server;
        Assert.Equal("""{"code":0,"result":{"time":1800000000}}""", Get("system/getTime").Text);
        Assert.Equal("""{"code":0,"result":0}""", Get("system/renew/64/Android/-1").Text);
        // The advice is looked up for each request: the same path answers 0 before this line and 2
        // after it.
        server.Service<UpdateService>().Advice = UpdateAdvice.Forced;
        Assert.Equal("""{"code":0,"result":2}""", Get("system/renew/64/Android/-1").Text);
        // Extra segments after "renew" are accepted above, but a longer word that merely begins
        // with it is not.
        Assert.Equal(404, Get("system/renewal").Status);
    }

    [Fact]
    public void A_published_level_is_listed_for_every_block_and_sent_with_its_own()
    {
        using var run = new Run();
        SandboxHost.Start().Server.Service<LevelUpdateService>().Publish(100, 1, """{"moves":9}""");
        // The two requests differ only in the number before the last, 1 or 50. Both belong to the
        // same published level, but the first gets just its number in the list and no data.
        var first = JsonNode.Parse(Get("system/loadMatchLevel/level/64/1/1/1").Text)!["result"]!;
        Assert.Equal("[100]", first["levels"]!.ToJsonString());
        Assert.Null(first["data"]);
        var data = JsonNode.Parse(Get("system/loadMatchLevel/level/64/1/50/1").Text)!["result"]!["data"]!;
        // The level is found in two steps: level_config leads from "100" and "1" to a key, and
        // that key picks the level's content out of level_data.
        Assert.Equal(9, (int)data["level_data"]![(string)data["level_config"]!["100"]!["1"]!]!["moves"]!);
    }

    [Fact]
    public void A_sealed_request_gets_a_sealed_reply_and_a_refused_one_changes_nothing()
    {
        using var run = new Run();
        var server = SandboxHost.Start().Server;
        server.Database.Declare("CREATE TABLE notes (text)");
        server.MapGame("note", request =>
        {
            // The row is written before "answer" is read. A request without an answer therefore
            // fails after its insert, and the final query shows that the insert was undone.
            // Passing the text as a parameter lets the apostrophe in "it's kept" through.
            server.Database.Execute("INSERT INTO notes VALUES ($1)", request.Text("text"));
            return Reply.Ok(request.Number("answer"));
        });

        // Each reply is opened with the server's own envelope, so a refusal has to come back
        // sealed with the server's key too, even when the request was sealed with another.
        JsonNode Post(string body)
        {
            var reply = Pump.Finish(new("POST", Url("note")) { Body = Encoding.UTF8.GetBytes(body) });
            return JsonNode.Parse(server.Envelope.Open((string)JsonNode.Parse(reply.Text)!["secret"]!)!)!;
        }

        Assert.Equal(42, (int)Post(server.Envelope.Seal("""{"text":"it's kept","answer":42}"""))["result"]!);
        Assert.Equal(1, (int)Post(server.Envelope.Seal("""{"text":"undone"}"""))["code"]!);
        // This key also has 16 characters, so the request is refused for its different key and not
        // for the key's length.
        Assert.Equal(1, (int)Post(new Envelope("another-key-0123").Seal("""{"text":"forged","answer":1}"""))["code"]!);
        Assert.Equal(["it's kept"], server.Database.Query("SELECT text FROM notes", row => row.GetString(0)));
    }

    [Theory]
    [InlineData(Mishap.Refuse, 200, "{\"code\":1")]
    [InlineData(Mishap.HttpError, 500, "")]
    [InlineData(Mishap.Garble, 200, "<html>")]
    [InlineData(Mishap.Drop, 0, "")]
    public void A_mishap_strikes_only_its_own_path(Mishap mishap, int status, string start)
    {
        using var run = new Run();
        SandboxHost.Start().Server.Mishaps.Set("system/getTime", mishap);
        var call = Get("system/getTime");
        // An error is expected exactly when the status is not 200. Refuse and Garble therefore
        // count as completed calls, and only their text shows the mishap.
        Assert.Equal((status, status != 200), (call.Status, call.Error != null));
        Assert.StartsWith(start, call.Text);
        Assert.StartsWith("{\"code\":0", Get("system/renew").Text);
    }

    [Fact]
    public void The_key_is_drawn_once_for_each_data_folder()
    {
        using var folder = new TemporaryFolder();
        using var other = new TemporaryFolder();
        // Each KeyIn call is a new run over the given folder. The first draws the key and the
        // second has to find it again.
        Assert.Equal(KeyIn(folder), KeyIn(folder));
        Assert.NotEqual(KeyIn(folder), KeyIn(other));
        // Unix file modes do not exist on Windows, so the check that only the owner can read and
        // write the key is left out there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode($"{folder.Path}/sandbox/envelope_key"));

        static string KeyIn(TemporaryFolder folder)
        {
            using var run = new Run();
            // The folder must be chosen before the start, because that is when the key is read or
            // drawn.
            DataFolder.Path = folder.Path;
            SandboxHost.Start();
            return Settings.Get("envelope_key");
        }
    }

    /// <summary>
    /// The rows fail for different reasons: a host with no key, a key of 5 characters, and a host
    /// without a scheme although its key has the right 16.
    /// </summary>
    [Theory]
    [InlineData("https://game.example/", "", "needs \"envelope_key\"")]
    [InlineData("https://game.example/", "short", "exactly 16")]
    [InlineData("game.example", "0123456789abcdef", "must be an address")]
    public void A_badly_configured_host_is_refused_at_the_start(string host, string key, string message)
    {
        using var run = new Run();
        Settings.Set("game_host", host);
        Settings.Set("envelope_key", key);
        Assert.Contains(message, Assert.Throws<SettingsException>(() => SandboxHost.Start()).Message);
    }

    [Fact]
    public void A_damaged_database_is_set_aside_and_a_new_one_serves()
    {
        using var run = new Run();
        var log = Log.Record();
        // The damaged file has to be in place before the start, and so does its folder.
        var file = Path.Combine(Directory.CreateDirectory(DataFolder.PathOf("sandbox")).FullName, "server.db");
        File.WriteAllText(file, "This is no database, but it is long enough to be taken for the header of one.");
        var server = SandboxHost.Start().Server;
        // The count works only if the replacement database has its users table, so 0 means a
        // usable, empty database and not just an empty file.
        server.MapGame("count", _ => Reply.Ok(server.Database.Query("SELECT COUNT(*) FROM users", row => row.GetInt32(0)).Single()));

        Assert.Equal("""{"code":0,"result":0}""", Get("count").Text);
        // The warning may reach the log later than the reply, so the main thread is drained until
        // it is there.
        Pump.Until(() => log.Count > 0);
        Assert.StartsWith("This is no database", File.ReadAllText(file + ".damaged-1"));
        Assert.Equal((LogLevel.Warning, ""), (log[0].Level, log[0].StackTrace));
        Assert.StartsWith($"{file} is damaged, and has been kept as {file}.damaged-1", log[0].Message);
    }

    /// <summary>
    /// Waits are held in milliseconds in 32 bits, up to about 4294967295. 4294967 seconds still
    /// fit, while 4294968 seconds make 4294968000 and do not.
    /// </summary>
    [Theory]
    [InlineData("ten")]
    [InlineData("-1")]
    [InlineData("4294968")]
    public void A_delay_that_no_wait_can_hold_is_refused_at_the_start(string seconds)
    {
        using var run = new Run();
        Settings.Set("sandbox_delay", "user/login");
        Settings.Set("sandbox_delay_seconds", seconds);
        Assert.Contains("at most 4294967", Assert.Throws<SettingsException>(() => SandboxHost.Start()).Message);
    }

    /// <summary>
    /// Lists are checked entry by entry: "3,x" is reported for its x, while the repeated "3,3" is
    /// accepted. The log is recorded from before the start, since the warning is given there.
    /// </summary>
    [Theory]
    [InlineData("sandbox_offline", "yes", true)]
    [InlineData("sandbox_offline", "true", false)]
    [InlineData("sandbox_adverts", "off", true)]
    [InlineData("sandbox_adverts", "broken", false)]
    [InlineData("sandbox_sdk_login", "3,x", true)]
    [InlineData("sandbox_sdk_bind", "3,3", false)]
    public void A_switch_set_to_a_value_that_it_does_not_know_says_so_once_at_the_start(string setting, string value, bool isUnknown)
    {
        using var run = new Run();
        var log = Log.Record();
        Settings.Set(setting, value);

        SandboxHost.Start();

        Assert.Equal(isUnknown ? 1 : 0, log.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(setting)));
    }

    /// <summary>
    /// The host is read at each call and must end with a slash. Mishaps and mapped handlers are
    /// named by the path alone, without the v2/match3/ in front.
    /// </summary>
    static string Url(string path) => $"{Settings.Get("game_host")}v2/match3/{path}";

    static HttpCall Get(string path) => Pump.Finish(new("GET", Url(path)));

    sealed class FixedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(1_800_000_000);
    }
}
