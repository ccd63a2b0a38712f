using SDL;

namespace Quenmar.Desktop;

/// <summary>
/// Tells from the window's events when the game is out of the player's sight: minimised, hidden, or suspended by the
/// system. A window that has merely lost the focus still runs in view, so it doesn't count as away.
/// </summary>
public sealed class WindowPresence
{
    private bool _minimised;
    private bool _hidden;
    private bool _suspended;

    public bool IsAway => _minimised || _hidden || _suspended;

    /// <returns>True when this event took the game out of sight, false when it brought it back, and null otherwise.</returns>
    public bool? Note(SDL_EventType type)
    {
        bool wasAway = IsAway;
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                _hidden = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                _hidden = false;
                break;
            case SDL_EventType.SDL_EVENT_WILL_ENTER_BACKGROUND or SDL_EventType.SDL_EVENT_DID_ENTER_BACKGROUND:
                _suspended = true;
                break;
            case SDL_EventType.SDL_EVENT_WILL_ENTER_FOREGROUND or SDL_EventType.SDL_EVENT_DID_ENTER_FOREGROUND:
                _suspended = false;
                break;
            default:
                return null;
        }

        return IsAway != wasAway ? IsAway : null;
    }
}
