namespace Larkspur.Data;

/// <summary>"activity_collection": the calendar of collection events.</summary>
public sealed class TableActivityCollection : Table<int, TableActivityCollection.Entry>
{
    public sealed record Entry(int Id, string Time, int Target, string Milestone, string Rewards, string Title, string Text) : TableEntry;
}

/// <summary>"activity_limited_gift": the ladder of limited-time offers.</summary>
public sealed class TableActivityLimitedGift : Table<int, TableActivityLimitedGift.Entry>
{
    public sealed record Entry(
        int Id, string PayId, string ItemId, string Money, string OriginalMoney, int LevelLimit, int DurationTime, string StartTime,
        string EndTime, string ProductName, string Title, string Content, string ProductIdentifierAndroid,
        string ProductIdentifierIos) : TableEntry;
}

/// <summary>"activity_personal_ranking": the calendar of cup contests.</summary>
public sealed class TableActivityPersonalRanking : Table<int, TableActivityPersonalRanking.Entry>
{
    public sealed record Entry(int Id, string StartAndEndTime, string Rewards, string Title) : TableEntry;
}

/// <summary>"activity_ranking_ai": the groups of computer-played rivals in a cup contest.</summary>
public sealed class TableActivityRankingAi : Table<int, TableActivityRankingAi.Entry>
{
    public sealed record Entry(
        int Id, int Num, string OriginalScore, string Growth1, int Threshold, string Growth2, int Growth11, int Growth12,
        string Min, string Max, string Evergy, string NeedLevels) : TableEntry;
}

/// <summary>"activity_winning_streak1": the boosters that each length of winning streak places.</summary>
public sealed class TableActivityWinningStreak1 : Table<int, TableActivityWinningStreak1.Entry>
{
    public sealed record Entry(int Id, string Reward, string WinningAnimation, string LoseIcon) : TableEntry;
}

/// <summary>"battle_pass": the levels of the season pass.</summary>
public sealed class TableBattlePass : Table<int, TableBattlePass.Entry>
{
    public sealed record Entry(int Id, int ElementCount, string FreeReward, string PassReward) : TableEntry;
}

/// <summary>"charge_station": the four stages of the advert charge station.</summary>
public sealed class TableChargeStation : Table<int, TableChargeStation.Entry>
{
    public sealed record Entry(int Id, string Reward, int RewardGap) : TableEntry;
}

/// <summary>"activity_battle_pass": pass levels; unused.</summary>
public sealed class TableActivityBattlePass : Table<int, TableActivityBattlePass.Entry>
{
    public sealed record Entry(int Id, int Experience, string FreeRewards, string PaymentRewards) : TableEntry;
}

/// <summary>"activity_prize_wheel": prize wheels; unused.</summary>
public sealed class TableActivityPrizeWheel : Table<int, TableActivityPrizeWheel.Entry>
{
    public sealed record Entry(
        int Id, int Levels, string Reward1, int Weight1, string Reward2, int Weight2, string Reward3, int Weight3, string Reward4,
        int Weight4, string Reward5, int Weight5, string Reward6, int Weight6, string Reward7, int Weight7, string Reward8,
        int Weight8, string Reward9, int Weight9) : TableEntry;
}

/// <summary>"activity_ranking": rankings; unused.</summary>
public sealed class TableActivityRanking : Table<int, TableActivityRanking.Entry>
{
    public sealed record Entry(int Id, string Collection, string Reward, string Title, string StratTime, string EndTime) : TableEntry;
}
