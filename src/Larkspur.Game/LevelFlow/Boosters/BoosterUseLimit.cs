namespace Larkspur.LevelFlow;

/// <summary>How a booster is paid for: from the stock, not at all yet, by a running buff, or by the level's guide.</summary>
public enum BoosterUseLimit { Normal, Locked, Ultimate, Free }
