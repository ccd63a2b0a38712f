/*
 * Checks that a send works on the handlers registered when it began, and that large event ids stay
 * distinct.
 */
namespace Quenmar.Tests;

public sealed class EventBusTests
{
    [Fact]
    public void A_send_calls_the_handlers_that_were_registered_when_it_began()
    {
        using var world = new World();
        List<string> calls = [];
        Action<EventID, object[]> second = (_, _) => calls.Add("second");
        IDisposable? late = null;
        GameEntry.Event.Register(EventID.DayChange, (_, _) =>
        {
            calls.Add("first");
            GameEntry.Event.UnRegister(EventID.DayChange, second);
            // The first send still calls "second" and not "late"; the next does the reverse. The
            // ??= keeps "late" from being registered twice.
            late ??= GameEntry.Event.Register(EventID.DayChange, (_, _) => calls.Add("late"));
        });
        GameEntry.Event.Register(EventID.DayChange, second);

        GameEntry.Event.Send(EventID.DayChange);
        GameEntry.Event.Send(EventID.DayChange);

        Assert.Equal(["first", "second", "first", "late"], calls);
    }

    [Fact]
    public void An_event_id_past_the_sixty_fourth_is_heard_under_its_own_id_alone()
    {
        using var world = new World();
        // In C#, 1L << 64 equals 1L << 0, so a 64-bit mask alone would confuse id 64 with id 0.
        var added = (EventID)64;
        List<EventID> heard = [];
        GameEntry.Event.Register(added, (id, _) => heard.Add(id));

        GameEntry.Event.Send(EventID.None);
        GameEntry.Event.Send(added);

        Assert.Equal([added], heard);
    }
}
