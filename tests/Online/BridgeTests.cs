/*
 * Calls the publisher SDK, its default implementation, the Facebook manager and the platform
 * functions directly, and checks which answers come back, in what order and with what effect on
 * the account. Most tests start a session first, because the bridge and the managers are reached
 * through static members that belong to a running game, and then let simulated time pass so that
 * callbacks can arrive. Settings that steer the login go in through BeforeStart.
 */
using Larkspur.Sandbox;

namespace Larkspur.Tests.Online;

/// <summary>The bridges call by name, so a misspelt name shows only when the call is made. No screen makes most of these.</summary>
public class BridgeTests
{
    [Fact]
    public void The_publishers_further_operations_reach_its_sdk_and_are_answered()
    {
        using var game = GameSession.AtHome();
        // The cast fails at once if the session runs on another implementation, so the calls below
        // are sure to go through the Android bridge.
        var (sdk, heard) = ((VqSDKAndroid)VqSDK.VqSDKImpl, new List<string?>());

        sdk.QueryProducts(["a", "b"], products => heard.AddRange(products.Select(product => product.ProductIdentifier)), (_, _) => { });
        sdk.ConfirmPay(() => { }, (_, _) => heard.Add("no order"));
        sdk.ShowInterstitialAD(VqEngineADType.TYPE_NETWORK, _ => heard.Add("no interstitial"), null, null);
        sdk.ShowRewardedAD(VqEngineADType.TYPE_NETWORK, _ => heard.Add("no video"), null, null);
        sdk.SwitchAccount((int)VqLoginType.TYPE_GUEST, _ => heard.Add("switched"), (_, _) => { });
        sdk.LoginHelpDesk("1", "", "");
        sdk.ShowHelpDeskFAQs();
        // Answers are not given inside the call; they wait until the game runs on. The list after
        // the wait then shows them in the order of the calls.
        Assert.Empty(heard);
        game.Wait(0.1);
        Assert.Equal(["a", "b", "no order", "no interstitial", "no video", "switched"], heard);

        sdk.ClearAccountCache();
        // The session was logged in, so null here comes from clearing the cache.
        Assert.Null(sdk.CurrentUserInfo());
    }

    [Fact]
    public void Without_the_sdk_nothing_answers_and_an_event_is_refused()
    {
        // The callbacks share one flag, so a single answer from Init, Login or Pay is enough to
        // fail the test.
        var (sdk, answered) = (new VqSDKDefaultImp(), false);
        sdk.Init(null, (_, _) => answered = true);
        sdk.Login(0, _ => answered = true, (_, _) => answered = true);
        sdk.Pay(null, () => answered = true, (_, _) => answered = true);

        Assert.False(answered);
        Assert.Equal([null, null, null], [sdk.CurrentUserInfo()?.ToString(), sdk.GetAppId(), sdk.GetAndroidId()]);
        // Events throw where the calls above stay silent, so a lost event cannot go unnoticed.
        Assert.Throws<NotSupportedException>(() => sdk.AddEvent("", "level_win", null, null));
        Assert.Throws<NotSupportedException>(() => sdk.AddPurchaseEvent("", "buy", 0.99, "USD", "1", null, null));
    }

    [Fact]
    public void A_configured_test_account_replaces_the_guest_and_its_password_is_not_logged()
    {
        // The account has to be configured before the start, because the login under test happens
        // while the game starts.
        using var game = GameSession.AtHome(options: new() { BeforeStart = UseTestAccount });

        Assert.Equal((true, AccountType.Offline), (App.Runtime.account.IsLogin, App.Runtime.account.AccountType));
        // The configured name "ann" comes out as the open id "test-ann".
        Assert.Equal("test-ann", VqAcountManager.Instance.Vq_OpenId);
        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("open sesame"));

        static void UseTestAccount()
        {
            Settings.Set("test_account", "ann");
            Settings.Set("test_account_password", "open sesame");
        }
    }

    [Fact]
    public void A_switch_asks_again_until_somebody_signs_in()
    {
        using var game = GameSession.AtHome();
        var (publisher, guest) = (VqAcountManager.Instance, VqAcountManager.Instance.Vq_OpenId);

        publisher.VqSwitchAccount(VqLoginType.TYPE_GOOGLE, null);
        game.Click(game.WaitFor<SignInSheet>().CancelButton);
        // Cancelling must not end the switch: after a second the sheet is awaited anew, and only
        // choosing a person finishes it.
        game.Wait(1);
        game.Click(game.WaitFor<SignInSheet>().PersonButtons[1]);
        game.WaitUntil(() => game.Sees("Switch Account Success"));
        Assert.Equal("TYPE_GOOGLE", publisher.CurrentLoginType);
        Assert.NotEqual(guest, publisher.Vq_OpenId);
    }

    [Fact]
    public void The_social_login_stops_time_while_it_covers_the_game_and_then_binds_the_same_player()
    {
        using var game = GameSession.AtHome();
        var (facebook, userId, heard) = (Client.Get<FBManager>(), App.Runtime.account.UserId, new List<string>());

        facebook.FacebookLogin(() => heard.Add("success"), () => heard.Add("failed"), () => heard.Add("complete"));
        game.WaitUntil(() => Time.Scale == 0);
        game.Click(game.WaitFor<SignInSheet>().PersonButtons[0]);
        // Two entries are expected because success is followed by complete; a failure in either
        // place shows in the list below.
        game.WaitUntil(() => heard.Count == 2);
        facebook.FBShareLink(new("https://larkspur.example"), heard.Add, null);
        game.Wait(0.1);

        Assert.Equal(["success", "complete", "pretend-post"], heard);
        // The unchanged user id tells a binding from a switch, and a scale of 1 shows that time
        // runs again.
        Assert.Equal((AccountType.Facebook, userId, 1), (App.Runtime.account.AccountType, App.Runtime.account.UserId, Time.Scale));
    }

    [Fact]
    public void The_device_keeps_its_id_when_the_preferences_are_cleared()
    {
        using var game = GameSession.AtHome();
        var id = Platform.GetUDID();
        // Only an id kept outside Prefs can come back equal after this.
        Prefs.DeleteAll();

        using var again = game.Restart();
        Assert.Equal(id, Platform.GetUDID());
    }

    [Fact]
    public void Notifications_are_handed_over_unshaped_and_no_wording_follows_itself()
    {
        // Arabic is used because its letters are shaped for the game's own drawing, while a system
        // notification needs the plain text.
        using var game = GameSession.AtHome(options: new() { Language = "AR" });
        // Pausing is what makes the game plan its notifications.
        game.Stage.Pause();

        var planned = game.Sandbox.StandIn<PlatformStandIn>().Notifications;
        var contents = planned.Select(notification => $"{notification!["content"]}").ToList();
        Assert.Equal(App.Localization.TranslateUnshaped("TID_NOTIFICATION_TITLE"), $"{planned[0]!["title"]}");
        // Pairs each wording with the next one: for x, y, y the pairs are (x, y) and (y, y), and
        // the second would fail.
        Assert.DoesNotContain(contents.Zip(contents.Skip(1)), pair => pair.First == pair.Second);
    }
}
