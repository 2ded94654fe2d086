// TODO: placeholder
namespace Larkspur.Live;

/// <summary>
/// Can be initialised without arguments, and holds no state of its own.
/// </summary>
public sealed class SeasonPassBuyDialog : GameDialogBase
{
    public void Init() { }
}
