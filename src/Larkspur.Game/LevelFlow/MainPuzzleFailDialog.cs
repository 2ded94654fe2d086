// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Init has an empty body: it stores no argument and does not invoke onAddSteps.
/// </summary>
public sealed class MainPuzzleFailDialog : GameDialogBase
{
    public void Init(PuzzleType puzzleType, int usedSteps, int level, MatchPuzzleModel matchPuzzleModle, Action<int, List<BoosterType>>? onAddSteps, int winningSteakCount) { }
}
