// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Adds nothing to its base: Init accepts the level's figures and ignores them.
/// </summary>
public sealed class GiveUpDialog : GameDialogBase
{
    public void Init(MatchPuzzleData puzzleData, IReadOnlyDictionary<ObjectiveType, int> leftObjectivesNum, int step, int usedSteps, int level, int winningSteakCount) { }
}
