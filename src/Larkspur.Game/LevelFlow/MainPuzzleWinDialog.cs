// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Init has an empty body, so the rewards and boosters passed in are not used.
/// </summary>
public sealed class MainPuzzleWinDialog : GameDialogBase
{
    public void Init(PuzzleType puzzleType, int level, bool firstPass, MatchPuzzleData puzzledata, List<BoosterType>? headstartBoosters, int rewardCoin, int rewardGen) { }
}
