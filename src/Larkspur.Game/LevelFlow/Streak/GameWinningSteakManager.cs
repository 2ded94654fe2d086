namespace GameWinningStreakModel;

/// <summary>The calendar of the winning streak. The streak itself is in the player's record, and the level screen counts it.</summary>
public sealed class GameWinningSteakManager : Module
{
    /// <summary>The streak counts, and shows, above this level.</summary>
    public const int LastLevelWithout = 25;
    public const int LongestStreak = 5;

    readonly Dictionary<int, int[]> activityDateDics = [];

    static int Today => (int)App.Now.DayOfWeek;

    public override void OnAwake()
    {
        base.OnAwake();
        activityDateDics[1] = [.. TableUtil.GameConfig.ActivityWinningStreak1.Split(',').Select(int.Parse)];
        EndStreakAfterDayOff(since: (int)App.UserData.LastLoginTime().DayOfWeek);
        OnAwakeComplete();
    }

    public bool IsActivityQualifications() => App.UserData.MainRecord.MaxLevel > LastLevelWithout;

    public bool IsActivityTime(int index) => activityDateDics.GetValueOrDefault(index)?.Contains(Today) == true;

    public bool IsActivityTime() => activityDateDics.Keys.Any(IsActivityTime);

    /// <summary>Whether the player qualifies and the activity runs today.</summary>
    public bool IsOn(int index = 1) => IsActivityQualifications() && IsActivityTime(index);

    public int GetActivityId(DateTime utcTime) => 1;

    /// <summary>The midnight after the present run of activity days. A run never goes on past Saturday.</summary>
    public DateTime GetActivityFinishTime(int index) => activityDateDics.TryGetValue(index, out var days)
        ? App.Now.Date.AddDays(Enumerable.Range(Today, 7 - Today).TakeWhile(days.Contains).Count())
        : DateTime.MinValue;

    // Weekday numbers are compared, not dates, so a streak outlives the turn of the week.
    void EndStreakAfterDayOff(int since)
    {
        if (Enumerable.Range(since, Math.Max(0, Today - since)).All(activityDateDics[1].Contains))
            return;
        Log.Info("#GameWinningSteakManager#  存在非活动日，连胜刷新");
        App.UserData.MainRecord.MaxWinningtreak = 0;
    }
}
