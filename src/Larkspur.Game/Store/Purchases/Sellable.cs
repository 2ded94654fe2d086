using System.Globalization;
using game.controller;

namespace Larkspur.Store;

/// <summary>Something on sale for real money, whichever of the three tables lists it.</summary>
/// <param name="Id">What the selling screen knows it by.</param>
/// <param name="Identifier">What the payment knows it by.</param>
/// <param name="ReportedAs">What the analytics know it by.</param>
public sealed record Sellable(int Id, string Identifier, string Price, string Name, string ReportedAs)
{
    public float Dollars => Prices.Parse(Price);

    static TableManager Tables => TableManager.Instance;

    public static Sellable Of(TableIapStore.Entry row) =>
        new(row.Id, row.GetPlatformIdentifier(), Prices.Text(row.PriceDollar), row.Name, row.ProdId);

    /// <summary>A gift's one offer under the row's id, or the halves of a double offer under their pay ids.</summary>
    public static IEnumerable<Sellable> OffersOf(TableActivityLimitedGift.Entry row)
    {
        string[] ids = row.PayId.Contains(';') ? row.PayId.Split(';') : [row.Id.ToString(CultureInfo.InvariantCulture)];
        return ids.Zip(row.GetPlatformIdentifier_gift_more(), row.Money.Split(';')).Select(offer =>
            new Sellable(int.Parse(offer.First, CultureInfo.InvariantCulture), offer.Second, offer.Third, row.ProductName, offer.First));
    }

    public static Sellable? BoosterPack(string identifier)
    {
        var row = Tables.GetItemSell().entries.LastOrDefault(
            row => row.GetPlatformIdentifer_BuyIner() == identifier || row.ProductIdentifierIos == identifier);
        return row is null || identifier == ""
            ? null
            : new(row.Id, identifier, row.Money, row.ItemType.ToString(CultureInfo.InvariantCulture), identifier);
    }

    /// <summary>What a payment was for: the store's rows come first, then the gifts, then the booster packs.</summary>
    public static Sellable? Find(string identifier) => Tables.GetIapStore().entries.GetIapEntryByIdentifier(identifier) is { } row
        ? Of(row)
        : Tables.GetActivityLimitedGift().entries.GetOfferByIdentifier(identifier) ?? BoosterPack(identifier);
}
