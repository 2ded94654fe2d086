using static Larkspur.Board.ElementCompType;
using static Larkspur.Board.ElementType;

namespace Larkspur.Board;

/// <summary>One thing on the board (a piece, a blocker, a cover, a whole big obstacle) and the records it still has to play.</summary>
public sealed partial class ElementEntity
{
    public const int NoGroup = -1;

    /// <summary>An energy bomb's turn to charge within its family; the level screen numbers them.</summary>
    public int order;

    public int groupId = NoGroup;

    /// <summary>How far a magic hat is filled; the level screen reports it.</summary>
    public int state;

    /// <summary>A missile made by a colour bomb: it spares its neighbours.</summary>
    public bool closeCross;

    public GiftBoxComp? giftBoxComp;

    /// <summary>The dish under a cake.</summary>
    public ElementEntity? cakeDish;

    /// <summary>The rack of a towel.</summary>
    public ElementEntity? towelRack;

    /// <summary>The records not yet completed, oldest first.</summary>
    public readonly List<ActionData> actionsQueue = [];

    ulong comps;

    public ElementEntity(ElementType type = None) => this.type = type;

    public ElementType type
    {
        get;
        set
        {
            field = value;
            comps = GetComp(value);
        }
    }

    public bool HasComp(ulong mask) => (comps & mask) == mask;

    public void RemoveComp(ulong mask) => comps &= ~mask;

    public bool SameTo(ElementEntity? other) => other is not null && other.type == type;

    public bool IsNormalElementType() => type.IsColor();

    /// <summary>A doll, or a box that gives one.</summary>
    public bool IsCollection() => type is >= COLLECTION1 and <= COLLECTION3_GEN2;

    public bool IsCan() => type == CAN;

    public bool IsSpoon() => type == SPOON;

    public bool IsDiamond() => type is >= DIAMOND1 and <= DIAMOND3;

    public bool IsTire() => type is >= ROADBLOCK1 and <= ROADBLOCK3;

    public bool IsBoosterType() =>
        type is (>= SQUARE_BOMB and <= SQUARE_LINE_BOMB_V) or CARPET_ROLL1 or >= COMPOUND_ELEMENT_BEGIN
        || EnergyBombs.IsCharged(type)
        || HasComp(BoosterMergeComp);

    public bool CanEraseSand() => IsNormalElementType() || IsBoosterType() || IsCollection() || type == BALLOON;

    public bool CanHaveCarpet() => CanEraseSand() || IsCan();

    public static bool CanColorErase(ElementType type) => ElementCompType.HasComp(type, SameColorEraseComp);

    public static bool IsNormalCollectFlyAnim(ElementType type) => CanColorErase(type) || ElementCompType.HasComp(type, ExposeNormal);

    /// <summary>Queues a record behind the element's last one, so that its animations play strictly one after another.</summary>
    public void AddAction(ActionData action)
    {
        if (actionsQueue.Count > 0)
            action.AddPrevAction(actionsQueue[^1], append: true);
        actionsQueue.Add(action);
    }

    public void RemoveAction(ActionData action) => actionsQueue.Remove(action);

    /// <summary>Whether nothing is left to play for the element.</summary>
    public bool IsStable() => actionsQueue.Count == 0;

    public float GetEraseDuration() => GetEraseDuration(type);

    /// <summary>How long the slot stays blocked while the element's removal plays, in seconds.</summary>
    public static float GetEraseDuration(ElementType type) => type switch
    {
        LINE_BOMB_H or LINE_BOMB_V => 0.4f,
        SQUARE_ERASE or HANOI1 => 0.5f,
        CARPET_ROLL1 => 0,
        _ when EnergyBombs.IsCharged(type) => 0,
        (>= WOOD1 and <= WOOD4) or (>= RED_WOOD1 and <= PURPEL_WOOD4) => 0.3f,
        SQUARE_ERASE_DOUBLE or SQUARE_ERASE_AND_LINE_BOMB_H or SQUARE_ERASE_AND_LINE_BOMB_V or SQUARE_ERASE_AND_BOMB => 0.8f,
        BOMB_DOUBLE or LINE_BOMB_DOUBLE or BOMB_AND_LINE_BOMB => 1,
        COLOR_ERASE or COLOR_ERASE_DOUBLE or SQUARE_ERASE_AND_COLOR_ERASE or BOMB_AND_COLOR_ERASE or LINE_BOMB_AND_COLOR_ERASE => 2.3f,
        _ => 0.25f,
    };

    /// <summary>Turns this special into its combination with the other, when there is one.</summary>
    public bool MergeBooster(ElementEntity other, out float mergeDuration)
    {
        var merged = MergeElementType(type, other.type);
        if (merged == None)
            merged = MergeElementType(other.type, type);
        mergeDuration = GetEraseDuration(merged);
        if (merged == None || !(HasComp(BoosterMergeComp) || other.HasComp(BoosterMergeComp)))
            return false;
        type = merged;
        return true;
    }

    static ElementType MergeElementType(ElementType type1, ElementType type2) => (type1, type2) switch
    {
        (SQUARE_ERASE, SQUARE_ERASE) => SQUARE_ERASE_DOUBLE,
        (LINE_BOMB_H or LINE_BOMB_V, LINE_BOMB_H or LINE_BOMB_V) => LINE_BOMB_DOUBLE,
        (BOMB, BOMB) => BOMB_DOUBLE,
        (COLOR_ERASE, COLOR_ERASE) => COLOR_ERASE_DOUBLE,
        (SQUARE_ERASE, LINE_BOMB_H) => SQUARE_ERASE_AND_LINE_BOMB_H,
        (SQUARE_ERASE, LINE_BOMB_V) => SQUARE_ERASE_AND_LINE_BOMB_V,
        (SQUARE_ERASE, BOMB) => SQUARE_ERASE_AND_BOMB,
        (SQUARE_ERASE, COLOR_ERASE) => SQUARE_ERASE_AND_COLOR_ERASE,
        (BOMB, COLOR_ERASE) => BOMB_AND_COLOR_ERASE,
        (BOMB, LINE_BOMB_H or LINE_BOMB_V) => BOMB_AND_LINE_BOMB,
        (COLOR_ERASE, LINE_BOMB_H or LINE_BOMB_V) => LINE_BOMB_AND_COLOR_ERASE,
        _ => None,
    };
}
