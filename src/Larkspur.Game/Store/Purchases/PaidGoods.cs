using game.controller;

namespace Larkspur.Store;

/// <summary>Gives what a payment brought without the screen that sold it, for an order that a crash kept from that screen.</summary>
public static class PaidGoods
{
    static TableManager Tables => TableManager.Instance;

    /// <summary>Grants the product of a store identifier, looked up as <see cref="Sellable.Find"/> does. False when none is known.</summary>
    public static bool Grant(string identifier)
    {
        if (Tables.GetIapStore().entries.GetIapEntryByIdentifier(identifier) is { } row)
        {
            if (row.Id == SeasonPass.ProductId)
            {
                SeasonPass.CompletePurchase();
                SeasonPass.ReportPurchase(succeeded: true);
            }
            else
                ShopItemView.Grant(row);
            return true;
        }
        if (Tables.GetActivityLimitedGift().entries.GetOfferByIdentifier(identifier) is { } offer)
        {
            var gift = Tables.GetActivityLimitedGift().entries.First(gift => GiftDialog.GiftNumOf(gift, offer.Id) is not null);
            GiftDialog.Grant(gift, GiftDialog.GiftNumOf(gift, offer.Id)!.Value);
            return true;
        }
        if (Sellable.BoosterPack(identifier) is { } pack && Tables.GetItemSellByID(pack.Id) is { } sold)
        {
            BoosterSelling.Of(sold).Grant((BoosterType)sold.ItemType);
            App.UserData.AddBoughtItemIAP(sold.Id);
            return true;
        }
        return false;
    }
}
