/*
 * Walks a level's guide steps in order and yields at most one Flaw per step, for a step the player
 * could not carry out. Each step is judged with the steps before it and the one after, because
 * some actions come in pairs and a move changes the board. Swaps and double-taps are compared with
 * the drawn pieces only while no earlier step has altered them. The pieces come from the level's
 * normalLayerData, so source and level must describe the same level.
 */
namespace Larkspur.Tools;

/// <summary>A guide takes away every other input, so each of its steps must be possible.</summary>
sealed class GuideRules(LevelSource source, MatchPuzzleData level)
{
    const int FirstLevelWithReadyDialog = 3;

    /// <summary>The smallest matches, as offsets from their bottom-left cell.</summary>
    static readonly Vector2[][] Matches =
    [
        [new(0, 0), new(1, 0), new(2, 0)],
        [new(0, 0), new(0, 1), new(0, 2)],
        [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
    ];

    public IEnumerable<Flaw> Flaws()
    {
        foreach (var (index, step) in source.Steps.Index())
        {
            if (FlawOf(step, source.Steps[..index], source.Steps.ElementAtOrDefault(index + 1)) is { } message)
                yield return new(step.Line, message);
        }
    }

    string? FlawOf(GuideStepSource step, List<GuideStepSource> before, GuideStepSource? next)
    {
        // All is true for an empty list, so the first step passes, and several head-starts may
        // follow each other.
        var isFirstInLevel = before.All(other => other.Action == "headstart");
        // After a swap, tap or other move the pieces are no longer known, so the match and special
        // tests are skipped.
        var isBoardAsDrawn = before.All(other => other.Action is "headstart" or "look");
        // The first arm that applies gives the message, so the order matters: missing cells are
        // ruled out before any arm looks at pieces.
        return step switch
        {
            _ when step.Cells.Exists(cell => source.CellAt((int)cell.X, (int)cell.Y) is null) => "the step names a cell that is not there",
            _ when UnlockLevelOf(step) > level.id => $"{step.Target} is locked until level {UnlockLevelOf(step)}",
            { Action: "headstart" } when !isFirstInLevel || level.id < FirstLevelWithReadyDialog => "head-starts come first, from level 3",
            { Action: "booster" } when !isFirstInLevel || next?.Action != "tap" =>
                "a booster is the first step in the level, and a tap follows",
            { Action: "tap" } when before.LastOrDefault()?.Action != "booster" => "only a booster can finish a tap",
            { Action: "swap" } when step.Cells is not [var a, var b] || Vector2.Distance(a, b) != 1 =>
                "a swap takes two neighbouring cells",
            { Action: "swap", Cells: [var a, var b] } when isBoardAsDrawn && !IsMove(a, b) =>
                "the drawn pieces make no match of this swap",
            { Action: "double" } when isBoardAsDrawn && !step.Cells.Exists(IsSpecial) => "there is no special to double-tap",
            { Target: ['g', 'o', 'a', 'l', var n] } when n - '0' > level.objectivesData.Count => $"the level has no {step.Target}",
            { HidesKept: true } => "the words find no place on the screen that hides none of the lit cells and goals",
            _ => null,
        };
    }

    /// <summary>
    /// Targets that need no unlocking give 0, which is not above a campaign level's number.
    /// </summary>
    static int UnlockLevelOf(GuideStepSource step) => step.Target switch
    {
        "hammer" => TableUtil.Feature.UnlockHammer,
        "row" => TableUtil.Feature.UnlockCrossDrill,
        "column" => TableUtil.Feature.UnlockBomb,
        "shuffle" => TableUtil.Feature.UnlockRubikCube,
        "bombs" => TableUtil.Feature.UnlockBombCombo,
        "lines" => TableUtil.Feature.UnlockHyperDrillCombo,
        "rainbow" => TableUtil.Feature.UnlockSwirl,
        "airplane" => TableUtil.Feature.UnlockPaperAirplane,
        _ => 0,
    };

    /// <summary>
    /// A missing cell gives None before the array is indexed, so shapes may reach over the board's
    /// edge.
    /// </summary>
    ElementType PieceAt(Vector2 cell) =>
        source.CellAt((int)cell.X, (int)cell.Y) is null ? ElementType.None : (ElementType)level.normalLayerData[(int)cell.X, (int)cell.Y];

    bool IsSpecial(Vector2 cell) => PieceAt(cell) is >= ElementType.LINE_BOMB_H and <= ElementType.SQUARE_ERASE;

    /// <summary>
    /// A swap moves two pieces, so either one may make the match; a special needs none.
    /// </summary>
    bool IsMove(Vector2 a, Vector2 b) => IsSpecial(a) || IsSpecial(b) || MatchesAt(a, b) || MatchesAt(b, a);

    /// <summary>
    /// Tells whether the piece at "from" completes a shape once it stands at "to"; "from" then
    /// counts as left.
    /// </summary>
    bool MatchesAt(Vector2 to, Vector2 from)
    {
        var piece = PieceAt(from);
        bool Fits(Vector2 cell) => cell == to || (cell != from && PieceAt(cell) == piece);
        // Each cell of a shape is tried as the moved piece's place. With to (4,2) and own (1,0),
        // the row shape covers (3,2), (4,2) and (5,2).
        return piece is (>= ElementType.NORMAL1 and <= ElementType.NORMAL6) or ElementType.BALLOON
            && Matches.Any(shape => shape.Any(own => shape.All(offset => Fits(to - own + offset))));
    }
}
