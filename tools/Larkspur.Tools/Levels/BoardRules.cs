/*
 * Checks a parsed level against the board's limits and yields each breach as a flaw tied to a
 * source line. Flaws works lazily: it measures the board, floods down from the generators with
 * Reach, tests each cell's parts in FlawOf, then turns to crushers, bows and feeds. Level records
 * are matched to source cells by x and y, so both must describe the same board. Rows count
 * upwards: y - 1 is the row below.
 */
namespace Larkspur.Tools;

/// <summary>A board fits the screen, refills everywhere and comes to rest.</summary>
sealed class BoardRules(LevelSource source, MatchPuzzleData level)
{
    const int MostColumns = 11;
    const int MostRows = 9;
    const int LongestBeam = 10;

    public IEnumerable<Flaw> Flaws()
    {
        if (level.width > MostColumns || level.height > MostRows)
            yield return new(0, $"a board is at most {MostColumns} by {MostRows}");

        // Diagonal falls count as refilling, so a column without a generator passes where a
        // neighbouring column can drop into it.
        var fed = Reach(level.generatorsData.Select(CellOf), sideways: true);
        foreach (var cell in source.Cells)
        {
            if (IsPlainPiece(cell) && !fed.Contains(cell))
                yield return new(cell.Line, $"no generator refills column {(char)('a' + cell.X)} of this row");
            foreach (var message in cell.Parts.Select(part => FlawOf(cell, part)).OfType<string>())
                yield return new(cell.Line, message);
        }
        foreach (var flaw in ObstacleFlaws().Concat(FeedFlaws()))
            yield return flaw;
    }

    SourceCell CellOf(CellData record) => source.CellAt(record.x, record.y)!;

    /// <summary>
    /// Compares enum values, so it relies on the order of ElementType between RANDOM and NORMAL6.
    /// </summary>
    bool IsPlainPiece(SourceCell cell) =>
        (ElementType)level.normalLayerData[cell.X, cell.Y] is >= ElementType.RANDOM and <= ElementType.NORMAL6;

    /// <summary>
    /// A part without a number counts as area 1.
    /// </summary>
    bool Holds(string name, int area) =>
        source.Cells.Exists(cell => cell.Parts.Exists(part => part.Name == name && (part.Number ?? 1) == area));

    /// <summary>
    /// The first arm that fits wins, so jam inside a bloom is reported as overwritten, not as
    /// spreading. A missing number passes for energy, coffer, flowerbed and cake, but a towel
    /// without arguments is refused. The "in" test starts below the entrance because Reach includes
    /// its own starts.
    /// </summary>
    string? FlawOf(SourceCell cell, CellPart part) => part switch
    {
        { Name: "energy", Number: not (null or 9) } => "an energy bomb is drawn at stage 9, so it must start there",
        { Name: "coffer" or "flowerbed", Number: not (null or 5) } => $"a {part.Name} is drawn for five hits",
        { Name: "cake", Number: < 1 or > 8 } => "a dish holds one to eight cakes",
        { Name: "towel", Arguments.Length: < 1 or > 4 } => "a rack holds one to four towels",
        { Name: "sand" or "jam" or "carpet" } when IsInBloom(cell) => $"a flowerbed's bloom would overwrite this {part.Name}",
        { Name: "jam" or "carpet" } when level.flowerbedsData?.Count > 0 => $"{part.Name} could spread into a flowerbed's bloom",
        { Name: "air" } when IsAir(cell.X, cell.Y + 1) && source.CellAt(cell.X, cell.Y - 1) is null =>
            "a piece would be stranded in stacked air cells with no cell under them",
        { Name: "starts" or "gifts" } when !IsPlainPiece(cell) => $"{part.Name} areas lie on plain pieces",
        { Name: "starts" or "gifts" } when !Holds(part.Name, 1) || !Holds(part.Name, 2) => $"{part.Name}1 and {part.Name}2 go together",
        { Name: "in" } when Reach(Below(cell, sideways: false), sideways: false).Contains(cell) => "this teleport feeds its own entrance",
        _ => null,
    };

    bool IsAir(int x, int y) => source.CellAt(x, y)?.Has("air") == true;

    /// <summary>
    /// A bloom is four cells square: a bed recorded at (3, 3) covers 2 to 5 both ways.
    /// </summary>
    bool IsInBloom(SourceCell cell) =>
        level.flowerbedsData?.Exists(bed => cell.X - bed.x is >= -1 and <= 2 && cell.Y - bed.y is >= -1 and <= 2) == true;

    IEnumerable<Flaw> ObstacleFlaws()
    {
        foreach (var crusher in level.woodCrusherData?.Where(crusher => crusher.num is < 1 or > LongestBeam) ?? [])
            yield return new(CellOf(crusher).Line, $"a crusher's beam is 1 to {LongestBeam} cells long");
        foreach (var group in level.bowGroupsData?.GroupBy(bow => bow.groupId, CellOf) ?? [])
        {
            if (LevelSource.Connected(group.First(), [.. group]).Count < group.Count())
                yield return new(group.First().Line, $"the bows of group {group.Key} do not all touch");
        }
    }

    IEnumerable<Flaw> FeedFlaws()
    {
        foreach (var generator in level.generatorsData.Where(generator => generator.type != GeneratorData.DEFAULT))
        {
            if (generator.elements.Exists(entry => entry.middleType == ElementType.RANDOM && entry.attachmentType != ElementType.None))
                yield return new(source.LineOf("feed"), "a random piece loses its cover as it drops; name its colour");
            // Entries of weight 0 do not count: NORMAL6 at weight 0 beside COLLECTION1 at weight 5
            // is still refused.
            if (!generator.elements.Exists(entry => entry.weight > 0
                && entry.middleType is < ElementType.COLLECTION1 or > ElementType.COLLECTION3))
                yield return new(source.LineOf("feed"), "a feed needs something other than dolls, with a weight above 0");
        }
    }

    /// <summary>Every cell that a piece can fall into, once the obstacles are gone.</summary>
    HashSet<SourceCell> Reach(IEnumerable<SourceCell> starts, bool sideways)
    {
        HashSet<SourceCell> reached = [];
        var open = new Stack<SourceCell>(starts);
        while (open.TryPop(out var cell))
        {
            // Add is false for a cell already seen, which ends the walk where teleports form a
            // loop.
            if (reached.Add(cell))
                Below(cell, sideways).ForEach(open.Push);
        }
        return reached;
    }

    /// <summary>
    /// Only the very next row counts, so a gap in the cells stops a fall unless an "in" leads to
    /// the "out" with an equal argument.
    /// </summary>
    List<SourceCell> Below(SourceCell cell, bool sideways) => source.Cells.FindAll(other =>
        (other.Y == cell.Y - 1 && Math.Abs(other.X - cell.X) <= (sideways ? 1 : 0))
        || (cell.Part("in") is { } entrance && other.Part("out")?.Argument == entrance.Argument));
}
