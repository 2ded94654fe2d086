/*
 * Draws a fixed scene with plain Skia calls, as a yardstick for the game's own drawing on the same
 * machine. The constructor loads three pictures, scatters the particles and draws some frames
 * untimed; after that each call of Time draws one frame and measures it. The images belong to this
 * object and are freed by Dispose.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>The least that a busy level could cost to draw: a backdrop, 81 pieces and 300 particles, straight onto the canvas.</summary>
sealed class DrawingFloor : IDisposable
{
    const int Particles = 300, ScatteredFrames = 64, WarmUpFrames = 60;
    const float PieceSize = 120, CellSize = 112, ParticleSize = 40;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    readonly SKImage backdrop, piece, particle;

    // Scattered ahead, so that timing a frame takes no chance and allocates nothing.
    readonly SKRect[] particlePlaces = new SKRect[ScatteredFrames * Particles];
    int frame;

    public DrawingFloor(SKCanvas canvas)
    {
        // The Run is needed only while the pictures are loaded and the places drawn; the images
        // outlive it.
        using (new Run())
        {
            ContentFiles.Folder = Workspace.Packed;
            (backdrop, piece, particle) = (Picture("backdrop/level"), Picture("board/normal1"), Picture("fx/sparkle"));
            for (var i = 0; i < particlePlaces.Length; i++)
            {
                particlePlaces[i] =
                    SKRect.Create(Chance.Shared.Range(452f, 1460), Chance.Shared.Range(32f, 1000), ParticleSize, ParticleSize);
            }
        }
        // Keeps the cost of first use, such as compiling Draw, out of the timed frames.
        for (var i = 0; i < WarmUpFrames; i++)
            Draw(canvas);
    }

    /// <summary>Draws one frame and gives the milliseconds that it took.</summary>
    public double Time(SKCanvas canvas)
    {
        var start = Stopwatch.GetTimestamp();
        Draw(canvas);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        backdrop.Dispose();
        piece.Dispose();
        particle.Dispose();
    }

    void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(backdrop, SKRect.Create(Screen.Width, Screen.Height), Sampling);
        // Nine rows of nine. The last piece, i = 80, is in column 8 and row 8, at x = 452 + 8 *
        // 112 = 1348 and y = 928. Pieces are 120 wide in cells of 112, so neighbours overlap by 8.
        for (var i = 0; i < 81; i++)
            canvas.DrawImage(piece, SKRect.Create(452 + i % 9 * CellSize, 32 + i / 9 * CellSize, PieceSize, PieceSize), Sampling);
        // Evaluated from left to right: frame 65 gives 65 % 64 = 1, then 1 * 300, so places 300 to
        // 599. The scatter repeats every 64 frames.
        var places = particlePlaces.AsSpan(frame++ % ScatteredFrames * Particles, Particles);
        foreach (var place in places)
            canvas.DrawImage(particle, place, Sampling);
    }

    static SKImage Picture(string address)
    {
        // Copied in the platform's own colour type with premultiplied alpha, so that drawing need
        // not convert the pixels in each frame.
        using var pixels = Assets.Sprite(address).CopyPixels(SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return SKImage.FromBitmap(pixels);
    }
}
