// TODO: placeholder
namespace Larkspur.Live;

public sealed class NuvraCupEnterDialog : GameDialogBase
{
    /// <summary>
    /// Both callbacks may be null, and neither is kept or invoked.
    /// </summary>
    public void Init(Action? onStartBtnClick, Action? onDialogClose) { }
}
