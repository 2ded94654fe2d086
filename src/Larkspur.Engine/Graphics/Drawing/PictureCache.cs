using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>What the picture caches share besides their bookkeeping.</summary>
static class PictureCache
{
    /// <summary>Draws part of a page onto a picture of that size of its own.</summary>
    public static SKImage Copy(SKImage page, SKRect from, SKSizeI size, SKSamplingOptions sampling, SKPaint paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawImage(page, from, SKRect.Create(size.Width, size.Height), sampling, paint);
        return surface.Snapshot();
    }
}

/// <summary>
/// Pictures made ahead, each once it has been asked for often enough, under a budget of entries and pixels. What has not been asked
/// for since the cache last filled up goes first.
/// </summary>
sealed class PictureCache<TKey>(int usesBeforeKeeping, long mostPixels) : IDisposable
    where TKey : notnull
{
    const int MostEntries = 1024;

    readonly Dictionary<TKey, Entry> entries = new(MostEntries);
    int sweep;
    long pixels;

    /// <summary>The largest picture worth keeping: a sixteenth of the budget.</summary>
    public long LargestPicture { get; } = mostPixels / 16;

    /// <summary>The picture kept for the key, if any, and whether one should be made now.</summary>
    /// <param name="counts">Whether this asking counts towards making one.</param>
    public SKImage? Find(TKey key, bool counts, out bool isDue)
    {
        if (entries.Count >= MostEntries || pixels >= mostPixels)
            Sweep();
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
        entry.Sweep = sweep;
        isDue = entry.Image == null && counts && ++entry.Uses >= usesBeforeKeeping;
        return entry.Image;
    }

    /// <summary>Keeps a picture made because <see cref="Find"/> said it was due.</summary>
    public SKImage Keep(TKey key, SKImage picture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        entry.Image = picture;
        pixels += (long)picture.Width * picture.Height;
        return picture;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image?.Dispose();
        entries.Clear();
        pixels = 0;
    }

    // Lets go of what has not been asked for since the last sweep, or of everything when that leaves the cache full.
    void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.Sweep == sweep)
                continue;
            if (entry.Image is { } image)
                pixels -= (long)image.Width * image.Height;
            entry.Image?.Dispose();
            entries.Remove(key);
        }
        if (entries.Count >= MostEntries || pixels >= mostPixels)
            Dispose();
        sweep++;
    }

    struct Entry
    {
        public int Uses;
        public int Sweep;
        public SKImage? Image;
    }
}
