/*
 * Defines the analytics events as small messages, each with a constant type name and, where
 * needed, a few details. A Create overload takes an event from the base class, fills in the
 * details and returns it without sending it. The caller sends it, as in
 * LogRewardAd.Create(reason).Send().
 */
namespace BIEvents;

/// <summary>Loading has finished, after so many seconds.</summary>
public sealed class LogLoadingEnd : GameEventBase<LogLoadingEnd>
{
    public const string type = "loading_end";

    public float duration;

    public static LogLoadingEnd Create(float duration)
    {
        // The base's Create knows nothing of the duration, so a caller that uses it directly must
        // set the field itself.
        var e = Create();
        e.duration = duration;
        return e;
    }
}

/// <summary>The home screen was entered.</summary>
public sealed class LogEnterMain : GameEventBase<LogEnterMain>
{
    /// <summary>
    /// Has no details, so the base's Create is enough.
    /// </summary>
    public const string type = "enter_main";
}

/// <summary>The player signed in to a social account.</summary>
public sealed class LogSocialLogin : GameEventBase<LogSocialLogin>
{
    public const string type = "social_login";

    public Reason reason;

    /// <summary>
    /// Numbered by position, FB 0 and APPLE 1; a member put in front would shift the numbers.
    /// </summary>
    public enum Reason { FB, APPLE }

    public static LogSocialLogin Create(Reason reason)
    {
        var e = Create();
        e.reason = reason;
        return e;
    }
}

/// <summary>The player signed out of a social account.</summary>
public sealed class LogSocialLogOut : GameEventBase<LogSocialLogOut>
{
    public const string type = "social_logout";

    public Reason reason;

    /// <summary>
    /// A type apart from LogSocialLogin.Reason despite the same names, so the compiler rejects one
    /// in place of the other.
    /// </summary>
    public enum Reason { FB, APPLE }

    public static LogSocialLogOut Create(Reason reason)
    {
        var e = Create();
        e.reason = reason;
        return e;
    }
}

/// <summary>Coins were earned.</summary>
public sealed class LogCoinGet : GameEventBase<LogCoinGet>
{
    public const string type = "coin_get";

    /// <summary>
    /// Stored as passed, with no check of its sign or range.
    /// </summary>
    public int num;
    public Reason reason;

    public enum Reason { DAILY_REWARD, RV, SOCIAL_LOGIN, IAP }

    public static LogCoinGet Create(int num, Reason reason)
    {
        var e = Create();
        e.num = num;
        e.reason = reason;
        return e;
    }
}

/// <summary>Coins were spent.</summary>
public sealed class LogCoinCost : GameEventBase<LogCoinCost>
{
    public const string type = "coin_cost";

    public int num;
    public Reason reason;

    /// <summary>
    /// ENERGY is 3 here, while 3 in LogCoinGet.Reason is IAP, so a number means something only
    /// together with its event.
    /// </summary>
    public enum Reason { HINT1, HINT2, HINT3, ENERGY }

    public static LogCoinCost Create(int num, Reason reason)
    {
        var e = Create();
        e.num = num;
        e.reason = reason;
        return e;
    }
}

/// <summary>An interstitial was shown.</summary>
public sealed class LogInsertAd : GameEventBase<LogInsertAd>
{
    /// <summary>
    /// Written out by hand, so renaming the class leaves the type name as it is.
    /// </summary>
    public const string type = "insert_ad";

    public Reason reason;

    /// <summary>
    /// LVIN is 0, so a reason that was never set reads as LVIN.
    /// </summary>
    public enum Reason { LVIN, LVOUT }

    public static LogInsertAd Create(Reason reason)
    {
        var e = Create();
        e.reason = reason;
        return e;
    }
}

/// <summary>A rewarded advert was watched.</summary>
public sealed class LogRewardAd : GameEventBase<LogRewardAd>
{
    public const string type = "rv_ad";

    public Reason reason;

    /// <summary>
    /// GET_ENERGY is the reason that RewardedAdToEnergyDialog sends once its advert has been
    /// watched.
    /// </summary>
    public enum Reason { LV_GET_COINS, PANEL_GET_COINS, GET_ENERGY }

    public static LogRewardAd Create(Reason reason)
    {
        var e = Create();
        e.reason = reason;
        return e;
    }
}

/// <summary>A banner was shown.</summary>
public sealed class LogBannerAd : GameEventBase<LogBannerAd>
{
    public const string type = "banner_ad";
}

/// <summary>A button was tapped.</summary>
public sealed class LogTapBtn : GameEventBase<LogTapBtn>
{
    public const string type = "tap_btn";

    public Reason reason;

    /// <summary>
    /// Starts at 1, so SHOP is 2 and a reason left at 0 matches no member.
    /// </summary>
    public enum Reason { SETTING = 1, SHOP }

    public static LogTapBtn Create(Reason reason)
    {
        var e = Create();
        e.reason = reason;
        return e;
    }
}

/// <summary>A tab was tapped.</summary>
public sealed class LogTapTab : GameEventBase<LogTapTab>
{
    public const string type = "tap_tab";

    public Reason reason;

    /// <summary>
    /// Starts at 0, unlike LogTapBtn.Reason: SHOP is 1 here but 2 there.
    /// </summary>
    public enum Reason { MAIN, SHOP, PROFILE }

    public static LogTapTab Create(Reason reason)
    {
        var e = Create();
        e.reason = reason;
        return e;
    }
}

/// <summary>A daily reward was collected.</summary>
public sealed class LogDailyReward : GameEventBase<LogDailyReward>
{
    public const string type = "daily_reward";

    /// <summary>
    /// Passed on unchecked; the caller decides which reward it names.
    /// </summary>
    public int id;

    public static LogDailyReward Create(int id)
    {
        var e = Create();
        e.id = id;
        return e;
    }
}

/// <summary>The advert-for-coins button was tapped.</summary>
public sealed class LogTapRvCoinBtn : GameEventBase<LogTapRvCoinBtn>
{
    public const string type = "tap_rv_coin_btn";
}

/// <summary>The advert-for-coins button was tapped in a level.</summary>
public sealed class LogTapRvCoinGameBtn : GameEventBase<LogTapRvCoinGameBtn>
{
    /// <summary>
    /// Differs from LogTapRvCoinBtn's type only by "game", which is all that tells the two taps
    /// apart, as neither carries details.
    /// </summary>
    public const string type = "tap_rv_coin_game_btn";
}
