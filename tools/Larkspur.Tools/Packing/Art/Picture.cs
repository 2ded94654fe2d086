using SkiaSharp;
using Svg.Skia;

namespace Larkspur.Tools;

/// <summary>One picture as a whole SVG document, with its size in pixels and the place that it was written.</summary>
sealed record Picture(string Name, string Document, SKSizeI Size, float Density, float[]? Slice, string File, int Line)
{
    public ArtEntry Entry(string page, SKPointI at) => new(Name, page, at.X, at.Y, Size.Width, Size.Height, Density, Slice);

    public SKImage Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var svg = new SKSvg();
        try
        {
            surface.Canvas.DrawPicture(svg.FromSvg(Document));
        }
        catch (Exception exception)
        {
            throw new ContentException(File, Line, $"\"{Name}\" cannot be drawn: {exception.Message}");
        }
        return surface.Snapshot();
    }
}
