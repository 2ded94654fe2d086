using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>Gives the window the game's picture, for the title bar and the task bar.</summary>
static unsafe class WindowIcon
{
    public static void Apply(SDL_Window* window)
    {
        if (Assets.Find<Sprite>("icons/app") is not { } sprite)
            return;
        using var pixels = sprite.CopyPixels(SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
