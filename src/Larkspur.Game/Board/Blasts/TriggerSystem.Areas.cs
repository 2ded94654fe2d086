/*
 * Carries out blasts that spread around a cell, launches missiles and turns a piece into a doll.
 * An area blast picks an Area, marks its hit cells through TryHit and shakes a wider ring through
 * Shake. A missile first hits its neighbours, then asks the targeting for a slot in Aim and queues
 * the flight in Launch. The work is marked at once, with delays that set when each effect shows,
 * and the actions go to the blast's Frame.
 */
using static Larkspur.Board.BlastMasks;

namespace Larkspur.Board;

// Bombs, balloons, missiles and doll boxes.
public sealed partial class TriggerSystem
{
    const float CrossDelay = 0.1f;
    const float CrossShockTime = 0.1f;
    const float DollFlightTime = 0.7f;
    const int DollAreaDraws = 30;

    /// <summary>What an area blast hits and shakes, and when, by a cell's mask value.</summary>
    sealed record Area(MaskCell[] Hits, Func<float, float> HitDelay, MaskCell[] Shocks, Func<float, float> ShockDelay);

    /// <summary>
    /// The mask values are ring numbers here, so all eight neighbours are hit at 0.34 + 0.1 = 0.44,
    /// diagonals included. The first ring shakes at 0.34 and the second at 0.44.
    /// </summary>
    static readonly Area balloon =
        new(BOMB_AREA_MASK_BALLOON, v => 0.34f + 0.1f * v, BOMB_SHOCK_MASK_BALLOON, v => 0.34f + 0.1f * (v - 1));
    /// <summary>
    /// The values are distances: a direct neighbour is hit at 0.05 * 1.5 = 0.075 and shakes from
    /// 0.23.
    /// </summary>
    static readonly Area smallBomb =
        new(BOMB_AREA_MASK_SMALL, v => 0.05f * (v + 0.5f), BOMB_SHOCK_AREA_MASK_SMALL, v => 0.18f + 0.05f * v);
    /// <summary>
    /// At equal distance the shake comes 0.05 before the hit: a direct neighbour shakes at 0.85 and
    /// is hit at 0.9.
    /// </summary>
    static readonly Area bigBomb =
        new(BOMB_AREA_MASK_BIG, v => 0.8f + 0.05f * (v + 1), BOMB_SHOCK_AREA_MASK_BIG, v => 0.8f + 0.05f * v);

    static readonly (int X, int Y)[] diagonals = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    void TryMarkEraseAreaElements(Blast blast)
    {
        // A reason not listed here gets the big bomb, so a new kind of area blast needs its own
        // case.
        var area = blast.Reason switch
        {
            EraseReason.BalloonExplode => balloon,
            EraseReason.SmallBomb => smallBomb,
            _ => bigBomb,
        };
        var match = NewMatch(blast);
        // The masks leave out the centre, so this loop does not hit the origin.
        foreach (var cell in area.Hits)
            TryHit(blast, match, SlotNear(blast, cell.X, cell.Y), area.HitDelay(cell.Value));
        Shake(blast, area.Shocks, area.ShockDelay);
        if (area != balloon)
            blast.Frame.AddAction(new ExplodeAction(blast.Origin, blast.Reason));
    }

    void TryMarkEraseCrossElements(Blast blast, bool closeCross)
    {
        Log.Info("触发导弹");
        var match = NewMatch(blast);
        // With closeCross the missile flies off without touching its neighbours. Convert asks for
        // this when a colour bomb turns pieces into missiles.
        if (!closeCross)
        {
            match.leftTo = TryHit(blast, match, SlotNear(blast, -1, 0), CrossDelay);
            match.topTo = TryHit(blast, match, SlotNear(blast, 0, 1), CrossDelay);
            match.rightTo = TryHit(blast, match, SlotNear(blast, 1, 0), CrossDelay);
            match.bottomTo = TryHit(blast, match, SlotNear(blast, 0, -1), CrossDelay);
        }
        if (blast.Reason == EraseReason.SquareEraseDouble)
        {
            LaunchThree(blast, match);
            return;
        }
        match.target1 = Aim(blast, quietTakeOff: closeCross);
        // Only the plain missile shakes its surroundings here; one that carries a bomb or a line
        // goes straight to the launch.
        if (blast.Reason == EraseReason.SquareErase)
            Shake(blast, BOOSTER_AREA_MASK_SMALL, v => CrossShockTime * v);
        Launch(blast, match.target1, rotation: 45, delay: 0);
    }

    void LaunchThree(Blast blast, MatchInfo match)
    {
        // Together with the four side cells hit by the caller, the diagonals complete the ring of
        // eight.
        foreach (var (dx, dy) in diagonals)
            TryHit(blast, match, SlotNear(blast, dx, dy), CrossDelay);
        // The picks are made one after another, and each is counted before the next. A slot that
        // can use one flight is therefore closed to the next pick, unless it heads the shuffled
        // list.
        match.target1 = Aim(blast, quietTakeOff: false);
        match.target2 = Aim(blast, quietTakeOff: true);
        match.target3 = Aim(blast, quietTakeOff: true);
        Shake(blast, BOOSTER_AREA_MASK_BIG, v => CrossShockTime * v);
        Launch(blast, match.target1, rotation: 15, delay: 0);
        Launch(blast, match.target2, rotation: 45, delay: 0.1f);
        Launch(blast, match.target3, rotation: 75, delay: 0.2f);
    }

    /// <summary>
    /// Aiming reserves the slot, and markAction gives the missile the means to free it again. With
    /// no slot to aim at the result is null, and Launch still queues the flight with that null
    /// target.
    /// </summary>
    AircraftFlyTarget? Aim(Blast blast, bool quietTakeOff)
    {
        if (targeting.GetRandomAircraftFlyTarget2(blast.Reason, blast.Origin) is not { } target)
            return null;
        target.eraseReason = blast.Reason;
        target.fromSlot = blast.Origin;
        target.forceSpreadCarpet = blast.Carpet;
        target.operateRoundComp = blast.Round;
        target.markAction = targeting.Release;
        target.deleteTakeOffEffect = quietTakeOff;
        return target;
    }

    static void Launch(Blast blast, AircraftFlyTarget? target, float rotation, float delay) =>
        blast.Frame.AddAction(new AircraftFlyAction(blast.Origin, target, blast.Reason, rotation), delay: delay);

    void Shake(Blast blast, MaskCell[] mask, Func<float, float> delay)
    {
        foreach (var cell in mask)
            TryShockElement(blast.Frame, SlotNear(blast, cell.X, cell.Y), blast.Origin, blast.Reason, delay(cell.Value));
    }

    void TryReplaceCollection(Blast blast, ElementType doll)
    {
        var target = GetCollectionGenTarget() ?? blast.Origin;
        // The wait, the flight and the replacement share DollFlightTime, so they must be changed
        // together.
        target.dropLockComp.Wait(DollFlightTime);
        blast.Frame.AddAction(new CollectionFlyAction(blast.Origin, target, target.GetAttachmentElement()), new(doll));
        TryReplace(blast.Frame, target, doll, DollFlightTime);
    }

    /// <summary>A bare colour piece, in the level's preferred areas when they have one.</summary>
    SlotEntity? GetCollectionGenTarget()
    {
        // No extra map data means no preferred cells, and the search then covers the whole board.
        var preferred = mapData.extraMapData?.GetGiftBoxCoordList(Slots.Count, DollAreaDraws, mapData.chance) ?? [];
        var candidates = mapData.GetSlotEntities(preferred).FindAll(HoldsBareColor);
        if (candidates.Count == 0)
            candidates = Slots.FindAll(HoldsBareColor);
        return candidates.Count > 0 ? mapData.RandomOne(candidates) : null;

        // Anything lying over the piece makes another layer the top one and rules the slot out.
        static bool HoldsBareColor(SlotEntity slot) =>
            slot.GetTopLayer() == PuzzleLayer.NormalLayer && slot.GetNormalElement().Has(ElementCompType.SameColorEraseComp);
    }
}
