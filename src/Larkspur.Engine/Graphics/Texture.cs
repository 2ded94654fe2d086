using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A sheet of pixels: a packed page, which is decoded when first drawn, or one made at run time.</summary>
public sealed class Texture
{
    readonly string? packedFile;
    readonly Func<SKImage?>? make;

    internal Texture(string packedFile) => this.packedFile = packedFile;

    Texture(int width, int height, Func<SKImage?> make) => (Size, this.make) = (new(width, height), make);

    /// <summary>In pixels; known only for textures made at run time.</summary>
    public Vector2 Size { get; }

    /// <summary>A texture from rows of pixels, the bottom row first.</summary>
    public static Texture FromPixels(int width, int height, Func<int, int, Color> pixelAt) => new(width, height, () =>
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Pixels = TopRowFirst(width, height, pixelAt);
        return SKImage.FromBitmap(bitmap);
    });

    /// <summary>A PNG file of such rows. Unlike a texture, it keeps the colour of pixels that are transparent.</summary>
    public static byte[] EncodePng(int width, int height, Func<int, int, Color> pixelAt)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        MemoryMarshal.AsBytes<SKColor>(TopRowFirst(width, height, pixelAt)).CopyTo(bitmap.GetPixelSpan());
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A texture from the bytes of a PNG or JPEG file, or null when they are no picture of a sane size.</summary>
    public static Texture? FromEncoded(byte[] bytes)
    {
        const int longestSide = 4096;
        var info = bytes.Length == 0 ? default : SKBitmap.DecodeBounds(bytes);
        return info is { Width: > 0 and <= longestSide, Height: > 0 and <= longestSide }
            ? new(info.Width, info.Height, () => Decode(bytes))
            : null;
    }

    /// <summary>The colour of one pixel, counted from the lower left corner.</summary>
    public Color GetPixel(int x, int y)
    {
        using var pixels = TextureCache.Current.ImageOf(this)?.PeekPixels();
        if (pixels == null)
            return Color.Clear;
        var pixel = pixels.GetPixelColor(Math.Clamp(x, 0, pixels.Width - 1), Math.Clamp(pixels.Height - 1 - y, 0, pixels.Height - 1));
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    public byte[] EncodePng()
    {
        using var data = TextureCache.Current.ImageOf(this)?.Encode();
        return data?.ToArray() ?? [];
    }

    internal SKImage? Load() => make != null ? make() : ContentFiles.Read(packedFile!) is { } bytes ? Decode(bytes) : null;

    static SKColor[] TopRowFirst(int width, int height, Func<int, int, Color> pixelAt)
    {
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = pixelAt(i % width, height - 1 - i / width).ToSkia();
        return pixels;
    }

    static SKImage? Decode(byte[] bytes)
    {
        using var encoded = SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image && image != encoded ? image : null;
    }
}
