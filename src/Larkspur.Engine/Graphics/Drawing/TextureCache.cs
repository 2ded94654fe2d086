/*
 * Loads a texture's image when it is first asked for and makes its shader only when one is needed.
 * Each request renews the entry's time of use, by which the idle ones are dropped. The cache owns
 * the images and shaders, so callers must not dispose them.
 */
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>The decoded pixels of a run's textures. What has not been drawn for a while is let go, and decoded again if need be.</summary>
sealed class TextureCache : IDisposable
{
    static readonly PerRun<TextureCache> current = new(() => Run.Current.Own(new TextureCache()));

    readonly Dictionary<Texture, Entry> entries = [];

    public static TextureCache Current => current.Value;

    public SKImage? ImageOf(Texture texture) => EntryOf(texture).Image;

    public SKShader? ShaderOf(Texture texture)
    {
        var entry = EntryOf(texture);
        return entry.Shader ??= entry.Image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Sampling);
    }

    public void DropIdle(double seconds)
    {
        foreach (var (texture, entry) in entries)
        {
            if (Time.Real - entry.LastUsed < seconds)
                continue;
            entry.Shader?.Dispose();
            entry.Image?.Dispose();
            entries.Remove(texture);
        }
    }

    /// <summary>
    /// No idle time is below zero, so this drops all entries.
    /// </summary>
    public void Dispose() => DropIdle(0);

    Entry EntryOf(Texture texture)
    {
        // A load that gives null is kept too, so it is not tried again until the entry is dropped.
        if (!entries.TryGetValue(texture, out var entry))
            entries[texture] = entry = new(texture.Load());
        entry.LastUsed = Time.Real;
        return entry;
    }

    sealed class Entry(SKImage? image)
    {
        public readonly SKImage? Image = image;
        public SKShader? Shader;
        public double LastUsed;
    }
}
