namespace Larkspur.Board;

/// <summary>A dish of up to eight cakes, on four slots.</summary>
public sealed class CakeDishComp : HolderComp
{
    static readonly int[] popOrder = [3, 7, 2, 6, 1, 5, 0, 4];

    /// <summary>The dish itself; none once it is gone.</summary>
    public ElementEntity? dishEntity = new(ElementType.CAKE_DISH);

    public CakeDishComp(List<SlotEntity> slots, IReadOnlyList<ElementType> cakes) : base(slots, popOrder.Length)
    {
        for (var place = 0; place < Math.Min(cakes.Count, elements.Length); place++)
        {
            if (cakes[place] != ElementType.None)
                elements[place] = new(cakes[place]) { cakeDish = dishEntity };
        }
    }

    protected override bool isHaveAOE => true;

    protected override AircraftTargetType? TargetType => AircraftTargetType.CakeDish;

    public int GetLeftCakeCount() => Remaining;

    public int GetLeftCakeCountCanErase() => Unclaimed;

    /// <summary>Takes the next cake, with the slot on whose side of the dish it stood.</summary>
    public (ElementEntity Cake, SlotEntity Slot)? PopElementEntity()
    {
        foreach (var place in popOrder)
        {
            if (Take(place) is { } cake)
                return (cake, place % 4 >= 2 && slots.Count > 2 ? slots[2] : masterSlot);
        }
        return null;
    }
}
