namespace Larkspur.Core;

/// <summary>The pop-ups of the home screen, in the order in which they show.</summary>
public enum PopType
{
    None,
    MandatoryUpdate,
    SaveFailed,
    DailyBonus,
    Evaluation,
    ChangeAccountProgress,
    SeasonPass,
    PersonalRank,
    ElementsCollection,
    PersonalRankEnd,
    PersonalRankCupAnim,
    ElementsCollectionAni,
}

/// <summary>One waiting pop-up.</summary>
public record struct PopTaskData(PopType Type, Action? OnStart = null, Action? OnComplete = null, object? Param = null);
