/*
 * Receives from FrameLoop the events that it does not handle itself, and calls the matching method
 * of Input. Mouse positions first go through the window's ToScreen, so the engine sees points on
 * its fixed screen whatever the window's size. Key presses go through Press, which keeps F11 for
 * the window and looks the others up in a table. Events that match no case are dropped.
 */
namespace Larkspur.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the engine's input.</summary>
sealed class InputRelay(GameWindow window)
{
    /// <summary>
    /// Keys missing here have no effect as key presses; typed characters arrive separately, as text
    /// input events.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Back,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    public void Pass(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Sideways scrolling counts only when there is no vertical part, and with its sign
                // turned: x = 2 with y = 0 gives -2.
                Input.Wheel(happening.wheel.y != 0 ? happening.wheel.y : -happening.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.TypeText(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happening.key);
                break;
        }
    }

    void Press(in SDL_KeyboardEvent press)
    {
        // Held down, these would close one dialog after another or make the window flicker.
        if (press.repeat && press.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_F11)
            return;

        // Either Ctrl key or either GUI key (Command on a Mac) will do, hence the test for any
        // shared bit rather than for the whole mask.
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (press.key == SDL_Keycode.SDLK_F11)
            window.ToggleFullScreen();
        else if (press.key == SDL_Keycode.SDLK_V && isShortcut)
            Input.KeyDown(Key.Paste);
        else if (Keys.TryGetValue(press.key, out var key))
            Input.KeyDown(key);
    }
}
