namespace UIEvents;

/// <summary>Flies <see cref="repeat"/> pieces of a currency between two world points.</summary>
public abstract class CurrencyFlightEvent<T> : GameEventBase<T> where T : CurrencyFlightEvent<T>, new()
{
    public int num;
    public Vector2 from;
    public Vector2 to;
    public float flyTime;

    /// <summary>Called with the index of each piece as it arrives.</summary>
    public Action<int>? onFlyEnd;
    public Action? onComplete;
    public int repeat;
    public bool explode;

    public static T Create(
        int num, Vector2 from, Vector2 to, float flyTime, Action<int>? onFlyEnd, Action? onComplete, int repeat, bool explode)
    {
        var e = Create();
        (e.num, e.from, e.to, e.flyTime) = (num, from, to, flyTime);
        (e.onFlyEnd, e.onComplete, e.repeat, e.explode) = (onFlyEnd, onComplete, repeat, explode);
        return e;
    }
}

/// <summary>Flies coins to the coin counter.</summary>
public sealed class PlayFlyCoinAnim : CurrencyFlightEvent<PlayFlyCoinAnim>;

/// <summary>Flies gems to the gem counter.</summary>
public sealed class PlayFlyGenAnim : CurrencyFlightEvent<PlayFlyGenAnim>;

/// <summary>Flies the coins of a level's settlement.</summary>
public sealed class PlayFlySettlementCoinAnim : CurrencyFlightEvent<PlayFlySettlementCoinAnim>;
