namespace Larkspur.Data;

/// <summary>"daily_gift": the seven days of the login bonus.</summary>
public sealed class TableDailyGift : Table<int, TableDailyGift.Entry>
{
    public sealed record Entry(int Id, string RewardId) : TableEntry;
}

/// <summary>"daily_accumulation_gift": the four boxes of the thirty-day login track.</summary>
public sealed class TableDailyAccumulationGift : Table<int, TableDailyAccumulationGift.Entry>
{
    public sealed record Entry(int Id, int NeedDays, string Reward1) : TableEntry;
}

/// <summary>"daily_task": the tasks of every day.</summary>
public sealed class TableDailyTask : Table<int, TableDailyTask.Entry>
{
    public sealed record Entry(int Id, string Txt, int Type, int NeedNum, int Activity, string Icon) : TableEntry;
}

/// <summary>"daily_reward": the chests for a day's activity points.</summary>
public sealed class TableDailyReward : Table<int, TableDailyReward.Entry>
{
    public sealed record Entry(int Id, int NeedNum, string Reward) : TableEntry;
}

/// <summary>"weekly_reward": the chests for a week's activity points.</summary>
public sealed class TableWeeklyReward : Table<int, TableWeeklyReward.Entry>
{
    public sealed record Entry(int Id, int NeedNum, string Reward) : TableEntry;
}

/// <summary>"growth_reward": growth rewards; unused.</summary>
public sealed class TableGrowthReward : Table<int, TableGrowthReward.Entry>
{
    public sealed record Entry(int Id, string Reward1, string Reward2, string Reward3) : TableEntry;
}
