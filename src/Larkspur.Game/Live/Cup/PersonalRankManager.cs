/*
 * Runs the cup contest that the player has entered. Init takes the contest's id and end and reads
 * its rewards, AddPlayerScore adds points for a win, and GetPlayerRankLevel compares them with the
 * robot rivals. Labels registered through AddTimer share one routine, which rewrites them about
 * once a second and, at the end, updates the rivals and runs the end callbacks. The points and the
 * contest's id live in the user data, while the end, the rewards and the labels are held here.
 */
using System.Collections;

namespace Larkspur.Live;

/// <summary>The cup contest that the player is in: its end, its rewards by place, and the player's points and place.</summary>
public sealed class PersonalRankManager : Singleton<PersonalRankManager>
{
    public const string EndText = "End";

    const int LongestTimeLeft = TimeTexts.Longest;

    readonly List<Label> _timerList = [];
    /// <summary>
    /// In seconds, on the same scale as Now. Zero means that no contest is set, and AddTimer then
    /// shows the end text.
    /// </summary>
    long _endSecTimeStamp;
    Routine? _timer;
    Action? _onActivityEnd;

    /// <summary>The game clock, as the contest's windows are stamped.</summary>
    public static long Now => TimeUtils.CalcTimeStampByDateTime(App.Now);

    /// <summary>The rewards by place, from 1. A buff's count is in minutes here.</summary>
    public Dictionary<int, List<CommonRewardItem>> CurPersonalRankRewardDict { get; } = [];

    public Sprite[] RankNumSpriteArr => Assets.Get<Sprite[]>(RankLevelWidget.DigitsAddress);

    public static string TimeLeftText(long seconds)
    {
        Span<char> text = stackalloc char[LongestTimeLeft];
        return new(text[..WriteTimeLeft(seconds, text)]);
    }

    public void Init(int activityId, long endSecTimeStamp)
    {
        if (activityId < 1)
        {
            Log.Error($"检查活动ID！ ----> id: {activityId}");
            return;
        }
        // Must come before the new values, since it clears the end and the rewards. It drops
        // registered labels too, so they have to be added after Init.
        ResetManager();
        App.UserData.PersonalRankActId = activityId;
        InitRewardList(activityId);
        _endSecTimeStamp = endSecTimeStamp;
    }

    public void InitRewardList(int activityId)
    {
        if (activityId < 1 || TableManager.Instance.GetActivityPersonalRankingByID(activityId) is not { } contest)
            return;
        foreach (var (index, group) in contest.Rewards.Split(';').Index())
        {
            // Groups are numbered from 1 without gaps, which GetRewardList needs for its clamp.
            CurPersonalRankRewardDict[index + 1] = CommonRewardItem.ParseList(group)
                .ConvertAll(reward => reward.Type == ItemType.Booster ? reward.Unpacked() : reward with { Count = reward.Minutes() });
        }
    }

    /// <summary>The rewards of a place. Places past the last group share it.</summary>
    public List<CommonRewardItem> GetRewardList(int rankLevel)
    {
        // With four groups, place 9 gets the fourth, and -1, the place outside a contest, gets the
        // first. The caller receives a new list, so adding or removing entries does not alter the
        // table here.
        if (CurPersonalRankRewardDict.Count > 0)
            return [.. CurPersonalRankRewardDict[Math.Clamp(rankLevel, 1, CurPersonalRankRewardDict.Count)]];
        Log.Error("奖励列表尚未初始化！");
        return [];
    }

    public void AddPlayerScore(DifficultyLevel difficulty)
    {
        if (App.UserData.PersonalRankActId < 1)
            return;
        var points = difficulty switch { DifficultyLevel.Normal => 1, DifficultyLevel.Hard => 3, _ => 5 };
        App.UserData.PersonalRankActScore += points;
        // The number of points is also the number of cups to fly, and NuvraCupWidget has clips for
        // just 1, 3 and 5.
        InsertPopTask.Create(PopType.PersonalRankCupAnim, points).Send();
    }

    /// <summary>The player's place, ahead of any rival with the same points; -1 outside a contest.</summary>
    public int GetPlayerRankLevel() => App.UserData.PersonalRankActId > 0 && RobotRankManager.Instance.RobotJsonDataList is { } rivals
        ? 1 + rivals.RobotDataList.Count(rival => rival.RankScore > App.UserData.PersonalRankActScore)
        : -1;

    /// <summary>Has a label count down to the contest's end.</summary>
    public void AddTimer(Label timer, Action? onActivityEnd)
    {
        // A label already listed is skipped, so its callback is not added twice.
        if (_timerList.Contains(timer))
            return;
        // A contest that is already over only sets the text: the label is not kept, and the
        // callback is neither stored nor run.
        if (Now >= _endSecTimeStamp)
        {
            timer.Text = EndText;
            return;
        }
        _timerList.Add(timer);
        _onActivityEnd += onActivityEnd;
        StartTimer();
    }

    public void RemoveTimer(Label timer, Action? onActivityEnd)
    {
        // The callback goes only with a label that was still listed, so callers pass the same one
        // that they gave to AddTimer.
        if (_timerList.Remove(timer))
            _onActivityEnd -= onActivityEnd;
    }

    public void StartTimer()
    {
        if (_timerList.Count == 0)
            return;
        // The old routine is stopped first, so that two never write to the same labels.
        _timer?.Stop();
        _timer = StartRoutine(TextTimer());
    }

    public void ResetManager()
    {
        _timer?.Stop();
        _timerList.Clear();
        CurPersonalRankRewardDict.Clear();
        (_timer, _endSecTimeStamp, _onActivityEnd) = (null, 0, null);
    }

    static int WriteTimeLeft(long seconds, Span<char> text) => TimeTexts.WriteTwoParts(text, TimeSpan.FromSeconds(Math.Max(0, seconds)));

    IEnumerator TextTimer()
    {
        // An array, because a span cannot be kept across a yield; one buffer serves the whole
        // countdown.
        var text = new char[LongestTimeLeft];
        for (var pause = new Pause(); _timerList.Count > 0 && Now < _endSecTimeStamp;)
        {
            Show(text.AsSpan(..WriteTimeLeft(_endSecTimeStamp - Now, text)));
            yield return pause.For(1);
        }
        if (_timerList.Count == 0)
        {
            ResetManager();
            yield break;
        }
        // Comes before the list is cleared, since Show reaches only the labels still in it.
        Show(EndText);
        RobotRankManager.Instance.UpdateRobotDate();
        _timerList.Clear();
        _onActivityEnd?.Invoke();
    }

    void Show(ReadOnlySpan<char> text)
    {
        foreach (var label in _timerList)
            label.SetText(text);
    }
}
