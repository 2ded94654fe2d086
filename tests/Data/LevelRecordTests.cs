/*
 * Turns level texts into level data with LevelSource and checks the result cell by cell. Several
 * tests share the text in Everything, taken either as finished data through Read or as a
 * LevelSource whose guide steps can be inspected. The texts draw the board from the top row down,
 * while board layers and guide steps count x from the left and y from the bottom, so the expected
 * coordinates are flipped. Other tests build small boards of their own, to place guide speech or
 * to draw weighted cells.
 */
using System.Text.Json.Nodes;
using static Larkspur.Board.ElementType;

namespace Larkspur.Tests.Data;

public sealed class LevelRecordTests
{
    /// <summary>
    /// The board has six rows of six cells; its first line is y = 5 and its last is y = 0. K and T
    /// are defined below the board, and each block of four such cells becomes a single obstacle.
    /// The expected values in the tests below come from these exact cells, so moving or adding one
    /// changes them.
    /// </summary>
    public const string Everything = """
        moves 18
        colours r g b
        goals cake all, bow all, colourwood all, red 12
        difficulty arduous
        airplane full
        weights starts 3 1
        feed cans random . 9, can 1, r+ice2 2, g+ice2 2
        board
          -             gen:cans   out:a    ~        energy:red,2 energy:red,1
          K             K          T        T        bow2         bow
          K             K          T        T        jewel        gift2:B,B,H
          crusher:right *          *        bow3     starts1      starts2
          coffer        coffer     wood2:g  doll:2   cream        jewel1
          coffer        coffer     in:a     collector o           b+rope3+ice+sand2
        K = cake3
        T = towel:r,b
        guide TID_A headstart lines
        guide TID_B swap e4 f4 show d4-f4 at 0.25,0.75
        """;

    [Fact]
    public void ADrawnBoardBecomesColumnsFromTheBottomUp()
    {
        var level = LevelSource.Read(Everything, id: 7);

        Assert.Equal((7, 6, 6, 18, DifficultyLevel.Arduous),
            (level.id, level.Width, level.Height, level.limitData.num, level.difficultyLevel));
        // Slots are indexed [x, y]: the "-" at the top left gives 0, the "~" in the top row gives
        // 2, and an ordinary cell gives 1.
        Assert.Equal((0, 2, 1), (level.slotsData[0, 5], level.slotsData[3, 5], level.slotsData[0, 0]));
        // One cell, b+rope3+ice+sand2, is split over four layers, so each part must be looked up
        // in its own array.
        int[] corner =
            [level.backLayerData[5, 0], level.normalLayerData[5, 0], level.attachmentsLayerData[5, 0], level.frontLayerData[5, 0]];
        Assert.Equal([SAND2, NORMAL1, ICE1, ROPE3], corner.Select(code => (ElementType)code));
        // The two None values are cells under the cake and the gift box: an obstacle there leaves
        // the normal layer empty.
        Assert.Equal([GREEN_WOOD2, COLLECTION2, CEREAM, ENERGY_BOMB_E_9, None, None],
            new[] { level.frontLayerData[2, 1], level.normalLayerData[3, 1], level.topLayerData![4, 1], level.normalLayerData[4, 5],
                level.normalLayerData[1, 4], level.normalLayerData[5, 3] }.Select(code => (ElementType)code));
        // "All" is counted from the board. Three cells hold bows, yet the goal is 2, because the
        // neighbours at (4, 4) and (5, 4) form one group; the 12 for red is taken as written.
        Assert.Equal([3, 2, 1, 12], level.objectivesData.Select(goal => goal.num));
        // Each column is fed at its highest cell that is no hole. Column 0 starts with a hole, so
        // its generator sits at y = 4; column 2 has none, as its top cell is the exit out:a.
        Assert.Equal([(0, 4), (1, 5), (3, 5), (4, 5), (5, 5)], level.generatorsData.Select(generator => (generator.x, generator.y)));
        // The feed has four entries but two icons: "." gives none, and the red and green ice2
        // entries share one.
        Assert.Equal([(int)CAN, (int)ICE2], level.GetSlotGeneratorData(1, 5)!.Icons);
        Assert.Equal(level.GetBowGroupData(4, 4)!.groupId, level.GetBowGroupData(5, 4)!.groupId);
        Assert.Equal([(4, 3), (5, 1)],
            level.GetClosedJewelryBoxData()!.Concat(level.GetOpenedJewelryBoxData()!).Select(box => (box.x, box.y)));
        // The number after the colour sets the order, not the position: energy:red,1 at x = 5
        // comes before energy:red,2 at x = 4.
        Assert.Equal([new(5, 5), new(4, 5)], level.orderData!.bomb5List);
    }

    /// <summary>
    /// The comparison is on the JSON text, so the order of members counts too. An obstacle of
    /// several cells is written once, at its lower left cell: the cake drawn over y = 3 and 4 has y
    /// = 3.
    /// </summary>
    [Theory]
    [InlineData("cakedishs", """[{"x":0,"y":3,"cakes":[507,508,509,0,0,0,0,0]}]""")]
    [InlineData("towelRacks", """[{"x":2,"y":3,"towels":[2006,2002]}]""")]
    [InlineData("coffer", """[{"x":0,"y":0,"num":5}]""")]
    [InlineData("woodCrusher", """[{"x":0,"y":2,"num":2,"direction":3}]""")]
    [InlineData("giftBoxes", """[{"x":5,"y":3,"type":2114,"boosters":{"2010":2,"2008":1}}]""")]
    [InlineData("tele", """[{"fx":2,"fy":0,"fd":0,"tx":2,"ty":5,"td":0}]""")]
    [InlineData("collectors", """[{"x":3,"y":0}]""")]
    public void ObstaclesSurviveBeingWrittenAndRead(string key, string expected) =>
        Assert.Equal(expected, LevelSource.Read(Everything).ToLevelJson()[key]!.ToJsonString());

    [Fact]
    public void GuideLinesBecomeStepsInBoardCoordinates()
    {
        var steps = new LevelSource(Everything).GuideJson!["stepList"]!;
        Assert.Equal(2, (int)steps[0]!["front"]!["type"]!);
        // Guide rows count from 1 at the top, so on six rows e4 is x = 4, y = 6 - 4 = 2. The hint
        // puts the swapped cells first and adds only d4 from d4-f4, since e4 and f4 are already
        // there.
        Assert.True(JsonNode.DeepEquals(steps[1], JsonNode.Parse("""
            {"tid":"TID_B","where":{"type":0},"how":{"type":0,"coord":[{"x":4,"y":2},{"x":5,"y":2}]},
             "hint":{"type":0,"coord":[{"x":4,"y":2},{"x":5,"y":2},{"x":3,"y":2}]},"tidPosition":{"x":0.25,"y":0.75},"front":{"type":0}}
            """)));
    }

    /// <summary>
    /// Boards of 6 to 9 rows leave less and less room round them; above 7 rows the guide must
    /// switch to its tall speech. Rows in the steps and crates count from the top.
    /// </summary>
    [Theory]
    [InlineData("goals red 9", 6, "swap d3 d4 show b4-d4", "b3-f3")]
    [InlineData("goals red 9", 7, "look a1-g1", "a7-g7")]
    [InlineData("goals red 9", 7, "look a7-g7", "a1-g1")]
    [InlineData("goals wood all", 8, "swap d4 e4", "a1-a8 b8-g8")]
    [InlineData("goals wood all", 8, "look goal1", "a1-a8 b8-g8")]
    [InlineData("goals red 9", 9, "swap d5 d6", "a1-a9")]
    public void TheGuideSpeechStandsClearOfTheBoard(string goals, int rows, string step, string crates)
    {
        var board = Enumerable.Range(1, rows).Select(row => string.Concat(
            Enumerable.Range(0, 7).Select(column => Cells(crates).Contains($"{(char)('a' + column)}{row}") ? " wood" : " r")));
        var source = new LevelSource($"{goals}\nboard\n{string.Join('\n', board)}\nguide TID_A {step}\n");

        var guide = source.Steps[0];
        // TextAt is a fraction of the screen, so it is scaled to screen units before the box is
        // laid round it.
        var speech = Rect.Around(guide.TextAt * Screen.Size, guide.IsTall ? GuideKit.TallSpeechSize : GuideKit.SpeechSize);
        Assert.Equal(rows > 7, guide.IsTall);
        Assert.DoesNotContain(source.Cells, cell => Overlaps(speech, cell.X, cell.Y, rows));

        // Ranges are read by character position, so each must be written like b3-f3, with one
        // digit per row; that example gives the five cells b3 to f3.
        static HashSet<string> Cells(string ranges) => [.. ranges.Split(' ').SelectMany(range =>
            from column in Enumerable.Range(range[0], range[3] - range[0] + 1)
            from row in Enumerable.Range(range[1] - '0', range[4] - range[1] + 1)
            select $"{(char)column}{row}")];
    }

    [Fact]
    public void AGuideLineThatPlacesItsSpeechIsObeyed() =>
        Assert.Equal(new(0.25f, 0.75f), new LevelSource(Everything).Steps[1].TextAt);

    static bool Overlaps(Rect speech, int x, int y, int rows)
    {
        // The board is centred on the screen and seven columns wide: with 8 rows, cell (0, 0)
        // starts 3.5 cells left of the centre and 4 below it. Edges that only touch do not
        // overlap.
        var cell = new Rect(Screen.Size / 2 - new Vector2(7, rows) * SlotEntity.Size / 2 + new Vector2(x, y) * SlotEntity.Size, new(SlotEntity.Size));
        return speech.Min.X < cell.Max.X && cell.Min.X < speech.Max.X && speech.Min.Y < cell.Max.Y && cell.Min.Y < speech.Max.Y;
    }

    /// <summary>
    /// The text has a coffer and an energy order, but a snapshot carries neither, so they come back
    /// as null and false.
    /// </summary>
    [Fact]
    public void ASnapshotKeepsItsIdsAndDropsTheLaterKeys()
    {
        var snapshot = LevelSource.Read(Everything, id: 7).ToSnapshot();
        var restored = new MatchPuzzleData();
        restored.FromSnapshot(snapshot);
        Assert.Equal((7, 1, null, false), (restored.id, restored.cakeDishesData!.Count, restored.cofferData, restored.isOrder));

        // The same object is filled again, so -1 shows that a snapshot without this key clears the
        // ids left by the first reading.
        snapshot.Remove("gener");
        restored.FromSnapshot(snapshot);
        Assert.Equal((-1, -1), (restored.id, restored.smallId));
    }

    /// <summary>
    /// Three cells have the first weight and two the second. Asking for 10 with 3 draws gives 3
    /// cells, a first weight of 0 leaves only the two others, and two zero weights give an empty
    /// list, not null.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 1, 1, 5)]
    [InlineData(2, 50, 1, 1, 2)]
    [InlineData(10, 3, 1, 1, 3)]
    [InlineData(5, 50, 0, 1, 2)]
    [InlineData(5, 50, 0, 0, 0)]
    public void TheAreaPickerDrawsEachWeightedCellOnce(int count, int draws, int firstWeight, int secondWeight, int expected)
    {
        using var run = new Run(1);
        var source = $"weights starts {firstWeight} {secondWeight}\nboard\nstarts1 starts1 starts1 starts2 starts2";
        var extra = LevelSource.Read(source).extraMapData!;

        var cells = extra.GetBoostCoordList(count, draws)!;

        Assert.Equal((expected, expected), (cells.Count, cells.Distinct().Count()));
        Assert.Null(extra.GetGiftBoxCoordList(count, draws));
    }
}
