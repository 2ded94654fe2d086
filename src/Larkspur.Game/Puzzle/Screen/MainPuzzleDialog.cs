// TODO: placeholder
namespace Larkspur.Puzzle;

public sealed class MainPuzzleDialog : GameDialogBase
{
    public void Init(PuzzleType puzzleType, int level, MatchPuzzleData puzzleData, MatchGuideModel? guideModel, List<BoosterType>? boosters, bool showObjective) { }
}
