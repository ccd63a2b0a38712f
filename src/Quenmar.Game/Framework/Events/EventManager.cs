namespace Quenmar;

/// <summary>The event bus: a send calls every handler at once, on the sender's stack, in the order of registration.</summary>
public sealed class EventManager : Manager<EventManager>
{
    private readonly Roster<Registration> _handlers = new();

    /// <summary>Hears what is sent under a text key.</summary>
    public event Action<string, object[]>? TextSent;

    protected override bool NeedRegisterEvent => false;

    public void Send(EventID eventID, params object[] param)
    {
        foreach (Registration registration in _handlers)
        {
            if (registration.Hears(eventID))
                registration.Handler(eventID, param);
        }
    }

    public void Send(string eventID, params object[] param) => TextSent?.Invoke(eventID, param);

    /// <summary>Subscribes to one event until the result is disposed.</summary>
    public IDisposable Register(EventID eventID, Action<EventID, object[]> handler) => Add(Bit(eventID), handler);

    /// <summary>Subscribes to every event until the result is disposed.</summary>
    public IDisposable RegisterAll(Action<EventID, object[]> handler) => Add(ulong.MaxValue, handler);

    public void UnRegister(EventID eventID, Action<EventID, object[]> handler)
    {
        foreach (Registration registration in _handlers)
        {
            if (registration.Hears(eventID) && registration.Handler == handler)
            {
                registration.Drop(Bit(eventID));
                return;
            }
        }
    }

    public void UnRegister(EventID eventID) => DropEverywhere(Bit(eventID));

    public void UnRegisterAll() => DropEverywhere(ulong.MaxValue);

    private static ulong Bit(EventID eventID) => 1UL << (int)eventID;

    private Registration Add(ulong events, Action<EventID, object[]> handler)
    {
        var registration = new Registration(_handlers, events, handler);
        _handlers.Add(registration);
        return registration;
    }

    private void DropEverywhere(ulong events)
    {
        foreach (Registration registration in _handlers)
            registration.Drop(events);
    }

    /// <summary>One handler, with a bit for each event that it hears.</summary>
    private sealed class Registration(Roster<Registration> handlers, ulong events, Action<EventID, object[]> handler) : IDisposable
    {
        public Action<EventID, object[]> Handler => handler;

        public bool Hears(EventID eventID) => (events & Bit(eventID)) != 0;

        public void Drop(ulong dropped)
        {
            events &= ~dropped;
            if (events == 0)
                handlers.Remove(this);
        }

        public void Dispose() => Drop(ulong.MaxValue);
    }
}
