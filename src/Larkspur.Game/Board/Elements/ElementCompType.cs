/*
 * Maps element codes to capability bits, so that rules can test a mask instead of listing codes.
 * BuildTable fills the table once, when the class is initialised, and the frozen result is then
 * only read. ElementEntity copies the mask whenever its type is set, and its RemoveComp changes
 * that copy, not this table. The static HasComp here therefore answers for a code, while the one
 * on ElementEntity answers for a single element.
 */
using System.Collections.Frozen;
using static Larkspur.Board.ElementType;

namespace Larkspur.Board;

/// <summary>
/// What each element code can do, as a 64-bit mask of capabilities. The rules ask for capabilities rather than for codes.
/// </summary>
public static class ElementCompType
{
    public const ulong NoneComp = 0;
    public const ulong MatchComp = 1UL << 0;
    public const ulong MoveComp = 1UL << 1;
    public const ulong DropComp = 1UL << 2;
    public const ulong DollComp = 1UL << 3;
    /// <summary>
    /// Stages gives this to all codes of a run but the lowest. EraseSystem steps such an element
    /// down instead of removing it, and ToObjectiveType counts no goal for it unless it is a bow.
    /// </summary>
    public const ulong DownGradeComp = 1UL << 4;
    public const ulong UpGradeComp = 1UL << 5;
    /// <summary>
    /// Without this bit a hit does not remove the element or cost it a stage; EraseSystem only lets
    /// it answer through Knock.
    /// </summary>
    public const ulong EraseComp = 1UL << 6;
    public const ulong TriggerComp = 1UL << 7;
    public const ulong MatchBlockerComp = 1UL << 8;
    public const ulong MoveBlockerComp = 1UL << 9;
    public const ulong DropBlockerComp = 1UL << 10;
    public const ulong PassBlockerComp = 1UL << 11;
    public const ulong SpreadBlockerComp = 1UL << 12;
    public const ulong FlyComp = 1UL << 13;
    public const ulong SpreadComp = 1UL << 14;
    public const ulong AfterNormalEraseComp = 1UL << 15;
    public const ulong AfterAttachmentEraseComp = 1UL << 16;
    public const ulong AfterNeighborMatchComp = 1UL << 17;
    public const ulong SameColorEraseComp = 1UL << 18;
    public const ulong EnergyAbsorbComp = 1UL << 19;
    public const ulong ShuffleComp = 1UL << 20;
    public const ulong NormalMergeComp = 1UL << 21;
    public const ulong BoosterMergeComp = 1UL << 22;
    public const ulong TouchTriggerComp = 1UL << 23;
    public const ulong ExplosibleComp = 1UL << 24;
    public const ulong MatchTriggerComp = 1UL << 25;
    public const ulong EraseImmediatelyComp = 1UL << 26;
    public const ulong CarpetSpreadComp = 1UL << 27;
    public const ulong MakeBreadComp = 1UL << 28;
    public const ulong ShockComp = 1UL << 29;
    public const ulong IceMakingBlockerComp = 1UL << 30;
    public const ulong JamMakingBlockerComp = 1UL << 31;
    /// <summary>
    /// From here on the UL suffix is essential: an int shifted by 32 is shifted by 0, which would
    /// give 1, the value of MatchComp.
    /// </summary>
    public const ulong ExposeNormal = 1UL << 32;
    public const ulong MagicHatComp = 1UL << 33;

    /// <summary>
    /// The groups below are shorthand for bits that occur together. They may overlap, as Loose and
    /// Brittle do in EraseComp, because they are joined with OR.
    /// </summary>
    const ulong Loose = DropComp | EraseComp;
    const ulong Fixed = MoveBlockerComp | DropBlockerComp;
    const ulong Solid = Fixed | SpreadBlockerComp;
    const ulong Brittle = EraseComp | AfterNeighborMatchComp;
    const ulong Ground = EraseComp | AfterNormalEraseComp | EraseImmediatelyComp;
    const ulong Piece = Loose | MatchComp | SameColorEraseComp | ShuffleComp | NormalMergeComp;
    const ulong Crate = Brittle | Fixed | MatchBlockerComp | EraseImmediatelyComp;

    public static readonly FrozenDictionary<ElementType, ulong> capabilities = BuildTable();

    /// <summary>
    /// A code without an entry has no capabilities, so HasComp is false for it with any mask except
    /// zero, which every code satisfies.
    /// </summary>
    public static ulong GetComp(ElementType type) => capabilities.TryGetValue(type, out var mask) ? mask : NoneComp;

    /// <summary>Whether the code has every capability of the mask.</summary>
    public static bool HasComp(ElementType type, ulong mask) => (GetComp(type) & mask) == mask;

    /// <summary>
    /// Entries are assigned, not merged: if two lines cover the same code, the later one replaces
    /// the whole mask.
    /// </summary>
    static FrozenDictionary<ElementType, ulong> BuildTable()
    {
        var table = new Dictionary<ElementType, ulong>();

        Range(CAKE_1, CAKE_8, EraseImmediatelyComp);
        Range(TOWEL_1, TOWEL_6, FlyComp);

        table[CARPET] = SpreadComp;
        table[JAM] = Ground | JamMakingBlockerComp;
        Stages(SAND1, SAND3, Ground);
        Stages(FLOWERBUSH1, FLOWERBUSH2, Ground);

        Range(NORMAL1, NORMAL6, Piece | FlyComp | ShockComp);
        Range(LINE_BOMB_H, SQUARE_ERASE, Loose | TriggerComp | ShuffleComp | BoosterMergeComp | TouchTriggerComp);
        Range(SQUARE_BOMB, SQUARE_LINE_BOMB_V, Loose | TriggerComp);
        table[SPOON] = Loose | FlyComp | AfterAttachmentEraseComp;
        table[CAN] = Loose | Brittle | EraseImmediatelyComp | ShockComp;
        table[BALLOON] = Piece | TriggerComp | MatchTriggerComp;
        foreach (var doll in (ElementType[])[COLLECTION1, COLLECTION2, COLLECTION3])
        {
            // The doll itself has no EraseComp, so a hit cannot remove it. The two codes above it
            // are the stages of its box, and the lower of them carries TriggerComp.
            table[doll] = DropComp | DollComp | FlyComp | ShockComp;
            Stages(doll + 1, doll + 2, Brittle | Fixed, last: TriggerComp);
        }
        Stages(HANOI1, HANOI3, Loose | Brittle | PassBlockerComp | SpreadBlockerComp, last: FlyComp, earlier: EraseImmediatelyComp);
        Stages(BULB1, BULB2, Brittle | Solid, last: FlyComp, earlier: EraseImmediatelyComp);
        Stages(DIAMOND1, DIAMOND3, Loose | SpreadBlockerComp, last: FlyComp);
        Stages(CARPET_ROLL1, CARPET_ROLL3, Loose | Brittle | SpreadBlockerComp, last: TriggerComp | CarpetSpreadComp);
        Stages(JAM_BAG1, JAM_BAG2, Loose | Brittle | MoveBlockerComp | SpreadBlockerComp, last: TriggerComp);
        // Each family spans 11 codes, so the step leads from one charged code to the next. In
        // family A, offset 0 is explosible, offsets 1 to 10 absorb energy, and offset 11 is
        // already the charged code of family B.
        for (var charged = ENERGY_BOMB_A_0; charged <= ENERGY_BOMB_F_0; charged += EnergyBombs.Stages)
            Stages(charged, charged + 10, DropComp, last: ExplosibleComp, earlier: EnergyAbsorbComp | EraseImmediatelyComp);
        // The machine has no EraseComp, which is what sends a hit on it to Knock, where
        // MakeBreadComp is answered. The magic hat below relies on the same path.
        table[BREAD_MACHINE] = Solid | AfterNeighborMatchComp | MakeBreadComp;
        table[BREAD] = FlyComp;
        // GIFT_BOX1 gets no DownGradeComp, and so the hit on it reaches the branch of EraseSystem
        // that opens the box.
        Stages(GIFT_BOX1, GIFT_BOX3, Loose | Brittle | MoveBlockerComp, earlier: EraseImmediatelyComp);
        // The numbers in these names run the other way: JEWELRY_BOX2 is passed as the lowest code
        // and so gets the bits of the last stage.
        Stages(JEWELRY_BOX2, JEWELRY_BOX1, Brittle | Solid, last: UpGradeComp | FlyComp);
        Stages(ROADBLOCK1, ROADBLOCK3, Brittle | Solid | PassBlockerComp | EraseImmediatelyComp, last: FlyComp);
        Stages(ROCK1, ROCK4, EraseComp | Solid, last: FlyComp);
        Stages(STATUE1, STATUE3, EraseComp | Solid | EraseImmediatelyComp);
        Stages(BOW1, BOW5, Crate);
        table[MAGIC_HAT] = Solid | AfterNeighborMatchComp | MagicHatComp;

        Stages(ICE1, ICE3, Loose | MoveBlockerComp | AfterNormalEraseComp | EraseImmediatelyComp | IceMakingBlockerComp);
        Stages(HONEY1, HONEY2, Loose | Brittle | MatchBlockerComp | MoveBlockerComp | EraseImmediatelyComp);
        table[BUBBLE] = DropComp | FlyComp | AfterNormalEraseComp | ExposeNormal;

        Stages(WOOD1, WOOD4, Crate);
        Stages(ROPE1, ROPE3, EraseComp | Fixed | EraseImmediatelyComp);
        // Each colour has four consecutive codes, so the loop visits the lowest code of each
        // colour and covers it and the three above.
        for (var wood = RED_WOOD1; wood <= PURPEL_WOOD1; wood += 4)
            Stages(wood, wood + 3, Crate);
        table[CEREAM] = Crate;

        Range(SQUARE_ERASE_DOUBLE, LINE_BOMB_AND_COLOR_ERASE, EraseComp | TriggerComp);
        return table.ToFrozenDictionary();

        void Range(ElementType from, ElementType to, ulong mask)
        {
            // Both ends are included, and nothing is written when from is above to. Stages depends
            // on that when a run has a single code.
            for (var type = from; type <= to; type++)
                table[type] = mask;
        }

        // The lowest code is the last stage; each code above it steps down when it is hit.
        void Stages(ElementType lowest, ElementType highest, ulong all, ulong last = NoneComp, ulong earlier = NoneComp)
        {
            // For HANOI1 to HANOI3, HANOI1 gets the shared bits and FlyComp, while the codes above
            // it get the shared bits, EraseImmediatelyComp and DownGradeComp.
            table[lowest] = all | last;
            Range(lowest + 1, highest, all | earlier | DownGradeComp);
        }
    }
}
