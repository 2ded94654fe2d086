namespace Larkspur.Tools;

/// <summary>
/// Where a guide step's words stand when its line does not say, and in which of Wren's two shapes. They never hide the level,
/// the moves, the goals, the settings, a lit cell, a cell that holds a goal, or what the step points at; of the places left,
/// they take one that hides no cell if there is one, else the one that hides least, and a panel the step does not use only
/// when the board leaves no other room.
/// </summary>
/// <remarks>In screen units from the lower left. The board stands in the middle of the screen, the panels beside it.</remarks>
static class SpeechPlacement
{
    /// <summary>How finely the screen is searched.</summary>
    const float Pace = 8;

    /// <summary>For a board that needs no room from the panels: the level, moves and goals.</summary>
    static readonly Rect LeftPanel = Span(12, 252, 432, 1024);

    static readonly Rect Airplane = Span(53, 79, 376, 225);

    static readonly Rect BoosterPanel = Span(1600, 144, 1796, 816);

    /// <summary>The boosters' buttons from the top, and how far the pointing hand reaches below the one it taps.</summary>
    static readonly float[] BoosterMiddles = [708, 560, 412, 264];

    const float BoosterReach = 68;
    const float HandReach = 170;

    /// <summary>Round what the step points at, where its frame glows and swells.</summary>
    const float FrameRoom = 24;

    static readonly Rect SettingsButton = Span(1801, 957, 1911, 1067);

    /// <summary>Beside a wider board the left panels shrink about this point and both sides move out.</summary>
    static readonly Vector2 LeftPivot = new(222, 540);

    const float RoomForBoard = 1100;

    /// <param name="target">The button or panel that the step is about, or "" when it is about cells.</param>
    /// <returns>
    /// The middle of the words in fractions of the screen, whether they take the tall shape, and whether they must hide some of
    /// the cells to keep.
    /// </returns>
    public static (Vector2 At, bool IsTall, bool HidesKept) For(
        int width, int height, IEnumerable<Vector2> cells, IEnumerable<Vector2> kept, bool isHigh, string target = "")
    {
        var board = CellsOf(width, height, cells);
        var keep = CellsOf(width, height, kept);
        var (hard, soft) = Panels(width * SlotEntity.Size, target);

        var best = (Kept: float.MaxValue, Board: float.MaxValue, Panels: float.MaxValue, Away: float.MaxValue, At: Vector2.Zero,
            IsTall: false);
        foreach (var (size, isTall) in (ReadOnlySpan<(Vector2, bool)>)[(GuideKit.SpeechSize, false), (GuideKit.TallSpeechSize, true)])
        {
            // The words stand above the board if the lit cells are low, and below it if they are high.
            var wanted = new Vector2(Screen.Width / 2f, isHigh ? size.Y / 2 : Screen.Height - size.Y / 2);
            for (var x = 0f; x + size.X <= Screen.Width; x += Pace)
            {
                for (var y = Screen.Height - size.Y; y >= 0; y -= Pace)
                {
                    var place = new Rect(new(x, y), size);
                    if (hard.Exists(panel => Overlap(panel, place) > 0))
                        continue;
                    // What it hides of the cells to keep, then of the board, then of the panels not in use, then how far it strays.
                    var choice = (Kept: keep.Sum(cell => Overlap(cell, place)), Board: board.Sum(cell => Overlap(cell, place)),
                        Panels: soft.Sum(panel => Overlap(panel, place)), Away: Vector2.Distance(place.Center, wanted),
                        At: place.Center, IsTall: isTall);
                    if ((choice.Kept, choice.Board, choice.Panels, choice.Away).CompareTo((best.Kept, best.Board, best.Panels, best.Away)) < 0)
                        best = choice;
                }
            }
        }
        return (best.At / Screen.Size, best.IsTall, best.Kept > 0);
    }

    static List<Rect> CellsOf(int width, int height, IEnumerable<Vector2> cells)
    {
        var corner = Screen.Size / 2 - new Vector2(width, height) * SlotEntity.Size / 2;
        return [.. cells.Select(cell => new Rect(corner + cell * SlotEntity.Size, new(SlotEntity.Size)))];
    }

    /// <summary>
    /// What the words must leave clear, and what they may hide when the board leaves no room: the boosters and the airplane,
    /// which a guide step does not let the player use unless it points at them. The panels move aside for a board wider than
    /// the room between them, as the level screen has them do.
    /// </summary>
    static (List<Rect> Hard, List<Rect> Soft) Panels(float boardWidth, string target)
    {
        var push = Math.Max(0, boardWidth - RoomForBoard) / 2;
        var scale = 1 - push / 500;
        Rect Left(Rect panel) => new(LeftPivot + (panel.Min - LeftPivot) * scale - new Vector2(push * 0.7f, 0), panel.Size * scale);
        Rect Right(Rect panel) => panel with { Min = panel.Min + new Vector2(push * 0.2f, 0) };

        List<Rect> hard = [Left(LeftPanel), SettingsButton];
        List<Rect> soft = [Right(BoosterPanel)];
        (target == "airplane" ? hard : soft).Add(Left(Airplane));
        if (Array.IndexOf(GuideStepSource.Boosters, target) is >= 0 and var booster)
        {
            var middle = BoosterMiddles[booster];
            var button = Span(BoosterPanel.Min.X, middle - BoosterReach - HandReach, BoosterPanel.Max.X, middle + BoosterReach);
            hard.Add(Right(Grown(button, FrameRoom)));
        }
        return (hard, soft);
    }

    static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Size + new Vector2(2 * by));

    static Rect Span(float left, float bottom, float right, float top) => new(left, bottom, right - left, top - bottom);

    static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X)) * Math.Max(0, Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y));
}
