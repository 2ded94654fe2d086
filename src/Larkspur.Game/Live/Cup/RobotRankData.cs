namespace Larkspur.Live;

/// <summary>One rival in the cup contest.</summary>
public sealed class RobotRankData(int groupId, string nickName, int initialScore, long initialScoreSecTimeStamp)
{
    [JSD] int _groupId = groupId;
    [JSD] string _nickName = nickName;
    [JSD] int _rankScore = initialScore;
    [JSD] long _lastTimeUpdateScoreSecTimeStamp = initialScoreSecTimeStamp;

    public RobotRankData() : this(0, "", 0, 0) { }

    public int GroupId => _groupId;

    public string NickName => _nickName;

    public int RankScore
    {
        get => _rankScore;
        set => _rankScore = value < 0 ? _rankScore : value;
    }

    /// <summary>The moment up to which its points have been counted. It never goes back.</summary>
    public long LastTimeUpdateScoreSecTimeStamp
    {
        get => _lastTimeUpdateScoreSecTimeStamp;
        set => _lastTimeUpdateScoreSecTimeStamp = Math.Max(_lastTimeUpdateScoreSecTimeStamp, value);
    }
}
