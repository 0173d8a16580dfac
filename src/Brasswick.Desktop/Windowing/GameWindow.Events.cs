/*
 * Drains SDL's event queue into the runtime. PumpEvents deals with quitting, a new pixel size and
 * a reset render device itself, and hands other events to Translate, which returns null for what
 * the game has no use for. Translate relies on ButtonOf and KeyOf to map SDL's codes, and on the
 * window's Density to turn mouse positions into pixels. Quitting only sets IsClosing, and the
 * events queued after it are still handled.
 */
using static SDL.SDL_EventType;

namespace Brasswick.Desktop.Windowing;

internal sealed unsafe partial class GameWindow
{
    public bool IsClosing { get; private set; }

    /// <summary>Passes on everything that has happened since the last call, in order.</summary>
    public void PumpEvents(Runtime runtime)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT:
                    IsClosing = true;
                    break;
                // A size with a zero side fails this pattern and falls to the default case, where
                // Translate returns null, so the runtime is never resized to nothing.
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when next.window is { data1: > 0, data2: > 0 } size:
                    runtime.Resize(size.data1, size.data2);
                    break;
                // A reset device has lost its textures, so the cached ones must not be drawn
                // again.
                case SDL_EVENT_RENDER_DEVICE_RESET:
                    renderer.Textures.Clear();
                    break;
                default:
                    if (Translate(next) is { } input)
                        runtime.Enqueue(input);
                    break;
            }
        }
    }

    /// <summary>
    /// Positions arrive in window units and leave in pixels, the unit that Resize gets: at a
    /// density of 2, a click at (100, 50) becomes (200, 100).
    /// </summary>
    private InputEvent? Translate(in SDL_Event raw) => raw.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(new Vector2(raw.motion.x, raw.motion.y) * Density),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(raw.button.Button) is { } button =>
            new InputEvent.ButtonChanged(button, raw.button.down, new Vector2(raw.button.x, raw.button.y) * Density),
        SDL_EVENT_MOUSE_WHEEL when raw.wheel.y != 0 => new InputEvent.WheelTurned(raw.wheel.y),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf((uint)raw.key.key) is { } key =>
            new InputEvent.KeyChanged(key, raw.key.down, HasControl(raw.key.mod)),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(raw.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(raw.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>A Mac's Command key counts as Control.</summary>
    private static bool HasControl(SDL_Keymod held) => (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Letters map by their distance from A, so Key.A to Key.Z must stay consecutive and in order:
    /// C lies two past A and gives Key.A + 2.
    /// </summary>
    private static Key? KeyOf(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => null,
    };
}
