/*
 * Defines the effects of special pieces and boosters in two tables. Specials holds blasts, markers
 * and the wind-ups before them, while Flyers holds pictures and trails that other code moves, such
 * as HatFlyEffect with "FX-NORMAL3". Flyers carry no route of their own; their clips only grow,
 * spin or swing them. The time constants tie parts together, so that a flash delayed with After
 * starts as the wind-up's clip ends. The builders at the end make the rockets, hammers and comets
 * that several entries share.
 */
using static Larkspur.Puzzle.Recipes;

namespace Larkspur.Puzzle;

// Specials and boosters. A wind-up lasts exactly until the level screen plays the blast that follows it.
public static partial class EffectBook
{
    /// <summary>
    /// Must stay above 2.1, the last fixed key of the clip that it ends. The flash and ring start
    /// at this moment, and the sparkles 0.15 seconds earlier, at 2.15.
    /// </summary>
    const float ColourBlastTime = 2.3f;
    /// <summary>
    /// The rays and the orbit run until this time, then the flash starts. The coloured rings follow
    /// 0.07 seconds apart, so the first starts at 1.75 and the third at 1.89.
    /// </summary>
    const float DoubleColourTime = 1.75f;
    /// <summary>
    /// Shared by the paired rockets and by Launch, whose clip has a fixed key at 0.42, so it must
    /// stay above that.
    /// </summary>
    const float RocketWindUp = 0.6f;
    /// <summary>
    /// Keeps the target marker up for as long as the airplane's own clip runs. The flight's length
    /// is passed to AirplaneFlyEffect separately, so changing this alone doesn't change it. It must
    /// stay above the clip's key at 0.9.
    /// </summary>
    const float AirplaneTime = 1.75f;

    /// <summary>
    /// The beam of "Fx-Same color" is centred at -224, half its length, so one end sits on the
    /// origin. Scaling the group along x therefore keeps that end in place: at half scale the beam
    /// reaches from 0 to -224.
    /// </summary>
    static OrderedDictionary<string, EffectPart[]> Specials() => new()
    {
        ["Fx-Bomb-Explode"] = Blast(520),
        ["Fx-BombDouble"] =
        [
            Gather(24, 200, 0.6f),
            new Group(
                For(0.8f).Scale("", (0, 1), (0.25f, 1.9f, Ease.OutBack), (0.62f, 2.2f), (0.72f, 1.8f), (0.8f, 2.6f))
                    .Turn("", (0.2f, 0), (0.3f, 8), (0.4f, -9), (0.48f, 10), (0.56f, -11), (0.63f, 11), (0.7f, 0)),
                Halo(Color.Hex(0xFF8A2E), 1.7f),
                new Prop("board/bomb")),
        ],
        ["Fx-BigBomb-Explode"] = [.. Blast(900), Ring(Color.White, 1200, 0.6f).After(0.1f)],
        ["Fx-BombAndLineBomb"] = [Gather(14, 160, 0.35f), Orbit("board/bomb", "board/line_bomb_v", 0.55f, 1)],
        ["Fx-LineBombAndBomb-Local"] = Blast(440),
        ["Fx-LineBombH-Explode"] =
        [
            Flash(200),
            Sparks(4, 200).Towards(-8, 8),
            Sparks(4, 200).Towards(172, 188),
            Smoke(Color.White with { A = 0.8f }, 4).After(0.1f),
        ],
        ["Fx-cross"] =
            [Gather(14, 140, 0.4f), Orbit("board/line_bomb_h", "board/line_bomb_v", RocketWindUp, 1), Flash(300).After(RocketWindUp)],
        ["Fx-LineBombDouble"] = [Gather(14, 150, 0.4f), Orbit("board/line_bomb_h", "board/line_bomb_v", RocketWindUp, 1)],
        ["Fx-LineBombDoubleLocal"] = Blast(320),

        ["Fx-ColorEraseRotate"] =
        [
            Gather(50, 150, 2).Tinted(Rainbow),
            new Group(
                For(ColourBlastTime).Scale("", (0, 1), (0.3f, 1.35f, Ease.OutBack), (2.1f, 1.55f), (ColourBlastTime, 1)),
                new Prop("fx/rays", Spinning(3)) { Additive = true },
                Halo(Color.White, 1.5f),
                new Prop("board/color_erase", Spinning(0.7f))),
            Flash(340).After(ColourBlastTime),
            Ring(Color.White, 460).After(ColourBlastTime),
            Sparkles(14, 170, 56).Tinted(Rainbow).After(ColourBlastTime - 0.15f),
        ],
        ["Fx-ColorEraseTarget"] =
        [
            Sparkles(3, 60),
            new Prop("fx/square_glow", Pulsing(0.4f, 0.92f, 1.04f)) { Tint = Gold with { A = 0.75f } },
        ],

        // 448 long, to -x.
        ["Fx-Same color"] =
        [
            new Group(
                For(0.7f).ScaleX("", (0, 0), (0.2f, 1, Ease.OutQuad)).ScaleY("", (0.2f, 0.8f), (0.7f, 0.2f))
                    .Fade("", (0.35f, 1), (0.7f, 0)),
                new Prop("fx/beam").At(-224, 0)),
        ],
        ["Fx-Same color-Fit"] =
        [
            Gather(70, 320, 1.5f).Tinted(Rainbow),
            new Prop("fx/rays", For(DoubleColourTime).Scale("", (0, 0), (DoubleColourTime, 3)).Turn("", (0, 0), (DoubleColourTime, -200)))
            {
                // Additive drawing brightens what lies below. The coloured rings further down
                // switch it off, because overlapping colours would otherwise add up towards white.
                Additive = true,
            },
            Orbit("board/color_erase", "board/color_erase", DoubleColourTime, 4),
            Flash(800, 0.5f).After(DoubleColourTime),
            .. Rainbow.Select((colour, i) => Ring(colour with { A = 0.7f }, 2000, 0.9f).After(DoubleColourTime + i * 0.07f))
                .Select(ring => ring with { Additive = false }),
            Flutter("fx/star", 50, 6, 56).Tinted(Rainbow).After(DoubleColourTime),
        ],

        ["Fx-Missile-TakeOff"] = [Smoke(Color.White with { A = 0.8f }, 5), Ring(Color.White, 300), Sparkles(5, 110)],
        ["Fx-FeiJi-Double-Local"] = [.. Shine(Frost, 340), Flash(240)],
        ["Fx-Missile-Bomb"] = Blast(220),
        ["Fx-Missile-Target"] =
        [
            new Group(
                For(AirplaneTime).Scale("", (0, 2.2f), (0.3f, 1, Ease.OutBack)).Fade("", (0, 0), (0.2f, 1)).Turn("", (0, 90), (0.5f, 0)),
                new Prop("board/target", Pulsing(0.45f, 1, 1.15f))),
        ],

        ["Fx-Skill-01-a"] = Launch(0),
        ["Fx-Skill-01-a-2"] = Launch(-90),
        ["Fx-Skill-03-C"] =
        [
            .. Blast(260),
            Hammer(For(0.35f).Y("", (0, 45), (0.35f, 130, Ease.OutQuad)).Turn("", (0, 0), (0.35f, -45)).Fade("", (0.15f, 1), (0.35f, 0))),
        ],
        ["Fx-Rubik's cube"] =
        [
            new Group(
                For(2.2f).Scale("", (0, 0), (0.4f, 1.7f, Ease.OutBack), (1.8f, 1.7f), (2.2f, 0, Ease.InBack)),
                Halo(Color.White, 3.2f),
                new Prop("board/flyer_windmill"),
                new Prop("board/flyer_windmill_sails", Spinning(0.6f)).At(0, 30)),
            Flutter("fx/leaf", 26, 4, 46).During(1.5f),
            Flutter("fx/petal", 26, 4, 42).During(1.5f),
            Ring(Color.White, 1200, 0.7f).After(1.05f),
        ],
    };

    // Flyers point to +x.
    static OrderedDictionary<string, EffectPart[]> Flyers() => new()
    {
        ["Fx-LineBombH-ExplodeFly1"] = Rocket(0.9f),
        ["Fx-LineBombH-ExplodeFly2"] = Rocket(1),
        ["Fx-Skill-01"] = Rocket(1.25f),
        ["Fx-Missile-2"] =
        [
            Trail("fx/smoke", 5, 46, 0.4f).Tinted(Color.White with { A = 0.7f }),
            Trail("fx/sparkle", 2, 36).Tinted(Gold),
            new Group(
                new Clip("rise", 0.4f).Scale("", (0, 0.9f), (0.4f, 1.3f, Ease.OutBack)),
                Halo(Frost, 1.3f),
                new Prop("board/flyer_missile"),
                new Group(null, new Prop("board/missile_rotor", Spinning(0.2f))) { Finish = rotor => rotor.Scaled(0.35f, 1) }.At(44, 0))
            {
                // The bent flight in Missile sets only the position, so turning the missile along
                // its way is left to this component.
                Finish = missile => missile.Add<FacesItsWay>(),
            },
        ],
        ["Fx-Airplane"] =
        [
            Trail("fx/dot", 4, 26, 0.7f),
            Trail("fx/sparkle", 2, 46, 0.6f).Tinted(Gold),
            new Prop("board/flyer_airplane", new Clip("soar", AirplaneTime).Scale("", (0, 0.4f), (0.9f, 1.15f), (AirplaneTime, 0.6f))),
        ],
        ["Fx-Skill-03"] =
        [
            Following(Trail("fx/sparkle", 4, 46).Tinted(Gold, Color.White)),
            Hammer(new Clip("swing", 0.5f).Turn("", (0, -70), (0.5f, 0, Ease.InQuad))),
        ],
        ["FX-NORMAL3"] = [Following(Trail("fx/petal", 3, 30, 0.5f), Trail("fx/sparkle", 3, 34)), new Prop("board/normal3", Spinning(1.4f))],
        ["Fx-Settle accounts-Glow"] = Comet(1, 1.5f),
        ["Fx-Close level-Trial"] = Comet(0.8f, 1),
    };

    /// <summary>
    /// The swing and the strike share this pose, offset and turned by 90. The swing ends at turn 0,
    /// and "Fx-Skill-03-C" starts there with y at 45, the offset used here, so the hammer doesn't
    /// jump when one effect replaces the other.
    /// </summary>
    static EffectPart Hammer(Clip clip) => new Prop("board/flyer_hammer", clip) { Rotation = 90 }.At(40, 45);

    /// <summary>
    /// The scale applies to sizes and distances, not to the trails' rates or times. At 1.25 the
    /// smoke is 80 across instead of 64, and the flame slides back to -212.5 instead of -170 within
    /// 0.12 seconds.
    /// </summary>
    static EffectPart[] Rocket(float scale) =>
    [
        Trail("fx/smoke", 3, 64 * scale, 0.4f).Tinted(Color.White with { A = 0.6f }),
        Trail("fx/sparkle", 2.5f, 46 * scale, 0.45f).Tinted(Gold, Color.White),
        new Prop("fx/trail", new Clip("ignite", 0.12f).ScaleX("", (0, 0.1f), (0.12f, 1)).X("", (0, -40 * scale), (0.12f, -170 * scale)))
        {
            // Keeps the flame 15% larger in scale than the rocket at every size.
            Scale = new(scale * 1.15f),
        },
        new Prop("board/flyer_rocket") { Scale = new(scale) },
    ];

    /// <summary>A booster's rocket slides in and shudders until it is fired.</summary>
    static EffectPart[] Launch(float angle) =>
    [
        Gather(14, 130, 0.4f),
        new Group(
            For(RocketWindUp).Turn("", (0, angle)).Scale("", (0, 0), (0.25f, 1.25f, Ease.OutBack)),
            Halo(Gold, 1.7f),
            new Prop("board/flyer_rocket", For(RocketWindUp).X("", (0, 0), (0.25f, 45), (0.35f, 30), (0.42f, 34), (RocketWindUp, 0)))),
        Flash(240).After(RocketWindUp),
        Smoke(Color.White, 6, 100, 80).After(RocketWindUp),
    ];

    /// <summary>A star that goes out as it lands, leaving its tail to fade.</summary>
    static EffectPart[] Comet(float flightTime, float scale) =>
    [
        Trail("fx/glow_gold", 9, 80 * scale, 0.3f),
        Trail("fx/sparkle", 3, 38 * scale, 0.5f).Tinted(Gold, Color.White),
        new Group(For(flightTime), Halo(Gold, scale * 1.1f), new Prop("fx/star_gold", Spinning(0.6f)) { Scale = new(scale) }),
    ];
}
