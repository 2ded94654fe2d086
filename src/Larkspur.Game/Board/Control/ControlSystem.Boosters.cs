/*
 * Carries out boosters and the end-of-level payout by placing pieces, marking slots and queuing
 * actions. Apply chooses the method, and nothing here touches consumeStep. Header boosters and the
 * settlement draw on ShuffledPlainSlots, which keeps to slots that pass CanReplaceBoosters.
 * Several steps are timed only by the delays passed along, so the constants below have to keep
 * their order relative to each other.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Board;

// The inputs that cost no move: boosters, the airplane, shuffles, magic hats and the settlement of a won level.
public sealed partial class ControlSystem
{
    const float AirplaneFlightTime = 1.75f;
    const float AirplaneRotation = 30;

    const int PiecesPerHat = 3;
    /// <summary>
    /// The three times are staggered: flight 1.4, mark 1.5, slot wait 1.6. The slot is thus still
    /// held when its mark goes out.
    /// </summary>
    const float HatFlightTime = 1.4f;
    const float HatMarkTime = 1.5f;
    const float HatSlotWait = 1.6f;

    const int BoosterAreaDraws = 50;

    const float ConvertDelay = 0.8f;
    const float ConvertInterval = 0.15f;
    const float FireDelay = 0.9f;
    const float FireInterval = 0.1f;
    const int CollectPointsPerMove = 5;

    static readonly ElementType[] settlementSpecials = [BOMB, LINE_BOMB_H, LINE_BOMB_V];

    readonly FlightTargeting targeting = new(mapModel);

    bool WantsCarpet => mapData.HasObjective(ObjectiveType.OBJ_CARPET);

    void TryEraseOneLayer(FrameData frameData, SlotEntity slot) => frameData.AddAction(new HammerAction(slot, WantsCarpet));

    void TryEraseCross(SlotEntity slot) => slot.MarkLockErase(EraseReason.Firework, null, slot, BOOSTER_CROSS, WantsCarpet, delay: 0);

    void TrySetBomb(FrameData frameData, SlotEntity slot) => TryReplace(frameData, slot, BOMB, withEffects: true);

    /// <summary>
    /// No piece is placed. The mark carries the type, and TriggerSystem fires it when it next
    /// visits the slot.
    /// </summary>
    static void TryEraseLineBombH(SlotEntity slot) => slot.MarkTrigger(BOOSTER_LINE_BOMB_H);

    static void TryEraseLineBombV(SlotEntity slot) => slot.MarkTrigger(BOOSTER_LINE_BOMB_V);

    void TryEraseByAirplane(FrameData frameData)
    {
        mapData.ClearAllFlags();
        if (targeting.GetRandomAircraftFlyTarget2(EraseReason.Airplane, from: null) is not { targetSlot: var slot } target)
            return;
        // The release and the erase get the same flight time, so the target stays reserved until
        // the hit is due. Change both together.
        targeting.ReleaseAfter(AirplaneFlightTime, slot);
        slot.MarkLockErase(EraseReason.Airplane, null, slot, None, WantsCarpet, AirplaneFlightTime);
        frameData.AddAction(new AircraftFlyAction(null, target, EraseReason.Airplane, AirplaneRotation));
    }

    void TryShuffle(InterSet interSet, bool isSkillShuffle)
    {
        // The windmill plays only when pieces were really moved; TryShuffle also returns false
        // when it gives up or finds no template.
        if (mapModel.shuffleSystem.TryShuffle(interSet, isSkillShuffle))
            interSet.GetFrameData().AddAction(new WindmillAction());
    }

    /// <summary>A full hat turns up to three pieces of other colours pink.</summary>
    void TryMagicHatCerate(FrameData frameData, SlotEntity hat)
    {
        var candidates = Slots.FindAll(slot =>
            slot.IsNormalElementType() && slot.GetNormalElement().Code() != NORMAL3 && !slot.IsMarkedErase());
        foreach (var slot in mapData.TakeRandom(candidates, PiecesPerHat))
        {
            slot.isMagicMark = true;
            // The loop variable is new in each pass, so each callback clears the mark of its own
            // slot.
            Delay(HatMarkTime, () => slot.isMagicMark = false);
            screen.Counts.MagicHatCreateCount++;
            slot.delayerComp.Wait(HatSlotWait);
            TryReplace(frameData, slot, NORMAL3, HatFlightTime, withEffects: true);
            screen.ShowHatFlight(hat, slot);
        }
    }

    void TrySetBoosters(FrameData frameData, InputSet input)
    {
        if (input.boosters is not { Count: > 0 } given)
            return;
        var boosters = GuidedFirst(given, input.guidedHeaderBooster ?? []);
        // Zip stops at the shorter list, so boosters without a slot are dropped. Guided ones stand
        // in front and are the last to be lost.
        foreach (var (slot, type) in BoosterTargets(boosters.Count).Zip(boosters))
            TryReplace(frameData, slot, type, isHeaderBooster: input.inputType == InputType.HeaderBooster, withEffects: true);
    }

    /// <summary>
    /// Works on a copy, so the input's list keeps its order. Each guided type is swapped to the
    /// front, which does not preserve the order of the rest: BOMB, LINE_BOMB_H, COLOR_ERASE with
    /// COLOR_ERASE guided becomes COLOR_ERASE, LINE_BOMB_H, BOMB.
    /// </summary>
    static List<ElementType> GuidedFirst(List<ElementType> given, List<ElementType> guided)
    {
        List<ElementType> boosters = [.. given];
        var front = 0;
        for (var i = 0; i < given.Count; i++)
        {
            if (!guided.Contains(given[i]))
                continue;
            (boosters[front], boosters[i]) = (boosters[i], boosters[front]);
            front++;
        }
        return boosters;
    }

    /// <summary>The level's preferred cells come first. One that was drawn but cannot take a booster is not made up for.</summary>
    List<SlotEntity> BoosterTargets(int count)
    {
        var cells = mapData.extraMapData?.GetBoostCoordList(count, BoosterAreaDraws, mapData.chance) ?? [];
        var drawn = mapData.GetSlotEntities(cells).FindAll(slot => CanReplaceBoosters(slot));
        // The shortfall is measured against the cells drawn, not those usable: for 3 boosters with
        // 2 cells drawn and 1 usable, the result is 1 + 1 = 2 slots. Except keeps a slot from
        // being chosen twice.
        return [.. drawn, .. ShuffledPlainSlots().Except(drawn).Take(count - cells.Count)];
    }

    /// <summary>Turns the moves left into specials, one after another, and then sets them off in the same order.</summary>
    void TrySettle(FrameData frameData, int steps)
    {
        var wanted = screen.CollectionTarget;
        ElementType? wantedSpecial = wanted?.IsSpecial() == true ? wanted : null;
        // False sorts before true and the sort is stable, so slots holding the wanted piece come
        // first and each group stays shuffled. ToList fixes the choice before the loop changes the
        // pieces it depends on.
        var converted = ShuffledPlainSlots().OrderBy(slot => !HoldsWanted(slot)).Take(steps).ToList();
        foreach (var (k, slot) in converted.Index())
        {
            // Has to run before the replacement, since HoldsWanted reads the piece now in the
            // slot.
            if (wantedSpecial is not null || HoldsWanted(slot))
                screen.AddCollectNum(CollectPointsPerMove);
            TryReplace(frameData, slot, wantedSpecial ?? mapData.RandomOne(settlementSpecials), ConvertDelay + ConvertInterval * k);
            // With 3 slots, conversions come at 0.8, 0.95 and 1.1 and firing at 1.35, 1.45 and
            // 1.55. Because the count is in the sum, the first shot follows the last conversion by
            // 0.25 for any number of slots.
            slot.MarkErase(EraseReason.None, delay: FireDelay + ConvertInterval * converted.Count + FireInterval * k);
        }
        frameData.AddAction(new StepConvertAction(converted));

        bool HoldsWanted(SlotEntity slot) => slot.GetNormalElement().Code() == wanted;
    }

    List<SlotEntity> ShuffledPlainSlots() => mapData.Shuffled(Slots.Where(slot => CanReplaceBoosters(slot)));
}
