// TODO: placeholder
namespace Larkspur.Ui;

public sealed class UIManager : Singleton<UIManager>
{
    /// <summary>
    /// The dialog is built from its type, on a new child of the manager's node.
    /// </summary>
    public T? PushDialog<T>(string name) where T : GameDialogBase, new() => Node.AddChild(name).Add<T>();

    public void PopDialog(GameDialogBase dialog, Action? callback = null) => dialog.Node.Destroy();

    public GameDialogBase? GetTop(int offset = 0) => null;

    /// <summary>
    /// The name is relative to the dialog folder: "Shop" loads "Dialogs/Shop".
    /// </summary>
    public AssetHandle<Template> PreloadDialog<T>(string name) => Assets.Load<Template>("Dialogs/" + name);

    public void SetPreloadDialog<T>(Template? template) { }
}
