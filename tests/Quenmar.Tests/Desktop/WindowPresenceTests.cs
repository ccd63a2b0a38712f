using Quenmar.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Quenmar.Tests;

public sealed class WindowPresenceTests
{
    public static TheoryData<SDL_EventType[], bool[]> Sequences => new()
    {
        // Another window takes the focus and gives it back; the game stays in sight all the while.
        { [SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_EXPOSED, SDL_EVENT_WINDOW_FOCUS_GAINED], [] },
        // Opening: shown once, which is no return.
        { [SDL_EVENT_WINDOW_SHOWN, SDL_EVENT_WINDOW_FOCUS_GAINED], [] },
        // Maximised and put back while in view.
        { [SDL_EVENT_WINDOW_MAXIMIZED, SDL_EVENT_WINDOW_RESTORED], [] },
        { [SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED, SDL_EVENT_WINDOW_FOCUS_GAINED], [true, false] },
        { [SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_MAXIMIZED], [true, false] },
        { [SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_SHOWN], [true, false] },
        // Minimised by hiding: back only once it is both restored and shown.
        { [SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_RESTORED, SDL_EVENT_WINDOW_SHOWN], [true, false] },
        {
            [SDL_EVENT_WILL_ENTER_BACKGROUND, SDL_EVENT_DID_ENTER_BACKGROUND, SDL_EVENT_WILL_ENTER_FOREGROUND, SDL_EVENT_DID_ENTER_FOREGROUND],
            [true, false]
        },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Only_a_window_out_of_sight_sends_the_game_to_the_background(SDL_EventType[] events, bool[] notices)
    {
        var presence = new WindowPresence();

        bool[] heard = events.Select(presence.Note).OfType<bool>().ToArray();

        Assert.Equal(notices, heard);
        Assert.False(presence.IsAway);
    }
}
