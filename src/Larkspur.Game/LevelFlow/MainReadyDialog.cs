// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Init and OnPlayButton1Click have empty bodies, so calling them changes nothing.
/// </summary>
public sealed class MainReadyDialog : GameDialogBase
{
    public void Init(PuzzleType puzzleType, int level, bool canClose) { }

    public void OnPlayButton1Click() { }
}
