namespace Larkspur.LevelFlow;

/// <summary>A pack of one booster on offer.</summary>
/// <param name="cost_new">Gems, or US dollars for a product of the store.</param>
/// <param name="cost_old">The price before the discount, or "-1".</param>
public readonly record struct BoosterSelling(int costType, string cost_new, string cost_old, int itemId, int count, string prodId)
{
    public const int Gems = 1;
    public const int Product = 2;

    public decimal Price => decimal.Parse(cost_new, System.Globalization.CultureInfo.InvariantCulture);

    public decimal? OldPrice => cost_old == "-1" ? null : decimal.Parse(cost_old, System.Globalization.CultureInfo.InvariantCulture);

    public static BoosterSelling Of(TableItemSell.Entry row) => new(
        row.MoneyType, row.Money, row.OriginalMoney, row.ItemId, TableManager.Instance.GetItemByID(row.ItemId)!.Num,
        row.ProductIdentifierAndroid);

    /// <summary>Pays with gems and grants the pack. With too few gems it opens the shop instead.</summary>
    public bool BuyWithGems(BoosterType type)
    {
        if (!App.Energy.ConsumeGem((int)Price, $"{itemId}"))
        {
            App.Runtime.OnDiamondNotEnough();
            return false;
        }
        Grant(type);
        UIEvents.UpdateGemUI.Create(App.UserData.Gem, UIEvents.UpdateGemUI.UpdateType.Immediately, isLast: false).Send();
        return true;
    }

    public void Grant(BoosterType type)
    {
        App.UserData.AddBooster(type, count);
        UIEvents.RefreshBoosterView.Create(type, -1).Send();
    }
}
