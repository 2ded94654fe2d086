namespace Larkspur.Data;

/// <summary>"item": gems, coins and boosters; ids 100000 to 199999.</summary>
public sealed class TableItem : Table<int, TableItem.Entry>
{
    public sealed record Entry(
        int Id, string Explain, int Type, int Grade, int Num, string Name, string Comment, string Icon) : TableEntry;
}

/// <summary>"buff": timed buffs, in minutes; ids 200000 to 299999.</summary>
public sealed class TableBuff : Table<int, TableBuff.Entry>
{
    public sealed record Entry(int Id, int Type, int Duration, string Name, string Icon) : TableEntry;
}

/// <summary>"item_sell": booster offers; the id is the booster type times 100 plus the offer's number.</summary>
public sealed class TableItemSell : Table<int, TableItemSell.Entry>
{
    public sealed record Entry(
        int Id, int ItemType, int ItemId, int MoneyType, string Money, string OriginalMoney, string StartTime, string EndTime,
        string ProductIdentifierAndroid, string ProductIdentifierIos) : TableEntry;
}

/// <summary>"iap_store": the shop's real-money products and the season pass.</summary>
public sealed class TableIapStore : Table<int, TableIapStore.Entry>
{
    public sealed record Entry(
        int Id, string ProdId, string IosProdId, string Name, int FirstPageOrder, int SecondPageOrder, int OneUsdValue,
        int HasFirstDouble, int Tag, string IconIndex, string Title, string Type, int ProductType, string ProductIdentifierAndroid,
        string ProductIdentifierIos, float PriceDollar, int DiamondNum, string Commodity) : TableEntry;
}

/// <summary>"purchase_life": extra moves for the first, second and every later purchase in one attempt.</summary>
public sealed class TablePurchaseLife : Table<int, TablePurchaseLife.Entry>
{
    public sealed record Entry(int Id, int Cost, int Life, string Item) : TableEntry;
}

/// <summary>"coin_reward": the coins for a win, in steps by level.</summary>
public sealed class TableCoinReward : Table<int, TableCoinReward.Entry>
{
    public sealed record Entry(
        int Id, int BaseScoreChangeLevel, int BaseScore, int BoosterScoreChangeLevel, int BoosterScore) : TableEntry;
}

/// <summary>"rv_booster": the weighted draw of the day's extra booster.</summary>
public sealed class TableRvBooster : Table<int, TableRvBooster.Entry>
{
    public sealed record Entry(int Id, int Num, int Weight) : TableEntry;
}

/// <summary>"element_weight": how much flying boosters want to hit each element, keyed by its name.</summary>
public sealed class TableElementWeight : Table<string, TableElementWeight.Entry>
{
    public sealed record Entry(string Id, string Element, int TargetWeight, int NonTargetWeight, string Explain, int Hp) : TableEntry;
}

/// <summary>"element": board elements; unused.</summary>
public sealed class TableElement : Table<int, TableElement.Entry>
{
    public sealed record Entry(int Id, string Name, string Icon, string Txt, string Image) : TableEntry;
}
