/*
 * Films six swaps of specials on one obstacle board, each as a contact sheet of fifteen square
 * frames. Strips puts a pair of pieces into the board with LevelWith, lets the level settle for
 * two seconds, swaps the pair and leaves the rest to Save. Save steps the game and draws its stage
 * straight onto the sheet. The steps between frames differ per move, so that longer effects still
 * fit into the same fifteen frames.
 */
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>Specials and their combinations going off in a real level, among obstacles, frame by frame.</summary>
static class SpecialShots
{
    /// <summary>
    /// The sheet measures 5 × 384 = 1920 by 3 × 384 = 1152 pixels.
    /// </summary>
    const int Across = 5, Down = 3, FrameSize = 384;

    [Shot("specials")]
    static void Strips(Album album)
    {
        (string Name, string Pair, int StepsApart)[] moves =
        [
            ("rocket", "H r", 4), ("bomb", "B r", 4), ("missiles", "M M", 9),
            ("bombs", "B B", 8), ("rainbow", "C H", 14), ("rainbows", "C C", 12),
        ];
        using var game = GameSession.AtHome(options: album.Options);
        foreach (var (name, pair, stepsApart) in moves)
        {
            game.StartLevel(LevelWith(pair));
            game.Wait(2);
            game.Swap("e5", "f5");
            Save(game, album.FileFor(name), stepsApart);
        }
    }

    /// <summary>
    /// The pair fills columns e and f of the fifth row, the two cells that Strips swaps. It must be
    /// two symbols with a space between them, such as "H r", to keep the row at nine cells.
    /// </summary>
    static string LevelWith(string pair) => $"""
        moves 30
        colours blue yellow pink green red
        goals blue 60, diamond all, coffer all

        board
          . . . . . . . . .
          . . . . . . . . .
          K K . I I . . T T
          K K . . . . . T T
          . D . . {pair} . G W
          F F . . . . R R .
          F F . U U . . . .
          . . . . . . crusher:right * *
          W W W S S S . . .

        K = coffer
        T = towel:r,g,b,y
        F = flowerbed
        I = ice2
        D = diamond1
        G = gift1
        W = wood2 empty
        R = rope
        U = bubble
        S = rock1
        """;

    static void Save(GameSession game, string file, int stepsApart)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Across * FrameSize, Down * FrameSize));
        var canvas = surface.Canvas;
        for (var frame = 0; frame < Across * Down; frame++)
        {
            game.Step(stepsApart);
            // Save and Restore enclose each frame, because the clip, shift and scale would
            // otherwise add up from one frame to the next.
            canvas.Save();
            canvas.Translate(frame % Across * FrameSize, frame / Across * FrameSize);
            canvas.ClipRect(SKRect.Create(FrameSize, FrameSize));
            // The scale fits the full height into the frame, and the shift after it, in screen
            // units, centres the width. A screen of 1000 by 2000 gives a scale of 0.192 and a
            // shift of 500, so a picture 192 wide has 96 free on either side.
            canvas.Scale((float)FrameSize / Screen.Height);
            canvas.Translate((Screen.Height - Screen.Width) / 2f, 0);
            game.Stage.Draw(canvas);
            canvas.Restore();
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.AsSpan());
        Console.WriteLine(file);
    }
}
