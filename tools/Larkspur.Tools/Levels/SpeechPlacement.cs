namespace Larkspur.Tools;

/// <summary>
/// Where a guide step's words stand when its line does not say. They never hide the level screen's panels, a lit cell or a
/// cell that holds a goal; of the places left, they take one that hides no cell if there is one, else the one that hides least.
/// </summary>
/// <remarks>In screen units from the lower left. The board stands in the middle of the screen, the panels beside it.</remarks>
static class SpeechPlacement
{
    /// <summary>How finely the screen is searched.</summary>
    const float Pace = 8;

    /// <summary>For a board that needs no room from the panels: the level, moves and goals, and the airplane.</summary>
    static readonly Rect[] LeftPanels = [Span(12, 252, 432, 1024), Span(53, 79, 376, 225)];

    static readonly Rect BoosterPanel = Span(1600, 144, 1796, 816);

    static readonly Rect SettingsButton = Span(1801, 957, 1911, 1067);

    /// <summary>Beside a wider board the left panels shrink about this point and both sides move out.</summary>
    static readonly Vector2 LeftPivot = new(222, 540);

    const float RoomForBoard = 1100;

    /// <returns>The middle of the words in fractions of the screen, and whether they must hide some of the cells to keep.</returns>
    public static (Vector2 At, bool HidesKept) For(int width, int height, IEnumerable<Vector2> cells, IEnumerable<Vector2> kept, bool isHigh)
    {
        var board = CellsOf(width, height, cells);
        var keep = CellsOf(width, height, kept);
        var panels = Panels(width * SlotEntity.Size);
        var size = GuideKit.SpeechSize;
        // The words stand above the board if the lit cells are low, and below it if they are high.
        var wanted = new Vector2(Screen.Width / 2f, isHigh ? size.Y / 2 : Screen.Height - size.Y / 2);

        var best = (Kept: float.MaxValue, Board: float.MaxValue, Away: float.MaxValue, At: wanted);
        for (var x = 0f; x + size.X <= Screen.Width; x += Pace)
        {
            for (var y = Screen.Height - size.Y; y >= 0; y -= Pace)
            {
                var place = new Rect(new(x, y), size);
                if (panels.Exists(panel => Overlap(panel, place) > 0))
                    continue;
                // What it hides of the cells to keep, then of the board, then how far it strays.
                var choice = (Kept: keep.Sum(cell => Overlap(cell, place)), Board: board.Sum(cell => Overlap(cell, place)),
                    Away: Vector2.Distance(place.Center, wanted), At: place.Center);
                if ((choice.Kept, choice.Board, choice.Away).CompareTo((best.Kept, best.Board, best.Away)) < 0)
                    best = choice;
            }
        }
        return (best.At / Screen.Size, best.Kept > 0);
    }

    static List<Rect> CellsOf(int width, int height, IEnumerable<Vector2> cells)
    {
        var corner = Screen.Size / 2 - new Vector2(width, height) * SlotEntity.Size / 2;
        return [.. cells.Select(cell => new Rect(corner + cell * SlotEntity.Size, new(SlotEntity.Size)))];
    }

    /// <summary>The panels move aside for a board wider than the room between them, as the level screen has them do.</summary>
    static List<Rect> Panels(float boardWidth)
    {
        var push = Math.Max(0, boardWidth - RoomForBoard) / 2;
        var scale = 1 - push / 500;
        return
        [
            .. LeftPanels.Select(panel => new Rect(LeftPivot + (panel.Min - LeftPivot) * scale - new Vector2(push * 0.7f, 0), panel.Size * scale)),
            BoosterPanel with { Min = BoosterPanel.Min + new Vector2(push * 0.2f, 0) },
            SettingsButton,
        ];
    }

    static Rect Span(float left, float bottom, float right, float top) => new(left, bottom, right - left, top - bottom);

    static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X)) * Math.Max(0, Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y));
}
