using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A picture: a region of a texture, with a size in canvas units.</summary>
public sealed class Sprite
{
    /// <summary>A picture of a whole texture that was made at run time.</summary>
    public Sprite(Texture texture, string address = "")
        : this(address, texture, SKRect.Create(texture.Size.X, texture.Size.Y), 1, default) { }

    internal Sprite(string address, Texture texture, SKRect source, float density, Edges slice) =>
        (Address, Name, Texture, Source, Density, Slice) =
            (address, address[(address.LastIndexOf('/') + 1)..], texture, source, density, slice);

    public string Address { get; }

    /// <summary>The last part of the address, unless the picture was <see cref="Renamed"/>.</summary>
    public string Name { get; private init; }

    public Texture Texture { get; }

    public Vector2 Size => new Vector2(Source.Width, Source.Height) / Density;

    /// <summary>The borders that keep their size when an <see cref="Image"/> stretches the picture.</summary>
    public Edges Slice { get; }

    internal SKRect Source { get; }

    internal float Density { get; }

    public Sprite Renamed(string name) => new(Address, Texture, Source, Density, Slice) { Name = name };

    /// <summary>The opacity at a point given as fractions of the picture, from its lower left corner.</summary>
    public float AlphaAt(Vector2 uv)
    {
        var height = TextureCache.Current.ImageOf(Texture)?.Height ?? 0;
        var pixel = PixelAt(uv);
        return Texture.GetPixel((int)pixel.X, height - 1 - (int)pixel.Y).A;
    }

    /// <summary>The picture's own pixels, for a host that hands them to the system. The caller disposes of them.</summary>
    public SKBitmap CopyPixels(SKColorType colours, SKAlphaType alpha)
    {
        var copy = new SKBitmap((int)Source.Width, (int)Source.Height, colours, alpha);
        TextureCache.Current.ImageOf(Texture)?.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, (int)Source.Left, (int)Source.Top);
        return copy;
    }

    internal SKPoint PixelAt(Vector2 uv) => new(Source.Left + uv.X * Source.Width, Source.Bottom - uv.Y * Source.Height);
}
