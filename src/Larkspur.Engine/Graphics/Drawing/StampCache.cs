using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Small sprites, scaled ahead to the sizes at which they keep being drawn.</summary>
sealed class StampCache : IDisposable
{
    const int UsesBeforeKeeping = 20;
    const int LongestSide = 320;
    const int MostEntries = 512;

    readonly Dictionary<(Sprite, SKSizeI), (int Uses, SKImage? Image)> stamps = [];

    public SKImage? Find(Sprite sprite, SKSizeI size)
    {
        if (size is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            return null;
        if (stamps.Count >= MostEntries)
            Dispose();
        ref var stamp = ref CollectionsMarshal.GetValueRefOrAddDefault(stamps, (sprite, size), out _);
        if (stamp.Image == null && ++stamp.Uses == UsesBeforeKeeping && TextureCache.Current.ImageOf(sprite.Texture) is { } page)
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            surface.Canvas.DrawImage(page, sprite.Source, SKRect.Create(size.Width, size.Height), Painter.Sampling);
            stamp.Image = surface.Snapshot();
        }
        return stamp.Image;
    }

    public void Dispose()
    {
        foreach (var stamp in stamps.Values)
            stamp.Image?.Dispose();
        stamps.Clear();
    }
}
