/*
 * Turns the drawn cells of a level source into the level record's layers and obstacle lists.
 * PlaceElements gives each cell its slot and its codes, one per layer, and fills bare cells with
 * random pieces. PlaceObstacles builds the records for squares, collectors, gift boxes, teleports
 * and crushers, then groups bows and orders energy bombs. Both read Cells, so the board must be
 * complete before they run, and a drawing that does not add up throws a FormatException.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Tools;

sealed partial class LevelSource
{
    const int PlainCell = 1;
    const int AirCell = 2;
    const int DrawnHits = 5;
    const int CakesOnDish = 8;
    /// <summary>
    /// Groups of bows without a name count up from here, so named groups should stay below 101 to
    /// remain apart.
    /// </summary>
    const int FirstUnnamedBowGroup = 101;

    static readonly string[] UsualGifts = ["row", "column", "bomb", "missile"];
    /// <summary>
    /// Y grows upwards, so "up" is +1.
    /// </summary>
    static readonly Dictionary<string, (int X, int Y)> Directions =
        new() { ["up"] = (0, 1), ["down"] = (0, -1), ["left"] = (-1, 0), ["right"] = (1, 0) };

    /// <summary>The cells that can be reached from one by steps up, down, left and right within a set.</summary>
    public static List<SourceCell> Connected(SourceCell start, IReadOnlyList<SourceCell> within)
    {
        List<SourceCell> reached = [start];
        // The list grows while it is walked, so cells found in one pass are searched from in a
        // later one. Except keeps a cell from entering twice, which ends the loop. Diagonal
        // neighbours lie further than 1 apart and do not connect.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. within.Where(cell => Vector2.Distance(cell.Position, reached[i].Position) == 1).Except(reached)]);
        return reached;
    }

    void PlaceElements()
    {
        // One array per layer, indexed by PuzzleLayer. The level's fields refer to these same
        // arrays, so writing to layers fills the level.
        var layers = Enumerable.Range(0, (int)PuzzleLayer.TopLayer + 1).Select(_ => new int[level.width, level.height]).ToArray();
        level.slotsData = new int[level.width, level.height];
        level.backLayerData = layers[(int)PuzzleLayer.BackLayer];
        level.normalLayerData = layers[(int)PuzzleLayer.NormalLayer];
        level.attachmentsLayerData = layers[(int)PuzzleLayer.AttachmentLayer];
        level.frontLayerData = layers[(int)PuzzleLayer.FrontLayer];
        level.topLayerData = Holding("cream").Any() ? layers[(int)PuzzleLayer.TopLayer] : null;

        foreach (var cell in Cells)
        {
            line = cell.Line;
            level.slotsData[cell.X, cell.Y] = cell.Has("air") ? AirCell : PlainCell;
            foreach (var code in cell.Parts.Where(part => part.IsElement && !part.LeavesNoPiece).Select(part => part.Code))
            {
                // A ref into the array, where 0 means free; a second code for the same layer and
                // cell throws.
                ref var place = ref layers[(int)Legend.LayerOf(code)][cell.X, cell.Y];
                place = place == 0 ? (int)code : throw new FormatException($"{code} and {(ElementType)place} share a layer");
            }

            ref var piece = ref level.normalLayerData[cell.X, cell.Y];
            if (cell.Parts.Find(part => part.LeavesNoPiece) is { } filler && piece != 0)
                throw new FormatException($"{filler.Name} leaves no room for {(ElementType)piece}");
            // Decided only after all parts are placed, so that a drawn piece is kept and a cell
            // whose part leaves no piece stays 0.
            if (piece == 0 && !cell.Parts.Exists(part => part.LeavesNoPiece))
                piece = (int)ElementType.RANDOM;
        }
    }

    void PlaceObstacles()
    {
        level.cakeDishesData = Squares("cake", part => new CakeDishData { cakes = CakesOf(part.Number ?? CakesOnDish) });
        level.towelRacksData = Squares("towel", part => new TowelRackData { towels = [.. part.Arguments.Select(PieceOf)] });
        level.cofferData = Squares("coffer", part => new CofferData { num = part.Number ?? DrawnHits });
        level.flowerbedsData = Squares("flowerbed", part => new FlowerbedData { num = part.Number ?? DrawnHits });
        level.bubbleMachinesData = Squares("bubbler", _ => new BubbleMachineData());
        level.iceMachinesData = Squares("freezer", _ => new IceMachineData());
        level.collectorsData = [.. Holding("collector").Select(at => new CollectorData { x = at.Cell.X, y = at.Cell.Y })];
        level.giftBoxesData = [.. Holding("gift").Select(at => GiftBoxOf(at.Cell, at.Part))];
        level.teleportsData = [.. Holding("in").Select(at => TeleportOf(at.Cell, at.Part.Argument))];
        level.woodCrusherData = [.. Holding("crusher").Select(at => CrusherOf(at.Cell, at.Part.Argument))];
        // Each crusher counts the beam cells it reaches. Crushers of 2 and 3 beside six drawn
        // beams leave one over, which throws.
        if (level.woodCrusherData.Sum(crusher => crusher.num) != Holding("beam").Count())
            throw new FormatException("a beam has no crusher");
        // TeleportOf has already found an exit for each entrance, so a differing count shows an
        // exit left over.
        if (level.teleportsData.Count != Holding("out").Count())
            throw new FormatException("a teleport exit has no entrance");
        GroupBows();
        OrderEnergyBombs();
        // Number 2 means the second area; any other number, or none, means the first.
        foreach (var (cell, part) in Holding("starts"))
            (part.Number == 2 ? Extra.initBoosterArea2Coord : Extra.initBoosterArea1Coord).Add(cell.Position);
        foreach (var (cell, part) in Holding("gifts"))
            (part.Number == 2 ? Extra.giftboxArea2Coord : Extra.giftboxArea1Coord).Add(cell.Position);
    }

    /// <summary>
    /// Relies on the six colour codes being consecutive: green has index 3 and gives NORMAL4.
    /// </summary>
    static ElementType PieceOf(string colour) => ElementType.NORMAL1 + Legend.ColourOf(colour);

    /// <summary>
    /// The list has eight places whatever the count: 3 gives CAKE_1 to CAKE_1 + 2, then five None,
    /// which CountOf leaves out.
    /// </summary>
    static List<ElementType> CakesOf(int count) =>
        [.. Enumerable.Range(0, CakesOnDish).Select(place => place < count ? ElementType.CAKE_1 + place : ElementType.None)];

    List<T> Squares<T>(string name, Func<CellPart, T> make) where T : CellData
    {
        List<T> records = [];
        HashSet<SourceCell> covered = [];
        // The filter runs lazily, so cells covered during the loop are skipped when their turn
        // comes. It needs Cells in an order that reaches a square's bottom-left cell before its
        // other three.
        foreach (var (cell, part) in Holding(name).Where(at => !covered.Contains(at.Cell)))
        {
            SourceCell?[] square = [cell, CellAt(cell.X + 1, cell.Y), CellAt(cell.X, cell.Y + 1), CellAt(cell.X + 1, cell.Y + 1)];
            // All four corners must exist, carry an equal part and belong to no earlier square;
            // Add returns false for a cell already taken.
            if (!square.All(corner => corner?.Part(name) == part && covered.Add(corner)))
                throw new FormatException($"a {name} is drawn as two by two cells");
            var record = make(part);
            (record.x, record.y) = (cell.X, cell.Y);
            records.Add(record);
        }
        return records;
    }

    /// <summary>
    /// Repeated words become counts: row, row, bomb gives two of row and one of bomb. With no
    /// argument, each of the usual gifts comes once.
    /// </summary>
    static GiftBoxData GiftBoxOf(SourceCell cell, CellPart part) => new()
    {
        x = cell.X,
        y = cell.Y,
        type = (int)part.Code,
        boosters = new((part.Argument == "" ? UsualGifts : part.Arguments).CountBy(word => (int)CellPart.ParseWord(word).Code)),
    };

    TeleportData TeleportOf(SourceCell from, string name)
    {
        if (Cells.FindAll(cell => cell.Part("out")?.Argument == name) is not [var to])
            throw new FormatException($"in:{name} needs exactly one out:{name}");
        const int down = (int)DirectionType.Bottom;
        return new(new JsonObject { ["fx"] = from.X, ["fy"] = from.Y, ["fd"] = down, ["tx"] = to.X, ["ty"] = to.Y, ["td"] = down });
    }

    WoodCrusherData CrusherOf(SourceCell head, string direction)
    {
        if (!Directions.TryGetValue(direction, out var step))
            throw new FormatException("a crusher's beam lies :up, :down, :left or :right");
        var length = 0;
        // Starts one cell past the head and stops at the first cell that is missing or has no
        // beam. From (2,5) going down, beams at (2,4) and (2,3) give 2.
        while (CellAt(head.X + step.X * (length + 1), head.Y + step.Y * (length + 1))?.Has("beam") == true)
            length++;
        return new() { x = head.X, y = head.Y, num = length, direction = (int)Enum.Parse<WoodCrusherData.WoodCruhserType>(direction) };
    }

    /// <summary>Bows that name no group are tied to those they touch.</summary>
    void GroupBows()
    {
        var named = Holding("bow").Where(at => at.Part.Argument != "");
        level.bowGroupsData = [.. named.Select(at => new GroupData(at.Cell.X, at.Cell.Y, int.Parse(at.Part.Argument)))];
        var loose = Cells.FindAll(cell => cell.Part("bow")?.Argument == "");
        for (var group = FirstUnnamedBowGroup; loose.Count > 0; group++)
        {
            // Connected includes its start, so each pass removes at least one bow and the loop
            // ends. Two separate clusters become groups 101 and 102.
            var tied = Connected(loose[0], loose);
            level.bowGroupsData.AddRange(tied.Select(cell => new GroupData(cell.X, cell.Y, group)));
            loose.RemoveAll(tied.Contains);
        }
    }

    void OrderEnergyBombs()
    {
        var numbered = Holding("energy").Where(at => at.Part.Arguments.Length > 1);
        // Sorts by number, not text, so 10 follows 9. The first argument picks the colour's list
        // and the second the place in it.
        foreach (var (cell, part) in numbered.OrderBy(at => int.Parse(at.Part.Arguments[1])))
            (level.orderData ??= new()).Lists[Legend.ColourOf(part.Arguments[0])].Add(cell.Position);
    }
}
