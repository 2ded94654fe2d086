/*
 * Tests ServerManager, the client of the level server, directly and without the browser's dialogs.
 * A session at home supplies the simulated server; the constructor hooks Http.Sent so that
 * requests collect in calls, and prompts collects the messages shown to the user. Requests are
 * answered in later steps, so tests step the game before they read the answers. Most begin with
 * LogIn, which also empties the prompts.
 */
using System.Text;
using System.Text.Json.Nodes;
using Larkspur.Sandbox;
using Larkspur.Tests.Core;

namespace Larkspur.Tests.DevTools;

public sealed class LevelServerClientTests : IDisposable
{
    readonly GameSession game = GameSession.AtHome();
    readonly List<HttpCall> calls = [];
    readonly List<string> prompts = CoreHost.Record<UIEvents.ShowPromptText, string>(prompt => prompt.text);

    public LevelServerClientTests() => Http.Sent += calls.Add;

    /// <summary>
    /// One shared instance serves the whole client, so a login made by a helper is the one that the
    /// tests go on to use.
    /// </summary>
    static ServerManager Server => ServerManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both calls are made without a login, yet only one answer arrives. The module list is dropped
    /// without a request or callback, while the project list is sent and refused with the prompt.
    /// </summary>
    [Fact]
    public void Without_a_login_only_the_project_list_is_asked_for_and_the_server_refuses_it()
    {
        LogIn();
        Server.Logout();
        var answers = new List<bool>();
        Server.GetModuleList("match3", (succeeded, _) => answers.Add(succeeded));
        Server.GetProjectList((succeeded, _) => answers.Add(succeeded));
        game.Step(5);
        Assert.Equal([false], answers);
        Assert.Equal(["Log in first."], prompts);
    }

    /// <summary>
    /// An HTTP failure ends its prompt with the status, which is 0 when the connection is dropped.
    /// Unreadable text and readable JSON of the wrong shape share one message.
    /// </summary>
    [Theory]
    [InlineData(Mishap.Refuse, "Refused on purpose.")]
    [InlineData(Mishap.HttpError, " 500")]
    [InlineData(Mishap.Drop, " 0")]
    [InlineData(Mishap.Garble, "返回值解析错误")]
    [InlineData(Mishap.WrongShape, "返回值解析错误")]
    public void A_failed_login_says_why_and_keeps_the_earlier_one(Mishap mishap, string promptEnd)
    {
        LogIn();
        game.Sandbox.Server.Mishaps.Set("user/login", mishap);
        var answers = new List<bool>();
        Server.Login("milo", "", answers.Add);
        game.Step(5);
        // Asking for the own user after the failed login for milo succeeds only if the token from
        // the first login is still in use.
        Server.GetSelfInfo((succeeded, _) => answers.Add(succeeded));
        game.Step(5);
        Assert.Equal([false, true], answers);
        // Single shows that one failure gives one prompt; LogIn has already emptied the list.
        Assert.EndsWith(promptEnd, prompts.Single());
        Assert.Equal(("wren", "wren"), (Server.userName, Server.GetSelfUserInfo()!.name));
    }

    /// <summary>
    /// Slashes, question marks and hashes are escaped, so an id remains one path segment. Escaping
    /// cannot help with "..", which consists of dots alone, so that call fails without a request:
    /// three answers, but two paths.
    /// </summary>
    [Fact]
    public void An_id_cannot_change_the_path_that_it_goes_into()
    {
        LogIn();
        var answers = new List<bool>();
        Server.LoadItemData("../../user/me?x#", (succeeded, _) => answers.Add(succeeded));
        Server.ApplyItem("a/b", 1, 0, true, "x", answers.Add);
        Server.GetAllCase("..", new(), (succeeded, _) => answers.Add(succeeded));
        game.Step(5);
        Assert.Equal(["/data/item/..%2F..%2Fuser%2Fme%3Fx%23", "/data/module/a%2Fb"], LevelServerCalls().Select(PathOf));
        Assert.Equal([false, false, false], answers);
    }

    [Fact]
    public void Registering_logs_in_without_logging_the_token()
    {
        // The token contains an escaped quote, so a filter that stopped at the first quote would
        // leave part of it in the log. The expected entry has an empty value.
        game.Sandbox.Server.MapJson("/user/regist", _ => Reply.Ok(new JsonObject { ["access_token"] = "se\"cret" }));
        Server.RegisterAndLogin("wren", "", "Wren", null);
        game.WaitUntil(Server.IsLogged);
        Assert.Contains(game.Entries, entry => entry.Message == """{"code":0,"result":{"access_token":""}}""");
    }

    [Fact]
    public void Bodies_keep_the_servers_keys_and_order()
    {
        LogIn();
        // With set false the key starts with "unset"; level 7 and group 1 follow at its end. Page
        // 3 in the next call becomes offset 300, at 100 items a page.
        Server.ApplyItem("levels", 7, 1, set: false, "x", null);
        Server.GetItemMapData("none", 3, null);
        Server.CheckItemExist("m", "u", 7, 1, null);
        Server.CreateItem("m", "i", "I", 7, 1, [], null);
        game.Step(5);
        // Compared as whole strings, so a changed key order fails as well as a changed value.
        Assert.Equal(
            [
                """/data/module/levels {"raw_update":true,"unset__module_prop__case__case1__7__1":"x"}""",
                """/data/item/list {"module_id":"none","offset":300,"num":100,"sort":["+item_prop__level","+item_prop__group"]}""",
                """/data/item/exist {"module_id":"m","create_user":"u","level_id":7,"group_id":1}""",
                """/data/item/create {"module_id":"m","item_name":"i","name":"I","item_prop":{"level":7,"group":1},"data":{}}""",
            ],
            LevelServerCalls().Select(call => $"{PathOf(call)} {Encoding.UTF8.GetString(call.Body ?? [])}"));
    }

    /// <summary>
    /// Cases come before creators and are ordered as text, which puts case12 before case2. Their
    /// levels are ordered as numbers, 2 before 10, and level 7 is dropped because it has no groups.
    /// The empty case2 is still listed.
    /// </summary>
    [Fact]
    public void Cases_are_sorted_and_lose_their_empty_levels_while_creators_keep_their_order()
    {
        LogIn();
        game.Sandbox.Server.MapJson("/data/module/m", _ => Reply.Ok(JsonNode.Parse("""
            {"module_prop": {"case": {"case12": {"10": {"1": "i10", "0": "elsewhere"}, "2": {"0": "i2"}, "7": {}}, "case2": {}}}}
            """)));
        var index = new ItemMapData();
        // The items are indexed as 10, then 2, so a sorted creator list would be noticed.
        foreach (var level in (int[])[10, 2])
            index.IndexItem(new() { id = $"i{level}", level = level, createUserId = "u", createUserName = "showcase" });
        Server.GetAllCase("m", index, null);
        game.Step(5);
        Assert.Equal(["方案12", "方案2", "showcase"], index.GetAuthorList().data.Select(author => author.displayName));
        Assert.Equal([2, 10], index.GetLevelList("case12", userOrCase: false));
        Assert.Equal([10, 2], index.GetLevelList("u", userOrCase: true));
        // Group 0 points to an item that was not indexed and gives null; group 1 finds i10.
        Assert.Equal([null, "i10"], index.GetGroupList("case12", 10, false).Select(group => index.getItemData("case12", 10, group, false)?.id));
    }

    static string PathOf(HttpCall call) => new Uri(call.Url).PathAndQuery;

    /// <summary>
    /// Keeps the requests that carry a login. The login request itself has no such header, so it
    /// does not appear in the expected lists.
    /// </summary>
    IEnumerable<HttpCall> LevelServerCalls() => calls.Where(call => call.Headers.ContainsKey("Authorization"));

    void LogIn()
    {
        Server.Login("wren", "", null);
        game.WaitUntil(Server.IsLogged);
        prompts.Clear();
    }
}
