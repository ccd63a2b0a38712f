using SDL;
using static SDL.SDL3;

namespace Quenmar.Desktop;

/// <summary>
/// Passes the window's events on to a world, every one and in order. A finger arrives as the mouse. The game goes to
/// the background only when its window is out of sight; losing the focus just saves.
/// </summary>
internal sealed unsafe class EventPump
{
    private readonly GlWindow _window;
    private readonly World _world;
    private readonly WindowPresence _presence = new();
    private readonly PointerWatch _pointer;

    public EventPump(GlWindow window, World world) => (_window, _world, _pointer) = (window, world, new PointerWatch(world.Input));

    /// <summary>Whether nothing of the window can be seen, so that drawing would be wasted.</summary>
    public bool IsHidden => (SDL_GetWindowFlags(_window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <returns>False once the player has closed the window.</returns>
    public bool Deliver()
    {
        _world.ScreenSize = _window.PixelSize;
        FollowTextFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Deliver(next);
        }

        if (_pointer.IsInDoubt)
            CheckButton();
        return true;
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };

    // Text input is on only while a field wants it, or an input method would swallow the keys.
    private void FollowTextFocus()
    {
        bool wanted = _world.UI.FocusedField is not null;
        if (wanted != SDL_TextInputActive(_window.Handle))
            _ = wanted ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
    }

    private void Deliver(in SDL_Event next)
    {
        InputState input = _world.Input;
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(Pixel(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Press(Pixel(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Release(Pixel(next.button.x, next.button.y), Now);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Move(Pixel(next.wheel.mouse_x, next.wheel.mouse_y));
                input.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _pointer.Leave();
                _world.Store.Flush();
                break;
            default:
                FollowPresence(next.Type);
                break;
        }
    }

    private void FollowPresence(SDL_EventType type)
    {
        if (_presence.Note(type) is not { } away)
            return;
        if (away)
            _pointer.Leave();
        _world.SetBackground(away);
    }

    private static double Now => SDL_GetTicksNS() / 1e9;

    private void CheckButton()
    {
        float x, y;
        bool downAsSeen = (SDL_GetMouseState(&x, &y) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        bool down = (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        _pointer.Check(down, downAsSeen, Pixel(x, y), Now);
    }

    /// <summary>From the window's points, counted from the top, to the world's pixels, counted from the bottom.</summary>
    private Vector2 Pixel(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(_window.Handle);
        return new Vector2(x * density, _world.ScreenSize.Y - y * density);
    }
}
