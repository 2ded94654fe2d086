// TODO: placeholder
namespace Larkspur.DevTools;

/// <summary>
/// Init has no effect; other behaviour comes from GameDialogBase.
/// </summary>
public sealed class PuzzleEditorDialog : GameDialogBase
{
    public void Init() { }
}
