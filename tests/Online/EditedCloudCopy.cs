using System.Text.Json.Nodes;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Online;

/// <summary>A level-12 player's cloud copy, edited as by hand or by another version, met by a start that has lost its own save.</summary>
static class EditedCloudCopy
{
    /// <param name="edit">Changes the copy; it is then made newer than any local game.</param>
    public static GameSession Start(string dataFolder, Action<JsonObject> edit)
    {
        var options = new GameOptions { DataFolder = dataFolder };
        using (var first = GameSession.AtHome(12, options))
        {
            first.WaitUntil(() => App.Runtime.account.IsLogin);
            var (accounts, userId) = (first.Sandbox.Server.Service<AccountService>(), first.UserId);
            first.Quit();
            var cloud = accounts.GameDataOf(userId)!.AsObject();
            edit(cloud);
            cloud["version"] = 1_000_000;
            first.Sandbox.Server.Database.Execute("UPDATE users SET gamedata = $1 WHERE id = $2", cloud.ToJsonString(), userId);
        }
        File.Delete(Path.Combine(dataFolder, "userdata.dat"));
        return GameSession.AtHome(3, options with { StartUtc = options.StartUtc.AddHours(1) }, popUps: true);
    }
}
