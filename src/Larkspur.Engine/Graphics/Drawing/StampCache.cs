using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Sprites scaled and tinted ahead at the sizes and in the tints in which they keep being drawn.</summary>
sealed class StampCache : IDisposable
{
    // Pieces at rest that share a size share their stamp, so a few draws at rest are enough.
    const int UsesBeforeKeeping = 4;
    const long MostPixels = 4 << 20;

    readonly PictureCache<(Sprite Sprite, SKSizeI Size, Vector2? Border, uint Tint)> stamps = new(UsesBeforeKeeping, MostPixels);
    readonly SKPaint stampPaint = new();

    /// <summary>The sprite at that size through the tint, or null while it has not been drawn so often.</summary>
    /// <param name="border">For a sliced sprite, what its borders are scaled by from canvas units to pixels.</param>
    /// <param name="tintKey">Tells the tints apart; the same key must always come with the same filter.</param>
    /// <param name="mayMake">Whether a stamp that is not there yet may be made now.</param>
    public SKImage? Find(Sprite sprite, SKSizeI size, Vector2? border, uint tintKey, SKColorFilter? tint, bool mayMake)
    {
        if (size is not { Width: > 0, Height: > 0 } || (long)size.Width * size.Height > stamps.LargestPicture)
            return null;
        var key = (sprite, size, border, tintKey);
        if (stamps.Find(key, mayMake, out var isDue) is { } stamp)
            return stamp;
        if (!isDue || TextureCache.Current.ImageOf(sprite.Texture) is not { } page)
            return null;
        stampPaint.ColorFilter = tint;
        var made = border is { } scale
            ? Sliced(page, sprite, size, scale)
            : PictureCache.Copy(page, sprite.Source, size, Painter.Sampling, stampPaint);
        stampPaint.ColorFilter = null;
        return stamps.Keep(key, made);
    }

    public void Dispose()
    {
        stamps.Dispose();
        stampPaint.Dispose();
    }

    SKImage Sliced(SKImage page, Sprite sprite, SKSizeI size, Vector2 border)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Painter.DrawNineParts(surface.Canvas, page, sprite.Source, sprite, SKRect.Create(size.Width, size.Height), border, stampPaint);
        return surface.Snapshot();
    }
}
