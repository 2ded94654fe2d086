using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Sprites scaled and tinted ahead at the sizes and in the tints in which they keep being drawn.</summary>
sealed class StampCache : IDisposable
{
    // Pieces at rest that share a size share their stamp, so a few draws at rest are enough.
    const int UsesBeforeKeeping = 4;
    const int MostEntries = 1024;
    const long MostPixels = 4 << 20, LargestStamp = MostPixels / 16;

    readonly Dictionary<(Sprite Sprite, SKSizeI Size, Vector2? Border, uint Tint), (int Uses, int Sweep, SKImage? Image)> stamps =
        new(MostEntries);
    readonly SKPaint stampPaint = new();
    int sweep;
    long pixels;

    /// <summary>The sprite at that size through the tint, or null while it has not been drawn so often.</summary>
    /// <param name="border">For a sliced sprite, what its borders are scaled by from canvas units to pixels.</param>
    /// <param name="tintKey">Tells the tints apart; the same key must always come with the same filter.</param>
    /// <param name="mayMake">Whether a stamp that is not there yet may be made now.</param>
    public SKImage? Find(Sprite sprite, SKSizeI size, Vector2? border, uint tintKey, SKColorFilter? tint, bool mayMake)
    {
        if (size is not { Width: > 0, Height: > 0 } || (long)size.Width * size.Height > LargestStamp)
            return null;
        if (stamps.Count >= MostEntries || pixels >= MostPixels)
            Sweep();
        ref var stamp = ref CollectionsMarshal.GetValueRefOrAddDefault(stamps, (sprite, size, border, tintKey), out _);
        stamp.Sweep = sweep;
        if (stamp.Image == null && mayMake && ++stamp.Uses >= UsesBeforeKeeping
            && TextureCache.Current.ImageOf(sprite.Texture) is { } page)
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            var whole = SKRect.Create(size.Width, size.Height);
            stampPaint.ColorFilter = tint;
            if (border is { } scale)
                Painter.DrawNineParts(surface.Canvas, page, sprite.Source, sprite, whole, scale, stampPaint);
            else
                surface.Canvas.DrawImage(page, sprite.Source, whole, Painter.Sampling, stampPaint);
            stampPaint.ColorFilter = null;
            stamp.Image = surface.Snapshot();
            pixels += size.Width * size.Height;
        }
        return stamp.Image;
    }

    public void Dispose()
    {
        Clear();
        stampPaint.Dispose();
    }

    void Clear()
    {
        foreach (var stamp in stamps.Values)
            stamp.Image?.Dispose();
        stamps.Clear();
        pixels = 0;
    }

    // Lets go of what has not been asked for since the last sweep, or of everything when that leaves the cache full.
    void Sweep()
    {
        foreach (var (key, stamp) in stamps)
        {
            if (stamp.Sweep == sweep)
                continue;
            if (stamp.Image != null)
                pixels -= key.Size.Width * key.Size.Height;
            stamp.Image?.Dispose();
            stamps.Remove(key);
        }
        if (stamps.Count >= MostEntries || pixels >= MostPixels)
            Clear();
        sweep++;
    }
}
