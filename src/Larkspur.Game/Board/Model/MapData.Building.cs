/*
 * Builds the grid of slots and attaches a level's fixtures to it. Init sizes the grid, AddSlot
 * fills and links its cells, and the other methods look cells up there, so they must come after
 * the slots they need. A fixture is set on its slot and, where it has a registry, listed there
 * too. Those that span several cells go through SlotsAt, which drops missing cells, and then
 * Cover.
 */
using static Larkspur.Data.WoodCrusherData;

namespace Larkspur.Board;

// Putting the board together. Whatever a level places on a missing cell is left out.
public sealed partial class MapData
{
    const int AirCell = 2;

    /// <summary>
    /// Offsets from the anchor, which is the block's bottom left cell: an anchor at (3, 4) covers
    /// (3, 4), (3, 5), (4, 4) and (4, 5).
    /// </summary>
    static readonly (int X, int Y)[] block = [(0, 0), (0, 1), (1, 0), (1, 1)];

    /// <summary>
    /// The twelve cells around that block, clockwise from its lower left corner. For an anchor at
    /// (0, 0) the seven with a -1 fall off the board, which leaves at most five.
    /// </summary>
    static readonly (int X, int Y)[] ringRoundBlock =
        [(-1, -1), (-1, 0), (-1, 1), (-1, 2), (0, 2), (1, 2), (2, 2), (2, 1), (2, 0), (2, -1), (1, -1), (0, -1)];

    public void Init(int columns, int rows)
    {
        (width, height) = (columns, rows);
        slotsData = new SlotEntity?[width, height];
    }

    public SlotEntity AddSlot(int x, int y, int value)
    {
        var slot = slotsData[x, y] = new(this, x, y) { airComp = value == AirCell ? new() : null };
        for (var dir = DirectionType.Bottom; dir <= DirectionType.RightBottom; dir++)
        {
            // The link is written on both sides, so a neighbour added earlier learns of this slot
            // too.
            var (dx, dy) = DirectionUtils.ToOffset(dir);
            var neighbor = slot.neighborsComp[dir] = GetSlotEntity(x + dx, y + dy);
            neighbor?.neighborsComp[DirectionUtils.ToOpposite(dir)] = slot;
        }
        return slot;
    }

    /// <summary>Lists the slots so that each comes before the one that feeds it.</summary>
    public void MakeSlotsIndexByGravity()
    {
        allSlotsByGravity.Clear();
        // The gravity direction sorts first, then the row or column nearest the side it points to.
        // With gravity to the bottom, the slot at (3, 0) has the key (0, 0, 3) and comes before
        // (0, 1) with (0, 1, 0).
        allSlotsByGravity.AddRange(slotsData.OfType<SlotEntity>().OrderBy(slot => slot.gravityDir switch
        {
            DirectionType.Bottom => (0, slot.Y, slot.X),
            DirectionType.Top => (1, -slot.Y, slot.X),
            DirectionType.Right => (2, -slot.X, slot.Y),
            _ => (3, slot.X, slot.Y),
        }));
    }

    public void AddObjective(int type, int num) => objectivesData.Add(new(type, num));

    public void AddGenerator(GeneratorData data, List<RandomElementData> defaultRandomElements)
    {
        if (SlotAt(data) is { } slot)
            generatorComps.Add(slot.generatorComp = new(slot, data, defaultRandomElements));
    }

    public void AddTeleport(TeleportData data)
    {
        // Both ends must exist, or neither is marked.
        if (GetSlotEntity(data.fromX, data.fromY) is not { } entrance || GetSlotEntity(data.toX, data.toY) is not { } exit)
            return;
        entrance.teleportHeadComp = new(exit);
        exit.teleportTailComp = new(entrance);
    }

    public void AddCollector(CollectorData data)
    {
        if (SlotAt(data) is { } slot)
            dollCollectorComps.Add(slot.dollCollectorComp = new(slot));
    }

    public void AddAir(AirData data) => SlotAt(data)?.airComp = new();

    public void AddGiftBox(GiftBoxData data)
    {
        // A gift box only goes into a slot without a normal element, while a jewelry box replaces
        // the one there.
        if (SlotAt(data) is { } slot && slot.GetNormalElement() is null)
            slot.SetNormalElement(new((ElementType)data.type) { giftBoxComp = new(data.boosters) });
    }

    public void AddClosedJewelryBox(JewelryBoxData data) => AddJewelryBox(data, ElementType.JEWELRY_BOX1, timesOpened: 0);

    public void AddOpenedJewelryBox(JewelryBoxData data) => AddJewelryBox(data, ElementType.JEWELRY_BOX2, timesOpened: 1);

    public void AddCakeDish(CakeDishData data) =>
        Cover(SlotsAt(data, block), cakeDishComps, slots => new(slots, data.cakes), (slot, dish) => slot.cakeDishComp = dish);

    public void AddTowelRack(TowelRackData data) =>
        Cover(SlotsAt(data, block), towelRackComps, slots => new(slots, data.towels), (slot, rack) => slot.towelRackComp = rack);

    public void AddCoffer(CofferData data) =>
        Cover(SlotsAt(data, block), cofferComps, slots => new(slots, data.num), (slot, coffer) => slot.cofferComp = coffer);

    public void AddFlowerbed(FlowerbedData data) =>
        Cover(SlotsAt(data, block), flowerbedComps, slots => new(slots, data.num), (slot, bed) => slot.flowerbedComp = bed);

    public void AddBubbleMachine(BubbleMachineData data) =>
        Cover(SlotsAt(data, block), bubbleMachineComps, slots => new(slots), (slot, machine) => slot.bubbleMachineComp = machine);

    public void AddIceMachine(IceMachineData data)
    {
        var ring = SlotsAt(data, ringRoundBlock);
        ring.ForEach(slot => slot.iceMakingBlockerComp = true);
        Cover(SlotsAt(data, block), iceMachineComps, slots => new(slots, ring), (slot, machine) => slot.iceMachineComp = machine);
    }

    public void AddWoodCrusher(WoodCrusherData data)
    {
        if (SlotAt(data) is null)
            return;
        var direction = (WoodCruhserType)data.direction;
        var (dx, dy) = direction switch
        {
            WoodCruhserType.up => (0, 1),
            WoodCruhserType.down => (0, -1),
            WoodCruhserType.left => (-1, 0),
            _ => (1, 0),
        };
        // Clamping keeps the count for Range from going negative and the run within the board's
        // longer side; the crusher itself still gets the raw number.
        var beam = Math.Clamp(data.num, 0, Math.Max(width, height));
        // The anchor is step 0, so a num of 3 pointing down from (2, 5) covers four cells, (2, 5)
        // to (2, 2). A hole is left out but does not end the run.
        var run = SlotsAt(data, Enumerable.Range(0, beam + 1).Select(i => (i * dx, i * dy)));
        Cover(run, woodCrusherComps, slots => new(slots, data.num, direction), (slot, crusher) => slot.woodCrusherComp = crusher);
    }

    void AddJewelryBox(JewelryBoxData data, ElementType type, int timesOpened)
    {
        if (SlotAt(data) is not { } slot)
            return;
        slot.SetNormalElement(new(type));
        conditionalUpGradeComps.Add(slot.conditionalUpGradeComp = new(slot) { triggeredTimes = timesOpened });
    }

    SlotEntity? SlotAt(CellData cell) => GetSlotEntity(cell.x, cell.y);

    List<SlotEntity> SlotsAt(CellData anchor, IEnumerable<(int X, int Y)> offsets) =>
        [.. offsets.Select(offset => GetSlotEntity(anchor.x + offset.X, anchor.y + offset.Y)).OfType<SlotEntity>()];

    /// <summary>
    /// Creates one obstacle for the whole list and hands it to each slot and the registry. If some
    /// cells are missing it stands on the rest; if all are, nothing is created or listed.
    /// </summary>
    static void Cover<T>(List<SlotEntity> slots, List<T> registry, Func<List<SlotEntity>, T> create, Action<SlotEntity, T> attach)
    {
        if (slots.Count == 0)
            return;
        var obstacle = create(slots);
        slots.ForEach(slot => attach(slot, obstacle));
        registry.Add(obstacle);
    }
}
