/*
 * Builds the table of break-up effects, from effect name to the parts shown together under it.
 * Entries combine the general helpers of Recipes with the small builders below the table, and a
 * spread puts a helper's whole array among single parts. Clips are lists of keys, each a time in
 * seconds and a value, often with an easing. Names are a contract with EffectsManager: it finds
 * effects by key, and StartFigures looks up some figures and clips by name, so renaming one here
 * means changing it there.
 */
using static Larkspur.Puzzle.Recipes;

namespace Larkspur.Puzzle;

// Obstacles: each breaks into what it is made of.
public static partial class EffectBook
{
    /// <summary>
    /// Entries are set through the indexer, so a repeated key would replace the earlier entry
    /// without an error. In "Fx-Jam-Create", SpreadJam needs the children Jam and Ball and the
    /// clips Jam, Ball and Ball2. It shows the jam 0.2 seconds in, just before the 0.24 second hop
    /// ends, and the 0.85 second Jam clip then ends the effect, at about 1.05 seconds in all.
    /// </summary>
    static OrderedDictionary<string, EffectPart[]> Obstacles() => new()
    {
        ["Fx-Wood-Explode"] = [.. Crumble("wood", Dust, 10), Shards("wood", 4, 0.8f, 1.6f)],
        ["Fx-Wood12-Explode"] = Crumble("wood", Dust, 7),
        ["Fx-Wood3-Explode"] = [.. Crumble("metal", Dust, 6), Shards("wood", 3), Sparks(5, 110)],
        ["Fx-WoodCrusher-Broken"] = [.. Blast(240), Shards("metal", 8), Shards("red", 6), Shards("wood", 5)],
        ["Fx-Rope1-Destroy"] = [Smoke(Dust, 3, 56), Shards("rope", 8, 0.9f, 1.2f)],
        ["Fx-Rope2-Destroy"] = [Smoke(Dust, 2, 56), Shards("rope", 6, 0.9f, 1.2f)],
        ["Fx-Rope3-Destroy"] = [Smoke(Dust, 2, 56), Shards("rope", 5, 0.9f, 1.2f)],
        ["Fx-Ice-Destroy"] = [Glow(Frost, 190, 0.3f), Ring(Frost, 170, 0.3f), Shards("ice", 11, 1, 1.1f), Sparkles(5)],
        ["Fx-IceMachine-Making"] =
            [Smoke(Frost with { A = 0.6f }, 14, 110, 130).During(1.4f), Sparkles(24, 170).Tinted(Frost).During(1.4f)],
        ["Fx-Stone-Destroy"] = Crumble("stone", Grit, 10),
        ["Fx-CatStones-01"] = Crumble("stone", Grit, 8),
        ["Fx-CatStones-02"] = [.. Shine(Gold, 170), .. Crumble("stone", Grit, 10)],
        ["Fx-Sand1-Destroy"] = Sand(0xF3E2B0),
        ["Fx-Sand2-Destroy"] = Sand(0xE0B56E),
        ["Fx-Sand3-Destroy"] = Sand(0xB57F4A),
        ["Fx-Tire-Destroy"] = [.. Crumble("red", Dust, 6), Shards("metal", 4), Shards("wood", 3)],
        ["Fx-Hanoi-Destroy"] = [Ring(Gold, 160, 0.3f), Shards("yellow", 4), Shards("green", 4), Sparkles(3)],
        ["Fx-HanoiAndBottom-Destroy"] = [Ring(Gold, 190, 0.3f), Shards("red", 6), Shards("wood", 4), Sparkles(5)],
        ["Fx-Juice-El"] = [Splash("water"), Flutter("fx/droplet", 8, 0.9f, 22).Tinted(Frost), Shards("metal", 4, 1, 0.8f)],
        ["Fx-Balloon-Explode"] = [Ring(Color.White, 300, 0.3f), Flash(170, 0.2f), Shards("orange", 7), Confetti(14, 1.2f)],
        ["Fx-Foam-Explode"] = [Splash("honey"), Shards("honey", 8, 0.8f)],
        ["Fx-Cream"] = [Splash("cream", 160), Shards("cream", 8, 0.8f)],
        ["Fx-Bowknot"] = [Glow(Rainbow[2], 190), Shards("ribbon", 8, 0.9f, 1.2f), Sparkles(5)],
        ["Fx-JEWELRY-open"] = [Rays(Gold, 200), Sparkles(7, 70)],

        ["Fx-Carpet-Spread"] = [Unrolling("board/carpet"), Sparkles(4, 60).Tinted(Gold).After(0.3f)],
        ["Fx-CarpetRoll1-Destroy"] = Crumble("carpet", Dust, 7),
        ["Fx-CarpetRoll2-Destroy"] = Crumble("carpet", Dust, 6),
        ["Fx-Jam-Remove-1"] =
        [
            Figure(
                "Jam",
                new Prop("fx/splash_jam"),
                For(0.4f, "1").Scale("", (0, 0.7f), (0.4f, 1.4f, Ease.OutCubic)).Fade("", (0.1f, 1), (0.4f, 0))),
            Shards("jam", 8, 0.8f),
        ],
        ["Fx-Jam-Create"] =
        [
            Figure(
                "Jam",
                new Prop("fx/splash_jam"),
                new Clip("Jam", 0.85f).Scale("", (0, 0.2f), (0.3f, 1.05f, Ease.OutBack)).Fade("", (0, 0.9f), (0.6f, 0.8f), (0.85f, 0))),
            Figure("Ball", new Prop("fx/shard_jam_1"), JamHop("Ball", 40), JamHop("Ball2", 12)),
        ],

        ["Fx-Grass-01"] = [Flutter("fx/petal", 6, 0.8f), Flutter("fx/leaf", 4, 0.8f)],
        ["Fx-Grass-02"] = [Smoke(Color.Hex(0x9BDB7A, 0.6f), 3), Flutter("fx/leaf", 9, 0.9f)],
        ["Fx-GrassCat-01"] = Pruning(12, 4),
        ["Fx-GrassCat-02"] = Pruning(9, 8),
        ["Fx-GrassCat-03"] = Pruning(7, 11),
        ["Fx-GrassCat-04"] =
        [
            .. Shine(Color.Hex(0xB6F58A), 480),
            Shards("wood", 8, 1.3f, 1.3f),
            Flutter("fx/leaf", 22, 2.4f, 46),
            Flutter("fx/petal", 22, 2.4f, 42),
        ],

        ["Fx-Safebox-01"] = Unbolting(0),
        ["Fx-Safebox-02"] = Unbolting(1),
        ["Fx-Safebox-03"] = Unbolting(2),
        ["Fx-Safebox-04"] = Unbolting(3),
        ["Fx-Safebox-05"] = [.. Blast(380), Falling("board/coffer_4"), Shards("metal", 8, 1.4f, 1.3f), Shards("gold", 16, 1.5f, 1.2f)],

        ["Fx_Beverage_Destory"] = [Glow(Rainbow[2], 130), Shards("crumbs", 5, 0.7f), Shards("cream", 4, 0.7f, 0.7f), Sparkles(4, 60)],
        ["Fx_Beverage_Destory_02"] = [.. Crumble("glass", Color.White, 14, 1.8f), Shards("gold", 6, 1.3f), Sparkles(10, 170, 56)],
        ["Fx_Surprisebox_Glow1"] = [.. Shine(Gold, 240), Shards("ribbon", 5), Confetti(20, 1.4f)],
        ["Fx_Surprisebox_Glow2"] = [Glow(Gold, 170), Shards("ribbon", 5, 0.8f), Confetti(8, 0.9f)],
        ["Fx_Surprisebox_Glow3"] =
        [
            .. Shine(Gold, 240),
            Figure("Surprisebox_Skeleton", new Prop("board/gift_box1"), For(0.4f, "1").Scale("", (0, 1), (0.4f, 0, Ease.InBack))),
        ],
    };

    /// <summary>
    /// The three sand effects differ only in the dust colour passed here; the shards are the same
    /// for all of them. The colour is given without alpha, which is fixed at 0.85.
    /// </summary>
    static EffectPart[] Sand(uint dust) => [Smoke(Color.Hex(dust, 0.85f), 6, 76), Shards("sand", 10, 0.7f)];

    /// <summary>
    /// Only the count and force vary by caller. The pieces take their colours from the whole
    /// Rainbow palette.
    /// </summary>
    static Particles Confetti(int count, float force) => Flutter("fx/confetti", count, force, 18).Tinted(Rainbow);

    /// <summary>
    /// Takes the petals first, though the leaves come first in the result. Pruning(12, 4) gives 12
    /// orange shards and 4 leaves, and Pruning(7, 11) gives 7 and 11, so the later stages shed more
    /// leaves and fewer petals. Both are spread over the same area, to cover the piece and not just
    /// its centre.
    /// </summary>
    static EffectPart[] Pruning(int petals, int leaves) =>
        [Flutter("fx/leaf", leaves, 1.3f, 42).Over(120, 100), Shards("orange", petals).Over(120, 100), Sparkles(4, 120)];

    /// <summary>
    /// The number picks only the picture that falls off, counting from 0, so "Fx-Safebox-01" drops
    /// coffer_0 and "Fx-Safebox-04" drops coffer_3. The last stage has its own entry, with coffer_4
    /// and a larger blast.
    /// </summary>
    static EffectPart[] Unbolting(int bolt) =>
        [Flash(200, 0.22f), Falling($"board/coffer_{bolt}"), Sparks(9, 190), Shards("metal", 6, 1.2f), Shards("gold", 3, 1.2f)];

    /// <summary>A part that is knocked loose, and tumbles away.</summary>
    static Prop Falling(string picture) => new(picture, For(0.65f)
        .Y("", (0, 0), (0.18f, 45, Ease.OutQuad), (0.65f, -230, Ease.InQuad))
        .X("", (0, 0), (0.65f, 70, Ease.Linear))
        .Turn("", (0, 0), (0.65f, -70, Ease.Linear))
        .Fade("", (0.4f, 1), (0.65f, 0)));

    // It is drawn over the piece, so it stays faint, and is gone as the real tile appears.
    static Prop Unrolling(string picture) =>
        new(picture, For(0.55f).ScaleX("", (0, 0), (0.4f, 1.1f, Ease.OutQuad)).Fade("", (0, 0.8f), (0.3f, 0.6f), (0.55f, 0)));

    /// <summary>
    /// Steady movement along x with an eased rise and fall along y makes an arc. Halfway, at 0.12
    /// seconds, the drop is at x 50 and at its full height: 40 for Ball, 12 for Ball2. It has to
    /// end at 0, where the jam appears, and to start from +x, as SpreadJam turns and mirrors the
    /// effect on that basis.
    /// </summary>
    static Clip JamHop(string name, float height) => new Clip(name, 0.24f)
        .X("", (0, 100), (0.24f, 0, Ease.Linear))
        .Y("", (0, 0), (0.12f, height, Ease.OutQuad), (0.24f, 0, Ease.InQuad));
}
