namespace game.GameTaskSystem;

/// <summary>What a task counts: levels won, boosters and gems spent, levels entered, specials made, adverts, specials combined.</summary>
public enum TaskType { Level = 1, ItemConsume, NumberOfChallenges, ItemCompositeInLevel, WatchAds, ItemComposite }

/// <summary>One daily task, as its table row gives it.</summary>
/// <param name="Condition">The count to reach.</param>
/// <param name="Rewards">The activity points that it pays.</param>
public sealed record TaskEntry(int TaskID, int TaskType, string TaskDescribe, int Condition, int Rewards, string Icon);

/// <summary>A count to reach.</summary>
public readonly record struct TaskCondition(int conditionId, int conditionNum);

/// <summary>An amount to pay.</summary>
public readonly record struct TaskReward(int rewardId, int rewardNum);
