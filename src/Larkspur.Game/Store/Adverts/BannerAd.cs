/*
 * Creates the banner at the bottom centre under its unit id, then shows or hides it on request.
 * Showing is updated before UpdateBannerState goes out, so listeners read the new value.
 */
namespace Larkspur.Store;

/// <summary>The strip at the foot of the screen.</summary>
public sealed class BannerAd() : AdUnit("banner")
{
    public bool Showing { get; private set; }

    public void Init(string id)
    {
        Register(id);
        Tell("create", "bottom_center");
    }

    public void Show() => SetShowing(true);

    public void Hide() => SetShowing(false);

    void SetShowing(bool showing)
    {
        Tell(showing ? "show" : "hide");
        Showing = showing;
        UIEvents.UpdateBannerState.Create(showing).Send();
    }
}
