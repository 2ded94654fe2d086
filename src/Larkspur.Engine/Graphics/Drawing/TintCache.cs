using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>
/// Sprites that keep being drawn in one tint, tinted once ahead. The processor then draws them without a colour filter, on its
/// quicker path.
/// </summary>
sealed class TintCache : IDisposable
{
    const int UsesBeforeKeeping = 8;
    const int MostEntries = 1024;
    const long MostPixels = 4 << 20, LargestCopy = MostPixels / 4;

    readonly Dictionary<(Sprite, uint), (int Uses, SKImage? Image)> copies = new(MostEntries);
    readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };
    long pixels;

    /// <summary>The sprite's own pixels through the filter, or null while it has not been drawn in this tint often enough.</summary>
    /// <remarks>The copy covers <see cref="Bounds"/> of the sprite's page, pixel for pixel.</remarks>
    public SKImage? Find(Sprite sprite, uint tint, SKColorFilter filter)
    {
        var size = Bounds(sprite).Size;
        if ((long)size.Width * size.Height > LargestCopy)
            return null;
        if (copies.Count >= MostEntries || pixels >= MostPixels)
            Clear();
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, (sprite, tint), out _);
        if (copy.Image == null && ++copy.Uses == UsesBeforeKeeping && TextureCache.Current.ImageOf(sprite.Texture) is { } page)
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            copyPaint.ColorFilter = filter;
            surface.Canvas.DrawImage(page, Bounds(sprite), SKRect.Create(size.Width, size.Height), SKSamplingOptions.Default, copyPaint);
            copyPaint.ColorFilter = null;
            copy.Image = surface.Snapshot();
            pixels += size.Width * size.Height;
        }
        return copy.Image;
    }

    /// <summary>The whole pixels of its page that a sprite touches. Copied without resampling, its edges stay where they were.</summary>
    public static SKRectI Bounds(Sprite sprite) => SKRectI.Ceiling(sprite.Source, outwards: true);

    public void Dispose()
    {
        Clear();
        copyPaint.Dispose();
    }

    void Clear()
    {
        foreach (var copy in copies.Values)
            copy.Image?.Dispose();
        copies.Clear();
        pixels = 0;
    }
}
