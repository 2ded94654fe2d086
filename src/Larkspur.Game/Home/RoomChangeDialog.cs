// TODO: placeholder
namespace Larkspur.Home;

/// <summary>
/// Offers an Init that does nothing, on the common dialog base.
/// </summary>
public sealed class RoomChangeDialog : GameDialogBase
{
    public void Init() { }
}
