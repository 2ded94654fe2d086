/*
 * Carries a trigger marker through to the slots its blast marks. TryTrigger clears the marker,
 * packs what it says into a Blast, counts and scores it, and hands it to Fire, which picks the
 * pattern by element type. TryHit filters a candidate slot and Strike marks it, passing on the
 * blast's reason, round and carpet flag. The tick counts as stable only when no marker was found
 * set.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Board;

/// <summary>
/// Re-aims the missiles in the air, then fires the specials that are marked. A blast only marks the slots it reaches, each with its
/// own delay, so a chain of specials takes at least a tick for each link.
/// </summary>
public sealed partial class TriggerSystem(MapModel mapModel) : SystemBase(mapModel)
{
    readonly FlightTargeting targeting = new(mapModel);

    /// <summary>One special going off.</summary>
    /// <param name="Partner">The piece that it was swapped with, if any.</param>
    sealed record Blast(FrameData Frame, SlotEntity Origin, EraseReason Reason, ElementType Partner, bool Carpet, OperateRoundComp? Round);

    public override bool OnTick(InterSet interSet)
    {
        if (screen.Counts.Missiles is { Count: > 0 } missiles)
            targeting.Reaim(missiles);
        var stable = true;
        // The compound &= evaluates its right side even after stable has turned false, so a slot
        // that fires does not stop the later ones from being tried. A && here would fire one
        // special a tick.
        foreach (var slot in Slots)
            stable &= !TryTrigger(interSet.GetFrameData(), slot);
        return stable;
    }

    bool TryTrigger(FrameData frameData, SlotEntity slot)
    {
        var marker = slot.triggerMarkerComp;
        if (!marker.flag)
            return false;
        // The flag goes down before the blast runs, so one mark fires once. The marker's other
        // fields are still read after this, here, in Fire and in IsSpared, so clearing must leave
        // them readable.
        marker.ClearMark();
        var type = marker.triggerElementType;
        var isBoosterLine = type is BOOSTER_LINE_BOMB_H or BOOSTER_LINE_BOMB_V;
        // A booster line bomb spreads carpet whenever the level has a carpet goal; other types do
        // so only when the marker forces it.
        var carpet = marker.forceSpreadCarpet || (isBoosterLine && mapData.HasObjective(ObjectiveType.OBJ_CARPET));
        // A marker that names its own type has no real partner: BOMB from BOMB gives None, while
        // BOMB from NORMAL3 keeps NORMAL3.
        var partner = marker.fromNormalLayerType == type ? None : marker.fromNormalLayerType;

        if (type.IsSpecial() || isBoosterLine)
            frameData.AddTriggerCount(1);
        // A type without a score, such as BALLOON or CARPET_ROLL1, still fires below.
        if (ScoreOf(type) is { } score)
            frameData.AddScore(score);
        // The blast has to take the round before the next line removes it from the slot, because
        // Strike hands it on to the slots that are hit.
        Fire(type, new(frameData, slot, SlotEntity.GetEraseReason(type), partner, carpet, slot.operateRoundComp));
        slot.RemoveOperateRoundComp();
        return true;
    }

    void Fire(ElementType type, Blast blast)
    {
        // There is no default case: a type that matches none has its mark cleared and reaches no
        // slot.
        switch (type)
        {
            case LINE_BOMB_H or LINE_BOMB_V:
                FireLine(blast, isRow: type == LINE_BOMB_H);
                break;
            case BOOSTER_LINE_BOMB_H or BOOSTER_LINE_BOMB_V:
                FireBoosterLine(blast, isRow: type == BOOSTER_LINE_BOMB_H);
                break;
            case BOMB_AND_LINE_BOMB:
                FireTripleCross(blast);
                break;
            case LINE_BOMB_DOUBLE or BOOSTER_CROSS or CARPET_ROLL1:
            // Cases are tried from the top, so a charged type that is also listed further down
            // clears a row and column and never reaches its own pattern.
            case var _ when EnergyBombs.IsCharged(type):
                TryMarkEraseRowAndColElements(blast);
                break;
            case BOMB or BOMB_DOUBLE or BALLOON:
                TryMarkEraseAreaElements(blast);
                break;
            case SQUARE_ERASE or SQUARE_ERASE_DOUBLE:
            case SQUARE_ERASE_AND_LINE_BOMB_H or SQUARE_ERASE_AND_LINE_BOMB_V or SQUARE_ERASE_AND_BOMB:
                // The marker's closeCross counts only for a plain SQUARE_ERASE; the merged forms
                // pass false whatever it says.
                TryMarkEraseCrossElements(blast, closeCross: type == SQUARE_ERASE && blast.Origin.triggerMarkerComp.closeCross);
                break;
            case COLOR_ERASE or SQUARE_ERASE_AND_COLOR_ERASE or BOMB_AND_COLOR_ERASE or LINE_BOMB_AND_COLOR_ERASE:
                TryMarkEraseSameColorElements(blast);
                break;
            case COLOR_ERASE_DOUBLE:
                TryMarkAllElements(blast);
                break;
            case COLLECTION1_GEN1 or COLLECTION2_GEN1 or COLLECTION3_GEN1:
                // This relies on the order of the enum: each GEN1 member must come directly after
                // the doll that it stands for.
                TryReplaceCollection(blast, doll: type - 1);
                break;
        }
    }

    static PlaneScore? ScoreOf(ElementType type) => type switch
    {
        SQUARE_ERASE => PlaneScore.Missile,
        LINE_BOMB_H or LINE_BOMB_V or BOOSTER_LINE_BOMB_H or BOOSTER_LINE_BOMB_V => PlaneScore.LineBomb,
        BOMB => PlaneScore.Bomb,
        COLOR_ERASE => PlaneScore.ColorBomb,
        SQUARE_ERASE_DOUBLE => PlaneScore.TwoMissiles,
        SQUARE_ERASE_AND_LINE_BOMB_H or SQUARE_ERASE_AND_LINE_BOMB_V => PlaneScore.MissileAndLineBomb,
        SQUARE_ERASE_AND_BOMB => PlaneScore.MissileAndBomb,
        SQUARE_ERASE_AND_COLOR_ERASE => PlaneScore.MissileAndColorBomb,
        LINE_BOMB_DOUBLE or BOOSTER_CROSS => PlaneScore.TwoLineBombs,
        BOMB_AND_LINE_BOMB => PlaneScore.BombAndLineBomb,
        LINE_BOMB_AND_COLOR_ERASE => PlaneScore.LineBombAndColorBomb,
        BOMB_DOUBLE => PlaneScore.TwoBombs,
        BOMB_AND_COLOR_ERASE => PlaneScore.BombAndColorBomb,
        COLOR_ERASE_DOUBLE => PlaneScore.TwoColorBombs,
        _ => null,
    };

    MatchInfo NewMatch(Blast blast) =>
        new(this, MatchType.BOOSTER, blast.Origin) { spreadSlot = blast.Origin.CanSpread() ? blast.Origin : null };

    /// <summary>
    /// The offset may point to a place with no slot; the null that then comes back is accepted by
    /// TryHit.
    /// </summary>
    SlotEntity? SlotNear(Blast blast, int dx, int dy) => mapData.GetSlotEntity(blast.Origin.X + dx, blast.Origin.Y + dy);

    /// <summary>Hits a slot from the blast's origin, unless a special is about to go off there or the slot is spared.</summary>
    static SlotEntity? TryHit(Blast blast, MatchInfo match, SlotEntity? slot, float delay)
    {
        if (slot is null || slot.IsMarkedTrigger() || IsSpared(blast, slot))
            return null;
        Strike(blast, match, slot, delay);
        return slot;
    }

    /// <summary>
    /// None of TryHit's checks are made here, so whoever calls this directly must bring an existing
    /// slot and do its own filtering.
    /// </summary>
    static void Strike(Blast blast, MatchInfo match, SlotEntity slot, float delay)
    {
        slot.TrySetOperateRoundComp(blast.Round);
        slot.MarkErase(blast.Reason, match, blast.Origin, forceSpreadCarpet: blast.Carpet, delay: delay);
        match.AddMatchSlot(slot);
    }

    /// <summary>A special spares the one in the slot that set it off, such as one made by the same swap.</summary>
    static bool IsSpared(Blast blast, SlotEntity slot) =>
        slot == blast.Origin.eraseMarkerComp.hit.fromSlot
        && slot.GetNormalElement().Code().IsSpecial()
        && slot.triggerMarkerComp.triggerElementType != BALLOON;
}
