// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Init leaves its arguments unused, so calling it does not invoke onClosed.
/// </summary>
public sealed class ObjectiveDisplayDialog : GameDialogBase
{
    public void Init(MatchPuzzleData puzzleData, Action? onClosed) { }
}
