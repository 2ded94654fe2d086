/*
 * Holds the keyframed clips that the element templates load into their players. A key is a time, a
 * value and sometimes an ease, and a track names the part that it moves. Views play several clips
 * by their name strings, so a clip renamed here must be renamed there too. Squashing builds the
 * squash-and-stretch clips, and Idle the looping base that the idle clips extend.
 */
namespace Larkspur.Puzzle;

/// <summary>The clips of the element templates. A player's first clip begins in the rest pose, to which recycling returns it.</summary>
static class ElementClips
{
    const string Root = "";
    const string Look = "Look";

    // These two scale the root, since that is what a shadow watches.
    public static readonly Clip SetOff = new Clip("set-off", 0.7f).Scale(Root, (0, 1), (0.2f, 1.35f, Ease.OutBack), (0.7f, 1.1f));

    public static readonly Clip ShowOff = new Clip("show-off", 1.05f)
        .Scale(Root, (0, 1), (0.1f, 0.85f), (0.4f, 1.45f, Ease.OutBack), (0.85f, 1.4f), (1.05f, 1.2f))
        .Turn(Look, (0.3f, 0), (0.45f, 10), (0.62f, -9), (0.8f, 5), (1, 0));

    public static readonly Clip Wobble = new Clip("wobble", 0.35f).Turn(Look, (0, 0), (0.06f, 10), (0.15f, -9), (0.25f, 5), (0.35f, 0));

    public static readonly Clip Squash = Squashing("squash", Look, 0.2f);
    public static readonly Clip Thud = Squashing("Ani_Safebox", Look, 0.06f);
    public static readonly Clip Toast = Squashing("Ani-CoffeeMaker", Look, 0.18f);
    public static readonly Clip LastToast = new Clip("Ani-CoffeeMaker_02", 0.5f)
        .Scale(Look, (0, 1), (0.15f, 1.15f), (0.5f, 1, Ease.OutBack)).Turn(Look, (0, 0), (0.12f, 7), (0.28f, -6), (0.5f, 0));

    /// <summary>
    /// The lone turn key sets Look upright, in case the Wobble on the same player was cut short in
    /// a tilt.
    /// </summary>
    public static readonly Clip CakeHop = new Clip("Ani_Poptop_beverage", 0.4f)
        .Y(Look, (0, 0), (0.15f, 18, Ease.OutQuad), (0.4f, 0, Ease.OutBounce)).Turn(Look, (0, 0));

    public static readonly Clip LightUp = new Clip("Ani-Rock", 0.5f)
        .Scale(Look, (0, 1), (0.12f, 1.25f), (0.5f, 1)).Turn(Look, (0, 0), (0.12f, 12), (0.26f, -9), (0.38f, 4), (0.5f, 0));

    public static readonly Clip Vanish = new Clip("Ani-JEWELRY-vanish", 0.45f).Scale(Look, (0, 1), (0.45f, 0, Ease.InBack));

    public static readonly Clip Grind = new Clip("grind", 0.4f, loops: true).Turn(Root, (0, 0), (0.4f, 360, Ease.Linear));

    public static readonly Clip IceOpen = Squashing("Ani-IceMachine-Open", Look, 0.06f, length: 1.6f).Show("ice_machine_open", 0.1f, 1.5f);

    /// <summary>
    /// These move Root and not Look, as their player sits on the third globe picture, which has no
    /// Look below it.
    /// </summary>
    public static readonly Clip[] FullGlobe = [Squashing("Ani-Honey-2", Root, 0.05f), Squashing("Ani-Honey3-1", Root, 0.1f)];

    /// <summary>
    /// The throw crouches until 0.42 and has sprung up by 0.54, on either side of the view's
    /// ThrowTime of 0.5. The closing clip swaps the pictures at 0.2, when the hat is squashed to a
    /// tenth of its height and the change hardly shows.
    /// </summary>
    public static readonly Clip[] Hat =
    [
        Squashing("Ani-MagicBottle-01", Look, 0.16f),
        new Clip("Ani-MagicBottle-02", 0.85f)
            .ScaleX(Look, (0, 1), (0.42f, 1.25f), (0.54f, 0.82f), (0.85f, 1, Ease.OutBack))
            .ScaleY(Look, (0, 1), (0.42f, 0.7f), (0.54f, 1.25f), (0.85f, 1, Ease.OutBack)),
        new Clip("Ani-MagicBottle-03", 0.5f)
            .ScaleY(Look, (0, 1), (0.2f, 0.1f), (0.5f, 1, Ease.OutBack)).Show("magic_hat", 0, 0.2f).Show("magic_hat_closed", 0.2f),
    ];

    /// <summary>
    /// The ribbon rests at x 56 and shrinks to nothing while it slides 36 to one side, to 20 or 92,
    /// as if drawn into that end.
    /// </summary>
    public static readonly Clip[] Ribbon =
    [
        new Clip(BowView.RibbonShake, 0.4f).ScaleY("Ribbon", (0, 1), (0.1f, 1.4f), (0.25f, 0.8f), (0.4f, 1)),
        new Clip(BowView.RibbonLeft, 0.2f).Scale("Ribbon", (0, 1), (0.2f, 0)).X("Ribbon", (0, 56), (0.2f, 20)),
        new Clip(BowView.RibbonRight, 0.2f).Scale("Ribbon", (0, 1), (0.2f, 0)).X("Ribbon", (0, 56), (0.2f, 92)),
    ];

    /// <summary>
    /// The idle clips end on the values they begin with, so the loop joins without a jump. This one
    /// is back at 1 by 0.7 and rests until 2.
    /// </summary>
    static readonly Clip ThrobIdle = Idle().Scale(Look, (0, 1), (0.15f, 1.08f), (0.3f, 1), (0.45f, 1.06f), (0.7f, 1));
    static readonly Clip LevelIdle = Idle().X(Look, (0, 0), (0.5f, -4), (0.8f, 5), (1.3f, -1), (2, 0));
    static readonly Clip UprightIdle = Idle().Y(Look, (0, 0), (0.5f, -4), (0.8f, 5), (1.3f, -1), (2, 0));
    static readonly Clip SwayIdle = Idle().Turn(Look, (0, -7), (1, 7), (2, -7)).Scale(Look, (0, 1), (1, 1.05f), (2, 1));
    static readonly Clip HoverIdle = Idle().Y(Look, (0, -2), (0.5f, 3), (1, -2), (1.5f, 3), (2, -2)).Turn(Look, (0, -4), (1, 4), (2, -4));

    public static Clip IdleOf(ElementType special) => special switch
    {
        ElementType.LINE_BOMB_H => LevelIdle,
        ElementType.LINE_BOMB_V => UprightIdle,
        ElementType.BOMB => ThrobIdle,
        ElementType.COLOR_ERASE => SwayIdle,
        _ => HoverIdle,
    };

    public static Clip[] Knot(string idle, string shake, string over) =>
    [
        Squashing(idle, Look, 0.08f),
        new Clip(shake, 0.4f).Turn(Look, (0, 0), (0.08f, 8), (0.2f, -7), (0.3f, 3), (0.4f, 0)).Scale(Look, (0, 1)),
        new Clip(over, 0.35f).Scale(Look, (0, 1), (0.35f, 0, Ease.InBack)).Turn(Look, (0, 0), (0.35f, 50, Ease.InQuad)),
    ];

    static Clip Idle() => new Clip("idle", 2, loops: true).Scale("aura", (0, 0.95f), (1, 1.15f), (2, 0.95f));

    /// <summary>
    /// Widens as it flattens, then swings half as far the other way: an amount of 0.2 gives 1.2 by
    /// 0.8, then 0.9 by 1.1, then 1 by 1. The key times don't stretch with length, so IceOpen, at
    /// 1.6, has its squash over by 0.4.
    /// </summary>
    static Clip Squashing(string name, string part, float amount, float length = 0.4f) => new Clip(name, length)
        .ScaleX(part, (0, 1), (0.08f, 1 + amount), (0.2f, 1 - amount / 2), (0.4f, 1, Ease.OutBack))
        .ScaleY(part, (0, 1), (0.08f, 1 - amount), (0.2f, 1 + amount / 2), (0.4f, 1, Ease.OutBack));
}
