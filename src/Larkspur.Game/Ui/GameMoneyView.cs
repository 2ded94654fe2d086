// TODO: placeholder
namespace Larkspur.Ui;

public sealed class GameMoneyView : ComponentBase
{
    public SceneObject iconTrans = null!;

    /// <summary>
    /// Always null, so callers must cope without a view.
    /// </summary>
    public static GameMoneyView? Current => null;
}
