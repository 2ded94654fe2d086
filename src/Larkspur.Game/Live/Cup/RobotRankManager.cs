/*
 * Keeps the rivals of the current contest and works out their points from the time that has
 * passed. Init stores the contest's start and end, then loads the saved rivals or draws new ones
 * from the tables, and brings them up to date. UpdateRobotDate can be called again at any later
 * moment: each rival carries the time up to which it was counted, so only the time since then adds
 * points. Every completed update is saved.
 */
namespace Larkspur.Live;

/// <summary>The player's computer-played rivals. They are never ticked: their points are worked out whenever someone looks.</summary>
public sealed class RobotRankManager : Singleton<RobotRankManager>
{
    const int NoGrowth = -1;
    const int SecondsAMinute = 60;

    long _activityStartSecTimeStamp;
    long _activityEndSecTimeStamp;

    public RobotRankJsonDataList? RobotJsonDataList { get; private set; }

    static List<TableActivityRankingAi.Entry> Groups => TableManager.Instance.GetActivityRankingAi().entries;

    public void Init(long activityStartSecTimeStamp, long activityEndSecTimeStamp)
    {
        (_activityStartSecTimeStamp, _activityEndSecTimeStamp) = (activityStartSecTimeStamp, activityEndSecTimeStamp);
        InitRobotData();
    }

    public void InitRobotData()
    {
        // An empty list must exist first, because the check loads the file into it and fails when
        // there is none.
        RobotJsonDataList = new();
        if (!CheckAndLoadJsonFile())
            RobotJsonDataList = DrawRivals();
        UpdateRobotDate();
    }

    /// <summary>Loads the rival file, and tells whether it holds usable rivals of this contest.</summary>
    public bool CheckAndLoadJsonFile()
    {
        // A player score of -1 rejects the file unread, and new rivals are drawn.
        if (App.UserData.PersonalRankActScore == -1 || RobotJsonDataList is not { } rivals || !rivals.LoadFromFile())
            return false;
        // A file whose contest ended by the time this one starts is stale: with a saved end of
        // 1000, a start of 900 passes and a start of 1000 does not. Group ids are checked because
        // they later index the table.
        if (_activityStartSecTimeStamp < rivals.PrevActivityEndSecTimeStamp
            && rivals.RobotDataList.TrueForAll(rival => rival?.GroupId >= 1 && rival.GroupId <= Groups.Count))
            return true;
        ResetRobotDate();
        return false;
    }

    /// <summary>Gives every rival the points that it has earned by now, or by the contest's end, and saves them.</summary>
    public void UpdateRobotDate()
    {
        if (RobotJsonDataList == null || App.UserData.PersonalRankActId < 1)
        {
            Log.Error(RobotJsonDataList == null ? "RobotDataJson数据未初始化！" : "活动未初始化！");
            return;
        }
        // Time after the contest's end earns nothing.
        var until = Math.Min(PersonalRankManager.Now, _activityEndSecTimeStamp);
        foreach (var rival in RobotJsonDataList.RobotDataList)
        {
            if (rival.LastTimeUpdateScoreSecTimeStamp < _activityEndSecTimeStamp)
                Grow(rival, until);
        }
        SaveRobotDate();
    }

    /// <summary>The minutes until a rival's next point, or -1 while it rests.</summary>
    public int GetRandomGrowthTime(int rankScore, int groupId, int threshold)
    {
        // Group ids count from 1 and the list from 0, so the table's entries must stand in id
        // order.
        var range = rankScore < threshold ? Groups[groupId - 1].Growth1 : Groups[groupId - 1].Growth2;
        // A wait of at least one minute is what lets the loop in Grow use up its minutes and end.
        return range.StartsWith("-1", StringComparison.Ordinal) ? NoGrowth : Math.Max(1, DrawFrom(range));
    }

    public void ResetRobotDate() => FileUtilEx.DelFile(ProjectConfig.RobotRankDataFilePath);

    public void SaveRobotDate()
    {
        if (RobotJsonDataList == null)
            Log.Error("尚未初始化Json数据！");
        RobotJsonDataList?.SaveToFile();
    }

    /// <summary>A whole number from a range written "3_6", both ends included.</summary>
    static int DrawFrom(string range)
    {
        var ends = Array.ConvertAll(range.Split('_'), int.Parse);
        // The upper bound is exclusive, hence the 1: "3_6" draws from 3 up to but not including 7.
        // A lone "5" serves as both ends and gives 5.
        return Chance.Shared.Range(ends[0], ends[^1] + 1);
    }

    RobotRankJsonDataList DrawRivals()
    {
        var rivals = new RobotRankJsonDataList { PrevActivityEndSecTimeStamp = _activityEndSecTimeStamp };
        var names = TableManager.Instance.GetNickname().entries;
        foreach (var group in Groups.SelectMany(group => Enumerable.Repeat(group, group.Num)))
        {
            var name = names[Chance.Shared.Range(0, names.Count)].Nickname;
            // Counting starts at the contest's start, so a player who joins late meets rivals that
            // have already grown.
            rivals.AddRobotData(new(group.Id, name, DrawFrom(group.OriginalScore), _activityStartSecTimeStamp));
        }
        return rivals;
    }

    /// <summary>
    /// Spends the elapsed minutes on random waits, one point for each. With 10 minutes and waits of
    /// 4, 3 and 5, the rival gains 2 points and its time moves on by 420 seconds; the 3 minutes
    /// left over count at the next look, against a newly drawn wait.
    /// </summary>
    void Grow(RobotRankData rival, long until)
    {
        // The line moves with the player's score, so a rival's pace depends on how far it is ahead
        // of or behind the player.
        var line = Groups[rival.GroupId - 1].Threshold + App.UserData.PersonalRankActScore;
        var minutes = (until - rival.LastTimeUpdateScoreSecTimeStamp) / SecondsAMinute;
        var wait = GetRandomGrowthTime(rival.RankScore, rival.GroupId, line);
        // Moves the time past this look, so that minutes spent resting are not paid out later.
        if (wait == NoGrowth)
            rival.LastTimeUpdateScoreSecTimeStamp = until + SecondsAMinute;
        for (; wait != NoGrowth && minutes >= wait; wait = GetRandomGrowthTime(rival.RankScore, rival.GroupId, line))
        {
            minutes -= wait;
            rival.RankScore++;
            rival.LastTimeUpdateScoreSecTimeStamp += wait * SecondsAMinute;
        }
    }
}
