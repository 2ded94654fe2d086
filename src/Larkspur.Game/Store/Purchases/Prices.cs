using System.Globalization;

namespace Larkspur.Store;

/// <summary>Dollar prices as the tables and the payment hold them: with a point, whatever the player's culture.</summary>
public static class Prices
{
    public static float Parse(string price) => float.Parse(price, CultureInfo.InvariantCulture);

    public static string Text(float dollars) => dollars.ToString(CultureInfo.InvariantCulture);

    public static int Hundredths(string price) =>
        (int)Math.Round(decimal.Parse(price, CultureInfo.InvariantCulture) * 100, MidpointRounding.AwayFromZero);

    /// <summary>What a buy button says: the price in the player's currency where the store service knows it, or else in dollars.</summary>
    public static string Caption(TableIapStore.Entry row) =>
        IapManager.Instance.GetLocalPriceStringById(row.Id) is { Length: > 0 } local ? local : "$ " + Text(row.PriceDollar);
}
