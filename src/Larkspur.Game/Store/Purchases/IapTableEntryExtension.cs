/*
 * Maps table rows to the Android identifiers that payments use, and searches the tables for the
 * row or offer behind an identifier. Store rows hold one identifier each, while a gift row may
 * hold two joined by a semicolon, so gifts are searched offer by offer through Sellable.OffersOf.
 */
namespace game.controller;

/// <summary>The store identifiers of table rows, and the way back from an identifier. An id that is not found is -1.</summary>
public static class IapTableEntryExtension
{
    public static string GetPlatformIdentifier(this TableIapStore.Entry row) => row.ProductIdentifierAndroid;

    public static string GetPlatformIdentifier_gift(this TableActivityLimitedGift.Entry row) => row.ProductIdentifierAndroid;

    /// <summary>
    /// "a;b" gives two identifiers, and a text without a semicolon gives an array of one.
    /// </summary>
    public static string[] GetPlatformIdentifier_gift_more(this TableActivityLimitedGift.Entry row) =>
        row.ProductIdentifierAndroid.Split(';');

    public static string GetPlatformIdentifer_BuyIner(this TableItemSell.Entry row) => row.ProductIdentifierAndroid;

    /// <summary>
    /// When rows share an identifier, the first in table order wins.
    /// </summary>
    public static TableIapStore.Entry? GetIapEntryByIdentifier(this IEnumerable<TableIapStore.Entry> store, string identifier) =>
        store.FirstOrDefault(row => row.GetPlatformIdentifier() == identifier);

    public static int GetIapIdByIdentifier(this IEnumerable<TableIapStore.Entry> store, string identifier) =>
        store.GetIapEntryByIdentifier(identifier)?.Id ?? -1;

    public static Sellable? GetOfferByIdentifier(this IEnumerable<TableActivityLimitedGift.Entry> gifts, string identifier)
    {
        foreach (var row in gifts)
        {
            Log.Error($"----------------{identifier}:{row.ProductIdentifierAndroid}");
            if (Sellable.OffersOf(row).FirstOrDefault(offer => offer.Identifier == identifier) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>
    /// For a double offer this is the pay id of the matching half, not the id of the row.
    /// </summary>
    public static int GetIapIdByIdentifier_gift(this IEnumerable<TableActivityLimitedGift.Entry> gifts, string identifier) =>
        gifts.GetOfferByIdentifier(identifier)?.Id ?? -1;
}
