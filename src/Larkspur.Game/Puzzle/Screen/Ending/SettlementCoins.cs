namespace Larkspur.Puzzle;

/// <summary>The coins for a win: a base by level, and more for each special that goes off afterwards.</summary>
public static class SettlementCoins
{
    const int NoBoosterScore = -1;

    static IEnumerable<TableCoinReward.Entry> Rows => TableManager.Instance.GetCoinReward().entries;

    public static int GetBaseCoin(int level) => Rows.LastOrDefault(row => row.BaseScoreChangeLevel <= level)?.BaseScore ?? 0;

    public static int GetOneBoosterCoin(int level) => Rows
        .LastOrDefault(row => row.BoosterScoreChangeLevel != NoBoosterScore && row.BoosterScoreChangeLevel <= level)?.BoosterScore ?? 0;

    public static int GetBoosterCoin(int level, int count) => Math.Max(0, count) * GetOneBoosterCoin(level);
}
