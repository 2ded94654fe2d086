namespace Larkspur.Core;

/// <summary>The pop-ups of the home screen. A smaller value shows earlier; the values are shared with the tables and the server.</summary>
public enum PopType
{
    None = 0,
    MandatoryUpdate = 1,
    DailyBonus = 2,
    Evaluation = 3,
    ChangeAccountProgress = 4,
    SeasonPass = 5,
    PersonalRank = 6,
    ElementsCollection = 7,
    PersonalRankEnd = 8,
    PersonalRankCupAnim = 9,
    ElementsCollectionAni = 10,

    /// <summary>The word that progress cannot be saved. It has a value of its own and shows right after the update check.</summary>
    SaveFailed = 11,
}

/// <summary>One waiting pop-up.</summary>
public record struct PopTaskData(PopType Type, Action? OnStart = null, Action? OnComplete = null, object? Param = null);
