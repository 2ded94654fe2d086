/*
 * Keeps a lookup from effect name to an ordered list of parts, joined once from four tables. Build
 * makes a fresh root object for a name and lets its parts add themselves to it in list order, so
 * parts are shared recipes and only the scene objects are new. AddTo builds straight under a
 * parent, while Find wraps the same build in a template.
 */
using static Larkspur.Puzzle.Recipes;

namespace Larkspur.Puzzle;

/// <summary>Every named effect, as a list of parts from back to front. This file: the pieces, and what happens round the board.</summary>
public static partial class EffectBook
{
    /// <summary>
    /// A name that appears in two of the four tables throws here, when the class is first used.
    /// Within Pieces the index initialiser would instead let the later entry replace the earlier
    /// one.
    /// </summary>
    static readonly OrderedDictionary<string, EffectPart[]> Book = new([.. Pieces(), .. Specials(), .. Flyers(), .. Obstacles()]);

    public static IEnumerable<string> Names => Book.Keys;

    /// <summary>Builds an effect into a template, as a child of that name.</summary>
    public static SceneObject AddTo(SceneItem parent, string name) => Build(name).Named(name).With(effect => effect.SetParent(parent.Node));

    /// <summary>
    /// An unknown name gives null here, whereas AddTo lets the lookup in Build throw.
    /// </summary>
    [AssetFamily(EffectsManager.Folder)]
    static Template? Find(string name) => Book.ContainsKey(name) ? new(EffectsManager.Folder + name, () => Build(name)) : null;

    static SceneObject Build(string name)
    {
        var effect = new SceneObject();
        // Order matters beyond layering: particles without an offset go on the root itself only
        // while it is still empty. In Match, Warmth takes the root and the four later parts become
        // children.
        foreach (var part in Book[name])
            part.AddTo(effect);
        return effect;
    }

    /// <summary>
    /// At returns a plain EffectPart, so it has to end a chain, after Over, After or Tinted. An
    /// offset of 56 is half a cell of 112.
    /// </summary>
    static OrderedDictionary<string, EffectPart[]> Pieces() => new()
    {
        ["Fx-Basis-Blue"] = Match(1, "blue"),
        ["Fx-Basis-Yellow"] = Match(2, "yellow"),
        ["Fx-Basis-Pink"] = Match(3, "pink"),
        ["Fx-Basis-Green"] = Match(4, "green"),
        ["Fx-Basis-Red"] = Match(5, "red"),
        ["Fx-Basis-PurPle"] = Match(6, "purple"),

        // These two point to +x: along the swap, and to the cell where the special forms.
        ["Fx-Element-Swap"] = [Glow(Color.White with { A = 0.5f }, 170, 0.25f).At(56, 0), Sparkles(4, 40, 30).Over(112, 40).At(56, 0)],
        ["Fx-Merge-Light"] =
        [
            new Group(
                For(0.4f).Fade("", (0, 0), (0.12f, 0.8f), (0.4f, 0.4f)),
                Halo(Gold, 1.1f),
                new Prop("fx/streak") { Scale = new(0.6f, 1.2f), Tint = Gold, Additive = true }.At(-45, 0)),
        ],
        ["Fx-Element-Merge"] = [Gather(10, 110, 0.2f), Warmth(240), Ring(Gold, 230).After(0.3f), Sparkles(8, 95).After(0.32f)],
        ["Fx-Bomb-Place"] = [Warmth(200), .. Shine(Gold, 170)],
        ["Fx-Teleport-to"] = Portal(Frost),
        ["Fx-Teleport-From"] = Portal(Color.Hex(0xFFB35C)),

        // One side of a cell, along x.
        ["Fx-Hint-Glow-H"] =
        [
            new Group(
                new Clip("hint", 1.4f, loops: true).Fade("", (0, 0.35f), (0.5f, 1), (0.9f, 1), (1.4f, 0.35f)),
                Halo(Gold, 1) with { Scale = new(1.3f, 0.3f) },
                new Prop("board/cell_light") { Scale = new(1.05f, 0.05f), Tint = Color.Hex(0xFFF3B8) }),
        ],

        ["Fx_Tick"] = [Ring(Color.Hex(0x7CE05A), 150) with { Additive = false }, Flutter("fx/star_gold", 7, 0.7f, 28)],
        ["Fx-General-Glow-01"] = [Warmth(200, 0.3f), Flutter("fx/star_gold", 4, 0.9f, 28)],
        ["Fx-General-Glow-02"] = [.. Shine(Gold, 300), Flutter("fx/star_gold", 12, 1.5f)],
        ["Fx-GeneralTrail"] = [Trail("fx/sparkle", 4, 40).Tinted(Gold, Color.White)],
    };

    /// <summary>
    /// The number picks the piece's picture and the material its splinters: 1 and "blue" give
    /// board/normal1 and fx/shard_blue_1 to _3. Nothing checks that the two agree.
    /// </summary>
    static EffectPart[] Match(int colour, string material) =>
    [
        Warmth(230),
        Flash(240, 0.36f),
        Shards(material, 7, 0.85f, 0.8f).After(0.05f),
        Pop($"board/normal{colour}"),
        Sparkles(4, 105, 50).After(0.05f),
    ];

    static EffectPart[] Portal(Color color) =>
        [Glow(color, 120, 0.3f), Sparkles(4, 40, 30).Over(80, 0).Towards(240, 300).Tinted(color, Color.White)];
}
