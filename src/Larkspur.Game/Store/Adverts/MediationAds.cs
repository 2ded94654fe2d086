// TODO: placeholder
namespace Larkspur.Store;

public sealed class MediationAds : Component
{
    public static MediationAds? Instance => null;

    public RewardedVideoBase? RewardedVideo => null;
}
