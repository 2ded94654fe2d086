/*
 * Drives the account, the store and the statistics from the panel, by sending events or calling
 * the SDK managers. ShowResult is the shared callback for guest login and guest binding, and posts
 * the outcome through DEBUG.INFO. The statistics commands turn pairs of name and value into text
 * with Lines and post it the same way.
 */
using System.Globalization;
using AccountEvents;

namespace Larkspur.DevTools;

// The account, the store and the statistics.
static partial class DebugCommands
{
    const string SocialTokenSetting = "test_social_token";

    public static void OpenAccountPage() =>
        VqAcountManager.Instance.VqChangeAccount(() => Log.Error("vq sdk切换账号成功"), () => Log.Error("vq sdk 切换账号失败"));

    public static void BuyTestProduct() =>
        VqPayManager.Instance.VqPay(new(Settings.Get("test_store_id", "larkspur.gems_100"), "0.99", "测试商品"));

    public static void BindTestToken()
    {
        // Without a stored token there is nothing to bind, so the panel is told which setting is
        // missing.
        if (Settings.Has(SocialTokenSetting))
            BindSocailEvent.Create(AccountType.Facebook, Settings.Get(SocialTokenSetting), _ => Log.Error("vq sdk google绑定请求完成")).Send();
        else
            DEBUG.INFO("Result", $"The setting \"{SocialTokenSetting}\" is not set.", true);
    }

    public static void LogInAsGuest() => RequestLoginEvent.Create(AccountType.Guest, Platform.GetUDID(), ShowResult).Send();

    public static void BindGuest(AccountType type, string identifier)
    {
        // An account that is not a guest is left alone, without a message.
        if (App.Runtime.account.AccountType == AccountType.Guest)
            BindSocailEvent.Create(type, identifier, ShowResult).Send();
    }

    public static void LogLastLogin() => Log.Error(Player.lastLoginTime.ToString(CultureInfo.InvariantCulture));

    public static void ShowUserProperties() => DEBUG.INFO("User表", "\n" + Lines(App.Runtime.GetAllUserProps(), name => name), true);

    public static void ShowPageStatistics()
    {
        var stays = Lines(PageTracker.TotalPageStayDurations(), page => $"stay_{page.ToLowerInvariant()}_duration");
        var openings = Lines(PageTracker.TotalPageOpenTimes(), page => $"open_{page.ToLowerInvariant()}_times");
        // The blocks from Lines end in a line break, so the second heading starts on a line of its
        // own.
        DEBUG.INFO("UI统计", $"\n停留时长\n{stays}打开次数\n{openings}", true);
    }

    static void ShowResult(bool succeeded) => DEBUG.INFO("Result", $"{succeeded}", true);

    /// <summary>
    /// The invariant culture keeps the numbers alike on every device. With the naming for openings,
    /// the page Home and the value 12 give "open_home_times : 12".
    /// </summary>
    static string Lines<T>(IEnumerable<KeyValuePair<string, T>> values, Func<string, string> name) =>
        string.Concat(values.Select(pair => FormattableString.Invariant($"{name(pair.Key)} : {pair.Value}\n")));
}
