/*
 * Turns the text of a hand-written level into the level's data and its guide steps. The
 * constructor works in a fixed order: the text is sorted into settings, grids and legend entries,
 * the grids become cells, and the settings and placements then build on those cells. The steps
 * share one field, the current line, so that a malformed value is reported against the line being
 * worked on. Afterwards the level can be taken as JSON or as a game record.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Tools;

/// <summary>A level as it is written by hand: a few settings, a drawn board and guide steps. See docs/content.md.</summary>
sealed partial class LevelSource
{
    static readonly string[] Keywords = ["moves", "colours", "goals", "difficulty", "airplane", "generators", "feed", "weights", "guide"];

    readonly MatchPuzzleData level = new() { limitData = new(LimitType.Steps, 25) };
    readonly List<(int Line, string[] Words)> settings = [];
    readonly List<List<(int Line, string[] Words)>> grids = [];
    readonly Dictionary<string, string> ownLegend = [];
    /// <summary>
    /// Counts from 1 while the text is split. Later steps set it to the line they work on, because
    /// the constructor's catch reports whatever it holds.
    /// </summary>
    int line;

    /// <exception cref="ContentException">The source is malformed.</exception>
    public LevelSource(string text, string file = "level")
    {
        File = file;
        try
        {
            SplitLines(text);
            ReadBoard();
            // Set before the settings are applied, so that it cannot overwrite what one of them
            // chose.
            level.randomElementsData = ColoursOf(Legend.Colours[..5]);
            PlaceElements();
            PlaceObstacles();
            foreach (var setting in settings)
            {
                line = setting.Line;
                Apply(setting.Words[0], setting.Words[1..]);
            }
            PlaceGenerators();
            PlaceSpeeches();
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw new ContentException(file, line, exception.Message);
        }
    }

    public string File { get; }

    /// <summary>The level's number, from its file's name.</summary>
    public int Number => int.TryParse(Path.GetFileNameWithoutExtension(File), out var number) ? number : 1;

    /// <summary>The cells that exist, from the bottom row up.</summary>
    public List<SourceCell> Cells { get; } = [];

    public List<GuideStepSource> Steps { get; } = [];

    public JsonObject Json => level.ToLevelJson();

    public JsonObject? GuideJson => Steps.Count == 0 ? null : new() { ["stepList"] = LevelJson.ArrayOf(Steps, step => step.ToJson()) };

    /// <summary>A source's level, just as the game would read it once packed.</summary>
    public static MatchPuzzleData Read(string text, int id = 1) => new LevelSource(text).ToRecord(id);

    public static LevelSource Load(string file) => new(System.IO.File.ReadAllText(file), file);

    public static string[] Files() => Workspace.Sources("levels", "*.level");

    public MatchPuzzleData ToRecord(int id)
    {
        var record = new MatchPuzzleData();
        // The JSON goes through text and back, so the record is read from freshly parsed nodes.
        record.Init(PuzzleType.Main, id, 0, 0, $"{id}", JsonNode.Parse(Json.ToJsonString()));
        return record;
    }

    /// <summary>Keeps each guide step's words off the cells that it lights and off the goals.</summary>
    void PlaceSpeeches()
    {
        // Goals from OBJ_NORMAL1 to OBJ_NORMAL6 are left out, so cells that hold only those are
        // not kept clear of the words.
        var goals = level.objectivesData.Select(goal => goal.ObjectiveType)
            .Where(goal => goal is not (>= ObjectiveType.OBJ_NORMAL1 and <= ObjectiveType.OBJ_NORMAL6)).ToHashSet();
        var held = Cells.Where(cell => cell.Parts.Exists(part => goals.Contains(part.Goal))).Select(cell => cell.Position).ToList();
        var board = Cells.ConvertAll(cell => cell.Position);
        for (var index = 0; index < Steps.Count; index++)
            Steps[index] = Steps[index].Placed(level.width, level.height, board, held);
    }

    public SourceCell? CellAt(int x, int y) => Cells.Find(cell => cell.X == x && cell.Y == y);

    /// <summary>The line of a setting, or 0.</summary>
    public int LineOf(string keyword) => settings.Find(setting => setting.Words[0] == keyword).Line;

    void SplitLines(string text)
    {
        foreach (var raw in text.Split('\n'))
        {
            line++;
            // Everything after # is dropped, and the null separator splits at any white space,
            // which also removes a carriage return. "moves 20 # easy" gives the words moves and
            // 20.
            switch (raw.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            {
                case []:
                    break;
                case ["board"]:
                    grids.Add([]);
                    break;
                // Tested before the keywords, so even a keyword can name a legend entry. "A = x y"
                // stores "x+y" under A, and a later entry for A replaces it. The whole text is
                // split before any cell is parsed, so an entry may stand below the board that uses
                // it.
                case [var name, "=", .. var parts]:
                    ownLegend[name] = string.Join('+', parts);
                    break;
                case var words when Keywords.Contains(words[0]):
                    settings.Add((line, words));
                    break;
                // What is left is a row of the latest board. Before the first "board" line there
                // is no grid to take it, so the word is reported as an unknown setting.
                case var words:
                    (grids.LastOrDefault() ?? throw new FormatException($"\"{words[0]}\" is not a setting")).Add((line, words));
                    break;
            }
        }
    }

    /// <summary>Lays every drawn grid over the first.</summary>
    void ReadBoard()
    {
        if (grids is not [[var top, ..] rows, ..])
            throw new FormatException("there is no board");
        (level.width, level.height) = (top.Words.Length, rows.Count);
        if (grids.Exists(grid => grid.Count != level.height))
            throw new FormatException("the boards differ in height");

        for (var y = 0; y < level.height; y++)
        {
            // Rows are drawn from the top down but y counts from the bottom up: with a height of
            // 9, y 0 reads row 8 and y 8 reads row 0.
            var row = level.height - 1 - y;
            var cells = Enumerable.Range(0, level.width).Select(x => new SourceCell(x, y, rows[row].Line, [])).ToList();
            foreach (var grid in grids)
            {
                (line, var tokens) = grid[row];
                if (tokens.Length != level.width)
                    throw new FormatException($"this row has {tokens.Length} cells, the first has {level.width}");
                cells.ForEach(cell => cell.Parts.AddRange(CellPart.Parse(tokens[cell.X], ownLegend)));
            }
            // Holes are dropped only after every grid has added its parts, so any grid can cut
            // one.
            Cells.AddRange(cells.Where(cell => !cell.Has("hole")));
        }
    }

    /// <summary>The cells that hold a word. While they are walked, an error names the cell's line.</summary>
    IEnumerable<(SourceCell Cell, CellPart Part)> Holding(string name)
    {
        foreach (var cell in Cells.Where(cell => cell.Has(name)))
        {
            // Set as each cell is handed out, so a caller must handle a cell before it asks for
            // the next, or errors would name the wrong line.
            line = cell.Line;
            yield return (cell, cell.Part(name)!);
        }
    }
}
