using System.Globalization;

namespace Larkspur.Core;

// Things that happen once a day. Times are stored as UTC and compared by local calendar day.
public sealed partial class UserData
{
    public string CreatedTimeUtc => Clock.ToUtc(CreatedTimestamp).ToString(CultureInfo.InvariantCulture);

    public DateTime LastLoginTime() => lastLoginTime;

    public void RecordLoginTime(DateTime loginTime)
    {
        lastLoginTime = Clock.ToUtc(loginTime);
        Log.Info("set last login time:" + lastLoginTime);
    }

    public bool IsNewDay(DateTime nowTime) => !OnSameLocalDay(lastLoginTime, nowTime);

    public void CheckNewDay(DateTime nowTime)
    {
        if (IsNewDay(nowTime))
            RecordLoginTime(nowTime);
    }

    public void UpdateCollectDailyBonusTime(DateTime serverTime) => Change(ref lastCollectDailyBonusTime, Clock.ToUtc(serverTime));

    public bool IsDailyBonusCollected(DateTime serverTime) => OnSameLocalDay(lastCollectDailyBonusTime, serverTime);

    public void UpdateShowRateUsTime(DateTime serverTime) => Change(ref lastShowRateUsTime, Clock.ToUtc(serverTime));

    /// <summary>Whether the rate-us prompt has already been shown on that day.</summary>
    public bool IsShowRateUs(DateTime serverTime) => OnSameLocalDay(lastShowRateUsTime, serverTime);

    public DateTime LastShowRateUsTime() => lastShowRateUsTime;

    public void UpdateWatchAdsAddLevelStepTime(DateTime serverTime) => Change(ref lastWatchAdsAddLevelStepTime, Clock.ToUtc(serverTime));

    /// <summary>Whether the last advert for extra moves was on another day, so that the allowance is due again.</summary>
    public bool WeatherRefreshAdsCount(DateTime serverTime)
    {
        Log.Info($"{Clock.ToLocal(lastWatchAdsAddLevelStepTime)}------{Clock.ToLocal(serverTime)}");
        return !OnSameLocalDay(lastWatchAdsAddLevelStepTime, serverTime);
    }

    public TimeSpan GetTodayLeftTime() => TimeSpan.FromDays(1) - Clock.Now.TimeOfDay;

    static bool OnSameLocalDay(DateTime first, DateTime second) => GameUtils.IsSameDay(Clock.ToLocal(first), Clock.ToLocal(second));
}
