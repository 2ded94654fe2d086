using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>A sheet that is filled with pictures shelf by shelf, and is only as large as they need.</summary>
sealed class AtlasPage
{
    const int Limit = 2048;
    const int Gutter = 2;

    SKPointI cursor;
    SKSizeI size;

    public List<(Picture Picture, SKPointI At)> Places { get; } = [];

    public static List<AtlasPage> Fill(IEnumerable<Picture> pictures)
    {
        var pages = new List<AtlasPage>();
        foreach (var picture in pictures.OrderByDescending(picture => picture.Size.Height))
        {
            if (pages.Any(page => page.TryPlace(picture)))
                continue;
            pages.Add(new());
            pages[^1].TryPlace(picture);
        }
        return pages;
    }

    /// <summary>The page as a PNG, given an image for each of its places.</summary>
    public byte[] Compose(SKImage[] images)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        foreach (var (image, (_, at)) in images.Zip(Places))
        {
            // Clamping repeats the edge into the gutter, so that filtering never pulls in a neighbour.
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(at.X, at.Y));
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawRect(at.X - Gutter, at.Y - Gutter, image.Width + 2 * Gutter, image.Height + 2 * Gutter, paint);
        }
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    /// <summary>An empty page takes anything, so an oversized picture ends up alone.</summary>
    bool TryPlace(Picture picture)
    {
        var (width, height) = (picture.Size.Width + 2 * Gutter, picture.Size.Height + 2 * Gutter);
        var corner = cursor.X + width <= Limit ? cursor : new(0, size.Height);
        var grown = new SKSizeI(Math.Max(size.Width, corner.X + width), Math.Max(size.Height, corner.Y + height));
        if (Places.Count > 0 && Math.Max(grown.Width, grown.Height) > Limit)
            return false;

        Places.Add((picture, new(corner.X + Gutter, corner.Y + Gutter)));
        cursor = new(corner.X + width, corner.Y);
        size = grown;
        return true;
    }
}
