using AccountEvents;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Online;

public class LoginTests
{
    [Fact]
    public void A_guest_logs_in_once_the_server_is_back_and_the_cloud_copy_follows()
    {
        using var game = new GameSession();
        game.Sandbox.Server.Mishaps.IsDown = true;
        game.Wait(8);
        Assert.True(App.Runtime.loadingComplete);
        Assert.False(App.Runtime.account.IsLogin);

        game.Sandbox.Server.Mishaps.Clear();
        game.WaitUntil(() => App.Runtime.account.IsLogin, 3);
        Assert.Equal(AccountType.Guest, App.Runtime.account.AccountType);
        game.Player.AddGem(77, "test");
        game.Wait(21);
        Assert.Equal(game.Player.Gem, CloudGems(game, App.Runtime.account.UserId));
    }

    [Fact]
    public void A_lost_save_comes_back_from_the_cloud()
    {
        using var first = LoggedIn();
        first.Player.AddGem(77, "test");
        first.Wait(120);
        using var game = first.Restart(beforeStart: () => File.Delete(ProjectConfig.UserDataFilePath));
        game.WaitUntil(() => App.Runtime.loadingComplete && Client.Get<AccountLogic>().SelectAccountInfo != null);
        Client.Get<AccountLogic>().CheckSelectAccount(null);

        game.Click(game.WaitForDialog<SelectUserDataDialog>().View.server.selectButton);
        game.Click(game.WaitForDialog<ConfirmSelectUserDataDialog>().View.confirmButton);
        game.WaitUntil(() => App.Runtime.account.IsLogin);
        Assert.Equal((12, 77), (game.Player.MainRecord.MaxLevel, game.Player.Gem));
    }

    [Fact]
    public void The_outgoing_player_is_uploaded_before_a_switch()
    {
        using var game = LoggedIn();
        var outgoing = App.Runtime.account.UserId;
        game.Player.AddGem(77, "test");
        RequestLoginEvent.Create(AccountType.Facebook, "somebody else", null).Send();
        game.Wait(1);
        Assert.Equal((0, 77), (game.Player.Gem, CloudGems(game, outgoing)));
    }

    [Theory]
    [InlineData(Mishap.Refuse)]
    [InlineData(Mishap.HttpError)]
    [InlineData(Mishap.Garble)]
    [InlineData(Mishap.WrongShape)]
    [InlineData(null)]
    public void A_bad_reply_or_none_fails_a_login_and_a_binding_and_changes_nothing(Mishap? mishap)
    {
        using var game = LoggedIn();
        var (account, answers) = (App.Runtime.account, new List<bool>());
        game.Sandbox.Server.Mishaps.Set("", mishap ?? Mishap.None);
        Http.Hangs = _ => mishap is null;
        RequestLoginEvent.Create(AccountType.Facebook, "somebody else", answers.Add).Send();
        BindSocailEvent.Create(AccountType.Facebook, "somebody else", answers.Add).Send();
        game.Wait(32);
        Assert.Equal([false, false], answers);
        Assert.Same(account, App.Runtime.account);
        Assert.Equal(12, game.Player.MainRecord.MaxLevel);
    }

    [Fact]
    public void A_binding_keeps_the_open_id_and_the_log_holds_no_secret()
    {
        using var game = LoggedIn();
        (string, int)? bound = null;
        VqAcountManager.Instance.VqBindAccount(VqLoginType.TYPE_FACEBOOK, (id, result) => bound = (id, result), (_, _) => { });
        game.Click(game.WaitFor<SignInSheet>().PersonButtons[0]);
        game.Wait(21);
        var (account, keys) = (App.Runtime.account, game.Sandbox.Server.Keys);
        Assert.Equal((account.Identifier!, VqAcountManager.NewlyBound), bound);
        foreach (var secret in (string[])[account.Token, account.Identifier!, keys.Envelope, keys.Verify])
            Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains(secret));
    }

    [Theory]
    [InlineData(19, 33)]
    [InlineData(20, 32)]
    public void Minimising_plans_notifications_and_returning_cancels_them(int hour, int count)
    {
        using var game = GameSession.AtHome(options: new() { StartUtc = new(2027, 3, 10, hour, 30, 0, DateTimeKind.Utc) });
        var platform = game.Sandbox.StandIn<PlatformStandIn>();
        game.Stage.Pause();
        Assert.Equal(Enumerable.Range(1, count), platform.Notifications.Select(planned => (int)planned!["type"]!));
        game.Stage.Resume();
        Assert.Empty(platform.Notifications);
    }

    static GameSession LoggedIn()
    {
        var game = GameSession.AtHome();
        game.WaitUntil(() => App.Runtime.account.IsLogin);
        return game;
    }

    static int? CloudGems(GameSession game, string userId) =>
        game.Sandbox.Server.Service<AccountService>().GameDataOf(userId).Field("gem").AsInt();
}
