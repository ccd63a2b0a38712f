namespace Quenmar.Playtest;

/// <summary>Holds the bot to taking each advert offer at most once in five minutes.</summary>
internal sealed class AdvertBudget(Session session)
{
    private const double Interval = 300;

    private readonly Dictionary<object, double> _lastTaken = [];

    /// <param name="offer">Whatever tells this offer from the others.</param>
    public bool Allows(object offer) => !_lastTaken.TryGetValue(offer, out double at) || session.GameSeconds - at >= Interval;

    /// <summary>Books the offer, if it is allowed.</summary>
    public bool TryTake(object offer)
    {
        if (!Allows(offer))
            return false;
        _lastTaken[offer] = session.GameSeconds;
        return true;
    }
}
