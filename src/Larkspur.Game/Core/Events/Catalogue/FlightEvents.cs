/*
 * Carries the settings of two single-object flights, a reward icon and energy, from the code that
 * starts them to the listeners that play them. Create only fills the event; nothing moves until it
 * is sent.
 */
namespace UIEvents;

/// <summary>Flies a reward icon between two world points, scaling through its largest size.</summary>
public sealed class PlayFlyObjectAnim : GameEventBase<PlayFlyObjectAnim>
{
    /// <summary>
    /// The null! only quiets the compiler: the field is null until the Create below sets it.
    /// </summary>
    public SceneObject obj = null!;
    public Vector2 fromPos;
    public Vector2 toPos;
    public float fromScale;
    public float maxScale;
    public float toScale;
    public float delay;
    public float flyTime;
    public bool fadeOut;
    public Ease ease;
    public Action? onFlyEnd;

    /// <summary>
    /// Five floats stand in a row here, so swapped scales or times still compile; named arguments
    /// are safer.
    /// </summary>
    public static PlayFlyObjectAnim Create(
        SceneObject obj, Vector2 fromPos, Vector2 toPos, float fromScale, float maxScale, float toScale,
        float delay, float flyTime, bool fadeOut, Ease ease, Action? onFlyEnd)
    {
        var e = Create();
        e.obj = obj;
        e.fromPos = fromPos;
        e.toPos = toPos;
        e.fromScale = fromScale;
        e.maxScale = maxScale;
        e.toScale = toScale;
        e.delay = delay;
        e.flyTime = flyTime;
        e.fadeOut = fadeOut;
        e.ease = ease;
        e.onFlyEnd = onFlyEnd;
        return e;
    }
}

/// <summary>Flies energy to the energy counter.</summary>
public sealed class PlayFlyEnergyAnim : GameEventBase<PlayFlyEnergyAnim>
{
    public Vector2 fromPos;
    public Vector2 toPos;
    public float fromScale;
    public float toScale;
    public float delay;
    public float flyTime;
    public bool fadeOut;
    /// <summary>
    /// Takes no index, unlike the callback of CurrencyFlightEvent, which runs for each piece.
    /// </summary>
    public Action? onFlyEnd;

    public static PlayFlyEnergyAnim Create(
        Vector2 fromPos, Vector2 toPos, float fromScale, float toScale,
        float delay, float flyTime, bool fadeOut, Action? onFlyEnd)
    {
        var e = Create();
        e.fromPos = fromPos;
        e.toPos = toPos;
        e.fromScale = fromScale;
        e.toScale = toScale;
        e.delay = delay;
        e.flyTime = flyTime;
        e.fadeOut = fadeOut;
        e.onFlyEnd = onFlyEnd;
        return e;
    }
}
