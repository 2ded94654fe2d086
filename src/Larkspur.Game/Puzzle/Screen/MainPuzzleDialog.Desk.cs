/*
 * Lays out the board and creates the views of what stands on it. InitDesk first fixes the board's
 * rectangle and the position of each slot, since the later steps read them; then it sets up the
 * tiled renderers, the markers and big obstacles, and last the single elements. Element views all
 * come from one CreateElementView overload, which enters them in elementsMap, where GetElementView
 * finds them. Markers belong to slots and go into their own list.
 */
using static Larkspur.Board.PuzzleLayer;

namespace Larkspur.Puzzle;

// The board's geometry, and a view for everything on it.
public sealed partial class MainPuzzleDialog : IWordPosCalculator
{
    const float CellSize = SlotEntity.Size;
    /// <summary>
    /// The value the background renderer is given to look for, where the carpet and jam renderers
    /// get an element type.
    /// </summary>
    const int AnyCell = 1;

    /// <summary>
    /// Enumerates in the order of creation, which starts with the big obstacles. Setting an element
    /// again replaces its view without changing its place.
    /// </summary>
    readonly OrderedDictionary<ElementEntity, ElementView> elementsMap = [];
    readonly Dictionary<GeneratorComp, GeneratorView> generatorsMap = [];

    /// <summary>The generators, teleports, collectors and air cells, which belong to a slot rather than to an element.</summary>
    readonly List<(SlotEntity Slot, Component View)> markers = [];
    readonly EnergyBombOrder bombOrder = new();
    /// <summary>
    /// Set at the start of InitDesk; the position methods depend on it.
    /// </summary>
    Rect boardRect;

    /// <summary>The view of each element on the board.</summary>
    public IReadOnlyDictionary<ElementEntity, ElementView> ElementViews => elementsMap;

    /// <summary>
    /// Gives null for no element and also for an element that has no view, so callers must expect
    /// null in both cases.
    /// </summary>
    public ElementView? GetElementView(ElementEntity? element) => element is null ? null : elementsMap.GetValueOrDefault(element);

    /// <summary>
    /// The board is centred on the origin and y grows upwards. With nine columns, x = 0 lies four
    /// cells left of the centre, x = 4 on it and x = 8 four cells to the right.
    /// </summary>
    public Vector2 CalcSlotCenterPostion(int x, int y) => boardRect.Min + new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    public Vector2 CalcSlotEdgeCenterPostion(int x, int y, DirectionType dir) =>
        CalcSlotCenterPostion(x, y) + dir.Straight() * CellSize / 2;

    void InitDesk()
    {
        boardRect = Rect.Around(default, new Vector2(PuzzleData.width, PuzzleData.height) * CellSize);
        View.MakeRoomFor(boardRect);
        // A pass of its own, because markers, obstacles and elements are all placed by
        // positionComp.
        foreach (var slot in Map.ByColumns())
            slot.positionComp = CalcSlotCenterPostion(slot.X, slot.Y);
        InitSlots();
        Map.ForEachSlot(InitPlugins);
        foreach (var slot in Map.ByColumns())
            InitElements(slot);
        InitObjectives();
        RefreshLimit();
    }

    void InitSlots()
    {
        var (width, height) = (PuzzleData.width, PuzzleData.height);
        // A copy, so that cutting out the air cells below leaves the level's own data as it was.
        var cells = (int[,])PuzzleData.slotsData.Clone();
        View.fallWindow.SetCells(cells, boardRect.Min, CellSize);
        // Zeroed before the background and highlight renderers are given the array, so that air
        // does not count as a cell for them.
        foreach (var slot in Map.ByColumns().Where(slot => slot.HasAirComp))
            cells[slot.X, slot.Y] = 0;

        View.backgroundRenderer1.SetTiledData(width, height, CellSize, CellSize, cells, AnyCell);
        // Carpet and jam share one array and are told apart by the element type passed last.
        View.carpetLayerRenderer.SetTiledData(width, height, CellSize, CellSize, PuzzleData.backLayerData, (int)ElementType.CARPET);
        View.jamLayerRenderer.SetTiledData(width, height, CellSize, CellSize, PuzzleData.backLayerData, (int)ElementType.JAM);
        View.cellHighLightRenderer.SetCellsData(width, height, CellSize, CellSize, cells);
        if (PuzzleData.topLayerData is { } top)
            View.cereamLayerRenderer.SetTiledData(width, height, CellSize, CellSize, top, (int)ElementType.CEREAM);
    }

    /// <summary>
    /// The checks are independent, so one slot can get several markers.
    /// </summary>
    void InitPlugins(SlotEntity slot)
    {
        if (slot.generatorComp is { } generator)
            PlaceMarker(slot, generatorsMap[generator] = GeneratorView.Create(generator));
        if (slot.HasTeleportHeadComp)
            PlaceMarker(slot, TeleportView.Create(head: true));
        if (slot.HasTeleportTailComp)
            PlaceMarker(slot, TeleportView.Create(head: false));
        InitBigObstacle(slot);
        if (slot.HasDollCollectorComp)
            PlaceMarker(slot, CollectorView.Create());
        if (slot.HasAirComp)
            PlaceMarker(slot, AirView.Create());
    }

    void InitBigObstacle(SlotEntity slot)
    {
        // An obstacle can be reached from more than one slot, so only its master slot creates the
        // view. A slot without an obstacle gives null, which fails the pattern and returns here
        // too.
        if (BigObstacleOn(slot) is not var (comp, element) || comp.masterSlot != slot)
            return;
        // Half a cell right and up from the master slot is the corner it shares with its upper
        // right neighbour, the middle of a block of two by two. The wood crusher stays on the
        // slot's own centre.
        comp.position = slot.positionComp + new Vector2(comp is WoodCrusherComp ? 0 : CellSize / 2);
        // The kinds without a case need no more than the view itself. If no view was created, no
        // case matches.
        switch (CreateElementView(element, View.objectsLayerTrans, comp.position), comp)
        {
            case (CakeDishView view, CakeDishComp dish):
                // The index in the dish picks the slot in the view, and default puts the cake at
                // that slot's origin.
                foreach (var (place, cake) in dish.elements.Index())
                    CreateElementView(cake, view.slots[place], default);
                break;
            case (TowelRackView view, TowelRackComp rack):
                // Empty entries are dropped before counting, so the towels fill the view's slots
                // from 0 without gaps: a towel, a gap and a towel take slots 0 and 1.
                foreach (var (place, towel) in rack.elements.OfType<ElementEntity>().Index())
                    CreateElementView(towel, view.slots[place], default);
                break;
            case ({ } view, WoodCrusherComp crusher):
                view.init(crusher.Hp, crusher.WoodCruhserType);
                break;
            case (BubbleMachineView view, _):
                view.state1.Active = true;
                view.state2.Active = view.state3.Active = false;
                break;
        }
    }

    /// <summary>
    /// The first component found decides, in the order of the arms. The element may be null, and
    /// then no view is made.
    /// </summary>
    static (BigObstacleComp Comp, ElementEntity? Element)? BigObstacleOn(SlotEntity slot) => slot switch
    {
        { cakeDishComp: { } dish } => (dish, dish.dishEntity),
        { cofferComp: { } coffer } => (coffer, coffer.cofferEntity),
        { woodCrusherComp: { } crusher } => (crusher, crusher.woodCusherEntity),
        { towelRackComp: { } rack } => (rack, rack.rackEntity),
        { flowerbedComp: { } bed } => (bed, bed.flowerbedEntity),
        { iceMachineComp: { } machine } => (machine, machine.machineEntity),
        { bubbleMachineComp: { } machine } => (machine, machine.machineEntity),
        _ => null,
    };

    void PlaceMarker(SlotEntity slot, Component marker)
    {
        // The parent comes first, because the position set next is local to it.
        marker.Node.SetParent(View.markersLayerTrans);
        (marker.Node.LocalPosition, marker.Node.Scale, marker.Node.Rotation) = (slot.positionComp, Vector2.One, 0);
        markers.Add((slot, marker));
    }

    void InitElements(SlotEntity slot)
    {
        CreateElementView(slot.GetBackElement(), slot.positionComp, BackLayer);
        // An attachment becomes a child of the piece's node and so moves along with it. Without a
        // piece it stands in its own layer at the slot's position.
        if (CreateElementView(slot.GetNormalElement(), slot.positionComp, NormalLayer, slot) is { } piece)
            CreateElementView(slot.GetAttachmentElement(), piece.Node, default);
        else
            CreateElementView(slot.GetAttachmentElement(), slot.positionComp, AttachmentLayer);
        CreateElementView(slot.GetFrontElement(), slot.positionComp, FrontLayer);
        CreateElementView(slot.GetTopElement(), slot.positionComp, TopLayer);
    }

    /// <param name="slot">Lets a bow tie itself to the neighbours of its group.</param>
    ElementView? CreateElementView(ElementEntity? element, Vector2 position, PuzzleLayer layer, SlotEntity? slot = null)
    {
        var view = CreateElementView(element, LayerRoot(layer), position);
        if (view is BowView bow && slot is not null)
        {
            // A bow asks only its right and lower neighbours, so each link is drawn once: of two
            // bows side by side in a group, the left one shows it. The element cannot be null
            // here, since no view is created for null.
            bow.Init();
            bow.skeletonAnimationLinkRight.SetActive(PuzzleData.GetBowGroupData(slot.X + 1, slot.Y)?.groupId == element!.groupId);
            bow.skeletonAnimationLinkDown.SetActive(PuzzleData.GetBowGroupData(slot.X, slot.Y - 1)?.groupId == element.groupId);
        }
        return view;
    }

    ElementView? CreateElementView(ElementEntity? element, SceneObject parent, Vector2 position)
    {
        // An element for which ElementView.Create gives nothing is left out of the map as well.
        if (element is null || ElementView.Create(element.type, parent, position, this) is not { } view)
            return null;
        view.Data = element;
        return elementsMap[element] = view;
    }

    /// <summary>
    /// Works for the layers that AddBoard has created; the template must have run first.
    /// </summary>
    SceneObject LayerRoot(PuzzleLayer layer) => View.elementsLayerTrans[(int)layer];
}
