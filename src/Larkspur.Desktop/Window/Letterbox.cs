using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>Where the fixed screen lies in a window: as large as fits, centred, on whole pixels.</summary>
readonly struct Letterbox
{
    readonly SKRect area;

    public Letterbox(SKSizeI window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var (width, height) = (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        area = SKRect.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    public void Frame(SKCanvas canvas)
    {
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Screen.Width, area.Height / Screen.Height);
    }

    /// <summary>The screen point, origin bottom left, under a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - area.Left) / area.Width, (area.Bottom - pixel.Y) / area.Height) * Screen.Size;
}
