/*
 * Lets Skia draw with OpenGL into the window. RequestFormat, window creation and TryCreate must
 * follow in that order; after that each frame is a Begin, the drawing and a Present. The instance
 * owns the context, the function table and Skia's GPU context, but not the window, which
 * GameWindow destroys after it.
 */
using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu) : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long TextureBudget = 384 * 1024 * 1024;

    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        // The same count is given to Skia in Begin, and the two must agree.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (!OperatingSystem.IsMacOS())
            return;

        // There, the default profile is too old for Skia's shaders.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        // Creating the context also makes it current, which the function lookup and Skia's set-up
        // below rely on.
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX answers for any name, and Skia would then call EGL functions that are not there.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            // On failure all that was made here is released, and the window is left to the caller.
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }
        gpu.SetResourceCacheLimit(TextureBudget);
        // Asks for swaps in time with the display, so Present may wait for the next refresh.
        SDL_GL_SetSwapInterval(1);
        return new(window, context, functions, gpu);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // True on the first frame too, when target is null. Later the pair is rebuilt only when
        // the window's pixel size changes.
        if (target?.Size != pixels)
        {
            ReleaseTarget();
            target = new(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            // OpenGL counts rows from the bottom, so the origin is given as bottom left; otherwise
            // the picture would be upside down.
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing, which has to reach OpenGL before the buffers are swapped.
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        // Skia frees its GPU resources here, which needs the OpenGL context that is destroyed
        // last.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void ReleaseTarget()
    {
        // The surface draws into the target, so it goes first. The fields keep the disposed
        // objects, so a caller must replace them or be done with them.
        surface?.Dispose();
        target?.Dispose();
    }
}
