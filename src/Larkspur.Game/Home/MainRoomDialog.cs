// TODO: placeholder
namespace Larkspur.Home;

/// <summary>
/// Shows the full top layer when the dialog starts and then sends a pop task; its template is only
/// a backdrop, so LevelButton gives the dialog's own node.
/// </summary>
public sealed class MainRoomDialog : GameDialogBase
{
    /// <summary>Where boosters fly to.</summary>
    public SceneObject LevelButton => Node;

    protected override void Start()
    {
        CommonTopLayer.SwitchState(dialogName, TopFlags.ALL_SHOW);
        ExecutePopTask.Create(null).Send();
    }

    [Template("Dialogs/Main_Room_Dialog")]
    static SceneObject Build() => Kit.FullScreen<MainRoomDialog, DialogViewBase>((_, root) => root.Backdrop("backdrop/level"));
}
