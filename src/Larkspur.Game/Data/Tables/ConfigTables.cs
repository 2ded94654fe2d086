namespace Larkspur.Data;

/// <summary>"game_config": the global settings, in row 1.</summary>
public sealed class TableGameConfig : Table<int, TableGameConfig.Entry>
{
    public sealed record Entry(
        int Id, int PlaneFull, int LightningRecoverlimitCount, int LightningRecoverTime, int IsEnergyMode, int RvDiamond,
        int RvCount, int DailyRewardLimitLevel, int AccounLoginReward, int LevelOrdinaryDiamondNum, int LevelDifficultDiamondNum,
        int LevelSuperDifficultDiamondNum, int LevelWatchAdsAddStep, string ActivityWinningStreak1, string ActivityPrizeWheel,
        string ActivityBattlePass, int ActivityPersonalRankingOpenLevel, int EnergyPrice, int RateUsUnlockLevel,
        int LevelWatchAdsCountEv, int LevelWatchAdsCountTotal, int BattlePassBonusCount, int MailUnlockLevel,
        string BattlePassDifficultyGetCount, int BattlePassUnlockLevel, int ChargeStationUnlockLevel, int TeamUnlockLevel,
        int CollectionUnlockLevel) : TableEntry;
}

/// <summary>"feature": the levels at which boosters and features unlock, in row 1; -1 is never locked.</summary>
public sealed class TableFeature : Table<int, TableFeature.Entry>
{
    public sealed record Entry(
        int Id, int FeatureHbNew, int FeaturePetAndroid, int FeturePetRvFood, int FeaturePetIos, int DailyTasksOpenLevel,
        int UnlockBombCombo, int UnlockHyperDrillCombo, int UnlockSwirl, int UnlockHammer, int UnlockCrossDrill, int UnlockBomb,
        int UnlockRubikCube, int UnlockPaperAirplane, int ActivityWinningStreak1) : TableEntry;
}

/// <summary>"game_hint": the weight of each special piece when a move is rated.</summary>
public sealed class TableGameHint : Table<int, TableGameHint.Entry>
{
    public sealed record Entry(int Id, int Type, string Element, int Weight) : TableEntry;
}

/// <summary>"plane": the airplane charge that each scoring event gives.</summary>
public sealed class TablePlane : Table<int, TablePlane.Entry>
{
    public sealed record Entry(int Id, string Memo, int Count) : TableEntry;
}

/// <summary>"loading_instruction": the tips of the waiting screen.</summary>
public sealed class TableLoadingInstruction : Table<int, TableLoadingInstruction.Entry>
{
    public sealed record Entry(int Id, string Text, string Picture) : TableEntry;
}

/// <summary>"avatar": portraits; unused.</summary>
public sealed class TableAvatar : Table<int, TableAvatar.Entry>
{
    public sealed record Entry(int Id, string Avatar, int Gender, int Order) : TableEntry;
}
