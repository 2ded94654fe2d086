/*
 * Turns flight events into objects that move above the dialogs. Fly serves the currencies, sending
 * pieces one after another in a trail or together in a burst; FlyEnergy moves a single bolt, and
 * FlyObject an object that the sender supplies. Borrowed pieces come from the shared pool, hang
 * under effectRoot while FlightPaths moves them, and are given back after landing. Flight.Arrive
 * passes the landings of currency pieces on to the sender.
 */
using System.Collections;
using UIEvents;

namespace Larkspur.Ui;

// Flights. The layer only moves things; crediting them is the sender's business, in the callbacks.
public sealed partial class CommonPromptLayer
{
    const float TrailGapSeconds = 0.08f;
    const float BurstGapSeconds = 0.05f;
    const float BurstRange = 150;
    const float FadeSeconds = 0.25f;

    static readonly Currency Coins = new(ReusableSceneObjectType.CoinFly, "ui_coin_fly_en");
    static readonly Currency SettlementCoins = new(ReusableSceneObjectType.SettlementCoinFly, "ui_coin_fly_en");
    /// <summary>
    /// A trail reads the linger time and a burst reads the arrival sound.
    /// </summary>
    static readonly Currency Gems = new(ReusableSceneObjectType.GemFly, "m_diamond_fly", "m_diamond_collect", LingerSeconds: 1);

    static ReusableSceneObjectManager Pool => ReusableSceneObjectManager.Instance;

    public void Fly<T>(Currency currency, CurrencyFlightEvent<T> e) where T : CurrencyFlightEvent<T>, new()
    {
        // The points are made local once, so pieces that leave later still aim at where the target
        // stood at this moment.
        var flight = new Flight(currency, Node.ToLocal(e.from), Node.ToLocal(e.to), e.flyTime, e.repeat, e.onFlyEnd, e.onComplete);
        if (e.explode)
            FlyInBurst(flight);
        else
            StartRoutine(FlyInTrail(flight));
    }

    /// <summary>
    /// Starts a piece about every 0.08 seconds without waiting for landings: of 5 pieces, the last
    /// leaves some 0.32 seconds after the first. A count of zero sends nothing and runs neither
    /// callback.
    /// </summary>
    IEnumerator FlyInTrail(Flight flight)
    {
        for (var i = 0; i < flight.Count; i++)
        {
            // The callback needs its own copy of i, because a for loop's variable is shared and
            // has moved on by the time the piece lands.
            var (piece, index) = (Borrow(flight.Currency.Kind), i);
            App.PlaySound(flight.Currency.Sound);
            FlightPaths.FlyObjectBySPath(piece.Node, flight.From, flight.To, flight.Seconds).OnComplete(() =>
            {
                if (flight.Currency.LingerSeconds > 0)
                    this.Delay(flight.Currency.LingerSeconds, piece.GiveBack);
                else
                    piece.GiveBack();
                // Reported at landing even if the piece lingers, so a gem counts a second before
                // its picture goes.
                flight.Arrive(index);
            });
            yield return Wait.Seconds(TrailGapSeconds);
        }
    }

    /// <summary>
    /// Borrows all the pieces at once and plays the take-off sound once. The stagger comes from the
    /// delay: piece 3 leaves its pause 3 * 0.05 = 0.15 seconds after piece 0.
    /// </summary>
    void FlyInBurst(Flight flight)
    {
        // Numbers the landings in the order in which they happen, so the last one to land is the
        // one that completes the flight.
        var arrivals = 0;
        if (flight.Count > 0)
            App.PlaySound(flight.Currency.Sound);
        for (var i = 0; i < flight.Count; i++)
        {
            var (piece, delay) = (Borrow(flight.Currency.Kind), i * BurstGapSeconds);
            FlightPaths.MoveAroundWaitAndFly(piece.Node, flight.From, BurstRange, flight.To, delay, flight.Seconds).OnComplete(() =>
            {
                piece.GiveBack();
                if (flight is { OnFlyEnd: not null, Currency.ArrivalSound: { } sound })
                    App.PlaySound(sound);
                flight.Arrive(arrivals++);
            });
        }
    }

    void FlyEnergy(PlayFlyEnergyAnim e)
    {
        var (bolt, fadeOut, onFlyEnd) = (Borrow(ReusableSceneObjectType.EnergyFly), e.fadeOut, e.onFlyEnd);
        var opacity = bolt.Node.GetOrAdd<AlphaGroup>();
        // A bolt that faded out on an earlier flight comes back from the pool with an alpha of 0
        // and would fly unseen without this.
        opacity.Alpha = 1;
        var (from, to) = (Node.ToLocal(e.fromPos), Node.ToLocal(e.toPos));
        FlightPaths.FlyAndScaleObject(bolt.Node, (e.fromScale, 1, e.toScale), from, to, e.delay, e.flyTime, Ease.InOutSine, () =>
        {
            if (fadeOut)
                opacity.FadeTo(0, FadeSeconds).OnComplete(bolt.GiveBack);
            else
                bolt.GiveBack();
            // Runs as the bolt lands and does not wait for the fade.
            onFlyEnd?.Invoke();
        });
    }

    void FlyObject(PlayFlyObjectAnim e)
    {
        // This object is the sender's and not the pool's, so it is neither recycled nor destroyed
        // here; the sender sees to that in onFlyEnd.
        e.obj.SetParent(effectRoot, keepWorld: true);
        (e.fromPos, e.toPos) = (Node.ToLocal(e.fromPos), Node.ToLocal(e.toPos));
        var scale = (e.fromScale, e.maxScale, e.toScale);
        FlightPaths.FlyAndScaleObject(e.obj, scale, e.fromPos, e.toPos, e.delay, e.flyTime, e.ease, e.onFlyEnd);
    }

    /// <summary>When the pool has no such kind, an empty object flies in its place, so that the callbacks still run on time.</summary>
    Piece Borrow(ReusableSceneObjectType kind)
    {
        if (Pool.Fetch(kind) is not { } pooled)
        {
            var blank = effectRoot.AddChild();
            // The pool has no shelf for this kind, so giving the blank back means destroying it.
            return new(blank, blank.Destroy);
        }
        pooled.SetParent(effectRoot, keepWorld: true);
        return new(pooled, () => Pool.Recycle(kind, pooled));
    }

    /// <summary>
    /// The name after "Pool/" has to equal the enum member's name: the pool turns the key
    /// "CoinFly_0" into "Pool/CoinFly" to find this template.
    /// </summary>
    [Template("Pool/CoinFly")]
    static SceneObject BuildCoin() => Flyer("Texture/coin", 92);

    [Template("Pool/SettlementCoinFly")]
    static SceneObject BuildSettlementCoin() => Flyer("Texture/coin", 80);

    [Template("Pool/GemFly")]
    static SceneObject BuildGem() => Flyer("Texture/gem", 92);

    [Template("Pool/EnergyFly")]
    static SceneObject BuildBolt() => Flyer("Texture/energy", 130).With(bolt => bolt.Add<AlphaGroup>());

    static SceneObject Flyer(string picture, float size) => new SceneObject().With(flyer =>
    {
        flyer.Picture("fx/glow_gold", size * 1.5f).Alpha = 0.5f;
        flyer.Picture(picture, size);
    });

    /// <summary>How one currency looks and sounds in flight.</summary>
    /// <param name="LingerSeconds">How long a piece of a trail stays at the target.</param>
    public sealed record Currency(ReusableSceneObjectType Kind, string Sound, string? ArrivalSound = null, float LingerSeconds = 0);

    /// <summary>
    /// GiveBack is to be called once for each piece. The pool does not check for repeats, so a
    /// second call would queue the same object twice and lend it to two flights.
    /// </summary>
    sealed record Piece(SceneObject Node, Action GiveBack);

    sealed record Flight(Currency Currency, Vector2 From, Vector2 To, float Seconds, int Count, Action<int>? OnFlyEnd, Action? OnComplete)
    {
        /// <summary>
        /// With a Count of 3, the indices 0, 1 and 2 each run OnFlyEnd, and 2 then runs OnComplete
        /// as well.
        /// </summary>
        public void Arrive(int index)
        {
            OnFlyEnd?.Invoke(index);
            if (index + 1 == Count)
                OnComplete?.Invoke();
        }
    }
}
