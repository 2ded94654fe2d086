/*
 * Gives the burst effect, sound and timing for an element that is erased, as plain static data
 * that nothing changes after start-up. Table is built once from rows that share one look among
 * several types, and Of reads it: a type without a row yields null, and when the element counts
 * for an objective a SparedByGoal look loses its effect, or is withheld entirely for the types in
 * Woods. The coloured pieces have no row; their effect name comes from ColourBurst, and
 * ShowBreaking in MainPuzzleDialog uses both.
 */
using System.Collections.Frozen;
using static Larkspur.Board.ElementType;

namespace Larkspur.Puzzle;

/// <summary>The effect and the sound with which an element breaks.</summary>
/// <param name="Delay">Holds back both.</param>
/// <param name="SparedByGoal">The effect is left out when the element counts for an objective.</param>
sealed record EraseLook(string? Effect, string? Sound, float Duration = 3, float Delay = 0, bool SparedByGoal = false);

/// <summary>How each element breaks.</summary>
static class EraseLooks
{
    /// <summary>
    /// Indexed by distance from NORMAL1, so the order must follow the enum: NORMAL1 gives index 0,
    /// "Fx-Basis-Blue".
    /// </summary>
    static readonly string[] ColourBursts =
        ["Fx-Basis-Blue", "Fx-Basis-Yellow", "Fx-Basis-Pink", "Fx-Basis-Green", "Fx-Basis-Red", "Fx-Basis-PurPle"];

    /// <summary>
    /// The first stage of each wood. It must stand above Table, because static fields are
    /// initialised in textual order and Table's initialiser reads it, directly and through WoodsAt.
    /// </summary>
    static readonly ElementType[] Woods = [WOOD1, RED_WOOD1, YELLLOW_WOOD1, BLUE_WOOD1, GREEN_WOOD1, PINK_WOOD1, PURPEL_WOOD1];

    /// <summary>
    /// Each row is flattened into one entry per type. If a type is listed in two rows, the later
    /// row wins without an error, so check for an existing row before adding one.
    /// </summary>
    static readonly FrozenDictionary<ElementType, EraseLook> Table = new (ElementType[] Types, EraseLook Look)[]
    {
        ([TOWEL_RACK], new(null, "m_towel_box_collect_en")),
        ([TOWEL_1, TOWEL_2, TOWEL_3, TOWEL_4, TOWEL_5, TOWEL_6], new(null, "m_towel_collect_en")),
        ([JAM], new("Fx-Jam-Remove-1", "m_cross_sand_clear_en")),
        ([SAND1], new("Fx-Sand1-Destroy", "m_ceramic_en")),
        ([SAND2], new("Fx-Sand2-Destroy", "m_ceramic_en")),
        ([SAND3], new("Fx-Sand3-Destroy", "m_ceramic_en")),
        ([FLOWERBUSH1], new("Fx-Grass-02", "m_grass_clear")),
        ([FLOWERBUSH2], new("Fx-Grass-01", "m_grass_clear")),
        ([CAN], new("Fx-Juice-El", "m_collect_candy_en", 5)),
        ([COLLECTION1, COLLECTION2, COLLECTION3], new(null, "m_drop_collect_en")),
        ([COLLECTION1_GEN1, COLLECTION2_GEN1, COLLECTION3_GEN1], new(null, "m_gift_box_en")),
        ([HANOI1], new("Fx-HanoiAndBottom-Destroy", "m_hanno_en")),
        ([HANOI2, HANOI3], new("Fx-Hanoi-Destroy", "m_hanno_en")),
        ([BULB1], new(null, "m_bulb_light_en")),
        ([BULB2], new(null, "m_bulb_disappear_en")),
        ([DIAMOND1, DIAMOND2, DIAMOND3], new("Fx-Stone-Destroy", "m_gem_stone_break_en")),
        ([CARPET_ROLL1], new(null, "m_carpet_break_en")),
        ([CARPET_ROLL2], new("Fx-CarpetRoll1-Destroy", "m_carpet_break_en")),
        ([CARPET_ROLL3], new("Fx-CarpetRoll2-Destroy", "m_carpet_break_en")),
        ([BREAD], new(null, "m_coffee")),
        ([GIFT_BOX1], new("Fx_Surprisebox_Glow1", "m_package_open_2_en")),
        ([GIFT_BOX2], new("Fx_Surprisebox_Glow2", "m_package_open_1_en", Delay: 0.2f)),
        ([GIFT_BOX3], new("Fx_Surprisebox_Glow2", "m_package_open_1_en", 0.8f, Delay: 0.2f)),
        ([DIAMOND], new(null, "m_gem_stone_break_en")),
        ([ROADBLOCK1, ROADBLOCK2, ROADBLOCK3], new("Fx-Tire-Destroy", "m_tire_en", SparedByGoal: true)),
        ([ROCK1, ROCK2, ROCK3, ROCK4], new("Fx-Stone-Destroy", "m_stone_en")),
        ([STATUE1], new("Fx-CatStones-02", "m_statue", 3000)),
        ([STATUE2, STATUE3], new("Fx-CatStones-01", "m_statue")),
        ([ICE1, ICE2, ICE3], new("Fx-Ice-Destroy", "m_ice_en")),
        ([HONEY1, HONEY2], new("Fx-Foam-Explode", "m_honey_en")),
        ([BUBBLE], new(null, "m_bubble_en")),
        (Woods, new("Fx-Wood-Explode", "m_wood_en", 5, SparedByGoal: true)),
        ([.. WoodsAt(2), .. WoodsAt(3)], new("Fx-Wood12-Explode", "m_wood_en", 5)),
        (WoodsAt(4), new("Fx-Wood3-Explode", "m_wood_en", 5)),
        ([ROPE1], new("Fx-Rope1-Destroy", "m_rope_break")),
        ([ROPE2], new("Fx-Rope2-Destroy", "m_rope_break")),
        ([ROPE3], new("Fx-Rope3-Destroy", "m_rope_break")),
        ([CEREAM], new("Fx-Cream", "m_cream_clear")),
    }.SelectMany(row => row.Types.Select(type => KeyValuePair.Create(type, row.Look))).ToFrozenDictionary();

    /// <summary>
    /// Accepts the six types from NORMAL1 on; another type falls outside the array and throws.
    /// ShowBreaking checks the range before calling.
    /// </summary>
    public static string ColourBurst(ElementType colour) => ColourBursts[colour - NORMAL1];

    /// <param name="counts">The element counts for an objective.</param>
    public static EraseLook? Of(ElementType type, bool counts) => Table.GetValueOrDefault(type) switch
    {
        // The view of a crate that counts bursts it, sound and all.
        { SparedByGoal: true } look when counts => Woods.Contains(type) ? null : look with { Effect = null },
        var look => look,
    };

    /// <summary>
    /// Relies on the stages of a wood being consecutive enum values: stage 2 of WOOD1 is WOOD1 + 2
    /// - 1, one above it. Inserting an enum member between stages would give looks to the wrong
    /// types.
    /// </summary>
    static ElementType[] WoodsAt(int stage) => Array.ConvertAll(Woods, wood => wood + stage - 1);
}
