/*
 * Sells an energy refill for gems: Build lays out the offer, and Init shows the configured price
 * and wires the purchase. The price is read once, in Init.
 */
namespace Larkspur.Ui;

/// <summary>Offers a full refill for gems.</summary>
public sealed class GemToEnergyDialog : EnergyDialog<GemToEnergyView>
{
    public void Init()
    {
        Begin(TopFlags.ENERGY_SHOW | TopFlags.ENERGY_DISABLE | TopFlags.GEM_SHOW | TopFlags.GEM_DISABLE);
        View.buyButton.Price.Text = $"{TableUtil.GameConfig.EnergyPrice}";
        View.buyButton.Clicked.Add(() =>
        {
            // A refused purchase leaves the dialog open; a successful one goes through OnClose,
            // which also pops the bar state.
            if (App.Energy.BuyRefill())
                OnClose();
        });
    }

    [Template("Dialogs/Gem_To_Energy_Dialog")]
    static SceneObject Build() => Kit.Dialog<GemToEnergyDialog, GemToEnergyView>(EnergyView.Size, "TID_ENERGY_REFILL_TITLE", Fill);

    static void Fill(GemToEnergyView view, DialogPanel panel)
    {
        // Furnish returns the energy picture, so the plus becomes its child and bobs along with
        // it.
        view.Furnish(panel, "Texture/energy", "TID_ENERGY_REFILL_INFO").Picture("kit/plus", 76).At(76, -62);
        view.buyButton = panel.Button(Tone.Go, "TID_ENERGY_REFILL", width: 480).WithPrice("Texture/gem").AtFoot();
    }
}

/// <summary>Its pieces.</summary>
public sealed class GemToEnergyView : EnergyView
{
    public KitButton buyButton = null!;
}
