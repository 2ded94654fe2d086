// TODO: placeholder
namespace Larkspur.Live;

public sealed class LimitGiftManager : Singleton<LimitGiftManager>
{
    /// <summary>
    /// Null tells the caller that no offer is current.
    /// </summary>
    public TableActivityLimitedGift.Entry? GetGiftId() => null;
}
