/*
 * Plays the account dialog through simulated game sessions: binding a guest to Facebook, signing
 * out, switching to an account that already owns the login, and the failures along the way. A test
 * opens a session at home, clicks through the sign-in sheet and judges the outcome by the closing
 * prompt, the account type, and the player's gems and level. SignedIn prepares a session that is
 * already bound, and AssertEndsWith waits for the prompt that ends an operation. Failures are set
 * up after the session has started, unless the start itself has to see them.
 */
using Larkspur.Sandbox;
using UISystem.Panel;

namespace Larkspur.Tests.Online;

public class AccountDialogTests
{
    /// <summary>
    /// Looked up at each use, so the expected amount follows the loaded table instead of a number
    /// written here.
    /// </summary>
    static int Reward => TableUtil.GameConfig.AccounLoginReward;

    [Fact]
    public void A_first_sign_in_keeps_the_progress_pays_the_gems_and_closes_the_dialog()
    {
        using var game = GameSession.AtHome();
        // Taken while still a guest, so that the comparison after the sign-in shows the same
        // account was bound and not a new one made.
        var userId = App.Runtime.account.UserId;
        var account = game.OpenAccount();
        Assert.True(game.Sees($"get {Reward} gems"));

        game.SignIn(account);
        // The settings dialog coming back to the top is the sign that the account dialog closed by
        // itself.
        var settings = game.WaitForDialog<GameSettingDialoge>().View;
        AssertEndsWith(game, "TID_SDK_BIND_SUCCESSFUL");
        // A session starts with 0 gems, so equality with Reward also rules out a second payment.
        Assert.Equal((userId, 12, Reward), (App.Runtime.account.UserId, game.Player.MainRecord.MaxLevel, game.Player.Gem));
        Assert.Equal(SignInSheet.IdOf("Robin"), settings.m_FaceBookText.Text);

        account = game.OpenAccount();
        Assert.Equal(("Sign out from Facebook", false), (account.facebookButtonText.Text, account.des2.Active));
        game.Click(account.closeButton);
        game.Click(settings.m_CloseBtn);
        game.WaitForDialog<MainRoomDialog>();
        Assert.True(CommonTopLayer.IsShowing());
    }

    [Fact]
    public void A_sign_in_goes_through_when_the_disk_will_not_keep_it()
    {
        using var game = GameSession.AtHome();
        game.Tolerate("Failed to save file");
        // A folder in the file's place refuses it, as a full disk does.
        var logins = Path.Combine(game.Sandbox.Folder, "publisher.json");
        // The file has to go first, because CreateDirectory throws when a file already has that
        // name.
        File.Delete(logins);
        Directory.CreateDirectory(logins);

        game.SignIn(game.OpenAccount());
        game.WaitForDialog<GameSettingDialoge>();
        AssertEndsWith(game, "TID_SDK_BIND_SUCCESSFUL");
        Assert.Equal(AccountType.Facebook, App.Runtime.account.AccountType);
        // Exactly one entry is allowed, so a save that is retried and logged again would fail
        // here.
        Assert.Single(game.Entries, entry => entry.Message.StartsWith($"Failed to save file: {logins}", StringComparison.Ordinal));
    }

    [Fact]
    public void Signing_out_asks_first_and_signing_in_again_finds_the_same_account()
    {
        using var game = SignedIn(out var account);
        game.Click(account.facebookButton);
        game.Click(game.WaitForDialog<CommonMessageDialog>().View.cancelButton);
        // Gives a sign-out that ignored the cancel two seconds to show itself before the account
        // type is checked.
        game.Wait(2);
        Assert.Equal(AccountType.Facebook, App.Runtime.account.AccountType);

        game.SignOut(account);
        AssertEndsWith(game, "TID_LOGOUT_SUCCESSFUL");
        Assert.Equal((AccountType.Guest, "Sign in with Facebook"), (App.Runtime.account.AccountType, account.facebookButtonText.Text));

        game.SignIn(account);
        AssertEndsWith(game, "TID_LOGIN_SUCCEEDED");
        Assert.Equal(12, game.Player.MainRecord.MaxLevel);
    }

    [Fact]
    public void A_login_that_belongs_to_another_account_switches_to_it_and_signing_out_comes_back()
    {
        using var other = GameSession.AtHome(30);
        other.SignIn(other.OpenAccount());
        other.Wait(25);
        // Read before the second session starts, since App.Runtime is static. The secret is
        // searched for in the second session's log below.
        var (owners, secret) = (other.Sandbox.StandIn<PublisherStandIn>().Logins.Owners, App.Runtime.account.Identifier!);

        using var game = GameSession.AtHome(12, new() { Server = other.Sandbox.Server });
        // Hands the second device the owner known to the first, so Robin's login already belongs
        // to the level 30 account. Single throws unless exactly one owner was recorded.
        game.Sandbox.StandIn<PublisherStandIn>().Logins.Owners[SignInSheet.IdOf("Robin")] = owners.Values.Single();
        game.SignIn(game.OpenAccount());
        AssertEndsWith(game, "TID_ACCOUNT_SWITCH_SUCCEEDED");
        Assert.Equal((30, Reward), (game.Player.MainRecord.MaxLevel, game.Player.Gem));
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains(secret));

        game.WaitForHome().SignOut(game.OpenAccount());
        AssertEndsWith(game, "TID_LOGOUT_SUCCESSFUL");
        // Signing out of the switched account brings back this device's own guest: level 12,
        // unpaid and unbound.
        Assert.Equal((12, 0, false), (game.Player.MainRecord.MaxLevel, game.Player.Gem, game.Player.BindAccount));
    }

    [Theory]
    [InlineData("TYPE_GUEST", "TID_SDK_BIND_FAILED")]
    [InlineData("TYPE_FACEBOOK", "TID_LOGOUT_FAILED")]
    public void Before_a_verified_login_the_button_only_says_that_it_failed(string loginType, string prompt)
    {
        using var game = GameSession.AtHome(options: new() { BeforeStart = () => Settings.Set("sandbox_sdk_silent_login", "4") });
        // The login type decides which way the button goes: a guest tries to bind, a Facebook
        // login tries to sign out.
        VqAcountManager.Instance.CurrentLoginType = loginType;
        var account = game.OpenAccount();

        game.Click(account.facebookButton);
        // Signing out asks for confirmation first and binding does not, so the question is
        // answered only when it appears.
        if (game.TopDialog is CommonMessageDialog question)
            game.Click(question.View.confirmButton);
        AssertEndsWith(game, prompt);
    }

    [Theory]
    [MemberData(nameof(LoginTests.BadReplies), MemberType = typeof(LoginTests))]
    public void A_sign_in_that_the_server_fails_gives_the_screen_back_and_pays_nothing(Mishap? mishap)
    {
        using var game = GameSession.AtHome();
        var account = game.OpenAccount();
        LoginTests.Spoil(game, "", mishap);

        game.SignIn(account);
        // The click doubles as the check that the screen is usable again, with up to 32 seconds
        // for a slow failure to end.
        game.Click(account.closeButton, patienceSeconds: 32);
        Assert.Equal((0, false, 12), (game.Player.Gem, game.Player.BindAccount, game.Player.MainRecord.MaxLevel));
    }

    [Theory]
    [MemberData(nameof(LoginTests.FailedChecks), MemberType = typeof(LoginTests))]
    public void A_token_check_that_fails_ends_a_sign_out_and_a_sign_in_after_one_try(Mishap? mishap)
    {
        using var game = SignedIn(out var account);
        var checks = 0;
        // Hooked up after SignedIn, so the check made by the first sign-in is not counted. The
        // total of 2 is then one for the sign-out and one for the sign-in.
        Http.Sent += call => checks += call.Url.Contains("verifytoken") ? 1 : 0;
        LoginTests.Spoil(game, "verifytoken", mishap);

        game.SignOut(account);
        AssertEndsWith(game, "TID_LOGOUT_FAILED");
        // The prompt reports a failure, yet the button already offers a sign-in, which the next
        // step relies on.
        Assert.Equal("Sign in with Facebook", account.facebookButtonText.Text);
        game.SignIn(account);
        game.Click(account.closeButton, patienceSeconds: 32);
        Assert.Equal(2, checks);
    }

    [Fact]
    public void Cancelling_on_the_sheet_changes_nothing()
    {
        using var game = GameSession.AtHome();
        game.Click(game.OpenAccount().facebookButton);
        game.Click(game.WaitFor<SignInSheet>().CancelButton);

        AssertEndsWith(game, "TID_SDK_BIND_FAILED");
        Assert.Equal((AccountType.Guest, 0), (App.Runtime.account.AccountType, game.Player.Gem));
    }

    /// <summary>
    /// The account dialog closes after a sign-in, so it is opened again to give the caller a live
    /// view. The caller must dispose the session.
    /// </summary>
    static GameSession SignedIn(out AccountView account)
    {
        var game = GameSession.AtHome();
        game.SignIn(game.OpenAccount());
        game.WaitForDialog<GameSettingDialoge>();
        account = game.OpenAccount();
        return game;
    }

    /// <summary>
    /// Takes a text id, not the wording, and waits up to 35 seconds for its translation. The
    /// waiting layer must be gone by then, or the player would be locked out behind it.
    /// </summary>
    static void AssertEndsWith(GameSession game, string prompt)
    {
        game.WaitUntil(() => game.Sees(App.Translate(prompt)), 35, prompt);
        Assert.Null(game.Find<MainWaitingLayer>());
    }
}
