/*
 * Builds the dialog's panel from a template and keeps the parts that the dialog needs later: the
 * buttons, the energy label and the start of the flight. Each offer is a lit well with a button
 * below it, the advert on the left and the gems on the right. The texts of the amount and the
 * price stay empty here, since the dialog's Init fills them.
 */
namespace Larkspur.Store;

/// <summary>The two offers of the <see cref="RewardedAdToEnergyDialog"/>, side by side.</summary>
public sealed class RewardedAdToEnergyView : DialogViewBase
{
    const float OfferWidth = 420;
    /// <summary>
    /// Offers centred at -228 and 228, each 420 wide, leave a gap of 36 between them and end 438
    /// from the middle, inside the panel's half width of 520.
    /// </summary>
    const float OfferX = 228;

    public Button closeButton = null!;
    public KitButton watchButton = null!;
    public KitButton buyButton = null!;
    public Label energyText = null!;
    public SceneObject energyFlyFrom = null!;

    [Template("Dialogs/Rewarded_Ad_To_Energy_Dialog")]
    static SceneObject Build() =>
        Kit.Dialog<RewardedAdToEnergyDialog, RewardedAdToEnergyView>(new(1040, 800), "TID_AD_ENERGY_TITLE", (view, panel) =>
        {
            panel.Body("TID_AD_ENERGY_TIP", width: 880, height: 70, size: 36).At(0, 238);
            view.AddAdvertOffer(panel);
            view.AddGemOffer(panel);
            view.closeButton = panel.CloseButton();
        });

    static Image LitWell(DialogPanel panel, float x, string caption)
    {
        var well = panel.Well(OfferWidth, 330).At(x, -10);
        well.AddPart<ClipMask>("Light", mask => mask.CornerRadius = 40).Stretched().Glow(560);
        well.Tag(caption, width: 240);
        return well;
    }

    void AddAdvertOffer(DialogPanel panel)
    {
        var well = LitWell(panel, -OfferX, "TID_AD_ENERGY_FREE");
        // The picture's node is kept because the dialog starts the energy's flight from its
        // position.
        energyFlyFrom = well.Picture("Texture/energy", 220).At(-10, -8).Bobbing(height: 8).Node;
        energyText = well.Number("", 76).At(96, -96);

        watchButton = panel.Button(Tone.Brand, "TID_AD_ENERGY_WATCH", OfferWidth, height: 124).WithIcon("icons/advert").AtFoot(-OfferX);
        var loading = watchButton.Group("Loading").At(0, 7).Hidden();
        loading.Picture("icons/spinner", 80).Spinning(period: 1.1f);
        // The normal face is the button's whole content and the loading face the hidden spinner
        // group, so the waiting view can swap one for the other.
        watchButton.Node.Add<AdsWaitingButtonView>(faces => (faces.adsGo, faces.loadingGo) = (watchButton.content!.Node, loading));
    }

    void AddGemOffer(DialogPanel panel)
    {
        var well = LitWell(panel, OfferX, "TID_AD_ENERGY_FULL");
        // Goes from the outside in, so the largest picture, in the middle, is added last.
        foreach (var place in (int[])[-2, 2, -1, 1, 0])
        {
            var distance = Math.Abs(place);
            // Place 2 gives size 132 at (136, -56), turned by -26; place 0 gives size 220 at (0,
            // -8), upright.
            well.Picture("Texture/energy", 220 - distance * 44).At(place * 68, -8 - distance * distance * 12).Turned(place * -13);
        }
        well.Sparkles(320, 220);
        buyButton = panel.Button(Tone.Go, "TID_AD_ENERGY_REFILL", OfferWidth, height: 124).WithPrice("Texture/gem").AtFoot(OfferX);
    }
}
