using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>A way to get pixels into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, or null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
