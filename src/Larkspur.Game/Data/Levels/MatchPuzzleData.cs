/*
 * Holds a level's board layers, obstacle records, goals and settings, and answers lookups by cell.
 * FromJSON fills the fields, and the getters then hand out those same objects, not copies, so a
 * change made through one alters the level. Generators and bow groups are found by searching their
 * record lists with At. Jewellery boxes have no record list, so they are collected from the normal
 * layer on request.
 */
namespace Larkspur.Data;

/// <summary>Everything a level needs to start. Grids are indexed [x, y], with y counted from the bottom row.</summary>
public sealed partial class MatchPuzzleData : BasePuzzleData
{
    /// <summary>
    /// The size comes from its own JSON keys and is not compared with the grids while reading, so
    /// call HasWholeBoard before indexing by it. A width of 9 fails with a grid of 8 columns but
    /// passes with one of 10.
    /// </summary>
    public int width;
    public int height;
    /// <summary>
    /// Starts as a grid of 0 by 0, not null, so the size check and the scans work before a level is
    /// read.
    /// </summary>
    public int[,] slotsData = { };
    public int[,] backLayerData = { };
    public int[,] normalLayerData = { };
    public int[,] attachmentsLayerData = { };
    public int[,] frontLayerData = { };
    public int[,]? topLayerData;
    public List<TeleportData> teleportsData = [];
    public List<GeneratorData> generatorsData = [];
    /// <summary>
    /// For the nullable record lists, null means that the level had no such key, so callers must
    /// allow for it.
    /// </summary>
    public List<CakeDishData>? cakeDishesData;
    public List<CollectorData>? collectorsData;
    public List<TowelRackData>? towelRacksData;
    public List<FlowerbedData>? flowerbedsData;
    public List<GiftBoxData>? giftBoxesData;
    public List<IceMachineData>? iceMachinesData;
    public List<BubbleMachineData>? bubbleMachinesData;
    public List<AirData>? airsData;
    public List<CofferData>? cofferData;
    public List<WoodCrusherData>? woodCrusherData;
    public List<ObjectiveData> objectivesData = [];
    public List<RandomElementData> randomElementsData = [];
    public ExtraMapData? extraMapData;
    public OrderData? orderData;
    /// <summary>
    /// Set by FromJSON alone in this class, and true only if the level read had an order.
    /// </summary>
    public bool isOrder;
    public DifficultyLevel difficultyLevel;
    public LimitData limitData = new();
    public List<GroupData>? bowGroupsData;

    public int Width => width;
    public int Height => height;

    /// <summary>Whether there is a board at all, and every grid is large enough for it.</summary>
    public bool HasWholeBoard =>
        width > 0 && height > 0 && Grids.All(grid => grid.Cells.GetLength(0) >= width && grid.Cells.GetLength(1) >= height);

    public int[,] GetSlotsData() => slotsData;
    public int[,] GetBackLayerElementsData() => backLayerData;
    public int[,] GetNormalLayerElementsData() => normalLayerData;
    public int[,] GetAttachmentsLayerElementsData() => attachmentsLayerData;
    public int[,] GetFrontLayerElementsData() => frontLayerData;
    public int[,]? GetTopLayerElementsData() => topLayerData;
    public List<TeleportData> GetTeleportsData() => teleportsData;
    public List<GeneratorData> GetGeneratorsData() => generatorsData;
    public List<CakeDishData>? GetCakeDishesData() => cakeDishesData;
    public List<CollectorData>? GetCollectorsData() => collectorsData;
    public List<TowelRackData>? GetTowelRacksData() => towelRacksData;
    public List<FlowerbedData>? GetFlowerbedsData() => flowerbedsData;
    public List<GiftBoxData>? GetGiftBoxesData() => giftBoxesData;
    public List<IceMachineData>? GetIceMachiensData() => iceMachinesData;
    public List<BubbleMachineData>? GetBubbleMachinesData() => bubbleMachinesData;
    public List<AirData>? GetAirData() => airsData;
    public List<CofferData>? GetCofferData() => cofferData;
    public List<WoodCrusherData>? GetWoodCrusherData() => woodCrusherData;
    public List<GroupData>? GetBowGroupsData() => bowGroupsData;
    public List<ObjectiveData> GetObjectivesData() => objectivesData;
    public List<RandomElementData> GetRandomElements() => randomElementsData;
    public LimitData GetLimitData() => limitData;
    public ExtraMapData? GetExtraMapData() => extraMapData;
    public OrderData? GetOrderData() => orderData;
    public DifficultyLevel GetDifficultyLevel() => difficultyLevel;

    public bool HasGenerator(int x, int y) => GetSlotGeneratorData(x, y) != null;
    public GeneratorData? GetSlotGeneratorData(int x, int y) => At(x, y, generatorsData);
    public GroupData? GetBowGroupData(int x, int y) => At(x, y, bowGroupsData);
    /// <summary>
    /// Searches the list passed in and ignores this level's own groups.
    /// </summary>
    public GroupData? GetBowGroupData(int x, int y, List<GroupData>? groupDatas) => At(x, y, groupDatas);
    public List<JewelryBoxData>? GetClosedJewelryBoxData() => JewelryBoxes(ElementType.JEWELRY_BOX1);
    public List<JewelryBoxData>? GetOpenedJewelryBoxData() => JewelryBoxes(ElementType.JEWELRY_BOX2);

    /// <summary>
    /// The search is linear and the first match wins if two records share a cell. A null list and a
    /// cell without a record both give null.
    /// </summary>
    static T? At<T>(int x, int y, List<T>? records) where T : CellData => records?.Find(record => record.x == x && record.y == y);

    /// <summary>
    /// Gives null, not an empty list, when the layer holds no such code. Each call scans again and
    /// creates new records, so editing one does not change the grid.
    /// </summary>
    List<JewelryBoxData>? JewelryBoxes(ElementType code)
    {
        List<JewelryBoxData>? boxes = null;
        // The bounds come from the grid itself, so width and height play no part. Boxes come out
        // column by column, each from the bottom up: one at (0, 5) precedes one at (1, 0).
        for (var x = 0; x < normalLayerData.GetLength(0); x++)
        {
            for (var y = 0; y < normalLayerData.GetLength(1); y++)
            {
                if (normalLayerData[x, y] == (int)code)
                    (boxes ??= []).Add(new() { x = x, y = y });
            }
        }
        return boxes;
    }
}
