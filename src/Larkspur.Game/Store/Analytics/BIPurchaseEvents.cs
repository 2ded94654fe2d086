/*
 * Defines the event objects for gained hints and for the start, end and late delivery of a
 * purchase. Each class pairs a constant type name with public fields, and its static Create with
 * arguments gets an instance from the inherited Create without arguments, copies the arguments in
 * and returns it. Nothing here sends an event; that is left to whoever receives the object.
 */
namespace BIEvents;

/// <summary>Hints were gained.</summary>
public sealed class GetItem : GameEventBase<GetItem>
{
    public const string type = "get_item";

    public Reason reason;
    public int hint1;
    public int hint2;
    public int hint3;

    public enum Reason { IAP }

    public static GetItem Create(Reason reason, int hint1, int hint2, int hint3)
    {
        // Binds to the inherited Create without arguments, so this overload does not call itself.
        var e = Create();
        e.reason = reason;
        e.hint1 = hint1;
        e.hint2 = hint2;
        e.hint3 = hint3;
        return e;
    }
}

/// <summary>A purchase began.</summary>
public sealed class IAPStart : GameEventBase<IAPStart>
{
    public const string type = "iap_start";

    public int id;
    public string prod_id = "";
    public float price;

    public static IAPStart Create(int id, string prod_id, float price)
    {
        var e = Create();
        e.id = id;
        e.prod_id = prod_id;
        e.price = price;
        return e;
    }
}

/// <summary>A purchase ended.</summary>
public sealed class IAPFinish : GameEventBase<IAPFinish>
{
    public const string type = "iap_finish";

    public int id;
    public string prod_id = "";
    public float price;
    /// <summary>
    /// A new instance starts with SUCC, the enum's zero value, so a failed purchase must set its
    /// reason explicitly.
    /// </summary>
    public Reason reason;

    public enum Reason
    {
        /// <summary>
        /// Stays first, because the zero value is what an unset reason reads as.
        /// </summary>
        SUCC,
        PAY_FAILED,
        DATA_ERROR,
        CHECK_ORDER_TIME_OUT,
        PAY_CANCEL,
        GOOGLE_PAY_GET_BILLING_POINT_FAILED,
        GOOGLE_PAY_QUERY_SKU_FAILED,
        GOOGLE_PAY_QEURYSKU_SERVICE_CONNECT_FAILED,
        NO_LOGIN,
    }

    public static IAPFinish Create(int id, string prod_id, float price, Reason reason)
    {
        var e = Create();
        e.id = id;
        e.prod_id = prod_id;
        e.price = price;
        e.reason = reason;
        return e;
    }
}

/// <summary>An earlier purchase was delivered late.</summary>
public sealed class IAPBudan : GameEventBase<IAPBudan>
{
    public const string type = "iap_budan";

    public int id;
    public string prod_id = "";
    public float price;

    public static IAPBudan Create(int id, string prod_id, float price)
    {
        var e = Create();
        e.id = id;
        e.prod_id = prod_id;
        e.price = price;
        return e;
    }
}
