/*
 * Foretells what a slot's layers will be once the hits counted in eraseMarkerComp.eraseCounting
 * have landed, without changing the slot. Hits are taken to work inward from the front element
 * through the attachment to the piece, so each forecast first subtracts what the layers above use
 * up. GetDownGradeCount feeds these sums through HitsToClear. Hits that MarkErase hands to a
 * breakable obstacle or a bubble machine are not in that count.
 */
using static Larkspur.Board.ElementCompType;
using static Larkspur.Board.ElementType;

namespace Larkspur.Board;

// What the slot will hold once its waiting hits have landed.
public sealed partial class SlotEntity
{
    /// <summary>
    /// How many hits an element is expected to survive. Roadblocks, rocks, statues and bows are counted as falling at once.
    /// </summary>
    public static int GetDownGradeCount(ElementType type) => type switch
    {
        SAND2 or FLOWERBUSH2 or TIRE2 or COLLECTION1_GEN2 or COLLECTION2_GEN2 or COLLECTION3_GEN2 or HANOI2 or BULB2 or DIAMOND2 => 1,
        STONE2 or CARPET_ROLL2 or JAM_BAG2 or GIFT_BOX2 or JEWELRY_BOX1 or ICE2 or HONEY2 => 1,
        SAND3 or HANOI3 or DIAMOND3 or CARPET_ROLL3 or GIFT_BOX3 or ICE3 => 2,
        >= WOOD1 and <= WOOD4 => type - WOOD1,
        >= ROPE1 and <= ROPE3 => type - ROPE1,
        >= RED_WOOD1 and <= PURPEL_WOOD4 => (type - RED_WOOD1) % 4,
        _ => 0,
    };

    /// <summary>The reason carried by the blast of a special.</summary>
    public static EraseReason GetEraseReason(ElementType type) => type switch
    {
        LINE_BOMB_H => EraseReason.LineBombH,
        LINE_BOMB_V => EraseReason.LineBombV,
        BOMB => EraseReason.SmallBomb,
        COLOR_ERASE => EraseReason.ColorErase,
        SQUARE_ERASE => EraseReason.SquareErase,
        BALLOON => EraseReason.BalloonExplode,
        CARPET_ROLL1 => EraseReason.CarpetRoll,
        SQUARE_ERASE_DOUBLE => EraseReason.SquareEraseDouble,
        BOMB_DOUBLE => EraseReason.BigBomb,
        LINE_BOMB_DOUBLE => EraseReason.LineBombDouble,
        COLOR_ERASE_DOUBLE => EraseReason.ColorEraseDouble,
        SQUARE_ERASE_AND_LINE_BOMB_H => EraseReason.SquareEraseAndLineBombH,
        SQUARE_ERASE_AND_LINE_BOMB_V => EraseReason.SquareEraseAndLineBombV,
        SQUARE_ERASE_AND_BOMB => EraseReason.SquareEraseAndBomb,
        SQUARE_ERASE_AND_COLOR_ERASE => EraseReason.SquareEraseAndColorErase,
        BOMB_AND_LINE_BOMB => EraseReason.BombAndLineBomb,
        BOMB_AND_COLOR_ERASE => EraseReason.BombAndColorErase,
        LINE_BOMB_AND_COLOR_ERASE => EraseReason.LineBombAndColorErase,
        BOOSTER_CROSS => EraseReason.Firework,
        BOOSTER_LINE_BOMB_H => EraseReason.BoosterLineBombH,
        BOOSTER_LINE_BOMB_V => EraseReason.BoosterLineBombV,
        _ => EnergyBombs.IsCharged(type) ? EraseReason.EnergyBomb : EraseReason.None,
    };

    /// <summary>Whether the waiting hits clear every layer that a hit works through.</summary>
    public bool CanEraseAll()
    {
        var piece = GetNormalElement();
        var needed = HitsToClear(GetFrontElement()) + HitsToClear(piece) + OwnHits(GetAttachmentElement());
        // Carpet in the back layer adds nothing to the cost, so a slot can count as fully cleared
        // with its carpet still there.
        if (!IsElement(PuzzleLayer.BackLayer, CARPET))
            needed += OwnHits(GetBackElement());
        // A cost of zero means there is nothing to clear, as in an empty slot or one with only
        // carpet. Without the first test, 0 >= 0 would pass there with no hit waiting.
        return needed != 0 && eraseMarkerComp.eraseCounting >= needed;

        // An element with AfterNormalEraseComp goes together with the piece and costs no hits of
        // its own. With no piece to take it along, it must be paid for in full.
        int OwnHits(ElementEntity? element) => piece is not null && element.Has(AfterNormalEraseComp) ? 0 : HitsToClear(element);
    }

    public ElementType GetErasedFrontElementType() => AfterHits(GetFrontElement(), spentAbove: 0);

    public ElementType GetErasedAttachmentElementType() => AfterHits(GetAttachmentElement(), HitsToClear(GetFrontElement()));

    public ElementType GetErasedNormalElementType() =>
        AfterHits(GetNormalElement(), HitsToClear(GetFrontElement()) + HitsToClear(GetAttachmentElement()));

    /// <summary>Whether a line blast stops here.</summary>
    public bool IsPassBlocked()
    {
        // Looks from the outside in and stops at the first layer that will still be there and
        // hides the piece. Layers that are gone or have ExposeNormal are looked through, so the
        // piece decides, even if it will be None.
        var outermost = Opaque(GetErasedFrontElementType()) ?? Opaque(GetErasedAttachmentElementType()) ?? GetErasedNormalElementType();
        return HasComp(outermost, PassBlockerComp);

        static ElementType? Opaque(ElementType type) => type == None || HasComp(type, ExposeNormal) ? null : type;
    }

    ElementType AfterHits(ElementEntity? element, int spentAbove)
    {
        var hits = Math.Max(0, eraseMarkerComp.eraseCounting - spentAbove);
        // Lower stages must sit directly below higher ones in ElementType, because the hits are
        // subtracted from the enum value. WOOD3 needs three hits: two leave WOOD1, three give
        // None.
        return element is null || hits >= HitsToClear(element) ? None : element.type - hits;
    }

    /// <summary>
    /// The extra hit is the one that removes the last stage. A missing layer costs 0, so callers
    /// can add up layers without checking for null.
    /// </summary>
    static int HitsToClear(ElementEntity? element) => element is null ? 0 : GetDownGradeCount(element.type) + 1;
}
