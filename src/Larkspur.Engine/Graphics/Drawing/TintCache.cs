using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>
/// Sprites that keep being drawn in one tint, tinted once ahead. The processor then draws them without a colour filter, on its
/// quicker path.
/// </summary>
sealed class TintCache : IDisposable
{
    const int UsesBeforeKeeping = 8;
    const long LargestCopy = 1 << 20, MostPixels = 4 * LargestCopy;

    readonly PictureCache<(Sprite, uint)> copies = new(UsesBeforeKeeping, MostPixels);
    readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The sprite's own pixels through the filter, or null while it has not been drawn in this tint often enough.</summary>
    /// <remarks>The copy covers <see cref="Bounds"/> of the sprite's page, pixel for pixel.</remarks>
    public SKImage? Find(Sprite sprite, uint tint, SKColorFilter filter)
    {
        var bounds = Bounds(sprite);
        if ((long)bounds.Width * bounds.Height > LargestCopy)
            return null;
        if (copies.Find((sprite, tint), counts: true, out var isDue) is { } copy)
            return copy;
        if (!isDue || TextureCache.Current.ImageOf(sprite.Texture) is not { } page)
            return null;
        copyPaint.ColorFilter = filter;
        var made = PictureCache.Copy(page, bounds, bounds.Size, SKSamplingOptions.Default, copyPaint);
        copyPaint.ColorFilter = null;
        return copies.Keep((sprite, tint), made);
    }

    /// <summary>The whole pixels of its page that a sprite touches. Copied without resampling, its edges stay where they were.</summary>
    public static SKRectI Bounds(Sprite sprite) => SKRectI.Ceiling(sprite.Source, outwards: true);

    public void Dispose()
    {
        copies.Dispose();
        copyPaint.Dispose();
    }
}
