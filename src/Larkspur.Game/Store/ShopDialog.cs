// TODO: placeholder
namespace Larkspur.Store;

/// <summary>
/// Init has an empty body, so calling it sets nothing up.
/// </summary>
public sealed class ShopDialog : GameDialogBase
{
    public void Init() { }
}
