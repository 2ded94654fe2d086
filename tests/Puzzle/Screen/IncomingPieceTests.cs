/*
 * Compares screenshots to prove that pieces falling in stay hidden until they are over the cells.
 * OutsideCells lists the pixels just above each column, Picture reads the screen before the swap
 * and in later frames, and Differs compares those pixels. Both OutsideCells and Picture use Scale,
 * because a pixel's index depends on the picture's width.
 */
using SkiaSharp;

namespace Larkspur.Tests.Puzzle;

public class IncomingPieceTests
{
    // Swapping c4 and c5 matches the reds of the bottom row, so that columns a and b refill from above the frame and column c
    // through the gap in the top row.
    const string Notched = """
        moves 20
        colours blue yellow green red
        goals pink 9

        board
          b y - - g b
          g b y g b y
          y g b y g b
          b y r g y g
          r r g b b y
        """;

    const float Scale = 0.5f;

    [Fact]
    public void A_piece_coming_in_is_seen_only_over_the_cells_and_never_over_the_frame_or_a_gap()
    {
        using var game = GameSession.InLevel(Notched);
        var outside = OutsideCells(game);
        game.Wait(3);
        var still = Picture(game);

        game.Swap("c4", "c5");
        var (framesSeen, differences) = (0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Frames without an incoming piece prove nothing, so they are left out; the count of
            // frames seen keeps the test from passing when none showed one.
            if (!game.Level.ElementViews.Values.Any(IsAboveItsCell))
                continue;
            framesSeen++;
            var now = Picture(game);
            differences += outside.Count(index => Differs(now[index], still[index]));
        }

        Assert.True(framesSeen > 5, $"Only {framesSeen} frames showed a piece coming in.");
        Assert.Equal(0, differences);
    }

    /// <summary>
    /// Matches a moving piece whose path begins at a generator and that is still higher than the
    /// first cell it is heading for. Once level with that cell it no longer counts.
    /// </summary>
    static bool IsAboveItsCell(ElementView view) => view.psData is { status: 1, path: [var segment, ..] }
        && segment.startType == SegmentStartType.Generator && view.Node.LocalPosition.Y > segment.toSlot.positionComp.Y;

    /// <summary>The pixels of the cell's height above each column's top cell: the frame, and the gap in the top row.</summary>
    static List<int> OutsideCells(GameSession game)
    {
        var map = game.LevelBoard.mapData;
        var width = (int)(Screen.Width * Scale);
        var pixels = new HashSet<int>();
        // The highest slot of column c is c2, so its strip covers the gap at c1, while the strips
        // of a and b lie over the frame.
        foreach (var top in map.allSlotsByGravity.GroupBy(slot => slot.X).Select(column => column.MaxBy(slot => slot.Y)!))
        {
            var low = Pixel(top.positionComp + new Vector2(-SlotEntity.Size / 2, SlotEntity.Size / 2));
            var high = Pixel(top.positionComp + new Vector2(SlotEntity.Size / 2, SlotEntity.Size * 3 / 2));
            // Picture rows count downwards while the world's Y grows upwards, so the higher corner
            // has the smaller row number.
            for (var y = high.Y; y < low.Y; y++)
            {
                for (var x = low.X; x < high.X; x++)
                    pixels.Add(y * width + x);
            }
        }
        return [.. pixels];

        (int X, int Y) Pixel(Vector2 local)
        {
            var point = Screen.FromWorld(game.Level.View.touchLayerTrans.ToWorld(local)) * Scale;
            return ((int)MathF.Round(point.X), (int)MathF.Round(Screen.Height * Scale - point.Y));
        }
    }

    /// <summary>
    /// The largest difference in red, green or blue decides: 12 still passes as equal, 13 does not.
    /// </summary>
    static bool Differs(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 12;

    static SKColor[] Picture(GameSession game)
    {
        using var bitmap = game.Screenshot(Scale);
        return bitmap.Pixels;
    }
}
