namespace Larkspur.Data;

/// <summary>Where a level comes from: the main progression, or the developers' level server.</summary>
public enum PuzzleType { Main, Server }

/// <summary>How hard a level is announced to be.</summary>
public enum DifficultyLevel { Normal, Hard, Arduous }

/// <summary>What ends a level that is not won.</summary>
public enum LimitType { None, Steps }
