/*
 * Turns a level record into a board in one pass through Init, whose steps depend on each other.
 * The slots and their layers come first, then the random pieces get their colours and the fixtures
 * are attached. Last, the slots are put in walking order and the limit, energy and difficulty are
 * copied.
 */
namespace Larkspur.Board;

// Building the board from a level record, which is only read and can be played again.
public sealed partial class MapModel
{
    public void Init(MatchPuzzleData puzzleData)
    {
        mapData.Init(puzzleData.width, puzzleData.height);
        for (var x = 0; x < mapData.width; x++)
        {
            for (var y = 0; y < mapData.height; y++)
            {
                if (puzzleData.slotsData[x, y] != 0)
                    FillSlot(mapData.AddSlot(x, y, puzzleData.slotsData[x, y]), puzzleData);
            }
        }
        // Waits until the whole grid stands, because a colour is tested against the neighbouring
        // slots.
        DrawRandomPieces(puzzleData.randomElementsData);
        AddFixtures(puzzleData);
        mapData.MakeSlotsIndexByGravity();
        mapData.limitData = new(puzzleData.limitData.type, puzzleData.limitData.num);
        mapData.extraMapData = puzzleData.extraMapData;
        mapData.energy = puzzleData.extraMapData?.aircraftEnergy ?? 0;
        mapData.difficultyLevel = puzzleData.difficultyLevel;
    }

    void FillSlot(SlotEntity slot, MatchPuzzleData level)
    {
        slot.SetBackElement(From(level.backLayerData));
        slot.SetNormalElement(From(level.normalLayerData));
        slot.SetAttachmentElement(From(level.attachmentsLayerData));
        slot.SetFrontElement(From(level.frontLayerData));
        slot.SetTopElement(From(level.topLayerData));
        if (slot.GetNormalElement() is not { } element)
            return;
        if (element.IsCollection())
            mapData.InitCollectionCount++;
        // The number for a bow without a group is unique to its cell: on a board 9 wide, the slot
        // at (4, 2) gets int.MinValue + 22.
        if (element.type.IsBow())
            element.groupId = level.GetBowGroupData(slot.X, slot.Y)?.groupId ?? LoneBowGroup(slot);

        // A missing layer and a code of 0 both give no element.
        ElementEntity? From(int[,]? grid) => grid?[slot.X, slot.Y] is { } code and not 0 ? new((ElementType)code) : null;
    }

    /// <summary>A group that no other element is in, for a bow that the level leaves without one.</summary>
    int LoneBowGroup(SlotEntity slot) => int.MinValue + slot.Y * mapData.width + slot.X;

    void DrawRandomPieces(List<RandomElementData> colors)
    {
        for (var x = mapData.width - 1; x >= 0; x--)
        {
            for (var y = mapData.height - 1; y >= 0; y--)
            {
                // CanRandomElement puts this same piece back after its test, so changing the type
                // here changes what the slot holds. The walk uses the grid because
                // allSlotsByGravity is filled only later in Init.
                if (mapData.GetSlotEntity(x, y) is { } slot && slot.GetNormalElement() is { type: ElementType.RANDOM } piece)
                    piece.type = DrawColor(slot, colors);
            }
        }
    }

    ElementType DrawColor(SlotEntity slot, List<RandomElementData> colors)
    {
        // A new list, since each colour tried is taken out and the level's own list must stay
        // whole.
        var candidates = colors.ConvertAll(color => (ElementType)color.Type);
        while (candidates.Count > 0)
        {
            var candidate = mapData.RandomOne(candidates, remove: true);
            if (MatchSystem.CanRandomElement(slot, candidate))
                return candidate;
        }
        // Reached when the list is empty or each of its colours would complete a match. This draw
        // is not tested, so it may complete one.
        return mapData.RandomColor();
    }

    /// <summary>
    /// The order decides who gets a contested cell: a jewelry box comes after the gift boxes and
    /// replaces one already there.
    /// </summary>
    void AddFixtures(MatchPuzzleData level)
    {
        level.generatorsData.ForEach(generator => mapData.AddGenerator(generator, level.randomElementsData));
        level.teleportsData.ForEach(mapData.AddTeleport);
        level.cakeDishesData?.ForEach(mapData.AddCakeDish);
        level.cofferData?.ForEach(mapData.AddCoffer);
        level.woodCrusherData?.ForEach(mapData.AddWoodCrusher);
        level.collectorsData?.ForEach(mapData.AddCollector);
        level.towelRacksData?.ForEach(mapData.AddTowelRack);
        level.flowerbedsData?.ForEach(mapData.AddFlowerbed);
        level.giftBoxesData?.ForEach(mapData.AddGiftBox);
        level.iceMachinesData?.ForEach(mapData.AddIceMachine);
        level.bubbleMachinesData?.ForEach(mapData.AddBubbleMachine);
        level.objectivesData.ForEach(objective => mapData.AddObjective(objective.type, objective.num));
        level.airsData?.ForEach(mapData.AddAir);
        level.GetClosedJewelryBoxData()?.ForEach(mapData.AddClosedJewelryBox);
        level.GetOpenedJewelryBoxData()?.ForEach(mapData.AddOpenedJewelryBox);
    }
}
