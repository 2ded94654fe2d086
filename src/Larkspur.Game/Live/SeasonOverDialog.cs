// TODO: placeholder
namespace Larkspur.Live;

public sealed class SeasonOverDialog : GameDialogBase
{
    /// <summary>
    /// Takes no arguments and changes no state.
    /// </summary>
    public void Init() { }
}
