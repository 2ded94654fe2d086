// TODO: placeholder
namespace Larkspur.Live;

public sealed class NuvraCupDialog : GameDialogBase
{
    /// <summary>
    /// The three callbacks may be null, and none is kept or invoked.
    /// </summary>
    public void Init(Action? onStartBtnClick, Action? onDialogClose, Action? onActivityEnd) { }
}
