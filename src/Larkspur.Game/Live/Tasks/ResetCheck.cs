using System.Globalization;

namespace Larkspur.Live;

/// <summary>Whether a later day or week of the game clock has begun since a feature last started over.</summary>
readonly record struct ResetCheck(bool IsNewDay, bool IsNewWeek, bool IsFirstEntry)
{
    public bool ResetsDay => IsNewDay || IsFirstEntry;

    public bool ResetsWeek => IsNewWeek || IsFirstEntry;

    /// <summary>Checks, and moves the feature's saved day on, so that each day and week is reported only once.</summary>
    /// <param name="resetDay">The day of the last reset. In a save that has none, the last login stands for it.</param>
    public static ResetCheck Advance(ref DateTime resetDay, string logTag)
    {
        var (player, now) = (App.UserData, App.Now);
        var last = resetDay > DateTime.UnixEpoch ? resetDay : Clock.ToLocal(player.lastLoginTime).Date;
        var isNewDay = now.Date > last;
        resetDay = isNewDay || player.firstEnterGame ? now.Date : last;
        Log.Info($"{logTag} utcNow {Reading(now)}");
        Log.Info($"{logTag} lastLoginTime {Reading(player.lastLoginTime)}");
        Log.Info($"{logTag} clock {Reading(now.Date)}");
        return new(isNewDay, isNewDay && !GameUtils.IsSameWeek(last, now), player.firstEnterGame);
    }

    static string Reading(DateTime time) => string.Create(CultureInfo.InvariantCulture, $"{time:d}|{time:t}");
}
