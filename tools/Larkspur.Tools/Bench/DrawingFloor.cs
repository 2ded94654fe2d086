using System.Diagnostics;
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>The least that a busy level could cost to draw: a backdrop, 81 pieces and 300 particles, straight onto the canvas.</summary>
static class DrawingFloor
{
    const int Frames = 120;
    const float PieceSize = 120, CellSize = 112, ParticleSize = 40;

    /// <summary>Milliseconds a frame.</summary>
    public static double Measure(SKCanvas canvas)
    {
        using var run = new Run();
        ContentFiles.Folder = Workspace.Packed;
        using SKImage backdrop = Picture("backdrop/level"), piece = Picture("board/normal1"), particle = Picture("fx/sparkle");
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
        {
            canvas.DrawImage(backdrop, SKRect.Create(Screen.Width, Screen.Height), sampling);
            for (var i = 0; i < 81; i++)
                canvas.DrawImage(piece, SKRect.Create(452 + i % 9 * CellSize, 32 + i / 9 * CellSize, PieceSize, PieceSize), sampling);
            for (var i = 0; i < 300; i++)
                canvas.DrawImage(
                    particle,
                    SKRect.Create(Chance.Shared.Range(452f, 1460), Chance.Shared.Range(32f, 1000), ParticleSize, ParticleSize),
                    sampling);
        }
        return watch.Elapsed.TotalMilliseconds / Frames;
    }

    static SKImage Picture(string address)
    {
        using var pixels = Assets.Sprite(address).CopyPixels(SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return SKImage.FromBitmap(pixels);
    }
}
