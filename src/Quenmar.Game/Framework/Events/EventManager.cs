namespace Quenmar;

/// <summary>
/// The event bus: a send calls every handler at once, on the sender's stack, in the order of registration.
/// A send calls the handlers registered when it began, so one that is added or removed on the way takes
/// effect from the next send.
/// </summary>
public sealed class EventManager : Manager<EventManager>
{
    /// <summary>One past the largest event id, so that every member has a place in a registration.</summary>
    private static readonly int IdRange = Enum.GetValues<EventID>().Max(id => (int)id) + 1;

    private readonly Roster<Registration> _handlers = new();

    // One list for each depth of nested sends, kept so that a send allocates nothing.
    private readonly List<List<Registration>> _hearers = [];
    private int _depth;

    /// <summary>Hears what is sent under a text key.</summary>
    public event Action<string, object[]>? TextSent;

    protected override bool NeedRegisterEvent => false;

    public void Send(EventID eventID, params object[] param)
    {
        if (_depth == _hearers.Count)
            _hearers.Add([]);
        List<Registration> hearers = _hearers[_depth++];
        try
        {
            foreach (Registration registration in _handlers)
            {
                if (registration.Hears(eventID))
                    hearers.Add(registration);
            }
            for (int i = 0; i < hearers.Count; i++)
                hearers[i].Handler(eventID, param);
        }
        finally
        {
            hearers.Clear();
            _depth--;
        }
    }

    public void Send(string eventID, params object[] param) => TextSent?.Invoke(eventID, param);

    /// <summary>Subscribes to one event until the result is disposed.</summary>
    public IDisposable Register(EventID eventID, Action<EventID, object[]> handler)
    {
        var registration = new Registration(_handlers, handler, Math.Max(IdRange, (int)eventID + 1));
        registration.Hear(eventID);
        _handlers.Add(registration);
        return registration;
    }

    /// <summary>Subscribes to every event until the result is disposed.</summary>
    public IDisposable RegisterAll(Action<EventID, object[]> handler)
    {
        var registration = new Registration(_handlers, handler, IdRange);
        foreach (EventID eventID in Enum.GetValues<EventID>())
            registration.Hear(eventID);
        _handlers.Add(registration);
        return registration;
    }

    public void UnRegister(EventID eventID, Action<EventID, object[]> handler)
    {
        foreach (Registration registration in _handlers)
        {
            if (registration.Hears(eventID) && registration.Handler == handler)
            {
                registration.Drop(eventID);
                return;
            }
        }
    }

    public void UnRegister(EventID eventID)
    {
        foreach (Registration registration in _handlers)
            registration.Drop(eventID);
    }

    public void UnRegisterAll()
    {
        foreach (Registration registration in _handlers)
            registration.Dispose();
    }

    /// <summary>One handler, with a flag for each event that it hears.</summary>
    private sealed class Registration(Roster<Registration> handlers, Action<EventID, object[]> handler, int idRange) : IDisposable
    {
        private readonly bool[] _hears = new bool[idRange];
        private int _count;

        public Action<EventID, object[]> Handler => handler;

        public bool Hears(EventID eventID) => (uint)eventID < (uint)_hears.Length && _hears[(int)eventID];

        public void Hear(EventID eventID)
        {
            if (!_hears[(int)eventID])
            {
                _hears[(int)eventID] = true;
                _count++;
            }
        }

        public void Drop(EventID eventID)
        {
            if (!Hears(eventID))
                return;
            _hears[(int)eventID] = false;
            if (--_count == 0)
                handlers.Remove(this);
        }

        public void Dispose()
        {
            Array.Clear(_hears);
            _count = 0;
            handlers.Remove(this);
        }
    }
}
