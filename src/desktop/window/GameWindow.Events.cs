/*
 * Empties SDL's event queue and passes what the game reacts to on to Input, Keyboard and
 * Application. PumpEvents sorts the events, ReportPointer turns window positions into world ones,
 * and EditingKey picks the key presses to report. Whether the window is hidden is read from its
 * flags once the queue is empty.
 */
namespace Pelmora.Desktop;

// Every event is handed on as it came, so that a click shorter than a frame still counts.
public sealed unsafe partial class GameWindow
{
    private const SDL_WindowFlags HiddenFlags =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // The loop goes on after this, so events queued behind the quit are still
                    // reported.
                    Application.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    ReportPointer(PointerAction.Move, e.motion.x, e.motion.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    ReportPointer(e.button.down ? PointerAction.Press : PointerAction.Release, e.button.x, e.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // The pointer is moved first, so that the wheel is reported with the pointer
                    // where the wheel event places it.
                    ReportPointer(PointerAction.Move, e.wheel.mouse_x, e.wheel.mouse_y);
                    Input.ReportWheel(e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Keyboard.ReportText(e.text.GetText() ?? "");
                    break;
                // A null from EditingKey fails the guard, so other key presses match no case and
                // are dropped. Typed characters arrive as text input instead.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when EditingKey(e.key) is { } key:
                    Keyboard.ReportKey(key);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Application.ReportWindowFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    Application.ReportMemoryUsage(MemoryUsage.Critical);
                    break;
            }
        }

        // Minimized and hidden count as one state, and only a change of it is reported. The field
        // is set before the call is made.
        bool isHidden = (SDL_GetWindowFlags(Handle) & HiddenFlags) != 0;
        if (isHidden != _isHidden)
            Application.ReportWindowHidden(_isHidden = isHidden);
    }

    /// <summary>
    /// SDL gives positions in window units, which the density turns into pixels: at a density of 2,
    /// (100, 50) becomes (200, 100) before ToWorld.
    /// </summary>
    private void ReportPointer(PointerAction action, float x, float y) =>
        Input.ReportPointer(action, Viewport.ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle)));

    /// <summary>
    /// V counts as Paste only with Ctrl or the GUI key, which is Command on a Mac; alone it gives
    /// null.
    /// </summary>
    private static Key? EditingKey(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };
}
