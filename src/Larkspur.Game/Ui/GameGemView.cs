// TODO: placeholder
namespace Larkspur.Ui;

public sealed class GameGemView : ComponentBase
{
    public SceneObject iconTrans = null!;

    /// <summary>
    /// Always null, so callers must handle having no view.
    /// </summary>
    public static GameGemView? Current => null;
}
