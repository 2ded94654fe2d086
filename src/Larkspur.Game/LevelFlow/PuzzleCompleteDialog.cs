// TODO: placeholder
namespace Larkspur.LevelFlow;

/// <summary>
/// Init has an empty body, so the duration starts no timer.
/// </summary>
public sealed class PuzzleCompleteDialog : GameDialogBase
{
    public void Init(float duration) { }
}
