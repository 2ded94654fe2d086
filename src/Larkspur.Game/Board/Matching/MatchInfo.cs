namespace Larkspur.Board;

/// <summary>The shape of a find. The fours are named for the bomb they earn: a horizontal four is <see cref="FOUR_V_LINE"/>.</summary>
public enum MatchType { NONE, ONE, THREE, FOUR_SQUARE, FOUR_V_LINE, FOUR_H_LINE, FIVE_CROSS, FIVE_LINE, BOOSTER }

/// <summary>One match or one blast, shared by all the marks and records that come of it.</summary>
public sealed class MatchInfo(SystemBase systemBase, MatchType matchType, SlotEntity originSlot)
{
    public readonly int matchId = systemBase.mapModel.NextMatchId();
    public readonly MatchType matchType = matchType;
    public readonly List<SlotEntity> matchSlots = [];

    /// <summary>The order in which the pieces that count for a goal fly to it.</summary>
    public readonly Dictionary<SlotEntity, int> normalFlyIndex = [];

    /// <summary>Where the special is made, or where the blast starts.</summary>
    public SlotEntity originSlot = originSlot;

    /// <summary>A slot of it that has carpet to pass on to the others.</summary>
    public SlotEntity? spreadSlot;

    /// <summary>The element that it erased last.</summary>
    public ElementEntity? fromElement;

    /// <summary>Where a blast stops on each side.</summary>
    public SlotEntity? leftTo, rightTo, topTo, bottomTo;

    /// <summary>How far a blast's column or row lies from its origin.</summary>
    public int Xoffest, Yoffest;

    public AircraftFlyTarget? target1, target2, target3;
    public ElementType matchColorType;

    /// <summary>The pieces that a colour bomb lights up.</summary>
    public Dictionary<SlotEntity, ElementEntity> activitedElements => field ??= [];

    public void AddMatchSlot(SlotEntity slot)
    {
        matchSlots.Add(slot);
        if (systemBase.IsNormalObjective(slot.GetNormalElement()) && !normalFlyIndex.TryAdd(slot, normalFlyIndex.Count))
            Log.Error($"an item with the same key has already been added(Position{slot.X}|{slot.Y})");
    }

    /// <summary>A special cannot be made under ice, so an iced origin gives way to the first slot without an attachment.</summary>
    public void ResetMatchOriginSlot()
    {
        if (originSlot.GetAttachmentElement().Has(ElementCompType.IceMakingBlockerComp))
            originSlot = matchSlots.Find(slot => slot.GetAttachmentElement() is null) ?? originSlot;
    }
}
