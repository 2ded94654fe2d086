/*
 * Shows the paid pass with its price, and hides the buy button from a player who owns it. A press
 * sends a purchase request, and the success or failure event comes back to OnPurchaseEnd, which
 * updates the button and the dialogs.
 */
using IapEvents;

namespace Larkspur.Live;

/// <summary>The shop's card for the paid pass.</summary>
public sealed class NuvraPassBuyItem : BehaviourBase
{
    public Button buyButton = null!;
    public Label PriceText = null!;

    protected override void Awake()
    {
        Listen<IapSuccess>(e => OnPurchaseEnd(e.id, succeeded: true));
        Listen<IapFail>(e => OnPurchaseEnd(e.id, succeeded: false));
        buyButton.SetActive(!App.UserData.IsBuyNuvraPass);
        buyButton.Clicked.Add(() => IapBuyProduct.Create(SeasonPass.ProductId, "").Send());
        PriceText.Text = Prices.Caption(TableManager.Instance.GetIapStoreByID(SeasonPass.ProductId)!);
    }

    void OnPurchaseEnd(int id, bool succeeded)
    {
        // Purchases of other products must not touch this card.
        if (id != SeasonPass.ProductId)
            return;
        // The payment itself has given the pass, and reported it.
        if (succeeded)
        {
            // An open season pass is left alone, so that a second one is not stacked on it.
            if (UIManager.Instance.GetDialog<SeasonPassDialog>() == null)
                SceneEvents.OpenSeasonPassDialog.Create(0, true, null).Send();
            if (UIManager.Instance.GetDialog<ShopDialog>() is { } shop)
                SceneEvents.CloseDialog.Create(shop, null).Send();
        }
        // A failed purchase leaves the pass on sale.
        buyButton.SetActive(!succeeded);
        if (!succeeded)
            SeasonPass.ReportPurchase(succeeded: false);
    }
}
