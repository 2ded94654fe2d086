// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Init has an empty body, so firstPass makes no difference here.
/// </summary>
public sealed class MainSettlementDialog : GameDialogBase
{
    public void Init(PuzzleType puzzleType, int level, bool firstPass) { }
}
