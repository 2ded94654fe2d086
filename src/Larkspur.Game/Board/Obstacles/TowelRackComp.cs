namespace Larkspur.Board;

/// <summary>A rack of up to four towels, on four slots. A match beside it takes the towel of its own colour.</summary>
public sealed class TowelRackComp : HolderComp
{
    /// <summary>The rack itself; none once it is gone.</summary>
    public ElementEntity? rackEntity = new(ElementType.TOWEL_RACK);

    public TowelRackComp(List<SlotEntity> slots, IEnumerable<ElementType> colors) : base(slots, places: 4)
    {
        foreach (var (place, color) in colors.Where(color => color != ElementType.None).Take(elements.Length).Index())
            elements[place] = new(TowelOf(color)) { towelRack = rackEntity };
    }

    protected override AircraftTargetType? TargetType => AircraftTargetType.TowelRack;

    public int GetLeftTowelCount() => Remaining;

    public int GetLeftTowelCountCanErase() => Unclaimed;

    /// <summary>False while a hit of that colour is already on its way to a towel.</summary>
    public bool CanEraseByElementType(ElementType type) => PlaceOf(type) < 0 || !pendingHits.Exists(hit => hit.FromElement == type);

    public override void MarkErase(
        MatchInfo? matchInfo, float delay, ElementType fromElement, SlotEntity eraseSlot, bool forceSpreadCarpet)
    {
        if (CanEraseByElementType(fromElement))
            base.MarkErase(matchInfo, delay, fromElement, eraseSlot, forceSpreadCarpet);
    }

    /// <summary>Takes the first towel of a colour or, for a hit without one, the last towel of all.</summary>
    public ElementEntity? PopElementEntity(ElementType fromElement) =>
        Take(fromElement == ElementType.None ? Array.FindLastIndex(elements, towel => towel is not null) : PlaceOf(fromElement));

    int PlaceOf(ElementType color) => color.IsColor() ? Array.FindIndex(elements, towel => towel?.type == TowelOf(color)) : -1;

    static ElementType TowelOf(ElementType color) => ElementType.TOWEL_1 + (color - ElementType.NORMAL1);
}
