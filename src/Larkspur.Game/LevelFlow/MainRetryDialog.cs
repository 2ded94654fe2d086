// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Init has an empty body, so the type and level are not kept.
/// </summary>
public sealed class MainRetryDialog : GameDialogBase
{
    public void Init(PuzzleType puzzleType, int level) { }
}
