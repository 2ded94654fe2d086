/*
 * Owns SDL's video side: the connection to the display, the window and the surface that frames are
 * drawn on. The constructor tries OpenGL first and falls back to software drawing. FrameLoop then
 * calls AcceptText and Show for each frame it draws, while InputRelay uses ToScreen to place the
 * mouse. ShowRefusal stands apart and needs no instance, because it serves a start that has
 * failed.
 */
using SkiaSharp;

namespace Larkspur.Desktop;

/// <summary>The native window, drawn at its real size in pixels.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Larkspur";
    const float ShareOfDisplay = 0.85f;

    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;

    public GameWindow(bool fullScreen)
    {
        if (!ConnectToDisplay())
            throw new LaunchException("There is no display to open a window on.");
        var size = FirstSize();
        GlSurface.RequestFormat();
        window = SDL_CreateWindow(Title, size.Width, size.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            // The window is made anew because the first one, if there is one, carries the OpenGL
            // flag. The error is logged before further SDL calls can replace it.
            Log.Warning($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(Title, size.Width, size.Height, Style);
            if (window is null)
                throw new LaunchException($"No window could be opened: {SDL_GetError()}");
            surface = new SoftwareSurface(window);
        }

        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        WindowIcon.Apply(window);
        SDL_SetWindowFullscreen(window, fullScreen);
        // Style creates the window hidden, so its minimum size, icon and full-screen state are
        // requested before it appears.
        SDL_ShowWindow(window);
    }

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // Rounds a rate such as 59.94 to 60, and assumes 60 when the display does not tell.
            return mode is not null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : 60;
        }
    }

    SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The screen point under a mouse position, which on a dense display is not in pixels.</summary>
    public Vector2 ToScreen(float x, float y) => new Letterbox(Pixels).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Turns the system's text entry on or off.</summary>
    public void AcceptText(bool wanted)
    {
        // Called with every drawn frame, so SDL is only told when the state has to change.
        if (wanted != (bool)SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Show(Stage stage)
    {
        var pixels = Pixels;
        if (surface.Begin(pixels) is not { } canvas)
            return;

        // Clears before Frame clips the canvas, so that the bars around the screen turn black too.
        canvas.Clear(SKColors.Black);
        var plain = canvas.Save();
        new Letterbox(pixels).Frame(canvas);
        try
        {
            stage.Draw(canvas);
        }
        catch (Exception exception)
        {
            // A failed draw is logged and the loop goes on; what was drawn up to then is still
            // presented.
            Log.Exception(exception);
        }
        // Takes off the clip and scale of Frame, and any saves that a failed draw left open. The
        // canvas may be used again for the next frame.
        canvas.RestoreToCount(plain);
        surface.Present();
    }

    public void Dispose()
    {
        // The surface draws into the window and must go before it. SDL_Quit ends audio as well, so
        // it comes last, and DesktopHost closes the speakers before the run.
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Shows why the game cannot start in a box on the display, for a player who started it from a menu and sees no terminal,
    /// and returns once the box is closed. Without a display it shows nothing.
    /// </summary>
    public static void ShowRefusal(string words)
    {
        try
        {
            if (ConnectToDisplay())
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, words, null);
        }
        finally
        {
            SDL_Quit();
        }
    }

    static bool ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "larkspur");
        // Hints must be set before SDL_Init. This one keeps SDL from handling SIGINT and SIGTERM,
        // which FrameLoop handles itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display, SDL would settle for a driver that shows nothing.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
    }

    static SKSizeI FirstSize()
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return new(Screen.Width / 2, Screen.Height / 2);

        var fitting = ShareOfDisplay * Math.Min((float)room.w / Screen.Width, (float)room.h / Screen.Height);
        // The window takes at most 85% of the usable room, and on a large display stops at the
        // screen's own size times the display's content scale.
        var scale = Math.Min(fitting, Math.Max(1, SDL_GetDisplayContentScale(display)));
        // Rounds down to an exact 16:9 size: a width of 1000 gives 62 sixteenths, so 992 by 558.
        var sixteenths = (int)(Screen.Width * scale / 16);
        return new(sixteenths * 16, sixteenths * 9);
    }
}
