/*
 * Draws one pack for sale in two stages. Build lays out the card with empty texts and pictures,
 * and Show later fills it from a BoosterSelling and hooks up the caller's buy action. The card
 * does not decide how to pay; it only shows gems or a store price. The height kept in plainY by
 * Build is what Show uses when there is no discount.
 */
namespace Larkspur.LevelFlow;

/// <summary>The card of one booster pack, with its price and any discount.</summary>
public sealed class BoosterOfferView : Component
{
    const float PackY = 76;
    const float LiftForDiscount = 20;

    public SceneObject boosterRoot = null!;
    public Label boosterCount = null!;
    public KitButton buyButton = null!;
    public SceneObject discountGo = null!;
    public Label discountText = null!;
    public Label costNum_old = null!;

    /// <summary>The height that the pack moves to when there is no old price under it.</summary>
    public float plainY;

    /// <param name="isBatch">Pictures a heap rather than one booster.</param>
    public static BoosterOfferView Build(SceneItem parent, bool isBatch, float plainY)
    {
        var card = parent.Card(330, 420, isBatch ? "card_gold" : "card").Node.Add<BoosterOfferView>();
        card.plainY = plainY;
        card.Picture("kit/glow", 300).At(0, PackY);
        // The two offsets cancel out, so the pack starts at PackY whatever plainY is. With plainY
        // 54 the shelf is at 2 and the pack at 74 within it, 76 in all; moving the pack to 54 puts
        // it at 56, which is 20 lower.
        card.boosterRoot = card.Group("Shelf").At(0, PackY - LiftForDiscount - plainY).Group("Pack").At(0, plainY + LiftForDiscount);
        foreach (var side in isBatch ? (int[])[-1, 1] : [])
            card.boosterRoot.Picture(null, 132).At(side * 74, 14).Turned(side * -14);
        card.boosterRoot.Picture(null, 180);
        card.boosterCount = card.boosterRoot.Number("", 64, 170).At(66, -72);
        card.costNum_old = card.Text("", 38, 220).Tinted(Palette.SoftInk).At(0, -60);
        card.costNum_old.Sliced("kit/white", 112, 3).Tinted(Palette.Red).Turned(12);
        card.buyButton = card.Button(Tone.Go, "", 280, 108).WithPrice("Texture/gem").At(0, -136);
        card.discountGo = card.Picture("kit/sale_tag", 150).At(140, 186).Turned(-12).Pulsing().Node;
        card.discountText = card.discountGo.Lettering("", Tone.Danger, 34, 112).At(0, 2);
        return card;
    }

    public void Show(BoosterSelling offer, Sprite picture, Action buy)
    {
        // Build keeps no reference to the pictures, so they are found here: one for a single
        // booster, three for a batch.
        boosterRoot.FindAllBelow<Image>().ForEach(image => image.Sprite = picture);
        boosterCount.Text = $"X{offer.count}";
        var isProduct = offer.costType == BoosterSelling.Product;
        buyButton.Icon.SetActive(!isProduct);
        // Without a local price string from the store, the table's dollar price is shown.
        buyButton.Price.Text = isProduct ? IapManager.Instance.GetLocalPriceString(offer.prodId) ?? $"${offer.cost_new}" : offer.cost_new;
        buyButton.Clicked.Add(buy);
        discountGo.Active = costNum_old.Node.Active = offer.OldPrice != null;
        if (offer.OldPrice is not { } old)
        {
            boosterRoot.At(0, plainY);
            return;
        }
        // The cast drops the fraction: 60 instead of 90 gives 33.3, shown as 33.
        discountText.Text = App.Translate("TID_SALE_PERCENT_OFF", (int)((1 - offer.Price / old) * 100));
        costNum_old.Text = isProduct ? OldStorePrice(offer, old) : offer.cost_old;
    }

    static string OldStorePrice(BoosterSelling offer, decimal old)
    {
        var store = IapManager.Instance;
        // A local price of 0 leaves nothing to scale, so the dollar price from the table is shown.
        if (store.GetLocalPrice(offer.prodId) is not (not 0 and var local))
            return "$" + offer.cost_old;
        // Applies the table's ratio to the local price: local 12.00 with table prices 4 and 5
        // gives 15.00.
        var amount = local * old / offer.Price;
        // A local price that carries decimals gets two of them; a whole one gets none.
        return store.GetLocalCode(store.GetLocalPriceString(offer.prodId)) + (local.Scale > 0 ? $"{amount:#0.00}" : $"{amount:#0}");
    }
}
