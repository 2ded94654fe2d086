namespace IapEvents;

/// <summary>Buys a row of the store table.</summary>
public sealed class IapBuyProduct : GameEventBase<IapBuyProduct>
{
    public int id;
    public string slot = "";

    public static IapBuyProduct Create(int id, string slot)
    {
        var e = Create();
        e.id = id;
        e.slot = slot;
        return e;
    }
}

/// <summary>Buys a booster pack by its store identifier.</summary>
public sealed class IapBuyProductByProdId : GameEventBase<IapBuyProductByProdId>
{
    public string prodId = "";

    public static IapBuyProductByProdId Create(string prodId)
    {
        var e = Create();
        e.prodId = prodId;
        return e;
    }
}

/// <summary>Buys a limited gift: by its row's id, or by the pay id of one half of a double offer.</summary>
public sealed class IapBuyProduct_gift : GameEventBase<IapBuyProduct_gift>
{
    public int id;
    public string slot = "";

    public static IapBuyProduct_gift Create(int id, string slot)
    {
        var e = Create();
        e.id = id;
        e.slot = slot;
        return e;
    }
}

/// <summary>Asks the store service to restore earlier purchases.</summary>
public sealed class IapRestore : GameEventBase<IapRestore>;

/// <summary>Writes a store row's price in the player's currency, if the store service knows it.</summary>
public sealed class IapTrySetLocalizedPriceString : GameEventBase<IapTrySetLocalizedPriceString>
{
    public int id;
    public Label? priceText;

    public static IapTrySetLocalizedPriceString Create(int id, Label? priceText)
    {
        var e = Create();
        e.id = id;
        e.priceText = priceText;
        return e;
    }
}

/// <summary>A product was paid for. The screen that sells it grants the goods.</summary>
public sealed class IapSuccess : GameEventBase<IapSuccess>
{
    public int id;
    public string prodId = "";

    public static IapSuccess Create(int id, string prodId)
    {
        var e = Create();
        e.id = id;
        e.prodId = prodId;
        return e;
    }
}

/// <summary>A payment failed or was cancelled.</summary>
public sealed class IapFail : GameEventBase<IapFail>
{
    public int id;
    public string prodId = "";

    public static IapFail Create(int id, string prodId)
    {
        var e = Create();
        e.id = id;
        e.prodId = prodId;
        return e;
    }
}
