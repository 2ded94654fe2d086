// TODO: placeholder
namespace Larkspur.Live;

public sealed class TaskTipDialoge : GameDialogBase
{
    /// <summary>
    /// Accepts any id, known or not, since it reads nothing.
    /// </summary>
    public void Init(int taskId) { }
}
